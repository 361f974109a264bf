/*
 * Ties the shared gear columns to the shield part: the id is not passed to the base constructor,
 * so code that handles gear as GearParamData gets it, as a plain int, from the Id override.
 */
namespace Zindle.Model;

/// <summary>One row of the shield table.</summary>
public sealed class ShieldParamData(
    ShieldId.ID id, string nameEng, string nameJpn, int picNo, int physicalElementalWeight, int elements, int skills)
    : GearParamData(nameEng, nameJpn, picNo, physicalElementalWeight, elements, skills)
{
    public readonly ShieldId.ID mShieldId = id;

    public override EquipPartId.ID Part => EquipPartId.ID.SHIELD;

    public override int Id => (int)mShieldId;

    public override string SheetPath => ShieldId.GetFilePath();

    public int GetPhysicalDefenseRatio() => GetPhysicalRatio();

    public int GetElementalDefenseRatio() => GetElementalRatio();
}
