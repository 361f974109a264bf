namespace Zindle.Model;

/// <summary>One owned item as the equipment board lists it. Entries are reused from one opening to the next.</summary>
public sealed class EquipLevelData
{
    /// <summary>NUM until the entry is filled.</summary>
    public EquipPartId.ID mPart = EquipPartId.ID.NUM;
    public int mLevel = 1;
    public int mId;

    /// <summary>In the language that was in force when the entry was filled.</summary>
    public string mName = "";

    public void Init(EquipPartId.ID part, int id, int level)
    {
        // The entries for going without an accessory or a pet have no level.
        bool isNothing = id == 0 && part is EquipPartId.ID.ACCESSORY or EquipPartId.ID.PET;
        mPart = part;
        mId = id;
        mLevel = isNothing ? 0 : level;
        mName = EquipMaster.GetParam(part, id).GetName(Global.Instance.mEnglishFlg);
    }

    /// <summary>The id when the entry belongs to the part, else 0.</summary>
    public int GetId(EquipPartId.ID part) => part == mPart ? mId : 0;

    public int GetLevel() => mLevel;

    public string GetName() => mName;

    public void InitWeapon(WeaponId.ID id, int level) => Init(EquipPartId.ID.WEAPON, (int)id, level);
    public WeaponId.ID GetWeaponId() => (WeaponId.ID)GetId(EquipPartId.ID.WEAPON);

    public void InitShield(ShieldId.ID id, int level) => Init(EquipPartId.ID.SHIELD, (int)id, level);
    public ShieldId.ID GetShieldId() => (ShieldId.ID)GetId(EquipPartId.ID.SHIELD);

    public void InitArmor(ArmorId.ID id, int level) => Init(EquipPartId.ID.ARMOR, (int)id, level);
    public ArmorId.ID GetArmorId() => (ArmorId.ID)GetId(EquipPartId.ID.ARMOR);

    public void InitAccessory(AccessoryId.ID id, int level) => Init(EquipPartId.ID.ACCESSORY, (int)id, level);
    public AccessoryId.ID GetAccessoryId() => (AccessoryId.ID)GetId(EquipPartId.ID.ACCESSORY);

    public void InitPet(MonsterId.ID id, int level) => Init(EquipPartId.ID.PET, (int)id, level);
    public MonsterId.ID GetPetId() => (MonsterId.ID)GetId(EquipPartId.ID.PET);
}
