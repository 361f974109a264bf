using Zindle.Engine.Platform;

namespace Zindle.App;

/// <summary>One showing of an <see cref="AdCard"/>. There is nothing to fetch, so it loads at once and never fails.</summary>
public sealed class HouseInterstitial(HouseAd ad) : IInterstitialAd
{
    public EventHandler? Loaded { get; set; }

    public EventHandler<string>? FailedToLoad { get; set; }

    public EventHandler? Opening { get; set; }

    public EventHandler? Closed { get; set; }

    public bool IsLoaded { get; private set; }

    public void Load()
    {
        IsLoaded = true;
        Loaded?.Invoke(this, EventArgs.Empty);
    }

    public void Show()
    {
        IsLoaded = false;
        Opening?.Invoke(this, EventArgs.Empty);
        _ = new AdCard(ad, () => Closed?.Invoke(this, EventArgs.Empty));
    }

    public void Destroy() => IsLoaded = false;
}
