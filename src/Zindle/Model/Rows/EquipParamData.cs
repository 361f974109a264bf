/*
 * Holds the columns common to equipment rows and decodes elements and skills from their packed
 * numbers on demand through PackedColumn. Subclasses supply the part, id, sheet and weight.
 */
namespace Zindle.Model;

/// <summary>The columns that weapons, armors, shields and accessories share.</summary>
public abstract class EquipParamData(string nameEng, string nameJpn, int picNo, int elm1st2nd3rd, int skill1st2nd3rd)
    : IEquipParam
{
    public readonly string mNameEng = nameEng;
    public readonly string mNameJpn = nameJpn;
    public readonly int mPicNo = picNo;
    public readonly int mElm1st2nd3rd = elm1st2nd3rd;
    public readonly int mSkill1st2nd3rd = skill1st2nd3rd;

    /// <summary>
    /// The hero's status code looks up the equipment level by this value, so it must match the slot
    /// the row is worn in.
    /// </summary>
    public abstract EquipPartId.ID Part { get; }

    public abstract int Id { get; }

    public abstract string SheetPath { get; }

    public int PicNo => mPicNo;

    public float ImageSize => 20f;

    public string GetName(bool eng) => eng ? mNameEng : mNameJpn;

    /// <summary>
    /// Left to subclasses because gear and accessories keep their weight in different packed
    /// columns.
    /// </summary>
    public abstract int GetWeight();

    public ElementalId.ID GetElementalIdByRank(int rank) => PackedColumn.ElementByRank(mElm1st2nd3rd, rank);

    public int GetElementalValueByRank(int rank) => PackedColumn.ElementValueByRank(mElm1st2nd3rd, rank);

    public int GetElementalValue(ElementalId.ID id) => PackedColumn.ElementValue(mElm1st2nd3rd, id);

    public SkillId.ID GetSkillId(int index) => PackedColumn.Skill(mSkill1st2nd3rd, index);
}
