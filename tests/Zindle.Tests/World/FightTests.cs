/*
 * Checks the arithmetic of fights, the gifts of monsters and the payment of what they drop. Most
 * tests trigger single exchanges through Exchange or Kill, with no frame run in between, so life,
 * poses and skill levels carry over from one step to the next. StartFight supplies a plain opening
 * position and the basic damage values that the expected results are built from. The rhythm test
 * and the walking tests run the simulation frame by frame instead.
 */
namespace Zindle.Tests.World;

public class FightTests
{
    private const int FOE_LEVEL = 10;

    [Theory]
    [InlineData(MonsterId.ID.RAT, 50, 50)]
    [InlineData(MonsterId.ID.RAT, 1, 70)]
    [InlineData(MonsterId.ID.CERBERUS, 70, 1)]
    [InlineData(MonsterId.ID.CERBERUS, 99, 99)]
    public void BlowsComeInASteadyRhythmAtEitherFrameRate(MonsterId.ID id, int moveLevel, int tackleLevel)
    {
        int at30 = CountExchanges(30);
        int at60 = CountExchanges(60);

        // Both runs last 60 simulated seconds, so the counts may differ by 5 percent at most
        // although one run has twice as many frames.
        Assert.InRange(at30 / (float)at60, 0.95f, 1.05f);

        int CountExchanges(int fps)
        {
            using FieldHost host = new FieldHost(fps: fps).SetHero(100);
            host.Player.mStPtVit = 1000;
            host.Start(2);
            (host.Status.mMoveSpeedLevel, host.Status.mTackleLevel) = (moveLevel, tackleLevel);
            host.Hero.SetPosX(0f);
            UnitMonster monster = host.Meet(id, 100);
            monster.GetStatusData().mNowLife = monster.GetStatusData().mMaxLife = 100_000;
            host.Hold(1);
            (int exchanges, int quietFrames) = (0, 0);
            for (int frame = 0; frame < 60 * fps; frame++)
            {
                host.Frame();
                // Both sides are refilled at the end of each frame, so a ratio below 1 means
                // damage in this very frame. Blows in both directions within one frame count as
                // one exchange.
                bool traded = host.Status.GetLifeRatio() < 1f || monster.GetStatusData().GetLifeRatio() < 1f;
                (exchanges, quietFrames) = traded ? (exchanges + 1, 0) : (exchanges, quietFrames + 1);
                host.Status.AddLife(int.MaxValue);
                monster.GetStatusData().AddLife(int.MaxValue);
                // A second and a half without damage is 45 frames at 30 a second and 90 at 60.
                Assert.True(quietFrames < 1.5f * fps, "The fight has stalled.");
                // The hero walks to the right towards the monster, so a greater position than the
                // monster's means he got past it.
                Assert.True(host.Hero.GetPosX() <= monster.GetPosX(), "The hero has slipped through.");
            }

            return exchanges;
        }
    }

    [Fact]
    public void AMonsterInMidAttackStrikesFirstAndOnlyACounterAnswersIt()
    {
        using FieldHost host = StartFight(out UnitMonster monster, out BattleTargetData values);
        long toHero = values.GetDmg2HeroValue(ElementalId.ID.NONE);
        long toMonster = values.GetDmg2EnemyValue(ElementalId.ID.NONE);
        // Outside an attack the monster takes the hero's blow and deals none.
        Assert.Equal((0, toMonster), Exchange(host, monster));

        // The attack pose lasts through the exchanges below, as no frame is run to end it.
        monster.DoAttack();
        Assert.Equal((toHero, 0), Exchange(host, monster));

        host.Status.mReflectionLevel = 3;
        // Reflection returns the damage taken times its level: a blow of 20 at level 3 sends back
        // 60.
        Assert.Equal((toHero, 3 * toHero), Exchange(host, monster));

        host.Status.mCounterLevel = 2;
        // Reflection and counter add up, and the counter deals the hero's own blow times its
        // level.
        Assert.Equal((toHero, 3 * toHero + 2 * toMonster), Exchange(host, monster));

        (host.Status.mCounterLevel, host.Status.mReflectionLevel, host.Status.mGuardPoseFlg) = (0, 0, true);
        host.Hero.DoStand();
        // Guarding leaves a fifth of the damage, rounded down by integer division: 23 would become
        // 4.
        Assert.Equal((toHero / 5, 0), Exchange(host, monster));
    }

    [Fact]
    public void ASurpriseCountsOnTheFirstBlowAndAFinishOnlyWhenItKills()
    {
        using FieldHost host = StartFight(out UnitMonster monster, out BattleTargetData values);
        long blow = values.GetDmg2EnemyValue(ElementalId.ID.NONE);
        (host.Status.mSurpriseAttackLevel, host.Status.mFinishAttackLevel) = (5, 5);

        Assert.Equal(2 * blow, Exchange(host, monster).ToMonster);
        // With a blow of 10 the life is 21. The first blow leaves 11, too much to finish, so it
        // stays plain. The second would leave 1 without the finish bonus, and the damage seen is
        // 11 because life stops at 0.
        monster.GetStatusData().mNowLife = 2 * blow + 1;
        Assert.Equal(blow, Exchange(host, monster).ToMonster);
        Assert.Equal(blow + 1, Exchange(host, monster).ToMonster);
        Assert.Equal(1, host.Player.mTotalKillNum);
    }

    [Fact]
    public void AFallenHeroDealsNoDamageAndDiesOnce()
    {
        using FieldHost host = StartFight(out UnitMonster monster, out _);
        host.Status.mCounterLevel = 1;
        host.Status.SetLife(1);
        monster.DoAttack();

        // The loss is 1, as that was all the life he had, and the counter must not answer once he
        // is dead.
        Assert.Equal((1, 0), Exchange(host, monster));
        // Strikes the dead hero again, to show that neither the log entry nor the jingle is
        // repeated.
        Exchange(host, monster);

        Assert.Single(host.ShownTexts(), text => text.EndsWith("Lost to RAT. (2km)"));
        Assert.Single(host.Sounds.Played, SoundId.ID.JINGLE_DEATH);
    }

    [Fact]
    public void RareMonstersLeaveTheirGifts()
    {
        using FieldHost host = new FieldHost().SetHero(1000).Start(2);
        host.Status.mDropGemBonusNum = 2;
        Kill(host, MonsterId.ID.GOLDSLIME, 3);
        Assert.Equal(36, host.Gold);

        // Lowered to 1 first, so that a full bar can only come from the kill.
        host.Status.SetLife(1);
        Kill(host, MonsterId.ID.DOCTORFISH, 3);
        Assert.Equal(1f, host.Status.GetLifeRatio());

        Kill(host, MonsterId.ID.DRAGSLIME, 3);
        UnitMonster monster = host.Meet(MonsterId.ID.RAT, 1000, boss: true);
        long critical = Exchange(host, monster).ToMonster;
        host.ClearMonsters();
        host.Run(WorldManager.CRITICAL_FEVER_TIME + 0.1f);
        monster = host.Meet(MonsterId.ID.RAT, 1000, boss: true);
        // After the fever a blow may still be critical by chance, so the lowest of three is taken
        // as the plain one, half of the blow struck during the fever.
        Assert.Equal(critical / 2, Enumerable.Range(0, 3).Min(_ => Exchange(host, monster).ToMonster));
    }

    [Fact]
    public void AMimicRaisesWhatIsOwnedAndTheDropIsOnTheDiskAtOnce()
    {
        using FieldHost host = new FieldHost().SetHero(1000);
        // Everything is owned at level 40, so whatever the mimic gives can only raise a level, and
        // a single part must then show 41.
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            for (int id = 1; id <= EquipMaster.GetNum(part); id++)
            {
                Global.Instance.GetBoxSD(part).SetLevel(part, id, 40);
            }
        }

        Kill(host.Start(2), MonsterId.ID.MIMIC, 30);
        Assert.Single(host.FindAll<DropEffect>(), chest => chest.IsActiveInScene);

        // No frame is run between the kill and this call, so a drop stored only by a later frame
        // would be missing afterwards.
        host.Continue();
        Assert.Single(EquipPartId.ALL, part => Global.Instance.GetBoxSD(part).GetMaxLevel(part) == 41);
    }

    [Fact]
    public void EveryPiecePaysExactlyOnceEvenWhenThePoolWraps()
    {
        const int PIECES_PER_KILL = 17;
        using FieldHost host = new FieldHost().SetHero(1000).Start(2);
        host.Hero.SetPosX(-1f);
        // A kill is taken to leave 10 pieces without a bonus, so a bonus of 7 makes 17.
        host.Status.mDropGemBonusNum = PIECES_PER_KILL - 10;
        Kill(host, MonsterId.ID.RAT, 1);
        UnitGem fading = host.FindAll<UnitGem>().First();
        // The same piece is touched twice on purpose. If the second touch paid again, the final
        // sum would exceed 34, which is 17 for each of the two kills.
        host.World.PlayerHit2Gem(fading, action: true);
        host.World.PlayerHit2Gem(fading, action: true);
        Assert.Equal(2, CountPieces());

        host.Status.mDropGemBonusNum = PIECES_PER_KILL - 10;
        Kill(host, MonsterId.ID.RAT, 1);
        host.WalkUntil(1, () => host.Hero.GetPosX() > 0f);

        Assert.Equal(2 * PIECES_PER_KILL, CountPieces());

        // Adds up all kinds of gem, so the check doesn't depend on which kinds were dropped.
        int CountPieces() => Enum.GetValues<GemId.ID>().Sum(host.Player.GetGemValue);
    }

    [Fact]
    public void AutomaticPointsAreAssignedWithoutStoppingTheWalk()
    {
        using var host = new FieldHost();
        (host.Player.mNextLevelExp, host.Player.mAutoPtVit) = (1, 5);
        host.Start(2).Meet(MonsterId.ID.RAT, 1);

        host.WalkUntil(1, () => host.Hero.GetPosX() > 0f);

        // One kill is enough for level 2, and the five automatic points raise VIT from 1 to 6.
        Assert.Equal((2, 6), (host.Status.mLevel, host.Status.GetStPt(StPointId.ID.VIT)));
        Assert.InRange(host.Status.mNowLife, 251, 300);
    }

    /// <summary>A hero with no battle skills, too slow for critical hits, before a boss that outlasts several blows.</summary>
    private static FieldHost StartFight(out UnitMonster monster, out BattleTargetData values)
    {
        FieldHost host = new FieldHost().SetHero(100, FOE_LEVEL).Start(2);
        (host.Status.mCounterLevel, host.Status.mCriticalBonusRatio) = (0, -1f);
        monster = host.Meet(MonsterId.ID.RAT, FOE_LEVEL, boss: true);
        values = new BattleTargetData();
        // Taken after the skills are switched off. Tests that change skill levels later still
        // reckon with these plain values.
        values.SetTarget(host.Status, monster);
        return host;
    }

    /// <summary>
    /// Returns the life each side lost in one exchange, which is never more than it had left when
    /// the blow kills.
    /// </summary>
    private static (long ToHero, long ToMonster) Exchange(FieldHost host, UnitMonster monster)
    {
        (long hero, long foe) = (host.Status.mNowLife, monster.GetStatusData().mNowLife);
        host.World.PlayerHit2Monster(monster);
        return (hero - host.Status.mNowLife, foe - monster.GetStatusData().mNowLife);
    }

    private static void Kill(FieldHost host, MonsterId.ID id, int level)
    {
        UnitMonster monster = host.Meet(id, level);
        host.World.PlayerHit2Monster(monster);
        // Guards the tests that rely on a kill: a hero too weak to win in one blow fails here and
        // not in a later, less clear check.
        Assert.False(monster.GetStatusData().IsLive());
    }
}
