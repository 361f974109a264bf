using Zindle.Engine.Platform;

namespace Zindle.App;

/// <summary>Stands in for a banner SDK where there is none, with ads of the game's own. Nothing uses the network.</summary>
public sealed class HouseBannerAds(GameObject parent) : IBannerAdSdk
{
    private int mCardCount;

    public void Initialize(Action completed) => completed();

    /// <summary>The standard size is also the width of the screen.</summary>
    public IBannerView CreateBanner(string adUnitId, bool isAdaptive) => new AdBanner(parent.AddChild("Banner"));

    public IInterstitialAd CreateInterstitial(string adUnitId) => new HouseInterstitial(HouseAd.InTurn(mCardCount++));
}
