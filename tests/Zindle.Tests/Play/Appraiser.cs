namespace Zindle.Tests.Play;

/// <summary>Judges an item by trying it on a double of the hero, against the farthest field that he has seen and its boss.</summary>
public sealed class Appraiser
{
    private readonly HeroStatusData mHero;
    private readonly HeroStatusData mDouble = new();
    private readonly List<Opponent> mOpponents = [];
    private readonly BattleTargetData mFight = new();
    private readonly double mPresentCost;

    public Appraiser(HeroStatusData hero, PlayerSaveData player)
    {
        mHero = hero;
        hero.mStPtArray.CopyTo(mDouble.mStPtArray, 0);
        var field = new FieldInfoData();
        int km = Math.Max(player.mRecordPosition, 1);
        field.UpdateCurrentField(km, player.mRandomSeed);
        mOpponents.AddRange(Enumerable.Range(0, FieldInfoData.LOTTERY_ARRAY_SIZE).Select(field.LotteryEncountGuardian)
            .Where(id => id != MonsterId.ID.ZERO).Select(id => new Opponent(id, km, isBoss: false)));
        if (field.IsBossRoom(km))
        {
            mOpponents.Add(new Opponent(field.LotteryEncountBoss(), km, isBoss: true));
        }

        DressAsHero();
        mPresentCost = CalcCost();
    }

    /// <summary>How many times as many fights one life bar would last with the item on.</summary>
    public double GainFrom(EquipPartId.ID part, int id, int level)
    {
        DressAsHero();
        mDouble.ChangeEquip(part, id, level);
        return mPresentCost / CalcCost();
    }

    private void DressAsHero()
    {
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            mDouble.ChangeEquip(mHero.GetEquipParam(part), mHero.GetEquipLevel(part));
        }
    }

    /// <summary>In proportion to the share of his life that beating every opponent would take.</summary>
    private double CalcCost()
    {
        mDouble.UpdateStatusValues();
        return mOpponents.Sum(opponent =>
        {
            mFight.SetTarget(mDouble, opponent);
            double blows = (double)opponent.GetStatusData().mMaxLife / mFight.mDmg2EnemyArray.Sum();
            return blows / mFight.mTargetAttackInterval * mFight.mDmg2HeroArray.Sum() / mDouble.GetMaxLife();
        });
    }

    private sealed class Opponent : IBattleTarget
    {
        private readonly MonsterStatusData mStatus = new();

        public Opponent(MonsterId.ID id, int level, bool isBoss) => mStatus.InitMonsterStatusData(level, id, isBoss);

        public MonsterStatusData GetStatusData() => mStatus;

        public bool IsAbleAttack() => false;

        public bool IsDamaging() => false;

        public void DoAttack()
        {
        }
    }
}
