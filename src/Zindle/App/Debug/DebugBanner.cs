/*
 * Shows the frame rate and some saved values as text that is rewritten every frame. Update counts
 * frames against the real-time clock, so Start must set the first reference time before it runs.
 */
using System.Globalization;

namespace Zindle.App;

/// <summary>A developer's readout of the frame rate and a few saved values.</summary>
public sealed class DebugBanner : Component
{
    private const float SAMPLE_TIME = 0.5f;

    public readonly Text TEXT_DEBUG;

    private int mFrameCount;
    private float mPrevTime;
    private float mFps;

    public DebugBanner(GameObject gameObject)
        : base(gameObject) => TEXT_DEBUG = Kit.Text(gameObject, "", -78f, 84f, TextStyle.SMALL.OverScenery);

    private static float Now => (float)Runtime.Current.Clock.RealTime;

    protected override void Start() => mPrevTime = Now;

    protected override void Update(float deltaTime)
    {
        mFrameCount++;
        float elapsed = Now - mPrevTime;
        // The right side is evaluated before anything is assigned, so the rate uses the old count:
        // 30 frames in 0.5 s give 60. Until the first sample closes, the readout shows 0.
        if (elapsed >= SAMPLE_TIME)
        {
            (mFps, mFrameCount, mPrevTime) = (mFrameCount / elapsed, 0, Now);
        }

        Global global = Global.Instance;
        PlayerSaveData player = global.GetPlayerSD();
        TEXT_DEBUG.Value = string.Format(
            CultureInfo.InvariantCulture,
            "FPS : {0},  test : {1}\r\nLang : {2}   SaveIdx : {3}, Pos : {4}/{5}/{6}\r\n",
            mFps, player.mStatusReset20180425, global.IsEnglish() ? "ENG" : "JPN", global.GetSystemSD().mLastPlaySaveIndex,
            player.mCurrentPosition, player.mMaxPosition, player.mRecordPosition);
    }
}
