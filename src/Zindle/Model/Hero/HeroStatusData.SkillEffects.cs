/*
 * Turns the active skills into changes to the hero's stats and into stored effect values that the
 * getters and Judge methods hand out. ApplySkills drives it all: first the stat skills slot by
 * slot, then the skills that build on their results, and last the battle, reward and recovery
 * effects. The skill slots, stat points and gear levels must be in place before it runs. It
 * changes the stats in place, so each run needs freshly computed base stats, or the bonuses would
 * pile up.
 */
using static Zindle.Model.SkillId.ID;
using static Zindle.Model.StatusId.ID;

namespace Zindle.Model;

// What the active skills do to the status. The skills not named here act on the field, which asks IsActiveSkill.
public sealed partial class HeroStatusData
{
    /// <summary>
    /// Limits move speed and tackle after a skill raises them: 95 plus 10 ends at 99.
    /// </summary>
    private const int MAX_BOOSTED_LEVEL = 99;
    private const int LUK_SHARES = 5;
    private const float ELEMENT_FEED_RATIO = 0.001f;
    private const float RECOVERY_PER_EQUIP_LEVEL = 0.4f;
    private const int PROTECTION_PER_SHIELD_LEVEL = 10;
    private const int PROTECTION_PER_BANGLE_LEVEL = 25;

    public bool mLovelyFlg, mGuardPoseFlg, mRushUseFlg, mThievesEyeFlg;
    public float mPoisonRatio, mStunRatio, mCriticalBonusRatio;

    /// <summary>The smaller it is, the more often equipment drops.</summary>
    public int mDropLotteryDenominator = GameConst.BASE_DROP_LOTTERY_DENOMINATOR;
    public float mExpBonusRatio = 1f;
    public float mRushBonusRatio = 1f;
    public int mDropGemBonusNum;
    public int mCounterLevel, mReflectionLevel, mSurpriseAttackLevel, mFinishAttackLevel, mPowerStepLevel;

    /// <summary>Life regained: per kill, per second and per level-up.</summary>
    public int mRecoveryMagicLevel, mSpontaneousRecoveryLevel, mProtectionRecoveryLevel;

    public bool IsActiveLovely() => mLovelyFlg;
    public bool IsActiveGuardPose() => mGuardPoseFlg;
    public bool IsActiveThievesEye() => mThievesEyeFlg;
    public float GetCriticalBonusRatio() => mCriticalBonusRatio;
    public int GetDropLotteryDenominator() => mDropLotteryDenominator;
    public float GetExpBonusRatio() => mExpBonusRatio;
    public int GetDropGemBonusNum() => mDropGemBonusNum;
    public int GetCounterLevel() => mCounterLevel;
    public int GetReflectionLevel() => mReflectionLevel;
    public int GetSurpriseAttackLevel() => mSurpriseAttackLevel;
    public int GetFinishAttackLevel() => mFinishAttackLevel;
    public int GetPowerStepLevel() => mPowerStepLevel;
    public int GetRecoveryMagicLevel() => mRecoveryMagicLevel;
    public int GetSpontaneousRecoveryLevel() => mSpontaneousRecoveryLevel;
    public int GetProtectionRecoveryLevel() => mProtectionRecoveryLevel;

    public bool JudgePoisonAttack() => Judge(mPoisonRatio);

    public bool JudgeStunAttack() => Judge(mStunRatio);

    /// <summary>
    /// A chance of 0 returns before the draw, so an inactive skill uses up no random number.
    /// </summary>
    private static bool Judge(float chance) => chance > 0f && RandomManager.Instance.GetRand() < chance;

    private void ApplySkills()
    {
        // ChooseSkills leaves the slots in ascending id, so the numbering of SkillId decides the
        // order of effects. That matters: 100 raised by 10 percent and then by a flat 50 gives
        // 160, the other way round 165.
        for (int slot = 0; slot < MAX_SKILL_NUM; slot++)
        {
            ApplyStatusSkill(mSkillParamArray[slot].mSkillId, mSkillLevelArray[slot], mSkillParamArray[slot].mLevelupValue);
        }

        // Waits for the loop, so that luck gained from ADD_LUK or FENG_SHUI is shared out too.
        if (IsActiveSkill(LUK_ASSIGNMENT))
        {
            ShareOutLuck();
        }

        // Comes after the luck is shared, so the elements also work on the attack and defence
        // gained from it.
        FeedElementsInto(ATK, HEAT_SABER);
        FeedElementsInto(DEF, HEAT_WALL);
        StoreBattleEffects();
        StoreRewardEffects();
        StoreRecovery();
    }

    /// <summary>Each skill works on the values that the slots before it left.</summary>
    private void ApplyStatusSkill(SkillId.ID id, int level, int valuePerLevel)
    {
        int amount = level * valuePerLevel;
        switch (id)
        {
            // The offset from ADD_HP picks the stat, which holds only while SkillId lists these
            // skills in the order of StatusId. The element case below relies on ElementalId in the
            // same way.
            case >= ADD_HP and <= ADD_LUK: RaiseByPercent(HP + (id - ADD_HP), level, valuePerLevel); break;
            case >= ADD_FIRE and <= ADD_DARK: mElementalValueArray[(int)ElementalId.ID.FIRE + (id - ADD_FIRE)] += amount; break;
            case ADD_MOVE: mMoveSpeedLevel = Math.Min(mMoveSpeedLevel + amount, MAX_BOOSTED_LEVEL); break;
            case ADD_TACKLE: mTackleLevel = Math.Min(mTackleLevel + amount, MAX_BOOSTED_LEVEL); break;
            // Counts the points in the stat, not its computed status, so neither a raised LUK nor
            // LUK_ASSIGNMENT alters this bonus. With 300 points and an amount of 2, attack gains
            // 600.
            case LUCKY_PUNCH: Status(ATK) += GetStPt(StPointId.ID.LUK) * amount; break;
            case ACROBAT: Status(ATK) += GetStPt(StPointId.ID.SPD) * amount; break;
            case BODYSLAM: Status(ATK) += GetStPt(StPointId.ID.VIT) * amount; break;
            case TACTICS: Status(ATK) += GetStPt(StPointId.ID.INT) * amount; break;
            case FENG_SHUI: Status(LUK) += GetStPt(StPointId.ID.INT) * amount; break;
            case FULL_GUARD: Trade(raise: DEF, halve: [ATK]); break;
            case NO_GUARD: Trade(raise: ATK, halve: [DEF]); break;
            case WALL: Trade(raise: DEF, halve: [MEN]); break;
            case MAGIC_BARRIER: Trade(raise: MEN, halve: [DEF]); break;
            case MINDLESSLY: Trade(raise: SPD, halve: [MEN, INT]); break;
        }
    }

    /// <summary>
    /// Rounds once, after the level is multiplied in, so small bonuses are not lost level by level.
    /// </summary>
    private void RaiseByPercent(StatusId.ID id, int level, int percentPerLevel) =>
        Status(id) += GameCalcUtil.Round((float)(Status(id) * percentPerLevel) * PERCENT * level);

    private void Trade(StatusId.ID raise, ReadOnlySpan<StatusId.ID> halve)
    {
        Status(raise) = GameCalcUtil.Round(Status(raise) * 1.5f);
        foreach (StatusId.ID id in halve)
        {
            // Whole-number division drops the remainder: 101 becomes 50.
            Status(id) /= 2;
        }
    }

    /// <summary>Every stat but HP gains a share of the luck, which is used up.</summary>
    private void ShareOutLuck()
    {
        // What does not divide by five is lost: a luck of 103 gives shares of 20.
        long share = Status(LUK) / LUK_SHARES;
        // Includes both ends, so HP and LUK must lie outside the range from ATK to SPD in
        // StatusId.
        for (StatusId.ID id = ATK; id <= SPD; id++)
        {
            Status(id) += share;
        }

        // Luck ends at 1, not 0, even when it was too small to give a share.
        Status(LUK) = 1;
    }

    /// <summary>Sabers and walls: five skills in element order, each raising the status by its element's value.</summary>
    private void FeedElementsInto(StatusId.ID id, SkillId.ID fireSkill)
    {
        for (ElementalId.ID element = ElementalId.ID.FIRE; element < ElementalId.ID.NUM; element++)
        {
            // The five skills must follow one another in SkillId in element order. An inactive one
            // has level 0 and adds nothing.
            int level = GetActiveSkillLevel(fireSkill + (element - ElementalId.ID.FIRE));
            // Each element builds on the status the one before it raised. At skill level 2 and
            // element value 50, a status of 1000 gains 100, and a second such element then gains
            // 110.
            Status(id) += GameCalcUtil.Round(Status(id) * ELEMENT_FEED_RATIO * level * GetElementalValue(element));
        }
    }

    private void StoreBattleEffects()
    {
        mPoisonRatio = SkillAmount(POISON_ATTACK) * PERCENT;
        mStunRatio = SkillAmount(STUN_ATTACK) * PERCENT;
        mCriticalBonusRatio = SkillAmount(CRITICAL_UP) * PERCENT;
        mCounterLevel = GetActiveSkillLevel(COUNTER);
        mReflectionLevel = GetActiveSkillLevel(REFLECTION);
        mSurpriseAttackLevel = GetActiveSkillLevel(SURPRISE_ATTACK);
        mFinishAttackLevel = GetActiveSkillLevel(FINISH_ATTACK);
        mPowerStepLevel = GetActiveSkillLevel(POWER_STEP);
        mGuardPoseFlg = IsActiveSkill(GUARD_POSE);
        mRushUseFlg = IsActiveSkill(RUSH);
        // Puts the multiplier back to neutral, so a rush bonus does not outlast a recalculation.
        mRushBonusRatio = 1f;
    }

    private void StoreRewardEffects()
    {
        mExpBonusRatio = 1f + SkillAmount(EXP_UP) * PERCENT;
        // The cast cuts off the fraction: an amount of 25 percent gives 0.75 * 250 = 187.5, stored
        // as 187.
        mDropLotteryDenominator = (int)((1f - SkillAmount(DROP_UP) * PERCENT) * GameConst.BASE_DROP_LOTTERY_DENOMINATOR);
        // Stored as a plain number, unlike the percentages above.
        mDropGemBonusNum = SkillAmount(GOLD_UP);
        mLovelyFlg = IsActiveSkill(LOVELY);
        mThievesEyeFlg = IsActiveSkill(THIEVES_EYE);
    }

    /// <summary>Each kind of recovery grows with one piece of gear, and has an accessory that gives it without the skill.</summary>
    private void StoreRecovery()
    {
        // Skill level 2 with a level 10 weapon gives 2 * 0.4 * 10 = 8, and a level 3 BLOODRING
        // makes it 11.
        mRecoveryMagicLevel = Recovery(RECOVERY_MAGIC, mWeaponLevel) + WornLevel(AccessoryId.ID.BLOODRING);
        mSpontaneousRecoveryLevel = Recovery(SPONTANEOUS_RECOVERY, mArmorLevel) + WornLevel(AccessoryId.ID.RECOVERYRING);
        // Shield and bangle have separate factors: skill level 2 with a level 5 shield gives 100,
        // and a level 4 bangle adds another 100.
        mProtectionRecoveryLevel = GetActiveSkillLevel(PROTECTION_RECOVERY) * mShieldLevel * PROTECTION_PER_SHIELD_LEVEL
            + WornLevel(AccessoryId.ID.BLESSBANGLE) * PROTECTION_PER_BANGLE_LEVEL;

        int Recovery(SkillId.ID id, int gearLevel) =>
            (int)GameCalcUtil.Round(GetActiveSkillLevel(id) * RECOVERY_PER_EQUIP_LEVEL * gearLevel);

        // The accessory's level counts only for the ring or bangle actually worn, so at most one
        // of the three sums gets this extra.
        int WornLevel(AccessoryId.ID id) => mAccessoryParam.mAccessoryId == id ? mAccessoryLevel : 0;
    }

    /// <summary>The skill's level times its value per level; 0 when it is not active.</summary>
    private int SkillAmount(SkillId.ID id) => GetActiveSkillLevel(id) * SkillParamMaster.GetParam(id).mLevelupValue;
}
