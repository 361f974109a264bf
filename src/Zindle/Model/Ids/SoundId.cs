namespace Zindle.Model;

/// <summary>Sound effects and jingles, which play once, and music, which loops.</summary>
public static class SoundId
{
    public enum ID
    {
        SE_ZERO,
        SE_BTN_CANCEL,
        SE_BTN_OK,
        SE_BTN_NG,
        SE_GEM,
        SE_COIN,
        SE_COIN_FROM_GOLDSLIME,
        SE_PAY,
        SE_EQUIP,
        SE_ATK_SLASH,
        SE_ATK_BLOW,
        SE_ATK_SHOCK,
        SE_MONSTER_DEATH,
        SE_DOOR_OPEN,
        SE_DOOR_CLOSE,
        SE_KING_VOICE,
        SE_RECOVERY,
        SE_COLLIDE,
        SE_DRAG,
        BGM_TITLE,
        BGM_FIELD,
        BGM_CAVE,
        BGM_BOSS,
        BGM_LAST_BOSS,
        BGM_BUILDING,
        JINGLE_GAME_START,
        JINGLE_DROP,
        JINGLE_DEATH,
        JINGLE_LEVELUP,
        JINGLE_CLEAR,
        NUM,
    }

    private static readonly string[] PATHS = Array.ConvertAll(Enum.GetNames<ID>(), name => "Sounds/" + name);

    /// <summary>A jingle is played once, like an effect, and the music makes room for it while it rings.</summary>
    public static bool IsJingle(ID id) => id is >= ID.JINGLE_GAME_START and <= ID.JINGLE_CLEAR;

    public static string GetResourcePath(ID id) => id is > ID.SE_ZERO and < ID.NUM ? PATHS[(int)id] : "";
}
