/*
 * Checks the scale animation of ObjActiveEffector and the scene change of ScreenCurtain. A
 * TestHost plays frames of chosen length, and each test compares the state between them. xUnit
 * creates the class anew for each case, so every case has its own host, which Dispose ends.
 */
using static Zindle.App.ObjActiveEffector.TYPE;

namespace Zindle.Tests.App;

public sealed class AnimationTests : IDisposable
{
    private readonly TestHost mHost = new();

    public void Dispose() => mHost.Dispose();

    /// <summary>
    /// An axis that its type does not scale stays at 1. HIGHLIGHT_XY_NYON is above its base of 2
    /// halfway, at 2.2, yet must end on exactly 2.
    /// </summary>
    [Theory]
    [InlineData(SCALE_X, 1f, 1f, 2f, 1f)]
    [InlineData(SCALE_Y, 1f, 1f, 1f, 2f)]
    [InlineData(SCALE_XY_NYON, 1.814f, 1.814f, 2f, 2f)]
    [InlineData(HIGHLIGHT_XY_NYON, 2.2f, 2.2f, 2f, 2f)]
    public void OpeningWaitsOutItsDelayAndEndsAtTheBaseScale(ObjActiveEffector.TYPE type, float halfX, float halfY, float endX, float endY)
    {
        ObjActiveEffector effector = mHost.Show(scene => new ObjActiveEffector(scene.Canvas.AddChild("Board")));

        effector.ToActive(type, 2f, 0.05f, 0.2f);
        // The first frame only uses up the delay of 0.05 s. The second brings the 0.2 s animation
        // halfway, to 1 of 2 for SCALE_X, and the third ends it.
        mHost.Frame(0.1f);
        mHost.Frame(0.1f);
        Assert.Equal(halfX, effector.Transform.Scale.X, 0.001f);
        Assert.Equal(halfY, effector.Transform.Scale.Y, 0.001f);

        mHost.Frame(0.1f);
        Assert.Equal((endX, endY), (effector.Transform.Scale.X, effector.Transform.Scale.Y));
        Assert.False(effector.IsActioning());
    }

    [Fact]
    public void ClosingHidesTheObjectOnTheFrameAfterItHasShrunk()
    {
        ObjActiveEffector effector = mHost.Show(scene => new ObjActiveEffector(scene.Canvas.AddChild("Board")));

        effector.ToDisable(SCALE_Y, 1f, 0f, 0.1f);
        mHost.Frame(0.1f);
        // At scale 0 the object is still active; it takes one more frame to hide it.
        Assert.Equal((0f, true), (effector.Transform.Scale.Y, effector.IsActiveInScene));
        mHost.Frame();
        Assert.False(effector.IsActiveInScene);

        // The object is hidden by now, so closing it again must not start an action.
        effector.ToDisable(SCALE_Y, 1f, 0f, 0.1f);
        Assert.False(effector.IsActioning());
    }

    [Fact]
    public void TheCurtainLoadsItsSceneOnceClosedUnlessItIsOpenedAgain()
    {
        mHost.Runtime.AddScene("Next", _ => { });
        ScreenCurtain curtain = mHost.Show(scene => new ScreenCurtain(scene.Canvas.AddChild("Curtain")));

        curtain.CloseCurtain("Next");
        mHost.Run(0.3f);
        // Opened again after 0.3 s, before the curtain has closed: the load must be dropped, and
        // the curtain hides itself.
        curtain.OpenCurtain();
        mHost.Run(1f);
        Assert.Equal(("Test", false), (mHost.Scene.Name, curtain.IsActiveInScene));

        curtain.CloseCurtain("Next");
        // The load is bracketed in time: not yet at 0.45 s, but done by 0.55 s.
        mHost.Run(0.45f);
        Assert.Equal("Test", mHost.Scene.Name);
        mHost.Run(0.1f);
        Assert.Equal("Next", mHost.Scene.Name);
    }
}
