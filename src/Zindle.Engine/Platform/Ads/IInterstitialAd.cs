/*
 * Loading and showing are separate requests, reported through settable delegates, so a plain
 * assignment replaces the handlers already there.
 */
namespace Zindle.Engine.Platform;

/// <summary>A full-screen ad, good for one showing.</summary>
public interface IInterstitialAd
{
    EventHandler? Loaded { get; set; }

    EventHandler<string>? FailedToLoad { get; set; }

    EventHandler? Opening { get; set; }

    EventHandler? Closed { get; set; }

    bool IsLoaded { get; }

    void Load();

    void Show();

    void Destroy();
}
