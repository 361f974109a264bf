/*
 * Keeps one worn item and its level for each equipment part, in two parallel arrays indexed by the
 * part's id. Every change ends in the ChangeEquip that takes an item, and the typed members for
 * weapon, shield, armor, accessory and pet are views on the same two arrays. A change writes only
 * these arrays, so skill counts and other values derived from the gear stay as they were until
 * they are worked out again.
 */
namespace Zindle.Model;

// What the hero wears. A part's ZERO row means that he wears nothing there.
public sealed partial class HeroStatusData
{
    /// <summary>
    /// Filled in the order of EquipPartId.ALL but read by the part's number, so ALL has to list the
    /// parts in numeric order from 0.
    /// </summary>
    private readonly IEquipParam[] mEquipParamArray = [.. EquipPartId.ALL.Select(part => EquipMaster.GetParam(part, 0))];
    private readonly int[] mEquipLevelArray = Filled(EquipPartId.ALL.Length, 1);

    public IEquipParam GetEquipParam(EquipPartId.ID part) => mEquipParamArray[(int)part];

    public int GetEquipId(EquipPartId.ID part) => GetEquipParam(part).Id;

    public int GetEquipLevel(EquipPartId.ID part) => mEquipLevelArray[(int)part];

    /// <summary>
    /// The id counts within the part's own table, so the same number means different items for
    /// different parts.
    /// </summary>
    public void ChangeEquip(EquipPartId.ID part, int id, int level) => ChangeEquip(EquipMaster.GetParam(part, id), level);

    public void ChangeEquip(IEquipParam item, int level)
    {
        // The slot comes from the item itself, so the caller cannot put it under another part. The
        // casts in the typed properties below depend on this.
        mEquipParamArray[(int)item.Part] = item;
        mEquipLevelArray[(int)item.Part] = level;
    }

    /// <summary>
    /// The cast throws if the weapon slot ever holds another kind of row.
    /// </summary>
    public WeaponParamData mWeaponParam => (WeaponParamData)GetEquipParam(EquipPartId.ID.WEAPON);
    public int mWeaponLevel => GetEquipLevel(EquipPartId.ID.WEAPON);
    public WeaponParamData GetWeaponParam() => mWeaponParam;
    public int GetWeaponLevel() => mWeaponLevel;
    public void ChangeWeapon(WeaponId.ID id, int level) => ChangeEquip(EquipPartId.ID.WEAPON, (int)id, level);

    public ShieldParamData mShieldParam => (ShieldParamData)GetEquipParam(EquipPartId.ID.SHIELD);
    public int mShieldLevel => GetEquipLevel(EquipPartId.ID.SHIELD);
    public ShieldParamData GetShieldParam() => mShieldParam;
    public int GetShieldLevel() => mShieldLevel;
    public void ChangeShield(ShieldId.ID id, int level) => ChangeEquip(EquipPartId.ID.SHIELD, (int)id, level);

    public ArmorParamData mArmorParam => (ArmorParamData)GetEquipParam(EquipPartId.ID.ARMOR);
    public int mArmorLevel => GetEquipLevel(EquipPartId.ID.ARMOR);
    public ArmorParamData GetArmorParam() => mArmorParam;
    public int GetArmorLevel() => mArmorLevel;
    public void ChangeArmor(ArmorId.ID id, int level) => ChangeEquip(EquipPartId.ID.ARMOR, (int)id, level);

    public AccessoryParamData mAccessoryParam => (AccessoryParamData)GetEquipParam(EquipPartId.ID.ACCESSORY);
    public int mAccessoryLevel => GetEquipLevel(EquipPartId.ID.ACCESSORY);
    public AccessoryParamData GetAccessoryParam() => mAccessoryParam;
    public int GetAccessoryLevel() => mAccessoryLevel;
    public void ChangeAccessory(AccessoryId.ID id, int level) => ChangeEquip(EquipPartId.ID.ACCESSORY, (int)id, level);

    /// <summary>
    /// A pet is a monster row, the same type that MonsterStatusData uses for monsters on the field.
    /// </summary>
    public MonsterParamData mPetParam => (MonsterParamData)GetEquipParam(EquipPartId.ID.PET);
    public int mPetLevel => GetEquipLevel(EquipPartId.ID.PET);
    public MonsterParamData GetPetParam() => mPetParam;
    public int GetPetLevel() => mPetLevel;
    public void ChangePet(MonsterId.ID id, int level) => ChangeEquip(EquipPartId.ID.PET, (int)id, level);
}
