namespace Zindle.Engine.Platform;

/// <summary>A video-ad service. It reports to the listener on the main thread, and never from within the call that asked.</summary>
public interface IVideoAdSdk
{
    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode, IVideoAdListener listener);

    void Load(string placementId, IVideoAdListener listener);

    void Show(string placementId, IVideoAdListener listener);
}
