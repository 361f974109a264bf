using Zindle.Tests.Screens;

namespace Zindle.Tests.Play;

/// <summary>
/// Plays the field as a sensible person would. It looks at the game's state to decide, but changes it by touches alone.
/// </summary>
public sealed partial class ScriptedPlayer(EquipHost host)
{
    /// <summary>The more often a floor has beaten him, the farther he goes back to train.</summary>
    private const int TRAINING_KM_PER_FALL = 4, MAX_TRAINING_KM = 40;

    /// <summary>The automatic points, by <see cref="StPointId"/>: two levels' worth, in a rounded fighter's proportions.</summary>
    private static readonly int[] BUILD = [3, 3, 2, 1, 1];

    private int mHeldSide;
    private int? mLastDoorKm;
    private int? mLastFallKm;

    /// <summary>Where he will ask the next warp point to send him.</summary>
    private int? mWarpTarget;

    public Diary Diary { get; } = new();

    public int Km => host.Player.mCurrentPosition;

    private HeroStatusData Hero => host.Status;

    private FieldScene Field => host.Field;

    private bool IsOfferedPoints => Field.ST_PT_ASSIGNMENT_BOARD.IsOpenStPtAssignmentBaord();

    private bool IsAtDoor => Field.BUILDING_ENTER_BOARD.IsOpenBuildingEnterBoard() && host.World.mState == WorldManager.STATE.MAIN;

    /// <summary>Heads right until he sets foot on a floor, however often he falls on the way.</summary>
    public void PlayTo(int km, TimeSpan patience) => Play(1, () => Km >= km, patience);

    /// <summary>Goes on to the next warp point and has himself sent to the castle.</summary>
    public void GoHome(TimeSpan patience)
    {
        mWarpTarget = 0;
        Play(1, () => Km == 0, patience);
    }

    /// <param name="side">-1 to head left, +1 to head right.</param>
    /// <param name="patience">In game time.</param>
    public void Play(int side, Func<bool> goal, TimeSpan patience)
    {
        for (double end = host.Clock.RealTime + patience.TotalSeconds; !goal(); Act(side))
        {
            if (host.Clock.RealTime > end)
            {
                throw new TimeoutException($"Stuck for {patience} at km {Km}, level {Hero.mLevel}, in {host.World.mState}.");
            }
        }

        LetGo();
    }

    private void Act(int side)
    {
        if (Room.IsOpenRoomBoard())
        {
            Visit();
        }
        else if (!Hero.IsLive())
        {
            AcceptDefeat();
        }
        else if (IsOfferedPoints)
        {
            SpendPoints();
        }
        else if (IsAtDoor && mLastDoorKm != Km)
        {
            ConsiderGoingIn();
        }
        else
        {
            Walk(side);
        }
    }

    private void Walk(int side)
    {
        if (mHeldSide == side)
        {
            host.Frame();
        }
        else
        {
            mHeldSide = side;
            host.Hold(side);
        }
    }

    private void LetGo()
    {
        if (mHeldSide != 0)
        {
            mHeldSide = 0;
            host.Release();
        }
    }

    private void ConsiderGoingIn()
    {
        mLastDoorKm = Km;
        if (!HasBusinessHere())
        {
            return;
        }

        // He may drift past the door while its button comes up.
        LetGo();
        host.Run(MenuSteps.SETTLE_TIME);
        if (IsAtDoor)
        {
            host.Click("ENTER");
        }
    }

    /// <summary>He will try the floor again with full life; if that was this try, he will train on the floors before it.</summary>
    private void AcceptDefeat()
    {
        LetGo();
        Diary.Falls.Add(Km);
        bool again = mLastFallKm == Km;
        int target = again ? Km - Math.Min(TRAINING_KM_PER_FALL * Diary.Falls.Count(km => km == Km), MAX_TRAINING_KM) : Km;
        mWarpTarget = target > BuildingId.START_DISTANCE ? target : null;
        mLastFallKm = again ? null : Km;

        host.RunUntil(() => Field.LOG_BOARD.IsOpenLogBoard(perfectOpen: true));
        host.Tap(FieldHost.RIGHT_SIDE);
        host.RunUntil(Room.IsOpenRoomBoard);
    }

    /// <summary>Spends the first level's points by hand, then has the menu do it from there on.</summary>
    private void SpendPoints()
    {
        LetGo();
        host.Run(MenuSteps.SETTLE_TIME);
        for (int point = 0; Hero.CalcRestStPt() > 0; point++)
        {
            host.Click(point % 2 == 0 ? "VIT+" : "POW+");
        }

        host.Leave("OK");
        host.OpenEntry("AUTO");
        for (StPointId.ID stat = 0; stat < StPointId.ID.NUM; stat++)
        {
            host.ClickAll([.. Enumerable.Repeat($"{stat}+", BUILD[(int)stat])]);
        }

        host.Leave("OK");
        host.Leave("CLOSE");
    }
}
