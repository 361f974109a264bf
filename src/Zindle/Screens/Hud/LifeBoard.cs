/*
 * Draws the hero's life with a front bar that jumps to the new ratio and a back bar that follows
 * after a pause. InitLifeBoard sizes everything and must run before the bars can be seen, as they
 * are built without a size. SetNowLife moves the front bar, and UpdateLifeBoard has to be called
 * with the frame time for the back bar to catch up.
 */
namespace Zindle.Screens;

/// <summary>
/// The hero's life as a number and a bar, with a second bar that shows for a moment what a blow took. Its object's x is its
/// left edge: it grows to the right with the digits of the maximum life.
/// </summary>
public sealed class LifeBoard : Component
{
    public const float BAR_SPEED = 1f;
    public const float WAIT_TIME = 1f;
    public const float HEIGHT = 11.5f;

    private const float MARGIN = 2.5f;
    private const float BAR_Y = -2.75f, BAR_HEIGHT = 1.5f;

    private readonly Panel mPanel;
    private readonly BitmapFont BSF_VALUE;
    private readonly Image mGroove, BAR_BACK, BAR_FRONT;
    private float mFrontRatio;
    private float mBackRatio;
    private float mWaitTime;

    public LifeBoard(GameObject gameObject)
        : base(gameObject)
    {
        mPanel = Kit.Board(gameObject, new(0f, HEIGHT), readOnly: true);
        mPanel.Pivot = Element.LEFT;
        BSF_VALUE = Kit.Bitmap(gameObject, "", MARGIN, 1f, TextStyle.BOLD);
        mGroove = Readout.Groove(gameObject, MARGIN, BAR_Y, default);
        BAR_BACK = Readout.Bar(gameObject, Color.FromHex(0xf04a3c), MARGIN, BAR_Y, default);
        BAR_FRONT = Readout.Bar(gameObject, Color.FromHex(0x4cd964), MARGIN, BAR_Y, default);
    }

    public float Width => mPanel.Size.X;

    public void InitLifeBoard(HeroStatusData heroSt)
    {
        // The 3 is for "HP:". A maximum of 250 has three digits, giving 1.4 + 6 * 4.2 = 26.6.
        mPanel.Size = new(1.4f + (MyCalcUtil.CalcDigit(heroSt.GetMaxLife()) + 3) * 4.2f, HEIGHT);
        mGroove.Size = BAR_BACK.Size = BAR_FRONT.Size = new(Width - 2f * MARGIN, BAR_HEIGHT);
        SetNowLife(heroSt, instant: true);
    }

    public void SetNowLife(HeroStatusData heroSt, bool instant)
    {
        BSF_VALUE.UpdateString($"HP:{heroSt.GetNowLife()}");
        // Must be read before the front ratio changes.
        bool wereLevel = mFrontRatio == mBackRatio;
        mFrontRatio = heroSt.GetLifeRatio();
        BAR_FRONT.GameObject.SetLocalScaleX(mFrontRatio);
        if (instant || mFrontRatio >= mBackRatio)
        {
            SetBackRatio(mFrontRatio);
            mWaitTime = instant ? 0f : mWaitTime;
        }
        else if (wereLevel)
        {
            // Only the first blow starts the pause. Further blows while the back bar waits or
            // drains do not prolong it.
            mWaitTime = WAIT_TIME;
        }
    }

    public void UpdateLifeBoard(float deltaTime)
    {
        if (mWaitTime > 0f)
        {
            mWaitTime -= deltaTime;
        }
        else if (mFrontRatio < mBackRatio)
        {
            // The maximum makes the bar land exactly on the front ratio, which the equality test
            // in SetNowLife relies on.
            SetBackRatio(MathF.Max(mFrontRatio, mBackRatio - deltaTime * BAR_SPEED));
        }
    }

    private void SetBackRatio(float ratio)
    {
        mBackRatio = ratio;
        BAR_BACK.GameObject.SetLocalScaleX(ratio);
    }
}
