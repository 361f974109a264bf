/*
 * Plays whole journeys through FieldHost, using clicks, taps and walking, up to a first boss or to
 * a death. A journey cycles through the castle, the walk, the board for assigning points and the
 * log shown after a fall. The helpers each carry out one of these steps and wait until its board
 * has closed or the next has opened, so the next input doesn't arrive too early.
 */
namespace Zindle.Tests.World;

/// <summary>A new hero, played from the castle by touches alone.</summary>
public class JourneyTests
{
    private const int FIRST_BOSS_KM = 8;

    [Theory]
    [InlineData(60, false)]
    [InlineData(30, true)]
    public void ANewHeroGrowsCollectsADropAndBeatsTheFirstBoss(int fps, bool japanese)
    {
        using FieldHost host = new FieldHost(japanese, fps: fps).Start();
        // Taken before the journey, so that the drop can be shown to have raised it.
        float library = Global.Instance.CalcBoxLibraryRatio();

        // He plays as a person would: spends his points, and sets out again when he has fallen.
        for (int turn = 0; turn < 300 && !IsDone(); turn++)
        {
            // Closing the log leads back to the castle, so this holds at the start and again after
            // each fall.
            if (host.Field.ROOM_BOARD.IsOpenRoomBoard())
            {
                LeaveCastle(host);
            }

            // The walk stops at whichever comes first: points to assign, a log to read or the
            // goal. If 300 turns don't reach the goal, the loop ends and the assertions below
            // fail.
            host.WalkUntil(1, () => IsAssigning(host) || IsReadingLog(host) || IsDone(), 600f);
            if (IsAssigning(host))
            {
                AssignPoints(host);
            }
            else if (IsReadingLog(host))
            {
                CloseLog(host);
            }
        }

        Assert.True(Heard(SoundId.ID.BGM_BOSS) && Heard(SoundId.ID.JINGLE_CLEAR) && host.Player.mRecordPosition >= FIRST_BOSS_KM);
        Assert.True(Heard(SoundId.ID.JINGLE_DROP) && Global.Instance.CalcBoxLibraryRatio() > library);
        Assert.True(host.Status.mLevel > 1 && host.Status.CalcRestStPt() == 0 && host.Gold > 0);

        // The boss and the drop may come in either order, and the state must be back to MAIN, so
        // the journey doesn't end in the middle of another sequence.
        bool IsDone() =>
            Heard(SoundId.ID.JINGLE_CLEAR) && Heard(SoundId.ID.JINGLE_DROP) && host.World.mState == WorldManager.STATE.MAIN;

        bool Heard(SoundId.ID sound) => host.Sounds.Played.Contains(sound);
    }

    [Fact]
    public void AHeroWhoNeverSpendsHisPointsFallsReadsTheLogAndWakesInTheCastle()
    {
        using FieldHost host = new FieldHost().Start();
        LeaveCastle(host);
        while (host.Status.IsLive())
        {
            host.WalkUntil(1, () => IsAssigning(host) || !host.Status.IsLive(), 600f);
            if (IsAssigning(host))
            {
                // Refusing the points keeps the hero weak, so that he is sure to fall as the
                // monsters get stronger.
                host.Click("CANCEL");
                host.RunUntil(() => !IsAssigning(host));
            }
        }

        host.Click("MENU");
        Assert.Equal(SoundId.ID.SE_BTN_NG, host.Sounds.Played[^1]);
        host.RunUntil(() => IsReadingLog(host), 4f);
        host.Run(5f);
        host.Snapshot("death-log");
        Assert.Null(host.Sounds.Music);
        Assert.Contains(host.ShownTexts(), text => text.Contains("Lost to ") && text.EndsWith($"({host.Player.mCurrentPosition}km)"));

        CloseLog(host);
        LeaveCastle(host);
        // Leaving the castle after a fall starts again from 0 km with full life.
        Assert.Equal((0, 1f), (host.Player.mCurrentPosition, host.Status.GetLifeRatio()));
        host.WalkToFloor(1);
    }

    private static bool IsAssigning(FieldHost host) => host.Field.ST_PT_ASSIGNMENT_BOARD.IsOpenStPtAssignmentBaord();

    private static bool IsReadingLog(FieldHost host) => host.Field.LOG_BOARD.IsOpenLogBoard(perfectOpen: true);

    private static void LeaveCastle(FieldHost host)
    {
        host.Run(1f);
        // While the scene is suspended, Back has to be pressed before LEAVE is clicked; otherwise
        // the castle can be left directly.
        if (host.Runtime.IsSceneSuspended)
        {
            host.Run(6f);
            host.Back();
        }

        host.Click("LEAVE");
        host.RunUntil(() => !host.Field.ROOM_BOARD.IsOpenRoomBoard());
    }

    private static void CloseLog(FieldHost host)
    {
        host.Tap(FieldHost.RIGHT_SIDE);
        host.RunUntil(host.Field.ROOM_BOARD.IsOpenRoomBoard, 2f);
    }

    private static void AssignPoints(FieldHost host)
    {
        // The count is read once, so each click has to spend one point. With 5 points the order is
        // POW, VIT, POW, VIT, POW.
        for (int left = host.Status.CalcRestStPt(); left > 0; left--)
        {
            host.Click(left % 2 == 0 ? "VIT+" : "POW+");
        }

        host.Click("OK");
        host.RunUntil(() => !IsAssigning(host));
    }
}
