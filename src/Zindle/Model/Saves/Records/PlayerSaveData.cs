/*
 * Keeps the hero's state in public fields and the rules for changing it in methods.
 * InitPlayerSaveData sets up a new game; after that the totals rise through CountUp, and gems and
 * the king's gold change through AddUpTo, both of which stop at a cap instead of overflowing. Gem
 * and EquipId turn an id into a reference to its field, so one switch serves reading and writing
 * alike. Code that sets a field directly bypasses the caps until BringIntoRange runs.
 */
namespace Zindle.Model;

/// <summary>One slot's hero and progress.</summary>
public sealed partial class PlayerSaveData
{
    /// <summary>Life is 64 bits wide and is stored as upper × this + lower.</summary>
    public const int LIFE_SPLIT = 1_000_000_000;

    private const int MIN_RANDOM_SEED = 100_000_000;
    private const int MAX_RANDOM_SEED = 999_999_999;
    private const int MAX_KINGS_GOLD = 9999;
    private const int MAX_KINGS_GOLD_LOVELY = 20000;

    /// <summary>Decides the endless stages, the scenery and the shops' stock of the current trip.</summary>
    public int mRandomSeed;
    public string mPlayerName = "";

    /// <summary>How the floor was entered: -1 leftwards, +1 rightwards, 0 neither.</summary>
    public int mPrevEnterDir;

    /// <summary>Unused, but a member of the file.</summary>
    public int mCurrentFieldNo;

    /// <summary>In km: the current floor, the farthest of this trip and the farthest ever.</summary>
    public int mCurrentPosition, mMaxPosition, mRecordPosition;
    public int mTotalDistance, mTotalKillNum, mTotalPlayTime;
    public int mLastUseAdTime;

    /// <summary>The gold that the king has set aside for the hero.</summary>
    public int mKingsGold;
    public int mLevel, mNextLevelExp;
    /// <summary>
    /// With LIFE_SPLIT at 1,000,000,000, a life of 2,500,000,000 is stored as upper 2 and lower
    /// 500,000,000; the starting life of 50 is upper 0 and lower 50.
    /// </summary>
    public int mLifeUpper, mLifeLower;
    public int mStPtPow, mStPtVit, mStPtInt, mStPtSpd, mStPtLuk;
    public int mAutoPtPow, mAutoPtVit, mAutoPtInt, mAutoPtSpd, mAutoPtLuk;
    public int mEquipWeaponId, mEquipArmorId, mEquipShieldId, mEquipAccessoryId, mEquipPetId;
    public int mGemRuby, mGemDiamond, mGemAmethyst, mGemEmerald, mGemAquamarine, mGemRosequartz;
    public int mGemGold;

    /// <summary>The one-time status reset: 0 undecided, 1 no offer was due, 2 to 4 the player's choice.</summary>
    public int mStatusReset20180425;

    /// <summary>
    /// Sets every field of the record, so it also serves to wipe a used one; a new field needs its
    /// starting value here, or the old value would remain.
    /// </summary>
    public void InitPlayerSaveData()
    {
        mPlayerName = "PLAYER";
        mPrevEnterDir = mCurrentFieldNo = mCurrentPosition = mMaxPosition = mRecordPosition = 0;
        mTotalDistance = mTotalKillNum = mTotalPlayTime = mLastUseAdTime = mKingsGold = 0;
        mLevel = 1;
        mNextLevelExp = 20;
        mLifeUpper = 0;
        mLifeLower = 50;
        mStPtPow = mStPtVit = mStPtInt = mStPtSpd = mStPtLuk = 1;
        mAutoPtPow = mAutoPtVit = mAutoPtInt = mAutoPtSpd = mAutoPtLuk = 0;
        mEquipWeaponId = (int)WeaponId.ID.LONGSWORD;
        mEquipArmorId = (int)ArmorId.ID.BRONZEARMOR;
        mEquipShieldId = (int)ShieldId.ID.BRONZESHIELD;
        mEquipAccessoryId = mEquipPetId = 0;
        mGemRuby = mGemDiamond = mGemAmethyst = mGemEmerald = mGemAquamarine = mGemRosequartz = mGemGold = 0;
        mStatusReset20180425 = 0;
        ResetRandomSeed();
    }

    public void ResetRandomSeed() => mRandomSeed = RandomManager.Instance.GetIntRand(MIN_RANDOM_SEED, MAX_RANDOM_SEED + 1);

    /// <summary>
    /// Only ever raises the value: from the starting 0, a position of -3 leaves it at 0.
    /// </summary>
    public void UpdateMaxPosition(int position) => mMaxPosition = Math.Max(mMaxPosition, position);

    /// <returns>Whether the position is a new record.</returns>
    public bool UpdateRecordPosition(int position)
    {
        UpdateMaxPosition(position);
        // Compared before the next line overwrites the old record; afterwards the answer would
        // always be false. Equalling the record does not count as a new one.
        bool isRecord = position > mRecordPosition;
        mRecordPosition = Math.Max(mRecordPosition, position);
        return isRecord;
    }

    public void AddTotalDistance() => CountUp(ref mTotalDistance);

    public void AddTotalPlayTime() => CountUp(ref mTotalPlayTime);

    public int AddTotalKillNum() => CountUp(ref mTotalKillNum);

    /// <summary>
    /// Measured in play time, not by the clock, and the interval must be exceeded, not just
    /// reached. Both values start at 0, so a new hero has to play through one interval first.
    /// </summary>
    public bool IsAbleUseAd() => mTotalPlayTime - mLastUseAdTime > GameConst.AD_USE_INTERVAL;

    public void UpdateLastUseAdTime() => mLastUseAdTime = mTotalPlayTime;

    /// <summary>Gold saved up beyond the ordinary cap stays when the LOVELY skill is lost.</summary>
    public void AddKingsGold(bool hasLovelySkill, int value)
    {
        int cap = hasLovelySkill ? MAX_KINGS_GOLD_LOVELY : MAX_KINGS_GOLD;
        // Without this check AddUpTo would pull savings above the cap down to it: 15000 stays
        // 15000 without the skill, while 9990 plus 50 becomes 9999.
        if (mKingsGold < cap)
        {
            AddUpTo(ref mKingsGold, value, cap);
        }
    }

    /// <summary>
    /// An id outside the gems reads as 0, where Gem itself would throw.
    /// </summary>
    public int GetGemValue(GemId.ID id) => IsGem(id) ? Gem(id) : 0;

    /// <summary>A negative value spends; the caller checks that there is enough.</summary>
    /// <returns>Always 0; ask <see cref="GetGemValue"/> for the new count.</returns>
    public int AddGemValue(GemId.ID id, int value)
    {
        if (IsGem(id))
        {
            // Only the upper end is limited, so spending more than there is leaves a negative
            // amount.
            AddUpTo(ref Gem(id), value, id == GemId.ID.GOLD ? GameConst.MAX_GOLD_VALUE : GameConst.MAX_GEM_NUM);
        }

        return 0;
    }

    public int GetEquipId(EquipPartId.ID part) => EquipId(part);

    /// <summary>
    /// Assigns through the reference that EquipId returns. The id is stored as given, without a
    /// look at the master or at what is owned.
    /// </summary>
    public void SetEquipId(EquipPartId.ID part, int id) => EquipId(part) = id;

    /// <summary>
    /// The typed getters and setters from here on only cast; the int field stays the single copy of
    /// what is worn.
    /// </summary>
    public WeaponId.ID GetEquipWeaponId() => (WeaponId.ID)GetEquipId(EquipPartId.ID.WEAPON);

    public void SetEquipWeaponId(WeaponId.ID id) => SetEquipId(EquipPartId.ID.WEAPON, (int)id);

    public ShieldId.ID GetEquipShieldId() => (ShieldId.ID)GetEquipId(EquipPartId.ID.SHIELD);

    public void SetEquipShieldId(ShieldId.ID id) => SetEquipId(EquipPartId.ID.SHIELD, (int)id);

    public ArmorId.ID GetEquipArmorId() => (ArmorId.ID)GetEquipId(EquipPartId.ID.ARMOR);

    public void SetEquipArmorId(ArmorId.ID id) => SetEquipId(EquipPartId.ID.ARMOR, (int)id);

    public AccessoryId.ID GetEquipAccessoryId() => (AccessoryId.ID)GetEquipId(EquipPartId.ID.ACCESSORY);

    public void SetEquipAccessoryId(AccessoryId.ID id) => SetEquipId(EquipPartId.ID.ACCESSORY, (int)id);

    public MonsterId.ID GetEquipPetId() => (MonsterId.ID)GetEquipId(EquipPartId.ID.PET);

    public void SetEquipPetId(MonsterId.ID id) => SetEquipId(EquipPartId.ID.PET, (int)id);

    /// <summary>
    /// Returns the count after the step, which AddTotalKillNum hands on; at the cap it returns the
    /// cap unchanged.
    /// </summary>
    private static int CountUp(ref int counter) => counter < GameConst.MAX_INT_VALUE ? ++counter : counter;

    /// <summary>
    /// Adds as long, because an int sum could wrap to a negative number before Math.Min saw it:
    /// 2,000,000,000 + 500,000,000 must end at the cap.
    /// </summary>
    private static void AddUpTo(ref int amount, int value, int cap) => amount = (int)Math.Min((long)amount + value, cap);

    private static bool IsGem(GemId.ID id) => id is >= 0 and < GemId.ID.NUM;

    /// <summary>
    /// Returns the field itself rather than its value, so callers can add to it or limit it in
    /// place. Callers with an unchecked id must ask IsGem first, as any other id throws.
    /// </summary>
    private ref int Gem(GemId.ID id)
    {
        switch (id)
        {
            case GemId.ID.RUBY: return ref mGemRuby;
            case GemId.ID.DIAMOND: return ref mGemDiamond;
            case GemId.ID.AMETHYST: return ref mGemAmethyst;
            case GemId.ID.EMERALD: return ref mGemEmerald;
            case GemId.ID.AQUAMARINE: return ref mGemAquamarine;
            case GemId.ID.ROSEQUARTZ: return ref mGemRosequartz;
            case GemId.ID.GOLD: return ref mGemGold;
            default: throw new ArgumentOutOfRangeException(nameof(id));
        }
    }

    /// <summary>
    /// Has no guard in front of it, so GetEquipId and SetEquipId throw for a part that is not
    /// listed here.
    /// </summary>
    private ref int EquipId(EquipPartId.ID part)
    {
        switch (part)
        {
            case EquipPartId.ID.WEAPON: return ref mEquipWeaponId;
            case EquipPartId.ID.SHIELD: return ref mEquipShieldId;
            case EquipPartId.ID.ARMOR: return ref mEquipArmorId;
            case EquipPartId.ID.ACCESSORY: return ref mEquipAccessoryId;
            case EquipPartId.ID.PET: return ref mEquipPetId;
            default: throw new ArgumentOutOfRangeException(nameof(part));
        }
    }
}
