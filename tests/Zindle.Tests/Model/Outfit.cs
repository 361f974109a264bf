/*
 * Builds items from packed decimal columns and dresses heroes in them for other tests. HeroWith
 * spreads a list of skills over five items, while Wearing and WithPoints change an existing hero
 * and return the same object, so that calls can be chained. Equipment or points change first and
 * UpdateStatusValues runs last, since changes made after it would not be in the computed status.
 */
namespace Zindle.Tests.Model;

/// <summary>Made-up items, so that the rules are tested apart from the catalogue.</summary>
internal static class Outfit
{
    public const int NOTHING = PackedColumn.EMPTY;
    public const int NO_BONUS = 1_700_700_700;

    /// <summary>Wears weightless items with no values of their own that name these skills, in counting order.</summary>
    public static HeroStatusData HeroWith(params SkillId.ID[] skills)
    {
        var hero = new HeroStatusData();
        hero.ChangeEquip(Weapon(skills: Skills(0)), 1);
        hero.ChangeEquip(new ArmorParamData(0, "", "", 0, NOTHING, NOTHING, Skills(1)), 1);
        hero.ChangeEquip(new ShieldParamData(0, "", "", 0, NOTHING, NOTHING, Skills(2)), 1);
        hero.ChangeEquip(Accessory(skills: Skills(3)), 1);
        hero.ChangeEquip(Monster(petSkills: Skills(4)), 1);
        hero.UpdateStatusValues();
        return hero;

        // Packs three skills into one column, three decimal digits each, on top of NOTHING. Item 1
        // takes indexes 3 to 5, so ids 12, 0 and 7 there add 12,000,007.
        int Skills(int item) => NOTHING + Skill(item * 3) * 1_000_000 + Skill(item * 3 + 1) * 1000 + Skill(item * 3 + 2);

        // An index past the list gives id 0, which adds nothing to the column.
        int Skill(int index) => (int)skills.ElementAtOrDefault(index);
    }

    public static WeaponParamData Weapon(int elements = NOTHING, int skills = NOTHING) =>
        new(0, "", "", 0, NOTHING, elements, skills, EffectId.ID.SLASH);

    public static AccessoryParamData Accessory(
        AccessoryId.ID id = 0, int bonuses = 1_700_700_000, int elements = NOTHING, int skills = NOTHING) =>
        new(id, "", "", 0, bonuses, elements, skills, "", "");

    public static MonsterParamData Monster(
        int elements = NOTHING, int petBonuses = NO_BONUS, int petElements = NOTHING, int petSkills = NOTHING) =>
        new(0, "", "", 0, 0, false, NOTHING, NOTHING, NOTHING, elements, 0, petBonuses, petElements, petSkills, NOTHING, NOTHING);

    /// <summary>Sets POW, VIT, INT, SPD and LUK and recomputes the status.</summary>
    public static HeroStatusData WithPoints(this HeroStatusData hero, params int[] points)
    {
        // Fewer values leave the remaining points as they were; more than the array holds throw.
        points.CopyTo(hero.mStPtArray, 0);
        hero.UpdateStatusValues();
        return hero;
    }

    public static HeroStatusData Wearing(this HeroStatusData hero, IEquipParam item, int level = 1)
    {
        hero.ChangeEquip(item, level);
        hero.UpdateStatusValues();
        return hero;
    }
}
