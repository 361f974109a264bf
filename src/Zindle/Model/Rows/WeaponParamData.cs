/*
 * Ties the shared gear columns to the weapon part and adds the one column the shield row lacks,
 * the attack effect. The base constructor gets neither id; the Id override supplies the weapon's
 * as a plain int.
 */
namespace Zindle.Model;

/// <summary>One row of the weapon table.</summary>
public sealed class WeaponParamData(
    WeaponId.ID id, string nameEng, string nameJpn, int picNo, int physicalElementalWeight, int elements, int skills,
    EffectId.ID attackEffectId)
    : GearParamData(nameEng, nameJpn, picNo, physicalElementalWeight, elements, skills)
{
    public readonly WeaponId.ID mWeaponId = id;
    public readonly EffectId.ID mAttackEffectId = attackEffectId;

    public override EquipPartId.ID Part => EquipPartId.ID.WEAPON;

    public override int Id => (int)mWeaponId;

    public override string SheetPath => WeaponId.GetFilePath();

    public int GetPhysicalAttackRatio() => GetPhysicalRatio();

    public int GetElementalAttackRatio() => GetElementalRatio();
}
