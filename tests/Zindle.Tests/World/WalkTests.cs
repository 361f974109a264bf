/*
 * Tests how the hero moves over the floors and what has to hold meanwhile: hops and pet, the wall,
 * distance and gold, trees, the enemy board, the wipe and the save. The tests set up a FieldHost
 * by chained calls, then advance it with Frame, Run or RunUntil while Hold steers, 1 for right and
 * -1 for left. Afterwards they read positions, shown texts and played sounds back from the host.
 * Where a result must outlast the session, Continue takes up the saved game before the values are
 * compared.
 */
namespace Zindle.Tests.World;

public class WalkTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void HoldingASideWalksInHopsWithThePetBehind(int fps)
    {
        using FieldHost host = new FieldHost(fps: fps).Wear(MonsterId.ID.RAT, 1).Start(2);
        host.ClearMonsters();
        host.Hold(1);
        // Half a second of walking comes first, so that the measured stretch starts in mid-stride
        // with the pet already trailing.
        host.Run(0.5f);

        float startX = host.Hero.GetPosX();
        int hops = 0;
        for (int frame = 0; frame < 2 * fps; frame++)
        {
            // Read before the frame, because a landing shows as vertical speed that turns from
            // negative to positive within a single frame.
            bool falling = host.Hero.GetJumpMoveY() < 0f;
            host.Frame();
            hops += falling && host.Hero.GetJumpMoveY() > 0f ? 1 : 0;
            // The hero walks right, so a positive gap means that the pet is behind him; checking
            // in the loop catches even one frame of overtaking.
            Assert.InRange(host.Hero.GetPosX() - host.Hero.GetPet().GetPosX(), 0.01f, 0.35f);
        }

        // Two seconds at 0.3 plus 0.007 per speed level: level 10 would give 2 x 0.37 = 0.74. The
        // frame rate is not in the formula, so 30 and 60 frames a second must cover the same
        // ground.
        Assert.Equal(2f * (0.3f + 0.007f * host.Status.mMoveSpeedLevel), host.Hero.GetPosX() - startX, 0.001f);
        Assert.Equal(15, hops);

        host.Release();
        float stopX = host.Hero.GetPosX();
        host.Run(1f);
        // Compared without a tolerance: after the release he may not slide at all.
        Assert.Equal(stopX, host.Hero.GetPosX());
    }

    [Theory]
    [InlineData(30, 1, 1)]
    [InlineData(30, 99, 99)]
    [InlineData(60, 99, 99)]
    [InlineData(41, 99, 99)]
    [InlineData(10, 99, 70)]
    public void NothingGetsTheHeroThroughTheWall(int fps, int moveLevel, int tackleLevel)
    {
        using FieldHost host = new FieldHost(fps: fps).Start(1);
        host.World.EnterFloor(0, -1);
        (host.Status.mMoveSpeedLevel, host.Status.mTackleLevel) = (moveLevel, tackleLevel);
        host.Hold(-1);
        host.Run(12f);
        // Counted before the taps begin, so that bounces from the tapping cannot make up for
        // missing ones during the steady hold.
        int bouncesWhileHolding = host.Sounds.Played.Count(sound => sound == SoundId.ID.SE_COLLIDE);
        for (int tap = 0; tap < 200; tap++)
        {
            // Taps 0, 7, 14 and so on go right and the others left, for 0, 0.05, 0.1 or 0.15 s in
            // turn, so that he meets the edge in many different phases of his movement.
            host.Hold(tap % 7 == 0 ? 1 : -1);
            host.Run(tap % 4 * 0.05f);
            Assert.True(host.Hero.GetPosX() > host.World.FLOOR_EDGE.GetPosX());
        }

        Assert.True(bouncesWhileHolding >= 4, $"{bouncesWhileHolding} bounces");
        // Slipping past the edge could also show as a change of floor, which the comparison of
        // positions alone would not tell.
        Assert.Equal(0, host.Player.mCurrentPosition);
    }

    [Fact]
    public void OnlyWalkingOnCountsTowardsTheTotalAndTheKingsGold()
    {
        using FieldHost host = new FieldHost().Start(5);
        // Starting on floor 5 earns nothing by itself; the figures below come from walking.
        Assert.Equal((0, 0), (host.Player.mTotalDistance, host.Player.mKingsGold));

        host.ClearMonsters();
        host.WalkToFloor(6);
        // One floor further adds 1 to the distance, and reaching floor 6 brings 6 gold and a
        // record of 6.
        Assert.Equal((1, 6, 6), (host.Player.mTotalDistance, host.Player.mKingsGold, host.Player.mRecordPosition));
        Assert.Contains("6km", host.ShownTexts());

        host.WalkToFloor(5);
        // Walking back leaves all three figures as they were.
        Assert.Equal((1, 6, 6), (host.Player.mTotalDistance, host.Player.mKingsGold, host.Player.mRecordPosition));
        // Coming back from floor 6 he enters floor 5 at its right side, still facing left.
        Assert.True(host.Hero.IsLeft() && host.Hero.GetPosX() > 1f);
    }

    [Fact]
    public void FloorsKeepTheirBuildingClearTheirTreesInPlaceAndTheWorldItsEnds()
    {
        using FieldHost host = new FieldHost().Start(4);
        float[] trees = TreePlaces();
        for (int visit = 0; visit < 20; visit++)
        {
            // Even visits enter with direction 1 and odd ones with -1, so the trees may not depend
            // on the side he comes from.
            host.World.EnterFloor(4, visit % 2 == 0 ? 1 : -1);
            // The range covers slots 6 to 9; its end is exclusive.
            Assert.DoesNotContain(host.World.LIST_UNIT_MNS[6..10], monster => monster.IsObjEnable());
            Assert.Equal(trees, TreePlaces());
        }

        host.World.EnterFloor(0, -1);
        Assert.Null(host.World.Target);
        host.World.EnterFloor(4, 1);
        // A visit to another floor in between lets the trees be placed anew, so the places hold
        // for repeated entries and not for good.
        Assert.NotEqual(trees, TreePlaces());

        host.World.EnterFloor(100_000, -1);
        // Floor 100,000 is past the end and is cut to 99,999, with the edge on the right at 1.15.
        Assert.Equal((99_999, 1.15f), (host.Player.mCurrentPosition, host.World.FLOOR_EDGE.GetPosX()));
        Assert.True(host.World.FLOOR_EDGE.IsObjEnable() && !host.Hero.IsLeft());

        // Reads the scene afresh at each call and returns a new array, so the places noted earlier
        // do not change with the trees. The comparison goes element by element, in the order in
        // which the sprites are found.
        float[] TreePlaces() => [.. host.FindAll<SpriteRenderer>()
            .Where(sprite => sprite.SortingLayer == (int)FieldLayer.TREE).Select(tree => tree.GameObject.X)];
    }

    [Fact]
    public void TheEnemyBoardDoesNotFollowTheHeroToAnotherFloor()
    {
        using FieldHost host = new FieldHost().SetHero(100).Start(2);
        // The hit is what brings up the board with the monster's level; 777 is a number that is
        // easy to single out among the shown texts.
        host.World.PlayerHit2Monster(host.Meet(MonsterId.ID.CERBERUS, 777));
        Assert.Contains("Lv777", host.ShownTexts());

        host.World.DoWarp(20);
        host.Run(0.5f);
        Assert.DoesNotContain("Lv777", host.ShownTexts());

        // The same pooled unit, now another monster.
        host.World.PlayerHit2Monster(host.Meet(MonsterId.ID.RAT, 888));
        Assert.Contains("Lv888", host.ShownTexts());
    }

    [Fact]
    public void BeatingTheLastBossWinsItAsAPetAndLeadsToTheEnding()
    {
        using FieldHost host = new FieldHost().SetHero(GameConst.MAX_LEVEL, GameConst.MAX_ST_POINT).Start(798);
        host.World.EnterFloor(-10, -1);
        Assert.Contains("()10", host.ShownTexts());

        host.Hold(-1);
        // Holding left has to carry him through the fight and into the ending within 120 s.
        host.RunUntil(() => host.Scene.Name == ZindleGame.ENDING_SCENE, 120f);

        Assert.Contains(SoundId.ID.BGM_LAST_BOSS, host.Sounds.Played);
        host.Continue();
        // Read after Continue, so the boss must have reached the save as a pet and not just the
        // running game.
        Assert.Equal(9999, Global.Instance.GetOwnedLevel(EquipPartId.ID.PET, (int)BossRushMaster.GetBossId(-10)));
        Assert.Equal((0, 2), (host.Player.mCurrentPosition, host.Player.mTotalKillNum));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelUpOrADeathNeverLeavesTheWipeOnTheScreen(bool dies)
    {
        using var host = new FieldHost();
        // One point of experience is missing, so the first kill raises the level. It is set before
        // Start, which is why the host is built in two steps.
        host.Player.mNextLevelExp = 1;
        host.Wear(WeaponId.ID.LONGSWORD, 100).Start(2).ClearMonsters();
        host.Hold(1);
        // Waits until he is crossing to the right-hand floor, so that the level-up or death comes
        // close to the wipe.
        host.RunUntil(() => host.World.mState == WorldManager.STATE.IN_RIGHT_FIELD);
        // A level 500 monster strikes first and kills him; one of level 1 falls to the level 100
        // sword.
        UnitMonster monster = host.Meet(MonsterId.ID.RAT, dies ? 500 : 1, distance: 0.12f);
        if (dies)
        {
            monster.DoAttack();
        }

        host.RunUntil(() => host.World.mState == (dies ? WorldManager.STATE.DEATH : WorldManager.STATE.ST_ASSINGMENT), 0.3f);
        host.Run(0.5f);

        // A horizontal scale of zero means that the curtain covers nothing.
        Assert.Equal(0f, host.Field.FIELD_MOVE_CURTAIN.CURTAIN.Transform.Scale.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingTheAppKeepsWhatWasGainedOnThisFloor(bool quits)
    {
        using FieldHost host = new FieldHost().SetHero(20).Start(2);
        host.Meet(MonsterId.ID.RAT, 1);
        // Stops at the first gold, while he is still on floor 2, so the gain has not yet been
        // followed by a change of floor.
        host.WalkUntil(1, () => host.Gold > 0);
        (int gold, int exp) = (host.Gold, host.Status.mNextLevelExp);

        if (quits)
        {
            host.Runtime.Quit();
        }
        else
        {
            host.Runtime.SetBackground(true);
        }

        host.Continue();
        Assert.Equal((gold, exp, 2), (host.Gold, host.Status.mNextLevelExp, host.Player.mCurrentPosition));
    }

    /// <summary>
    /// The first frames of their kind grow what drawing keeps from frame to frame, such as its lists of changed areas, once
    /// for the life of the renderer; so a quiet stretch is played first to warm them, and the same stretch a second later
    /// must allocate nothing.
    /// </summary>
    [Fact]
    public void AQuietFrameAllocatesNothing()
    {
        using FieldHost host = new FieldHost().Wear(MonsterId.ID.RAT, 1).Start(2);
        host.Run(3f);
        // The warm-up, whose result is dropped on purpose.
        QuietStretchAllocations(host);

        Assert.Equal(0, QuietStretchAllocations(host));
    }

    /// <summary>What 0.8 s of play allocates, each frame drawn, from just after the play time has counted a second.</summary>
    private static long QuietStretchAllocations(FieldHost host)
    {
        int second = host.Player.mTotalPlayTime;
        // The stretch lasts 0.8 s, less than the second until the counter moves again, so no
        // change of the play time falls inside it.
        host.RunUntil(() => host.Player.mTotalPlayTime > second);
        // Draws what the new second has changed before the counting starts.
        host.Runtime.Draw();

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The small margin absorbs rounding in the summed frame times: at 60 frames a second it
        // keeps the stretch at 48 frames where an error could add a 49th.
        for (double end = host.Clock.RealTime + 0.8 - 1e-4; host.Clock.RealTime < end;)
        {
            host.Frame();
            host.Runtime.Draw();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
