/*
 * Implements ISaveRecord for the hero's record, so that code which knows only the interface can
 * reset, walk and repair it. VisitMembers passes each stored field by reference, so one list
 * serves a visitor that reads the fields and one that replaces them. BringIntoRange forces values
 * into their limits in three groups that do not depend on one another: progress, hero and
 * belongings. The last group reaches its fields through GetEquipId, SetEquipId and Gem.
 */
namespace Zindle.Model;

// How the record is stored: the order of its members in the file, and the ranges that a loaded value must keep.
public sealed partial class PlayerSaveData : ISaveRecord
{
    void ISaveRecord.SetDefaults() => InitPlayerSaveData();

    /// <summary>
    /// Adding, dropping or moving a line here changes the layout of the file, so data saved in
    /// another order would land in the wrong fields.
    /// </summary>
    void ISaveRecord.VisitMembers(IMemberVisitor members)
    {
        members.Visit(ref mRandomSeed);
        members.Visit(ref mPlayerName);
        members.Visit(ref mPrevEnterDir);
        members.Visit(ref mCurrentFieldNo);
        members.Visit(ref mCurrentPosition);
        members.Visit(ref mMaxPosition);
        members.Visit(ref mRecordPosition);
        members.Visit(ref mTotalDistance);
        members.Visit(ref mTotalKillNum);
        members.Visit(ref mTotalPlayTime);
        members.Visit(ref mLastUseAdTime);
        members.Visit(ref mKingsGold);
        members.Visit(ref mLevel);
        members.Visit(ref mNextLevelExp);
        members.Visit(ref mLifeUpper);
        members.Visit(ref mLifeLower);
        members.Visit(ref mStPtPow);
        members.Visit(ref mStPtVit);
        members.Visit(ref mStPtInt);
        members.Visit(ref mStPtSpd);
        members.Visit(ref mStPtLuk);
        members.Visit(ref mAutoPtPow);
        members.Visit(ref mAutoPtVit);
        members.Visit(ref mAutoPtInt);
        members.Visit(ref mAutoPtSpd);
        members.Visit(ref mAutoPtLuk);
        members.Visit(ref mEquipWeaponId);
        members.Visit(ref mEquipArmorId);
        members.Visit(ref mEquipShieldId);
        members.Visit(ref mEquipAccessoryId);
        members.Visit(ref mEquipPetId);
        members.Visit(ref mGemRuby);
        members.Visit(ref mGemDiamond);
        members.Visit(ref mGemAmethyst);
        members.Visit(ref mGemEmerald);
        members.Visit(ref mGemAquamarine);
        members.Visit(ref mGemRosequartz);
        members.Visit(ref mGemGold);
        members.Visit(ref mStatusReset20180425);
    }

    void ISaveRecord.BringIntoRange()
    {
        BringProgressIntoRange();
        BringHeroIntoRange();
        BringBelongingsIntoRange();
    }

    /// <summary>
    /// Math.Clamp throws when min is above max, so an upper limit taken from a master or a constant
    /// must not fall below the lower one.
    /// </summary>
    private static void Limit(ref int value, int min, int max) => value = Math.Clamp(value, min, max);

    private void BringProgressIntoRange()
    {
        int lastFloor = FieldParamMaster.GetLastDistance();
        Limit(ref mPrevEnterDir, -1, 1);
        Limit(ref mCurrentPosition, -lastFloor, lastFloor);
        Limit(ref mMaxPosition, -lastFloor, lastFloor);
        Limit(ref mRecordPosition, -lastFloor, lastFloor);
        Limit(ref mTotalDistance, 0, GameConst.MAX_INT_VALUE);
        Limit(ref mTotalKillNum, 0, GameConst.MAX_INT_VALUE);
        Limit(ref mTotalPlayTime, 0, GameConst.MAX_INT_VALUE);
        // The higher cap applies whether or not the hero has the LOVELY skill: 15000 saved up with
        // it must survive a load, and a limit of 9999 would cut it.
        Limit(ref mKingsGold, 0, MAX_KINGS_GOLD_LOVELY);
    }

    private void BringHeroIntoRange()
    {
        Limit(ref mLevel, 1, GameConst.MAX_LEVEL);
        Limit(ref mNextLevelExp, 0, GameCalcUtil.CalcNextLevelExp(GameConst.MAX_LEVEL));
        Limit(ref mLifeUpper, 0, int.MaxValue);
        // A remainder of LIFE_SPLIT or more would belong in the upper part, so this one ends at
        // 999,999,999.
        Limit(ref mLifeLower, 0, LIFE_SPLIT - 1);
        Limit(ref mStPtPow, 1, GameConst.MAX_ST_POINT);
        Limit(ref mStPtVit, 1, GameConst.MAX_ST_POINT);
        Limit(ref mStPtInt, 1, GameConst.MAX_ST_POINT);
        Limit(ref mStPtSpd, 1, GameConst.MAX_ST_POINT);
        Limit(ref mStPtLuk, 1, GameConst.MAX_ST_POINT);
        Limit(ref mAutoPtPow, 0, GameConst.MAX_AUTO_POINT);
        Limit(ref mAutoPtVit, 0, GameConst.MAX_AUTO_POINT);
        Limit(ref mAutoPtInt, 0, GameConst.MAX_AUTO_POINT);
        Limit(ref mAutoPtSpd, 0, GameConst.MAX_AUTO_POINT);
        Limit(ref mAutoPtLuk, 0, GameConst.MAX_AUTO_POINT);
    }

    private void BringBelongingsIntoRange()
    {
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            // Wears the id of the entry that the master returns for the saved id; when both are
            // the same, nothing changes.
            SetEquipId(part, EquipMaster.GetParam(part, GetEquipId(part)).Id);
        }

        // Stops before GOLD, which has its own limits below; this relies on GOLD coming after the
        // other gems in the enum.
        for (GemId.ID gem = 0; gem < GemId.ID.GOLD; gem++)
        {
            Limit(ref Gem(gem), 0, GameConst.MAX_GEM_NUM);
        }

        // Gold may be negative, unlike the gems, so its range is symmetric around 0.
        Limit(ref mGemGold, -GameConst.MAX_GOLD_VALUE, GameConst.MAX_GOLD_VALUE);
    }
}
