namespace Zindle.Model;

/// <summary>
/// The hero's live status. Level, points and equipment are its inputs; whatever is derived from them stays as it was
/// until <see cref="UpdateStatusValues"/> runs.
/// </summary>
public sealed partial class HeroStatusData
{
    public const int ST_PT_PER_LEVEL = 5;

    private const float RUSH_STEP = 0.05f;
    private const float MAX_RUSH_RATIO = 1.5f;

    public int mLevel = 1;

    /// <summary>The experience still needed for the next level.</summary>
    public int mNextLevelExp = 1;
    public long mNowLife = 1;
    public readonly int[] mStPtArray = Filled((int)StPointId.ID.NUM, 1);

    /// <summary>The points that each stat takes by itself with every level.</summary>
    public readonly int[] mAutoPtArray = new int[(int)StPointId.ID.NUM];

    public void DataCopyFromPlayerSaveData(PlayerSaveData psd)
    {
        mLevel = psd.mLevel;
        mNextLevelExp = psd.mNextLevelExp;
        mNowLife = (long)psd.mLifeUpper * PlayerSaveData.LIFE_SPLIT + psd.mLifeLower;
        SetStPt(StPointId.ID.POW, psd.mStPtPow);
        SetStPt(StPointId.ID.VIT, psd.mStPtVit);
        SetStPt(StPointId.ID.INT, psd.mStPtInt);
        SetStPt(StPointId.ID.SPD, psd.mStPtSpd);
        SetStPt(StPointId.ID.LUK, psd.mStPtLuk);
        SetAutoPt(StPointId.ID.POW, psd.mAutoPtPow);
        SetAutoPt(StPointId.ID.VIT, psd.mAutoPtVit);
        SetAutoPt(StPointId.ID.INT, psd.mAutoPtInt);
        SetAutoPt(StPointId.ID.SPD, psd.mAutoPtSpd);
        SetAutoPt(StPointId.ID.LUK, psd.mAutoPtLuk);
    }

    public void DataCopyToPlayerSaveData(PlayerSaveData psd)
    {
        psd.mLevel = mLevel;
        psd.mNextLevelExp = mNextLevelExp;
        psd.mLifeUpper = (int)(mNowLife / PlayerSaveData.LIFE_SPLIT);
        psd.mLifeLower = (int)(mNowLife % PlayerSaveData.LIFE_SPLIT);
        psd.mStPtPow = GetStPt(StPointId.ID.POW);
        psd.mStPtVit = GetStPt(StPointId.ID.VIT);
        psd.mStPtInt = GetStPt(StPointId.ID.INT);
        psd.mStPtSpd = GetStPt(StPointId.ID.SPD);
        psd.mStPtLuk = GetStPt(StPointId.ID.LUK);
        psd.mAutoPtPow = GetAutoPt(StPointId.ID.POW);
        psd.mAutoPtVit = GetAutoPt(StPointId.ID.VIT);
        psd.mAutoPtInt = GetAutoPt(StPointId.ID.INT);
        psd.mAutoPtSpd = GetAutoPt(StPointId.ID.SPD);
        psd.mAutoPtLuk = GetAutoPt(StPointId.ID.LUK);
    }

    public int GetLevel() => mLevel;

    public int GetNextLevelExp() => mNextLevelExp;

    /// <returns>The number of levels gained.</returns>
    public int AddExp(int value)
    {
        int startLevel = mLevel;
        while (value >= mNextLevelExp && mLevel < GameConst.MAX_LEVEL)
        {
            value -= mNextLevelExp;
            mLevel++;
            mNextLevelExp = GameCalcUtil.CalcNextLevelExp(mLevel);
        }

        // Only at the top level can more be left over than is needed.
        mNextLevelExp = Math.Max(mNextLevelExp - value, 0);
        return mLevel - startLevel;
    }

    public int GetStPt(StPointId.ID id) => mStPtArray[(int)id];

    public void SetStPt(StPointId.ID id, int point) => mStPtArray[(int)id] = point;

    /// <returns>False, with nothing changed, when the stat would leave its range.</returns>
    public bool AddStPt(StPointId.ID id, int addPoint)
    {
        long sum = (long)GetStPt(id) + addPoint;
        if (sum is < 1 or > GameConst.MAX_ST_POINT)
        {
            return false;
        }

        SetStPt(id, (int)sum);
        return true;
    }

    public int CalcTotalStPt() => mStPtArray.Sum();

    /// <summary>The points still free. The five starting points use up the grant of level 1.</summary>
    public int CalcRestStPt() => Math.Max(mLevel * ST_PT_PER_LEVEL - CalcTotalStPt(), 0);

    public int GetAutoPt(StPointId.ID id) => mAutoPtArray[(int)id];

    public void SetAutoPt(StPointId.ID id, int point) => mAutoPtArray[(int)id] = point;

    public void AddAutoPt(StPointId.ID id, int addPoint) => mAutoPtArray[(int)id] += addPoint;

    public int CalcSumAutoPt() => mAutoPtArray.Sum();

    /// <summary>Assigns the automatic points once per level gained, as long as the free points cover them all.</summary>
    /// <returns>Whether the player has set automatic points at all.</returns>
    public bool DoAutoPtAssignment(int levelupNum)
    {
        int sum = CalcSumAutoPt();
        if (sum <= 0)
        {
            return false;
        }

        for (int pass = 0; pass < levelupNum && CalcRestStPt() >= sum; pass++)
        {
            for (StPointId.ID id = 0; id < StPointId.ID.NUM; id++)
            {
                AddStPt(id, GetAutoPt(id));
            }
        }

        return true;
    }

    public bool IsLive() => mNowLife > 0;

    public long GetNowLife() => mNowLife;

    public long GetMaxLife() => GetStatusValue(StatusId.ID.HP);

    public float GetLifeRatio() => (float)mNowLife / GetMaxLife();

    public void SetLife(long value) => mNowLife = Math.Max(Math.Min(value, GetMaxLife()), 0);

    /// <summary>A negative value is damage.</summary>
    public void AddLife(long addValue) => SetLife(mNowLife + addValue);

    public float GetRushBonusRatio() => mRushBonusRatio;

    /// <summary>With RUSH each blow strengthens the next, until the hero stops.</summary>
    public void UpdateRushBonusRatio(bool reset)
    {
        if (mRushUseFlg)
        {
            mRushBonusRatio = reset ? 1f : MathF.Min(mRushBonusRatio + RUSH_STEP, MAX_RUSH_RATIO);
        }
    }

    private static T[] Filled<T>(int length, T value) => [.. Enumerable.Repeat(value, length)];
}
