/*
 * Stores each equipment set as two packed numbers, one in each of two parallel arrays that share
 * the set's index. UpdateEquipSet writes both and raises the count of sets; GetEquipId picks the
 * array and the digit group for a part and unpacks it. Both arrays are null until first needed, so
 * the methods reach them through the Check methods, which make or lengthen them.
 */
namespace Zindle.Model;

/// <summary>A slot's equipment sets. An index outside 0 to 19 reads as an empty set and is ignored when written.</summary>
public sealed class SetSaveData : ISaveRecord
{
    /// <summary>The highest index ever stored, plus one.</summary>
    public int mEquipSetNum;

    /// <summary>Per set the digits 1WWWAAASSS: weapon, armor, shield.</summary>
    public int[]? mWeaponArmorShieldArray;

    /// <summary>Per set the digits 1CCCPPP000: accessory, pet.</summary>
    public int[]? mAccessoryPetArray;

    public void InitSetSaveData()
    {
        mEquipSetNum = 0;
        mWeaponArmorShieldArray = mAccessoryPetArray = null;
    }

    public void UpdateEquipSet(
        int index, WeaponId.ID weapon, ArmorId.ID armor, ShieldId.ID shield, AccessoryId.ID accessory, MonsterId.ID pet)
    {
        // Store checks the index as well, but without this test an index of 25 would still raise
        // mEquipSetNum to 26.
        if (IsSetIndex(index))
        {
            SetWeaponArmorShield(index, weapon, armor, shield);
            SetAccessoryPet(index, accessory, pet);
            // Never falls: storing set 4 first makes it 5, and storing set 1 later leaves it at 5.
            // The sets skipped in between keep the empty filler.
            mEquipSetNum = Math.Max(mEquipSetNum, index + 1);
        }
    }

    /// <summary>Stores the item that <paramref name="idOf"/> names for each part, such as what the hero wears.</summary>
    public void UpdateEquipSet(int index, Func<EquipPartId.ID, int> idOf) => UpdateEquipSet(
        index,
        (WeaponId.ID)idOf(EquipPartId.ID.WEAPON),
        (ArmorId.ID)idOf(EquipPartId.ID.ARMOR),
        (ShieldId.ID)idOf(EquipPartId.ID.SHIELD),
        (AccessoryId.ID)idOf(EquipPartId.ID.ACCESSORY),
        (MonsterId.ID)idOf(EquipPartId.ID.PET));

    /// <summary>
    /// Weapon 12, armor 3 and shield 45 become 1012003045. Three groups of three digits behind a
    /// leading 1 stay below the int limit of 2,147,483,647. The count of sets is left alone here.
    /// </summary>
    public void SetWeaponArmorShield(int index, WeaponId.ID weapon, ArmorId.ID armor, ShieldId.ID shield) =>
        Store(CheckWeaponArmorShieldArray(), index, PackedColumn.Pack((int)weapon, (int)armor, (int)shield));

    public void SetAccessoryPet(int index, AccessoryId.ID accessory, MonsterId.ID pet) =>
        Store(CheckAccessoryPetArray(), index, PackedColumn.Pack((int)accessory, (int)pet, 0));

    /// <summary>
    /// Groups count from the left, behind the leading 1. An unknown part gives 0 instead of
    /// throwing.
    /// </summary>
    public int GetEquipId(int index, EquipPartId.ID part) => part switch
    {
        EquipPartId.ID.WEAPON => Unpack(CheckWeaponArmorShieldArray(), index, group: 0),
        EquipPartId.ID.ARMOR => Unpack(CheckWeaponArmorShieldArray(), index, group: 1),
        EquipPartId.ID.SHIELD => Unpack(CheckWeaponArmorShieldArray(), index, group: 2),
        EquipPartId.ID.ACCESSORY => Unpack(CheckAccessoryPetArray(), index, group: 0),
        EquipPartId.ID.PET => Unpack(CheckAccessoryPetArray(), index, group: 1),
        _ => 0,
    };

    public WeaponId.ID GetWeapon(int index) => (WeaponId.ID)GetEquipId(index, EquipPartId.ID.WEAPON);

    public ShieldId.ID GetShield(int index) => (ShieldId.ID)GetEquipId(index, EquipPartId.ID.SHIELD);

    public ArmorId.ID GetArmor(int index) => (ArmorId.ID)GetEquipId(index, EquipPartId.ID.ARMOR);

    public AccessoryId.ID GetAccessory(int index) => (AccessoryId.ID)GetEquipId(index, EquipPartId.ID.ACCESSORY);

    public MonsterId.ID GetPet(int index) => (MonsterId.ID)GetEquipId(index, EquipPartId.ID.PET);

    void ISaveRecord.SetDefaults() => InitSetSaveData();

    /// <summary>
    /// The arrays may still be null here, when no set has been read or written since the reset.
    /// </summary>
    void ISaveRecord.VisitMembers(IMemberVisitor members)
    {
        members.Visit(ref mEquipSetNum);
        members.Visit(ref mWeaponArmorShieldArray);
        members.Visit(ref mAccessoryPetArray);
    }

    void ISaveRecord.BringIntoRange() => mEquipSetNum = Math.Clamp(mEquipSetNum, 0, GameConst.MAX_EQUIP_SET_NUM);

    private static bool IsSetIndex(int index) => index is >= 0 and < GameConst.MAX_EQUIP_SET_NUM;

    /// <summary>
    /// Testing against the constant is enough, because the arrays passed in come from CheckArray
    /// and have at least that many entries.
    /// </summary>
    private static int Unpack(int[] sets, int index, int group) => IsSetIndex(index) ? PackedColumn.Group(sets[index], group) : 0;

    private static void Store(int[] sets, int index, int packedIds)
    {
        if (IsSetIndex(index))
        {
            sets[index] = packedIds;
        }
    }

    /// <summary>
    /// The reference matters: Ensure may make a new array, and it has to replace the field, or what
    /// is stored next would be lost.
    /// </summary>
    private static int[] CheckArray(ref int[]? sets) => SavedArray.Ensure(ref sets, GameConst.MAX_EQUIP_SET_NUM, PackedColumn.EMPTY);

    private int[] CheckWeaponArmorShieldArray() => CheckArray(ref mWeaponArmorShieldArray);

    private int[] CheckAccessoryPetArray() => CheckArray(ref mAccessoryPetArray);
}
