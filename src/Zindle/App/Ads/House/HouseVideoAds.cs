/*
 * Queues its initialization, load and start reports and delivers them in Update, so the listener
 * is not called back while it is still inside Initialize, Load or Show. The end of a clip is
 * reported directly by the clip.
 */
using Zindle.Engine.Platform;

namespace Zindle.App;

/// <summary>Stands in for a video-ad SDK where there is none, with clips of the game's own. Nothing uses the network.</summary>
public sealed class HouseVideoAds(GameObject gameObject) : Component(gameObject), IVideoAdSdk
{
    private readonly Queue<Action> mReports = new();
    private int mShownCount;

    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId, bool testMode, IVideoAdListener listener)
    {
        IsInitialized = true;
        mReports.Enqueue(listener.OnInitializationComplete);
    }

    public void Load(string placementId, IVideoAdListener listener) =>
        mReports.Enqueue(() => listener.OnVideoAdsAdLoaded(placementId));

    public void Show(string placementId, IVideoAdListener listener)
    {
        mReports.Enqueue(() => listener.OnVideoAdsShowStart(placementId));
        _ = new AdClip(HouseAd.InTurn(mShownCount++), state => listener.OnVideoAdsShowComplete(placementId, state));
    }

    protected override void Update(float deltaTime)
    {
        // A report may queue another, as when the end of initialization asks for a load; the loop
        // delivers that one in the same frame.
        while (mReports.TryDequeue(out Action? report))
        {
            report();
        }
    }
}
