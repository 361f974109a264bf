namespace Zindle.Model;

/// <summary>
/// A collection: the owned level of every item by its id, 0 for one never owned. A slot has one record per equipment
/// part, and each only ever makes the array of its own part.
/// </summary>
public sealed partial class BoxSaveData : ISaveRecord
{
    public int[]? mWeaponArray;
    public int[]? mArmorArray;
    public int[]? mShieldArray;
    public int[]? mAccessoryArray;
    public int[]? mPetArray;

    public void InitBoxSaveData() => mWeaponArray = mArmorArray = mShieldArray = mAccessoryArray = mPetArray = null;

    /// <summary>Id 0, wearing nothing, is always owned at level 1.</summary>
    public int GetLevel(EquipPartId.ID part, int id)
    {
        if (id == 0)
        {
            return 1;
        }

        return IsId(part, id) ? CheckArray(part)[id] : 0;
    }

    public void SetLevel(EquipPartId.ID part, int id, int level)
    {
        if (IsId(part, id) && level >= 0)
        {
            CheckArray(part)[id] = level;
        }
    }

    /// <summary>The item of the highest level, the lowest id among equals; 0 unless some item is above level 1.</summary>
    public int GetMaxId(EquipPartId.ID part)
    {
        int best = 0;
        for (int id = 1; id <= EquipMaster.GetNum(part); id++)
        {
            if (GetLevel(part, id) > GetLevel(part, best))
            {
                best = id;
            }
        }

        return best;
    }

    public int GetMaxLevel(EquipPartId.ID part) => GetLevel(part, GetMaxId(part));

    /// <summary>Whether the item is owned at this level or higher.</summary>
    public bool Has(EquipPartId.ID part, int id, int level) => GetLevel(part, id) >= level;

    /// <summary>How many different items are owned.</summary>
    public int CountHasNum(EquipPartId.ID part)
    {
        int owned = 0;
        for (int id = 1; id <= EquipMaster.GetNum(part); id++)
        {
            owned += Has(part, id, 1) ? 1 : 0;
        }

        return owned;
    }

    void ISaveRecord.SetDefaults() => InitBoxSaveData();

    void ISaveRecord.VisitMembers(IMemberVisitor members)
    {
        members.Visit(ref mWeaponArray);
        members.Visit(ref mArmorArray);
        members.Visit(ref mShieldArray);
        members.Visit(ref mAccessoryArray);
        members.Visit(ref mPetArray);
    }

    void ISaveRecord.BringIntoRange()
    {
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            foreach (ref int level in Levels(part).AsSpan())
            {
                level = Math.Clamp(level, 0, GameConst.MAX_LEVEL);
            }
        }
    }

    private static bool IsId(EquipPartId.ID part, int id) => id >= 0 && id <= EquipMaster.GetNum(part);

    private int[] CheckArray(EquipPartId.ID part) => SavedArray.Ensure(ref Levels(part), EquipMaster.GetNum(part) + 1, 0);

    private ref int[]? Levels(EquipPartId.ID part)
    {
        switch (part)
        {
            case EquipPartId.ID.WEAPON: return ref mWeaponArray;
            case EquipPartId.ID.SHIELD: return ref mShieldArray;
            case EquipPartId.ID.ARMOR: return ref mArmorArray;
            case EquipPartId.ID.ACCESSORY: return ref mAccessoryArray;
            case EquipPartId.ID.PET: return ref mPetArray;
            default: throw new ArgumentOutOfRangeException(nameof(part));
        }
    }
}
