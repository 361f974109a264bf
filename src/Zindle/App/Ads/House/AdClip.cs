/*
 * Plays a house ad against a countdown that drives everything: the progress bar, the ware being
 * modelled and the result. Update closes the dialog when time runs out, and the close button can
 * do so earlier; both end in OnClosed, which tells the two apart by the time left.
 */
using Zindle.Engine.Platform;

namespace Zindle.App;

/// <summary>A house ad as a short film: a hopping hero models the wares one after another. Closing it early skips it.</summary>
public sealed class AdClip : OverlayDialog
{
    public const float LENGTH = 5f;

    private const float BAR_WIDTH = 144f;

    private readonly HouseAd mAd;
    private readonly Action<VideoAdCompletion> mEnded;
    private readonly HoppingStage mStage;
    private readonly Image mProgress;
    private float mTimeLeft = LENGTH;
    /// <summary>
    /// No ware has index -1, so the first frame's 0 counts as a change and puts the first ware on.
    /// </summary>
    private int mWare = -1;

    public AdClip(HouseAd ad, Action<VideoAdCompletion> ended)
        : base(nameof(AdClip), new Vector2(156f, 176f))
    {
        (mAd, mEnded) = (ad, ended);
        Kit.Label(Board, HouseAd.MARK, -72f, 81f, TextStyle.SMALL);

        // A list that never scrolls, for its clipping.
        var film = new ScrollView(Board.AddChild("Film", 0f, 16f)) { Size = new(BAR_WIDTH, 120f) };
        // Content starts at the film's top edge, 60 above its middle, so -125 puts the stage's
        // origin 5 below the bottom edge.
        mStage = new HoppingStage(film.Content.AddChild("Stage", 0f, -125f), HoppingStage.TITLE, forward: true);
        mStage.ROOM_UNIT.InitRoomUnit(
            WeaponId.ID.LONGSWORD, ArmorId.ID.BRONZEARMOR, ShieldId.ID.BRONZESHIELD, AccessoryId.ID.ZERO, MonsterId.ID.ZERO);
        ad.AddWords(Board, 0f, 58f, step: 12f, TextStyle.LARGE.Centered, TextStyle.NORMAL.Centered);

        Kit.Fill(Board, Theme.FONT, 0f, -49f, new Vector2(BAR_WIDTH, 3f), opacity: 0.25f);
        mProgress = Kit.Fill(Board, Theme.FONT, -BAR_WIDTH / 2f, -49f, new Vector2(0f, 3f));
        // Pivoted on its left end, the bar grows rightwards only, from x -72.
        mProgress.Pivot = Element.LEFT;
        var hint = new Caption("WATCH TO THE END FOR YOUR REWARD", "さいごまで見ると　ごほうびがもらえます");
        Kit.Label(Board, hint, 0f, -59f, TextStyle.NORMAL.Centered.Within(BAR_WIDTH));
        AddCloseButton(0f, -75f, 56f);
    }

    protected override void Update(float deltaTime)
    {
        if (Countdown.Tick(ref mTimeLeft, deltaTime))
        {
            Close();
            return;
        }

        float progress = 1f - mTimeLeft / LENGTH;
        mProgress.Size = mProgress.Size with { X = BAR_WIDTH * progress };
        // With three wares each gets a third of the film: at 2 seconds progress is 0.4, and 0.4 *
        // 3 truncates to index 1.
        ShowWare((int)(progress * mAd.Wares.Length));
        mStage.Advance(deltaTime);
        mStage.Pose();
    }

    protected override void OnClosed() => mEnded(mTimeLeft > 0f ? VideoAdCompletion.Skipped : VideoAdCompletion.Completed);

    private void ShowWare(int ware)
    {
        // Acts only when the index changes, or the sound and the jump would restart each frame.
        // The upper bound covers a progress of 1, which gives an index one past the last ware.
        if (ware != mWare && ware < mAd.Wares.Length)
        {
            mWare = ware;
            Se.Play(SoundId.ID.SE_EQUIP);
            mStage.ROOM_UNIT.SetPart(mAd.Part, mAd.Wares[ware]);
            mStage.ROOM_UNIT.DoJump();
            mStage.ROOM_UNIT.DoPartAction(mAd.Part);
        }
    }
}
