/*
 * Holds the rules that the monkey's play is measured by. Check runs after each frame and compares
 * the dialogs, the stored slot, the hero and the wipe with what must be true of them. Recover runs
 * at the end of a round of moves and looks for a way out by taps alone, ending at a START button
 * or when TryToWalk sees the hero move.
 */
namespace Zindle.Tests.Play;

// What must hold whatever the monkey does.
internal sealed partial class Monkey
{
    /// <summary>Twice what a wipe takes to close, wait and open.</summary>
    private const float LONGEST_WIPE = 2.5f;

    private const int RECOVERY_STEPS = 200;

    /// <summary>The buttons that lead out of a board, in the order in which a lost player would try them.</summary>
    private static readonly string[] WAYS_OUT = ["CLOSE", "CANCEL", "OK", "KEEP MY POINTS", "LEAVE"];

    private float mWipeTime;

    private void Check(float frameLength)
    {
        Assert.True(Runtime.IsSceneSuspended == Dialogs.Any(), "The scene must stand still exactly while a dialog is up.");

        // Throws if two tracks are playing.
        _ = mHost.Sounds.Music;

        if (mDiskChanged)
        {
            // The slot is read back only after a frame in which a change to the disk was tried, as
            // Fails notes.
            mDiskChanged = false;
            new StoredSlot(mHost.DataFolder, Global.Instance.GetSystemSD().mLastPlaySaveIndex).AssertSound();
        }

        if (mField is not null)
        {
            CheckHero(mField);
            // No time is counted while the scene is suspended or in the background, so a wipe held
            // up by a dialog does not run into the limit.
            CheckWipe(mField, Runtime.IsSceneSuspended || Runtime.IsInBackground ? 0f : frameLength);
        }
    }

    private void CheckHero(FieldScene field)
    {
        HeroStatusData hero = field.HeroStatus;
        Assert.True(mHost.Gold >= 0, "The gold is negative.");
        Assert.True(hero.CalcTotalStPt() <= hero.mLevel * HeroStatusData.ST_PT_PER_LEVEL, "The hero has too many points.");
        Assert.InRange(hero.GetNowLife(), 0, hero.GetMaxLife());
        // Inside a shop the outfit may run ahead of the collection; elsewhere each worn item needs
        // an owned level at least as high.
        bool ownsOutfit = EquipPartId.ALL.All(
            part => Global.Instance.GetOwnedLevel(part, hero.GetEquipId(part)) >= hero.GetEquipLevel(part));
        Assert.True(ownsOutfit || field.ROOM_BOARD.IsOpenShopRoomBoard(), "The hero has left a shop in what he does not own.");
    }

    private void CheckWipe(FieldScene field, float time)
    {
        // The time adds up while the curtain has any width and drops to zero once it has none. At
        // 60 frames a second the limit is reached after about 150 frames.
        mWipeTime = field.FIELD_MOVE_CURTAIN.CURTAIN.Transform.Scale.X > 0f ? mWipeTime + time : 0f;
        Assert.True(mWipeTime < LONGEST_WIPE, "The wipe stays over the field.");
    }

    /// <summary>By buttons and touches alone, a player gets back to the title or to a hero who walks.</summary>
    private void Recover()
    {
        Note("tries to recover");
        for (int step = 0; step < RECOVERY_STEPS; step++)
        {
            // Walk may have left the finger down, so it is lifted before the widgets are looked
            // at.
            Post(InputKind.PointerUp, Kit.FULL_SCREEN);
            Wait(12);
            List<TouchArea> widgets = FindReachable();
            // The order of WAYS_OUT decides, not that of the widgets: where OK and CANCEL can both
            // be reached, CANCEL is tapped.
            if (WAYS_OUT.SelectMany(name => widgets.Where(widget => widget.GameObject.Name == name)).FirstOrDefault() is { } exit)
            {
                Note($"leaves by {exit.GameObject}");
                Tap(exit.SceneBounds.Center);
            }
            else if (widgets.Exists(widget => widget.GameObject.Name == "START") || TryToWalk())
            {
                return;
            }
        }

        Assert.Fail($"There is no way out of {Runtime.Scene.Name}, which shows: {string.Join(" | ", mHost.ShownTexts())}");
    }

    /// <summary>The same touch closes the log and moves the staff roll on.</summary>
    private bool TryToWalk()
    {
        // The side is drawn anew at each try, so a hero who stands against a wall gets away from
        // it at a later step.
        Vector2 side = FieldHost.RIGHT_SIDE with { X = FieldHost.RIGHT_SIDE.X * Pick(-1, 1) };
        Post(InputKind.PointerDown, side);
        Wait(20);
        // Twenty frames let the walk begin; the position must then change within the single frame
        // that follows.
        float? from = mField?.UNIT_HERO.GetPosX();
        Frame();
        Post(InputKind.PointerUp, side);
        bool walks = mField is not null && IsFieldClear() && mField.WORLD_MANAGER.mState == WorldManager.STATE.MAIN
            && mField.UNIT_HERO.mPose == UnitHero.POSE.WALK && mField.UNIT_HERO.GetPosX() != from;
        if (walks)
        {
            Assert.True(mField!.HeroStatus.IsLive(), "A dead hero walks.");
            // At km 0 the building music is allowed on the road; the title music is wrong at any
            // km.
            bool indoorMusic = mHost.Sounds.Music == SoundId.ID.BGM_BUILDING && mHost.Player.mCurrentPosition != 0;
            Assert.False(indoorMusic || mHost.Sounds.Music == SoundId.ID.BGM_TITLE, "The road plays another place's music.");
        }

        return walks;
    }

    private bool IsFieldClear() =>
        mField is not null && !Runtime.IsSceneSuspended && !mField.MENU_PANEL.IsOpenMenu() && !mField.ROOM_BOARD.IsOpenRoomBoard()
        && !mField.ST_PT_ASSIGNMENT_BOARD.IsActiveInScene && !mField.STATUS_RESET_PANEL.IsActiveInScene
        && !mField.LOG_BOARD.IsOpenLogBoard(perfectOpen: false);
}
