namespace Zindle.Engine.Platform;

/// <summary>A service of banners and full-screen cards.</summary>
public interface IBannerAdSdk
{
    void Initialize(Action completed);

    /// <summary>A banner at the bottom of the screen: as wide as the screen when adaptive, else of the standard size.</summary>
    IBannerView CreateBanner(string adUnitId, bool isAdaptive);

    IInterstitialAd CreateInterstitial(string adUnitId);
}
