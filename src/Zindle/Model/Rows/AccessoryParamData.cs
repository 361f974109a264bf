/*
 * Describes an accessory whose two stat bonuses and weight share one packed number, which
 * PackedColumn takes apart on each call. Name, picture, elements and skills come from the base
 * class.
 */
namespace Zindle.Model;

/// <summary>One row of the accessory table. Only the few with a special effect in place of skills have info texts.</summary>
public sealed class AccessoryParamData(
    AccessoryId.ID id, string nameEng, string nameJpn, int picNo, int status1st2ndWeight, int elements, int skills,
    string infoEng, string infoJpn)
    : EquipParamData(nameEng, nameJpn, picNo, elements, skills), IStatusBonusParam
{
    public const int BONUS_NUM = 2;

    public readonly AccessoryId.ID mAccessoryId = id;
    public readonly int mStatus1st2ndWeight = status1st2ndWeight;
    public readonly string mInfoEng = infoEng;
    public readonly string mInfoJpn = infoJpn;

    public override EquipPartId.ID Part => EquipPartId.ID.ACCESSORY;

    public override int Id => (int)mAccessoryId;

    public override string SheetPath => AccessoryId.GetFilePath();

    /// <summary>
    /// The weight sits in the third group, which leaves two for stats; the lookups below therefore
    /// pass BONUS_NUM along.
    /// </summary>
    public override int GetWeight() => PackedColumn.Group(mStatus1st2ndWeight, 2);

    public StatusId.ID GetAddStatusIdByRank(int rank) => PackedColumn.StatusByRank(mStatus1st2ndWeight, rank, BONUS_NUM);

    public int GetAddStatusRatioByRank(int rank) => PackedColumn.StatusRatioByRank(mStatus1st2ndWeight, rank, BONUS_NUM);

    /// <summary>
    /// Searches by stat and not by rank, unlike GetAddStatusRatioByRank.
    /// </summary>
    public int GetAddStatusRatio(StatusId.ID id) => PackedColumn.StatusRatio(mStatus1st2ndWeight, id, BONUS_NUM);
}
