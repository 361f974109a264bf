namespace Zindle.Model;

/// <summary>A weapon, armor or shield: a physical and an elemental ratio, of attack or of defence, and a weight.</summary>
public abstract class GearParamData(
    string nameEng, string nameJpn, int picNo, int physicalElementalWeight, int elm1st2nd3rd, int skill1st2nd3rd)
    : EquipParamData(nameEng, nameJpn, picNo, elm1st2nd3rd, skill1st2nd3rd)
{
    public readonly int mPhysicalElementalWeight = physicalElementalWeight;

    public int GetPhysicalRatio() => PackedColumn.Group(mPhysicalElementalWeight, 0);

    public int GetElementalRatio() => PackedColumn.Group(mPhysicalElementalWeight, 1);

    public override int GetWeight() => PackedColumn.Group(mPhysicalElementalWeight, 2);
}
