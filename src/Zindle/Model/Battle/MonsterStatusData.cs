namespace Zindle.Model;

/// <summary>The live status of a monster on the field, or of the hero's pet.</summary>
public sealed class MonsterStatusData
{
    private const int BOSS_LIFE_FACTOR = 10;

    public int mLevel = 1;
    public MonsterParamData mParam = MonsterParamMaster.GetParam(MonsterId.ID.ZERO);
    public bool mBossFlg;
    public readonly long[] mStatusValue = [.. Enumerable.Repeat(1L, (int)StatusId.ID.NUM)];
    public long mNowLife = 1;
    public long mMaxLife = 1;

    public void InitMonsterStatusData(int level, MonsterId.ID id, bool bossFlg)
    {
        mLevel = level;
        mParam = MonsterParamMaster.GetParam(id);
        mBossFlg = bossFlg;
        for (StatusId.ID status = 0; status < StatusId.ID.NUM; status++)
        {
            SetStatusValue(status, GameCalcUtil.CalcEquipStatusValue(level, mParam.GetStatusRatio(status)));
        }

        // A point of HP gives a monster half the life that it gives the hero.
        long life = GetStatusValue(StatusId.ID.HP) * GameConst.ST_HP_POINT_TO_VALUE / 2;
        mNowLife = mMaxLife = bossFlg ? life * BOSS_LIFE_FACTOR : life;
        SetStatusValue(StatusId.ID.HP, mMaxLife);
    }

    public int GetLevel() => mLevel;

    public MonsterParamData GetParam() => mParam;

    public bool IsBoss() => mBossFlg;

    public long GetLife() => mNowLife;

    public long GetStatusValue(StatusId.ID id) => mStatusValue[(int)id];

    public void SetStatusValue(StatusId.ID id, long value) => mStatusValue[(int)id] = value;

    public bool IsLive() => mNowLife > 0;

    public float GetLifeRatio() => mNowLife > 0 && mMaxLife > 0 ? (float)mNowLife / mMaxLife : 0f;

    /// <summary>A negative value is damage.</summary>
    public void AddLife(long value) => mNowLife = Math.Max(Math.Min(mNowLife + value, mMaxLife), 0);
}
