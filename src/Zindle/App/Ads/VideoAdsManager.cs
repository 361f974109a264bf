/*
 * Passes requests to the video SDK and, as its listener, turns the reports into load flags and
 * callbacks. InitVideoAdsManager comes first; the SDK's completion report then loads the first
 * rewarded video. ShowReward stores the callbacks and starts the video, and the reports that
 * follow request the next one, pay the reward and announce the end. Interstitials share the SDK
 * but have only a load flag.
 */
using Zindle.Engine.Platform;

namespace Zindle.App;

/// <summary>Keeps a rewarded video loaded, and tells the board that shows it when it has been watched to the end.</summary>
public sealed class VideoAdsManager : IVideoAdListener
{
    private static readonly PerRun<VideoAdsManager> mInstance = new(() => new VideoAdsManager());

    private readonly GameObject mVideoAdsManager = Runtime.Current.Overlay.World.AddChild(nameof(VideoAdsManager));
    private readonly IVideoAdSdk mSdk;
    private bool mInterstitialLoadFlg;
    private RewardCallback? mRewardCallbackFunk;
    private Action? mRewardEnded;

    private VideoAdsManager() => mSdk = Runtime.Current.VideoAds ?? new HouseVideoAds(mVideoAdsManager);

    public delegate void RewardCallback(bool showComplete);

    public enum AD_TYPE
    {
        ZERO,
        BANNER,
        INTERSTITIAL,
        REWARD,
    }

    public static VideoAdsManager Instance => mInstance.Value;

    public bool mEnableBannerFlg { get; private set; }

    public bool mRewardLoadFlg { get; private set; }

    public void InitVideoAdsManager(bool enableBanner)
    {
        // A later call leaves the SDK alone but still drops the callbacks and load flags, so
        // IsRewardLoaded is false until another load is reported.
        if (!mSdk.IsInitialized)
        {
            mSdk.Initialize(GameConst.VIDEO_ADS_GAME_ID, GameConst.VIDEO_ADS_TEST_MODE, this);
        }

        (mRewardCallbackFunk, mRewardEnded) = (null, null);
        mEnableBannerFlg = enableBanner;
        mInterstitialLoadFlg = mRewardLoadFlg = false;
    }

    public bool IsRewardLoaded() => mRewardLoadFlg;

    public void LoadReward()
    {
        if (!mRewardLoadFlg)
        {
            mSdk.Load(GameConst.VIDEO_ADS_REWARD_ID, this);
        }
    }

    /// <summary>Shows the loaded video. With none loaded it only asks for one, and neither callback is ever called.</summary>
    /// <param name="funk">Called once, with true, if the video is watched to the end; otherwise never.</param>
    /// <param name="ended">Called once when the video has gone, whether watched, skipped or failed; after any reward.</param>
    public void ShowReward(RewardCallback funk, Action? ended = null)
    {
        if (!mRewardLoadFlg)
        {
            LoadReward();
            return;
        }

        (mRewardCallbackFunk, mRewardEnded) = (funk, ended);
        mSdk.Show(GameConst.VIDEO_ADS_REWARD_ID, this);
        // Cleared so that LoadReward, called when the start is reported, really asks for the next
        // video. The house SDK reports the start from a later Update, after this line.
        mRewardLoadFlg = false;
    }

    public bool IsInterstitialLoad() => mInterstitialLoadFlg;

    public void LoadInterstitial()
    {
        if (!mInterstitialLoadFlg)
        {
            mSdk.Load(GameConst.VIDEO_ADS_INTERSTITIAL_ID, this);
        }
    }

    /// <summary>
    /// With nothing loaded this only requests an ad. Its start and end reports trigger no new load,
    /// so the next one waits for another call here or to LoadInterstitial.
    /// </summary>
    public void ShowInterstitial()
    {
        if (!mInterstitialLoadFlg)
        {
            LoadInterstitial();
            return;
        }

        mSdk.Show(GameConst.VIDEO_ADS_INTERSTITIAL_ID, this);
        mInterstitialLoadFlg = false;
    }

    public void OnInitializationComplete() => LoadReward();

    public void OnInitializationFailed(int error, string message)
    {
    }

    public void OnVideoAdsAdLoaded(string? placementId)
    {
        AD_TYPE type = CheckAdType(placementId);
        // Combined with |= so that a report for one placement cannot clear the flag of the other.
        mRewardLoadFlg |= type == AD_TYPE.REWARD;
        mInterstitialLoadFlg |= type == AD_TYPE.INTERSTITIAL;
    }

    public void OnVideoAdsFailedToLoad(string? placementId, int error, string message)
    {
    }

    /// <summary>
    /// A failure ends the show just as a skip does: no reward, but the ended callback still runs.
    /// </summary>
    public void OnVideoAdsShowFailure(string? placementId, int error, string message) => EndShow(placementId, showComplete: false);

    public void OnVideoAdsShowStart(string? placementId) => CommonAdsShowFinish(placementId, showComplete: false);

    public void OnVideoAdsShowClick(string? placementId) => CommonAdsShowFinish(placementId, showComplete: false);

    public void OnVideoAdsShowComplete(string? placementId, VideoAdCompletion state) =>
        EndShow(placementId, state == VideoAdCompletion.Completed);

    /// <summary>
    /// A null or unknown id gives ZERO, which the callers ignore.
    /// </summary>
    private static AD_TYPE CheckAdType(string? placementId) => placementId switch
    {
        GameConst.VIDEO_ADS_INTERSTITIAL_ID => AD_TYPE.INTERSTITIAL,
        GameConst.VIDEO_ADS_REWARD_ID => AD_TYPE.REWARD,
        _ => AD_TYPE.ZERO,
    };

    private void EndShow(string? placementId, bool showComplete)
    {
        // The reward goes first, so that the ended callback runs with it already given.
        CommonAdsShowFinish(placementId, showComplete);
        if (CheckAdType(placementId) == AD_TYPE.REWARD)
        {
            mRewardEnded?.Invoke();
            mRewardEnded = null;
        }
    }

    /// <summary>
    /// Runs at the start, at a click and at the end of a show; only a completed rewarded video pays
    /// out.
    /// </summary>
    private void CommonAdsShowFinish(string? placementId, bool showComplete)
    {
        if (CheckAdType(placementId) != AD_TYPE.REWARD)
        {
            return;
        }

        if (showComplete)
        {
            mRewardCallbackFunk?.Invoke(true);
            // Forgotten once called, so a repeated completion report cannot pay twice.
            mRewardCallbackFunk = null;
        }

        // Asks for the next video whatever the outcome, and does nothing if one is already loaded.
        // As the start report also comes here, a replacement can be ready before the current video
        // ends.
        LoadReward();
    }
}
