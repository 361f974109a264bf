/*
 * Gathers the fixed numbers that the rest of the game computes with: caps, rule factors, floor
 * measures and theme colours. Those are compile-time constants, while the links and the video ad
 * id are properties that ask GameSettings.Current at each access, because their values are known
 * only at run time.
 */
namespace Zindle.Model;

public static class GameConst
{
    // Caps and counts
    public const int MAX_LEVEL = 999_999;
    public const int MAX_ST_POINT = 9_999_999;
    public const int MAX_AUTO_POINT = 99;
    public const int MAX_GEM_NUM = 99_999;
    public const int MAX_GOLD_VALUE = 999_999_999;
    public const int MAX_INT_VALUE = 999_999_999;
    /// <summary>
    /// Seventeen digits leave a long room for about 92 times this value, so capped values can be
    /// added together without overflow.
    /// </summary>
    public const long MAX_LONG_VALUE = 99_999_999_999_999_999;
    public const int MAX_EQUIP_SET_NUM = 20;
    public const int MAX_SAVE_NUM = 5;

    // Rules
    public const int ST_PT_GROWTH_VALUE = 10;
    /// <summary>
    /// MonsterStatusData multiplies HP by this before halving: an HP of 100 gives a monster 100 * 5
    /// / 2 = 250 life, and a boss 2500.
    /// </summary>
    public const int ST_HP_POINT_TO_VALUE = 5;
    public const int LIFE_PER_VIT = ST_PT_GROWTH_VALUE * ST_HP_POINT_TO_VALUE;
    public const int BASE_DROP_LOTTERY_DENOMINATOR = 250;
    public const int AD_USE_INTERVAL = 300;

    // A floor, in world units: the ground, and the two exits just inside its ends
    public const float GRAVITY = 7.0f;
    public const float LAND_LEFT_X = -1.6f;
    public const float LAND_RIGHT_X = 1.6f;
    /// <summary>
    /// Must stay LAND_RIGHT_X minus LAND_LEFT_X, as nothing derives it; the same holds for
    /// FIELD_WIDTH.
    /// </summary>
    public const float LAND_WIDTH = 3.2f;
    public const float FIELD_LEFT_X = -1.55f;
    public const float FIELD_RIGHT_X = 1.55f;
    public const float FIELD_WIDTH = 3.1f;

    // The default theme, as 1RRRGGGBBB
    public const int DEFAULT_BOARD_COLOR_VALUE = 1_000_000_000;
    /// <summary>
    /// The leading 1 keeps the colour columns in place when red starts with zeros.
    /// </summary>
    public const int DEFAULT_FONT_COLOR_VALUE = 1_255_255_255;
    public const int DEFAULT_BUTTON_COLOR_VALUE = 1_255_255_255;

    // The shell
    public const string VERSION_CODE = "VER 1.0.15";
    public const int SS_WAIT_COUNT = 120;
    public const string VIDEO_ADS_INTERSTITIAL_ID = "Android_Interstitial";
    public const string VIDEO_ADS_REWARD_ID = "Android_Rewarded";

    // Build switches; nothing is wired to them
    public const bool VARNO_DEBUG = false;
    public const bool DEBUG_START = false;
    public const bool FORCE_ENGLISH = false;
    public const bool COLLIDER_VISIBLE = false;
    public const bool VIDEO_ADS_TEST_MODE = false;
    public const bool BANNER_ADS_TEST_MODE = false;
    public const bool BANNER_ADS_MASK = false;

    // Supplied with the build in settings.json; empty when there is none
    public static string PRIVACY_POLICY_URL => GameSettings.Current.PrivacyPolicyUrl;

    public static string APP_URL => GameSettings.Current.AppUrl;

    public static string DEVELOPER_URL => GameSettings.Current.DeveloperUrl;

    public static string TWITTER_URL => GameSettings.Current.TwitterUrl;

    public static string APP_URL_REDIRECT_SHORT => GameSettings.Current.AppUrlRedirectShort;

    public static string VIDEO_ADS_GAME_ID => GameSettings.Current.VideoAdsGameId;
}
