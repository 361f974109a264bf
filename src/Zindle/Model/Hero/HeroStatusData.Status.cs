/*
 * Derives the hero's stats, element sums, weight and the move and tackle levels from stat points,
 * worn items and gems. UpdateStatusValues rebuilds them in place: the points overwrite the stats,
 * then gear, bonuses and gems are added, then elements and weight are summed, and the skill steps
 * come last. The getters only read the shared fields, so they answer with the state of the latest
 * rebuild.
 */
using static Zindle.Model.StatusId.ID;

namespace Zindle.Model;

// The status chain: from points, equipment and gems to status values, elements and weight.
public sealed partial class HeroStatusData
{
    /// <summary>
    /// Turns a whole-number level into a ratio, so level 85 becomes 0.85.
    /// </summary>
    private const float PERCENT = 0.01f;

    /// <summary>By <see cref="StatusId"/>; HP is the maximum life.</summary>
    public readonly long[] mStatusValueArray = Filled((int)NUM, 1L);

    /// <summary>By <see cref="ElementalId"/>; NONE stays 0.</summary>
    public readonly int[] mElementalValueArray = new int[(int)ElementalId.ID.NUM];
    public int mWeightValue = 1;
    public int mMoveSpeedLevel = 1;
    public int mTackleLevel = 1;

    public long GetStatusValue(StatusId.ID id) => Status(id);

    public int GetElementalValue(ElementalId.ID id) => mElementalValueArray[(int)id];

    public int CalcTotalElementalValue() => mElementalValueArray.Sum();

    public int GetMaxElementalValue() => mElementalValueArray.Max();

    public int GetWeightValue() => mWeightValue;

    public int GetMoveSpeedLevel() => mMoveSpeedLevel;

    public int GetTackleLevel() => mTackleLevel;

    public float GetMoveSpeedRatio() => mMoveSpeedLevel * PERCENT;

    public float GetTacleRatio() => mTackleLevel * PERCENT;

    /// <summary>Recomputes every derived value. Call it after any change of points, equipment or gems.</summary>
    public void UpdateStatusValues()
    {
        // This step assigns while the next ones add, so it has to come first; without it each call
        // would pile the bonuses onto the previous result.
        StartFromStatPoints();
        AddGear(mWeaponParam, ATK, INT);
        AddGear(mArmorParam, DEF, MEN);
        AddGear(mShieldParam, DEF, MEN);
        AddBonuses(mAccessoryParam);
        AddBonuses(mPetParam);
        AddGems(Global.Instance.mPlayerSaveData);
        SumElementsAndWeight();
        CountSkills();
        ChooseSkills();
        ApplySkills();
        // Current life is capped but not raised: 80 stays 80 under a maximum of 120 and drops to
        // 50 under a maximum of 50.
        mNowLife = Math.Min(mNowLife, Status(HP));
    }

    /// <summary>
    /// Returns a reference into the array, so that assigning or adding to the call changes the
    /// stored stat. NUM lies one past the end and throws.
    /// </summary>
    private ref long Status(StatusId.ID id) => ref mStatusValueArray[(int)id];

    private void StartFromStatPoints()
    {
        Status(HP) = Growth(StPointId.ID.VIT) * GameConst.ST_HP_POINT_TO_VALUE;
        Status(ATK) = Growth(StPointId.ID.POW);
        Status(DEF) = Growth(StPointId.ID.VIT);
        Status(INT) = Growth(StPointId.ID.INT);
        Status(MEN) = Growth(StPointId.ID.INT);
        Status(SPD) = Growth(StPointId.ID.SPD);
        Status(LUK) = Growth(StPointId.ID.LUK);

        // The cast comes before the multiplication so that the product is computed in long and
        // cannot overflow int.
        long Growth(StPointId.ID id) => (long)GetStPt(id) * GameConst.ST_PT_GROWTH_VALUE;
    }

    private void AddGear(GearParamData gear, StatusId.ID physical, StatusId.ID elemental)
    {
        int level = GetEquipLevel(gear.Part);
        Status(physical) += GameCalcUtil.CalcEquipStatusValue(level, gear.GetPhysicalRatio());
        Status(elemental) += GameCalcUtil.CalcEquipStatusValue(level, gear.GetElementalRatio());
    }

    private void AddBonuses(IStatusBonusParam item)
    {
        for (int rank = 0; rank < PackedColumn.RANK_NUM; rank++)
        {
            // The ratio is looked up by stat, so a stat named in two ranks gains the first rank's ratio twice.
            StatusId.ID id = item.GetAddStatusIdByRank(rank);
            // NUM marks a rank without a bonus and must be skipped, since it is no valid index for
            // Status.
            if (id != NUM)
            {
                Status(id) += GameCalcUtil.CalcAddStatusValue(GetEquipLevel(item.Part), item.GetAddStatusRatio(id), id == HP);
            }
        }
    }

    private void AddGems(PlayerSaveData player)
    {
        Status(ATK) += player.GetGemValue(GemId.ID.RUBY);
        Status(DEF) += player.GetGemValue(GemId.ID.DIAMOND);
        Status(INT) += player.GetGemValue(GemId.ID.AMETHYST);
        Status(MEN) += player.GetGemValue(GemId.ID.EMERALD);
        Status(SPD) += player.GetGemValue(GemId.ID.AQUAMARINE);
        Status(LUK) += player.GetGemValue(GemId.ID.ROSEQUARTZ);
    }

    private void SumElementsAndWeight()
    {
        // The loop below only adds, so the sums of the previous rebuild have to be cleared first.
        Array.Clear(mElementalValueArray);
        mWeightValue = 0;
        foreach (IEquipParam item in mEquipParamArray)
        {
            mWeightValue += item.GetWeight();
            for (ElementalId.ID element = ElementalId.ID.FIRE; element < ElementalId.ID.NUM; element++)
            {
                mElementalValueArray[(int)element] += item.GetElementalValue(element);
            }
        }

        // Both levels depend on the full weight, so they are computed after the last item has been
        // added.
        mMoveSpeedLevel = GameCalcUtil.CalcMoveSpeedLevel(mWeightValue);
        mTackleLevel = GameCalcUtil.CalcTackleLevel(mWeightValue);
    }
}
