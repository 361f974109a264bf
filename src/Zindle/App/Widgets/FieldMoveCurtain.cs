/*
 * Covers and uncovers the field with one fill, scaled in x from an edge of the screen. DoClose or
 * DoOpen starts a run, and UpdateCurtain moves it on while IsActioning is true. A finished close
 * stays at full width until DoOpen or Clear.
 */
namespace Zindle.App;

/// <summary>The wipe between two floors, which follows the way the hero walks. The world steps it.</summary>
public sealed class FieldMoveCurtain : Component
{
    public const float ACTION_TIME = 0.4f;

    public readonly GameObject FLIP_GROUP;
    public readonly GameObject CURTAIN;

    private bool mOpenFlg;
    private float mActionTime;

    public FieldMoveCurtain(GameObject gameObject)
        : base(gameObject)
    {
        FLIP_GROUP = gameObject.AddChild("Flip");
        Image wipe = Kit.Fill(FLIP_GROUP, Theme.BOARD, Screen.WIDTH / 2f, 0f, Kit.FULL_SCREEN);
        wipe.Pivot = Element.RIGHT;
        CURTAIN = wipe.GameObject;
        CURTAIN.SetLocalScaleX(0f);
    }

    /// <summary>
    /// Unflipped, the wipe hangs from the right edge; -1 mirrors it. Going left, it grows from the
    /// left edge, then shrinks into the right one.
    /// </summary>
    public void DoClose(bool leftFlg) => Begin(open: false, leftFlg ? -1f : 1f);

    public void DoOpen(bool leftFlg) => Begin(open: true, leftFlg ? 1f : -1f);

    public void UpdateCurtain(float deltaTime)
    {
        if (IsActioning())
        {
            Countdown.Tick(ref mActionTime, deltaTime);
            float left = mActionTime / ACTION_TIME;
            // With 0.1 s left of 0.4, a closing wipe is at 0.75 of its width, an opening one at
            // 0.25.
            CURTAIN.SetLocalScaleX(mOpenFlg ? left : 1f - left);
        }
    }

    /// <summary>Takes the wipe off the screen at once, wherever it is.</summary>
    public void Clear()
    {
        mActionTime = 0f;
        CURTAIN.SetLocalScaleX(0f);
    }

    public bool IsActioning() => mActionTime > 0f;

    private void Begin(bool open, float flip)
    {
        FLIP_GROUP.SetLocalScaleX(flip);
        (mOpenFlg, mActionTime) = (open, ACTION_TIME);
    }
}
