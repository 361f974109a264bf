/*
 * Adds the armor's id, part and sheet to a gear row; the ratios, weight, elements and skills are
 * read by the base classes, and the two defence getters merely rename the inherited ratios.
 */
namespace Zindle.Model;

/// <summary>One row of the armor table.</summary>
public sealed class ArmorParamData(
    ArmorId.ID id, string nameEng, string nameJpn, int picNo, int physicalElementalWeight, int elements, int skills)
    : GearParamData(nameEng, nameJpn, picNo, physicalElementalWeight, elements, skills)
{
    public readonly ArmorId.ID mArmorId = id;

    public override EquipPartId.ID Part => EquipPartId.ID.ARMOR;

    public override int Id => (int)mArmorId;

    public override string SheetPath => ArmorId.GetFilePath();

    public int GetPhysicalDefenseRatio() => GetPhysicalRatio();

    public int GetElementalDefenseRatio() => GetElementalRatio();
}
