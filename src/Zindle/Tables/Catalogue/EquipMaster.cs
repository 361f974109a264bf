namespace Zindle.Tables;

/// <summary>The five catalogues behind one door, for code that treats every part alike. Ids are plain numbers here.</summary>
public static class EquipMaster
{
    /// <summary>The row of an item; the part's empty row when the id is unknown.</summary>
    public static IEquipParam GetParam(EquipPartId.ID part, int id) => part switch
    {
        EquipPartId.ID.WEAPON => WeaponParamMaster.GetParam((WeaponId.ID)id),
        EquipPartId.ID.SHIELD => ShieldParamMaster.GetParam((ShieldId.ID)id),
        EquipPartId.ID.ARMOR => ArmorParamMaster.GetParam((ArmorId.ID)id),
        EquipPartId.ID.ACCESSORY => AccessoryParamMaster.GetParam((AccessoryId.ID)id),
        EquipPartId.ID.PET => MonsterParamMaster.GetParam((MonsterId.ID)id),
        _ => throw new ArgumentOutOfRangeException(nameof(part)),
    };

    /// <summary>How many items the part has; their ids run from 1 to this.</summary>
    public static int GetNum(EquipPartId.ID part) => part switch
    {
        EquipPartId.ID.WEAPON => WeaponId.GetWeaponNum(),
        EquipPartId.ID.SHIELD => ShieldId.GetShieldNum(),
        EquipPartId.ID.ARMOR => ArmorId.GetArmorNum(),
        EquipPartId.ID.ACCESSORY => AccessoryId.GetAccessoryNum(),
        EquipPartId.ID.PET => MonsterId.GetMonsterNum(),
        _ => throw new ArgumentOutOfRangeException(nameof(part)),
    };

    /// <summary>Any item of the part, never the empty one.</summary>
    public static int GetRandomId(EquipPartId.ID part) => RandomManager.Instance.GetIntRand(1, GetNum(part) + 1);
}
