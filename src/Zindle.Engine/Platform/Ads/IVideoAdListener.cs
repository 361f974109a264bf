/*
 * Receives the outcomes of initialising, loading and showing video ads. Load and show reports name
 * their placement, so one listener can serve several, but the name may be null.
 */
namespace Zindle.Engine.Platform;

/// <summary>What an <see cref="IVideoAdSdk"/> reports. An error is the service's own code.</summary>
public interface IVideoAdListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(int error, string message);

    void OnVideoAdsAdLoaded(string? placementId);

    void OnVideoAdsFailedToLoad(string? placementId, int error, string message);

    void OnVideoAdsShowFailure(string? placementId, int error, string message);

    void OnVideoAdsShowStart(string? placementId);

    void OnVideoAdsShowClick(string? placementId);

    void OnVideoAdsShowComplete(string? placementId, VideoAdCompletion state);
}
