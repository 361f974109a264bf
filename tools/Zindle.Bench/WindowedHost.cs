/*
 * Runs the tests' host on a DesktopHost, whose runtime it adopts, so that each frame passes
 * through the real window.
 */
using Zindle.Desktop;

namespace Zindle.Bench;

/// <summary>The tests' player at the game's real window, renderer and mixer.</summary>
internal sealed class WindowedHost : FieldHost, IDisposable
{
    private readonly DesktopHost mDesktop;

    public WindowedHost()
    {
        mDesktop = new DesktopHost(DataFolder);
        Runtime = mDesktop.Runtime;
        Global.Instance.LoadGameSaveData(0);
        Global.Instance.GetSystemSD().mFpsValue = SystemSaveData.FPS_60;
    }

    public override void Frame(float? deltaTime = null)
    {
        // Without a length, a frame lasts as long as the runtime's target rate says.
        float length = deltaTime ?? 1f / Runtime.TargetFrameRate;
        Clock.RealTime += length;
        mDesktop.Frame(length);
    }

    void IDisposable.Dispose()
    {
        // A using statement comes here; Dispose called on the class itself reaches the inherited
        // method and leaves the desktop open.
        mDesktop.Dispose();
        Dispose();
    }
}
