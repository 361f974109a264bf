/*
 * Decodes a monster's row, whose stats, elements, drops and pet bonuses are packed several to a
 * number and unpacked by PackedColumn on each call. The row plays two roles: the public getters
 * describe the monster on the field, while the explicit interface members at the end answer with
 * the pet's values. Code that holds the row as IEquipParam or IStatusBonusParam, as the hero's
 * status code does, therefore sees the pet.
 */
namespace Zindle.Model;

/// <summary>One row of the bestiary: the monster as met on the field, what it drops, and what it gives as a pet.</summary>
public sealed class MonsterParamData(
    MonsterId.ID id, string nameEng, string nameJpn, MonsterSizeId.ID sizeId, int picNo, bool flyFlg,
    int hpAtkDef, int intMenSpd, int lukExpRare, int elm1st2nd3rd, EffectId.ID attackEffectId,
    int petStatus1st2nd3rd, int petElm1st2nd3rd, int petSkill1st2nd3rd, int dropWpnAmrSld, int dropAceGemTmp)
    : IStatusBonusParam
{
    /// <summary>A monster's own element values are stored halved, so that two digits reach 200.</summary>
    public const int ELEMENT_SCALE = 2;

    public const int PET_BONUS_NUM = 3;

    public readonly MonsterId.ID mMonsterId = id;
    public readonly string mNameEng = nameEng;

    // The title screen's hidden mode rewrites these four.
    public string mNameJpn = nameJpn;
    /// <summary>
    /// Sheet path and image size are both computed from this field, so a change to it takes effect
    /// in both at once, and mPicNo has to suit the new sheet.
    /// </summary>
    public MonsterSizeId.ID mSizeId = sizeId;
    public int mPicNo = picNo;
    public bool mFlyFlg = flyFlg;

    /// <summary>
    /// Three ratios in one number, in the order of the name; GetStatusRatio reads them by group 0,
    /// 1 and 2.
    /// </summary>
    public readonly int mHpAtkDef = hpAtkDef;
    public readonly int mIntMenSpd = intMenSpd;
    public readonly int mLukExpRare = lukExpRare;
    public readonly int mElm1st2nd3rd = elm1st2nd3rd;
    public readonly EffectId.ID mAttackEffectId = attackEffectId;
    public readonly int mPetStatus1st2nd3rd = petStatus1st2nd3rd;
    public readonly int mPetElm1st2nd3rd = petElm1st2nd3rd;
    public readonly int mPetSkill1st2nd3rd = petSkill1st2nd3rd;
    /// <summary>
    /// The groups run weapon, armor, shield, which is not the order of EquipPartId, so a part's
    /// number cannot serve as the group index.
    /// </summary>
    public readonly int mDropWpnAmrSld = dropWpnAmrSld;
    public readonly int mDropAceGemTmp = dropAceGemTmp;

    public EquipPartId.ID Part => EquipPartId.ID.PET;

    public int Id => (int)mMonsterId;

    public string SheetPath => MonsterSizeId.GetFilePath(mSizeId);

    public int PicNo => mPicNo;

    public float ImageSize => MonsterSizeId.GetImageSize(mSizeId);

    public string GetName(bool eng) => eng ? mNameEng : mNameJpn;

    /// <summary>
    /// Relies on the order of StatusId: the distance from the first stat of a column is the group
    /// index. SPD is 5 and INT is 3, so SPD reads group 2 of mIntMenSpd. NUM gives 0.
    /// </summary>
    public int GetStatusRatio(StatusId.ID id) => id switch
    {
        >= StatusId.ID.HP and <= StatusId.ID.DEF => PackedColumn.Group(mHpAtkDef, id - StatusId.ID.HP),
        >= StatusId.ID.INT and <= StatusId.ID.SPD => PackedColumn.Group(mIntMenSpd, id - StatusId.ID.INT),
        StatusId.ID.LUK => PackedColumn.Group(mLukExpRare, 0),
        _ => 0,
    };

    public int GetExpRatio() => PackedColumn.Group(mLukExpRare, 1);

    /// <summary>The monster's weight in a field's encounter lottery.</summary>
    public int GetRareRatio() => PackedColumn.Group(mLukExpRare, 2);

    public ElementalId.ID GetElementalIdByRank(int rank) => PackedColumn.ElementByRank(mElm1st2nd3rd, rank);

    /// <summary>
    /// A stored 45 comes out as 90. The pet's element values further down are returned unscaled.
    /// </summary>
    public int GetElementalValueByRank(int rank) => PackedColumn.ElementValueByRank(mElm1st2nd3rd, rank) * ELEMENT_SCALE;

    /// <summary>
    /// The monster's own value, doubled; IEquipParam.GetElementalValue returns the pet's value for
    /// the same element.
    /// </summary>
    public int GetElemental(ElementalId.ID id) => PackedColumn.ElementValue(mElm1st2nd3rd, id) * ELEMENT_SCALE;

    public int CalcTotalElemental() => GetElementalValueByRank(0) + GetElementalValueByRank(1) + GetElementalValueByRank(2);

    /// <summary>
    /// Compares the three ranks directly, so it does not depend on the row listing its strongest
    /// element first.
    /// </summary>
    public int GetMaxElemental() =>
        Math.Max(GetElementalValueByRank(0), Math.Max(GetElementalValueByRank(1), GetElementalValueByRank(2)));

    public StatusId.ID GetPetStatusIdByRank(int rank) => PackedColumn.StatusByRank(mPetStatus1st2nd3rd, rank, PET_BONUS_NUM);

    public int GetPetStatusRatioByRank(int rank) => PackedColumn.StatusRatioByRank(mPetStatus1st2nd3rd, rank, PET_BONUS_NUM);

    /// <summary>
    /// Finds the ratio by stat, as the hero's bonus step needs it, where GetPetStatusRatioByRank
    /// goes by position.
    /// </summary>
    public int GetPetStatusRatio(StatusId.ID id) => PackedColumn.StatusRatio(mPetStatus1st2nd3rd, id, PET_BONUS_NUM);

    public ElementalId.ID GetPetElementalIdByRank(int rank) => PackedColumn.ElementByRank(mPetElm1st2nd3rd, rank);

    public int GetPetElementalValueByRank(int rank) => PackedColumn.ElementValueByRank(mPetElm1st2nd3rd, rank);

    public int GetPetElementalValue(ElementalId.ID id) => PackedColumn.ElementValue(mPetElm1st2nd3rd, id);

    public SkillId.ID GetPetSkillId(int index) => PackedColumn.Skill(mPetSkill1st2nd3rd, index);

    /// <summary>
    /// The enum's NUM is handed to the decoder with the group index, so each drop getter must pass
    /// the NUM of its own id type.
    /// </summary>
    public WeaponId.ID GetDropWeaponId() => (WeaponId.ID)PackedColumn.Id(mDropWpnAmrSld, 0, (int)WeaponId.ID.NUM);

    public ArmorId.ID GetDropArmorId() => (ArmorId.ID)PackedColumn.Id(mDropWpnAmrSld, 1, (int)ArmorId.ID.NUM);

    public ShieldId.ID GetDropShieldId() => (ShieldId.ID)PackedColumn.Id(mDropWpnAmrSld, 2, (int)ShieldId.ID.NUM);

    public AccessoryId.ID GetDropAccessoryId() => (AccessoryId.ID)PackedColumn.Id(mDropAceGemTmp, 0, (int)AccessoryId.ID.NUM);

    /// <summary>
    /// The digit can reach 9 but the gems end at GOLD, which is 6, so 7, 8 and 9 also become GOLD.
    /// </summary>
    public GemId.ID GetDropGemId() => (GemId.ID)Math.Min(PackedColumn.Digits(mDropAceGemTmp, 5, 1), (int)GemId.ID.GOLD);

    /// <summary>The id of what the monster drops for a part; as a pet it drops itself.</summary>
    public int GetDropId(EquipPartId.ID part) => part switch
    {
        EquipPartId.ID.WEAPON => (int)GetDropWeaponId(),
        EquipPartId.ID.SHIELD => (int)GetDropShieldId(),
        EquipPartId.ID.ARMOR => (int)GetDropArmorId(),
        EquipPartId.ID.ACCESSORY => (int)GetDropAccessoryId(),
        EquipPartId.ID.PET => Id,
        _ => 0,
    };

    // Seen as equipment, the row is the pet.
    int IEquipParam.GetWeight() => 0;

    /// <summary>
    /// Explicit on purpose of the two roles: called on a MonsterParamData variable,
    /// GetElementalIdByRank gives the monster's own element, and called through the interface it
    /// gives the pet's.
    /// </summary>
    ElementalId.ID IEquipParam.GetElementalIdByRank(int rank) => GetPetElementalIdByRank(rank);

    int IEquipParam.GetElementalValueByRank(int rank) => GetPetElementalValueByRank(rank);

    int IEquipParam.GetElementalValue(ElementalId.ID id) => GetPetElementalValue(id);

    SkillId.ID IEquipParam.GetSkillId(int index) => GetPetSkillId(index);

    StatusId.ID IStatusBonusParam.GetAddStatusIdByRank(int rank) => GetPetStatusIdByRank(rank);

    int IStatusBonusParam.GetAddStatusRatioByRank(int rank) => GetPetStatusRatioByRank(rank);

    /// <summary>
    /// This is the ratio that AddBonuses multiplies into the hero's stats when the row is worn as a
    /// pet.
    /// </summary>
    int IStatusBonusParam.GetAddStatusRatio(StatusId.ID id) => GetPetStatusRatio(id);
}
