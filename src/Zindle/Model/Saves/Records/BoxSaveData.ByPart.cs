/*
 * Gives each equipment part typed access to the general operations, which take a part and a plain
 * int id. Each method fixes the part, casts the id and forwards, holding no state or rule of its
 * own. The cast drops the id's type, so a wrong part constant here would still compile. Global
 * keeps a separate record for each part, so the weapon methods, for example, belong on the one
 * from GetBoxSD(EquipPartId.ID.WEAPON).
 */
namespace Zindle.Model;

// The operations by the name of each equipment part, with its own id type.
public sealed partial class BoxSaveData
{
    public int GetWeaponLevel(WeaponId.ID id) => GetLevel(EquipPartId.ID.WEAPON, (int)id);
    /// <summary>
    /// Global grants the starter items through SetLevel itself, so a rule for every change of level
    /// belongs there and not in these wrappers.
    /// </summary>
    public void SetWeaponLevel(WeaponId.ID id, int level) => SetLevel(EquipPartId.ID.WEAPON, (int)id, level);
    /// <summary>
    /// The cast checks nothing: whatever number GetMaxId returns comes out as a WeaponId.ID, even
    /// one that has no name.
    /// </summary>
    public WeaponId.ID GetMaxWeaponId() => (WeaponId.ID)GetMaxId(EquipPartId.ID.WEAPON);
    public int GetMaxWeaponLevel() => GetMaxLevel(EquipPartId.ID.WEAPON);
    public bool HasWeapon(WeaponId.ID id, int level) => Has(EquipPartId.ID.WEAPON, (int)id, level);
    public int CountHasWeaponNum() => CountHasNum(EquipPartId.ID.WEAPON);

    public int GetShieldLevel(ShieldId.ID id) => GetLevel(EquipPartId.ID.SHIELD, (int)id);
    public void SetShieldLevel(ShieldId.ID id, int level) => SetLevel(EquipPartId.ID.SHIELD, (int)id, level);
    public ShieldId.ID GetMaxShieldId() => (ShieldId.ID)GetMaxId(EquipPartId.ID.SHIELD);
    public int GetMaxShieldLevel() => GetMaxLevel(EquipPartId.ID.SHIELD);
    public bool HasShield(ShieldId.ID id, int level) => Has(EquipPartId.ID.SHIELD, (int)id, level);
    public int CountHasShieldNum() => CountHasNum(EquipPartId.ID.SHIELD);

    public int GetArmorLevel(ArmorId.ID id) => GetLevel(EquipPartId.ID.ARMOR, (int)id);
    public void SetArmorLevel(ArmorId.ID id, int level) => SetLevel(EquipPartId.ID.ARMOR, (int)id, level);
    public ArmorId.ID GetMaxArmorId() => (ArmorId.ID)GetMaxId(EquipPartId.ID.ARMOR);
    public int GetMaxArmorLevel() => GetMaxLevel(EquipPartId.ID.ARMOR);
    public bool HasArmor(ArmorId.ID id, int level) => Has(EquipPartId.ID.ARMOR, (int)id, level);
    public int CountHasArmorNum() => CountHasNum(EquipPartId.ID.ARMOR);

    public int GetAccessoryLevel(AccessoryId.ID id) => GetLevel(EquipPartId.ID.ACCESSORY, (int)id);
    public void SetAccessoryLevel(AccessoryId.ID id, int level) => SetLevel(EquipPartId.ID.ACCESSORY, (int)id, level);
    public AccessoryId.ID GetMaxAccessoryId() => (AccessoryId.ID)GetMaxId(EquipPartId.ID.ACCESSORY);
    public int GetMaxAccessoryLevel() => GetMaxLevel(EquipPartId.ID.ACCESSORY);
    public bool HasAccessory(AccessoryId.ID id, int level) => Has(EquipPartId.ID.ACCESSORY, (int)id, level);
    public int CountHasAccessoryNum() => CountHasNum(EquipPartId.ID.ACCESSORY);

    /// <summary>
    /// Pets have no id type of their own; they are numbered by MonsterId.
    /// </summary>
    public int GetPetLevel(MonsterId.ID id) => GetLevel(EquipPartId.ID.PET, (int)id);
    public void SetPetLevel(MonsterId.ID id, int level) => SetLevel(EquipPartId.ID.PET, (int)id, level);
    public MonsterId.ID GetMaxPetId() => (MonsterId.ID)GetMaxId(EquipPartId.ID.PET);
    public int GetMaxPetLevel() => GetMaxLevel(EquipPartId.ID.PET);
    public bool HasPet(MonsterId.ID id, int level) => Has(EquipPartId.ID.PET, (int)id, level);
    public int CountHasPetNum() => CountHasNum(EquipPartId.ID.PET);
}
