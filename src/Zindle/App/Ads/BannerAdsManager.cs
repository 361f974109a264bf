/*
 * Holds a banner and an interstitial made by the runtime's ad SDK or, where there is none, by the
 * house ads. Callers go through Instance: the banner is created once and afterwards only shown or
 * hidden, while an interstitial has to be loaded before it can be shown. Its Closed event sets a
 * flag, which the next request reads to dispose of the used ad.
 */
using System.Diagnostics;
using Zindle.Engine.Platform;

namespace Zindle.App;

/// <summary>The banner at the bottom of the screen, and the card that is shown after a warp to the castle.</summary>
public sealed class BannerAdsManager
{
    private static readonly PerRun<BannerAdsManager> mInstance = new(() => new BannerAdsManager());

    private readonly GameObject mBannerAdsManager = Runtime.Current.Overlay.Canvas.AddChild(nameof(BannerAdsManager));
    private readonly IBannerAdSdk mSdk;
    private IBannerView? mBannerView;
    private IInterstitialAd? mInterstitial;
    private bool mInterstitialCloseFlg;

    private BannerAdsManager()
    {
        mSdk = Runtime.Current.BannerAds ?? new HouseBannerAds(mBannerAdsManager);
        mSdk.Initialize(() => { });
    }

    public static BannerAdsManager Instance => mInstance.Value;

    public static string BANNER_ADS_APP_ID => GameSettings.Current.BannerAdsAppId;

    public static string BANNER_ADS_BANNER_ID => GameSettings.Current.BannerAdsBannerId;

    public static string BANNER_ADS_INTERSTITIAL_ID => GameSettings.Current.BannerAdsInterstitialId;

    public static string TEST_BANNER_ID => GameSettings.Current.TestBannerId;

    public static string TEST_INTERSTITIAL_ID => GameSettings.Current.TestInterstitialId;

    /// <summary>While set, no ad is requested.</summary>
    public bool mInvalidFlg { get; set; }

    /// <summary>
    /// Logs a failure to read the level and returns 0, so the exception does not reach the caller.
    /// </summary>
    public static int GetApiLevel()
    {
        try
        {
            return Runtime.Current.Os.ApiLevel;
        }
        catch (Exception failure)
        {
            Runtime.Log(failure.Message);
            return 0;
        }
    }

    public void LoadBanner(bool isAdaptive) => RequestBanner(isAdaptive);

    /// <summary>
    /// Does nothing until LoadBanner has created a banner. The house banner shows itself on Load,
    /// so there this matters only after HideBanner.
    /// </summary>
    public void ShowBanner() => mBannerView?.Show();

    public void HideBanner() => mBannerView?.Hide();

    public void LoadInterstitial() => RequestInterstitial();

    public bool IsLoadedInterstitial() => mInterstitial is { IsLoaded: true };

    /// <summary>
    /// Returns false and shows nothing unless an ad is loaded; it does not request one. A house ad
    /// clears IsLoaded as it is shown, so a second call returns false until LoadInterstitial has
    /// run again.
    /// </summary>
    public bool ShowInterstitial()
    {
        if (mInterstitial is not { IsLoaded: true })
        {
            return false;
        }

        mInterstitial.Show();
        return true;
    }

    /// <summary>
    /// Without ADS_LOG defined the calls are left out, along with the building of their messages.
    /// </summary>
    [Conditional("ADS_LOG")]
    private static void PrintLog(string message) => Runtime.Log(message);

    private void RequestBanner(bool isAdaptive)
    {
        // A repeated request keeps the first banner, so its isAdaptive has no effect.
        if (mBannerView is null && !mInvalidFlg)
        {
            mBannerView = mSdk.CreateBanner(BANNER_ADS_BANNER_ID, isAdaptive);
            mBannerView.Load();
        }
    }

    private void RequestInterstitial()
    {
        if (mInvalidFlg)
        {
            return;
        }

        if (mInterstitialCloseFlg)
        {
            mInterstitial?.Destroy();
        }

        mInterstitial = mSdk.CreateInterstitial(BANNER_ADS_INTERSTITIAL_ID);
        // The handlers go on before Load because a house ad raises Loaded inside that call.
        mInterstitial.Loaded = HandleOnAdLoaded;
        mInterstitial.FailedToLoad = HandleOnAdFailedToLoad;
        mInterstitial.Opening = HandleOnAdOpening;
        mInterstitial.Closed = HandleOnAdClosed;
        mInterstitial.Load();
        mInterstitialCloseFlg = false;
    }

    private void HandleOnAdLoaded(object? sender, EventArgs args)
    {
    }

    private void HandleOnAdFailedToLoad(object? sender, string args) =>
        PrintLog("HandleFailedToReceiveAd event received with message: " + args);

    private void HandleOnAdOpening(object? sender, EventArgs args)
    {
    }

    private void HandleOnAdClosed(object? sender, EventArgs args) => mInterstitialCloseFlg = true;
}
