/*
 * Checks the battle arithmetic: monster values, damage, elements, attack timing and poison.
 * mBattle is given a hero and a target by SetTarget, which fills the damage arrays and sets the
 * target's timer; UpdateBattleTarget then runs that timer down. Dummy stands in for the monster,
 * with every value at 100 and flags the test sets by hand.
 */
namespace Zindle.Tests.Model;

public sealed class BattleTests : IDisposable
{
    private readonly TestHost mHost = new();
    private readonly BattleTargetData mBattle = new();

    public void Dispose() => mHost.Dispose();

    [Theory]
    [InlineData(false, 40)]
    [InlineData(true, 400)]
    public void AMonstersValuesComeFromTheCurve(bool boss, long life)
    {
        var monster = new MonsterStatusData();
        monster.InitMonsterStatusData(1, MonsterId.ID.ZERO, boss);
        // A boss has ten times the life and otherwise the same values.
        Assert.Equal([life, 16, 16, 16, 16, 10, 10], monster.mStatusValue);

        monster.AddLife(5);
        Assert.Equal((life, 1f), (monster.GetLife(), monster.GetLifeRatio()));
        // One point more than the whole life is taken, to show that life stops at 0.
        monster.AddLife(-life - 1);
        Assert.Equal((0, 0f, false), (monster.GetLife(), monster.GetLifeRatio(), monster.IsLive()));
    }

    /// <summary>
    /// Damage is attack * attack / (attack + defense): 10 * 10 / 20 = 5. The second case falls
    /// below 1 and is raised to 1; without defense the attack counts in full.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 5)]
    [InlineData(1, 1000, 1)]
    [InlineData(1000, 0, 1000)]
    public void PhysicalDamageIsTheAttacksShareOfItself(long attack, long defense, long damage) =>
        Assert.Equal(damage, BattleTargetData.CalcDamageValue(attack, defense));

    // Every value is 100 on both sides, so each base damage is 50. A monster's element values count double.
    [Theory]
    [InlineData(1_000_000_000, 1_000_000_000, SkillId.ID.ZERO, "50 0 0 0 0 0", "50 0 0 0 0 0")]
    [InlineData(1_100_000_000, 1_200_000_000, SkillId.ID.ZERO, "50 0 0 0 0 0", "50 0 125 0 0 0")]
    [InlineData(1_100_000_000, 1_300_000_000, SkillId.ID.ZERO, "50 100 0 0 0 0", "50 0 0 75 0 0")]
    [InlineData(1_100_000_000, 1_300_000_000, SkillId.ID.WEAK_UP, "50 125 0 0 0 0", "50 0 0 75 0 0")]
    [InlineData(1_400_000_000, 1_500_000_000, SkillId.ID.ZERO, "50 0 0 0 100 0", "50 0 0 0 0 125")]
    [InlineData(1_400_000_000, 1_500_000_000, SkillId.ID.RESISTANCE_UP, "50 0 0 0 100 0", "50 0 0 0 0 113")]
    [InlineData(1_260_520_000, 1_130_410_000, SkillId.ID.ZERO, "50 0 34 0 0 11", "50 11 0 0 11 0")]
    public void ElementsHelpAndResistEachOther(int heroElements, int monsterElements, SkillId.ID skill, string toEnemy, string toHero)
    {
        // An element code is a leading 1 followed by groups of three digits, the element and then
        // its strength, where 00 means 100: 1_260_520_000 is element 2 at 60 and element 5 at 20.
        // Index 0 of the damage arrays is the physical part, and 1 to 5 are the elements.
        HeroStatusData hero = Outfit.HeroWith(skill, skill).Wearing(Outfit.Accessory(elements: heroElements));

        mBattle.SetTarget(hero.WithPoints(10, 10, 10, 10, 10), new Dummy(monsterElements));

        Assert.Equal((toEnemy, toHero), (string.Join(' ', mBattle.mDmg2EnemyArray), string.Join(' ', mBattle.mDmg2HeroArray)));
    }

    [Fact]
    public void SpeedSetsTheAttackIntervalAndTheCriticalRatio()
    {
        HeroStatusData hero = Outfit.HeroWith(SkillId.ID.CRITICAL_UP, SkillId.ID.CRITICAL_UP).WithPoints(1, 1, 1, 30);

        mBattle.SetTarget(hero, new Dummy());
        Assert.Equal((4f, 0f), (mBattle.mTargetAttackInterval, mBattle.mTargetAttackWaitTime));
        // The sum keeps the two shares apart: 0.075 from the speed and 0.05 from the skill.
        Assert.Equal(0.075f + 0.05f, mBattle.GetPlayersCriticalRatio(), 1e-6f);

        mBattle.DoStun();
        // A stun sets the wait to half of the 4 second interval.
        Assert.Equal(2f, mBattle.mTargetAttackWaitTime);
        // WithPoints changes this same hero, so the boss below also meets the slow one.
        mBattle.SetTarget(hero.WithPoints(1, 1, 1, 5), new Dummy());
        Assert.Equal(1.5f, mBattle.mTargetAttackWaitTime);
        mBattle.SetTarget(hero, new Dummy(boss: true));
        Assert.Equal(1f, mBattle.mTargetAttackWaitTime);
    }

    [Fact]
    public void OnlyAStandingMonsterRunsItsTimerOut()
    {
        var boss = new Dummy(boss: true);
        mBattle.SetTarget(Outfit.HeroWith().WithPoints(1, 1, 1, 10), boss);

        // A monster that neither stands nor is being hurt keeps its whole wait, however much time
        // passes.
        mBattle.UpdateBattleTarget(5f);
        Assert.Equal(1f, mBattle.mTargetAttackWaitTime);

        boss.Hurt = true;
        for (int frame = 0; frame < 100; frame++)
        {
            mBattle.UpdateBattleTarget(0.02f);
        }

        // Two seconds pass against a wait of 1, yet a hurt monster's timer stops just short of the
        // end and no attack comes.
        Assert.InRange(mBattle.mTargetAttackWaitTime, 0.07f, 0.1f);
        Assert.Equal(0, boss.Attacks);

        boss.Standing = true;
        // The step of 0.1 covers what was left, so the attack comes at once and a new wait begins.
        mBattle.UpdateBattleTarget(0.1f);
        Assert.Equal(1, boss.Attacks);
        Assert.InRange(mBattle.mTargetAttackWaitTime, 1f, 2f);
    }

    [Fact]
    public void PoisonCompounds()
    {
        mBattle.mDmg2EnemyArray[1] = 100;
        mBattle.DoPoison();
        mBattle.DoPoison();

        // Each dose adds a tenth of the current damage: 100, 110, 121. Index 0 stays untouched.
        Assert.Equal([0, 121, 0, 0, 0, 0], mBattle.mDmg2EnemyArray);
    }

    private sealed class Dummy : IBattleTarget
    {
        private readonly MonsterStatusData mStatus;

        public Dummy(int elements = Outfit.NOTHING, bool boss = false)
        {
            // Filling in mParam and mBossFlg directly avoids the level curve, so expected damage
            // depends on elements and skills alone.
            mStatus = new MonsterStatusData { mParam = Outfit.Monster(elements), mBossFlg = boss };
            Array.Fill(mStatus.mStatusValue, 100);
        }

        public bool Standing { get; set; }

        public bool Hurt { get; set; }

        public int Attacks { get; private set; }

        public MonsterStatusData GetStatusData() => mStatus;

        public bool IsAbleAttack() => Standing;

        public bool IsDamaging() => Hurt;

        public void DoAttack() => Attacks++;
    }
}
