using static Zindle.Model.ArmorId.ID;

namespace Zindle.Tests.Tables;

/// <summary>The weapon-and-armor combinations, and that no skill is out of the player's reach.</summary>
internal static class SkillChecks
{
    public static void Run(Breaches breaches)
    {
        var combos = (
            from weapon in Enum.GetValues<WeaponId.ID>()
            from armor in Enum.GetValues<ArmorId.ID>()
            let value = SkillComboMaster.GetComboValue(weapon, armor)
            where value != PackedColumn.EMPTY
            let skills = Enumerable.Range(0, PackedColumn.RANK_NUM).Select(index => SkillComboMaster.GetBonusSkill(value, index))
            select new Combo(weapon, armor, [.. skills])).ToList();

        CheckPairs(breaches, combos);
        CheckBonusSkills(breaches, combos);
        CheckEverySkillCanBeActive(breaches);
    }

    private static void CheckPairs(Breaches breaches, List<Combo> combos)
    {
        breaches.Equal(596, combos.Count, "the number of combinations");
        for (var weapon = WeaponId.ID.ZERO + 1; weapon < WeaponId.ID.NUM; weapon++)
        {
            int min = weapon is WeaponId.ID.DAGGER or WeaponId.ID.SNAKEROD ? 14 : 1;
            breaches.InRange(combos.Count(combo => combo.Weapon == weapon), min, 14, $"the number of combinations of {weapon}");
        }

        for (var armor = ZERO + 1; armor < NUM; armor++)
        {
            var (min, max) = armor switch
            {
                ANGELSUIT or REGENT or PRISONER or CARDBOARD or PRESENTBOX => (0, 0),
                SUPERCAPE or TOWEL => (1, 1),
                TWINTAILS => (12, 12),
                _ => (1, 12),
            };
            breaches.InRange(combos.Count(combo => combo.Armor == armor), min, max, $"the number of combinations of {armor}");
        }

        breaches.Require(!combos.Any(combo => combo.Weapon == WeaponId.ID.ZERO || combo.Armor == ZERO), "ZERO has a combination");
    }

    private static void CheckBonusSkills(Breaches breaches, List<Combo> combos)
    {
        var slots = combos.SelectMany(combo => combo.Skills).ToLookup(skill => skill);

        breaches.Equal(7, slots[SkillId.ID.ZERO].Count(), "the number of empty bonus slots");
        breaches.Equal(0, slots[SkillId.ID.THIEVES_EYE].Count(), "the number of THIEVES_EYE bonuses");
        breaches.Equal(222, slots[SkillId.ID.ADD_ATK].Count(), "the number of ADD_ATK bonuses");
        breaches.Equal(122, slots[SkillId.ID.CRITICAL_UP].Count(), "the number of CRITICAL_UP bonuses");
        breaches.Equal(69, combos.Count(combo => combo.Skills.Distinct().Count() == 1), "the number of one-skill combinations");
    }

    /// <summary>Dresses the hero, for each skill, in whatever names it most often.</summary>
    private static void CheckEverySkillCanBeActive(Breaches breaches)
    {
        for (var skill = SkillId.ID.ZERO + 1; skill < SkillId.ID.NUM; skill++)
        {
            var hero = new HeroStatusData();
            for (var part = EquipPartId.ID.WEAPON; part < EquipPartId.ID.NUM; part++)
            {
                var best = EquipmentChecks.Items(part).MaxBy(item => EquipmentChecks.SkillsOf(item).Count(id => id == skill))!;
                hero.ChangeEquip(best, level: 1);
            }

            hero.UpdateStatusValues();
            breaches.Require(hero.IsActiveSkill(skill), $"no outfit makes {skill} active");
        }
    }

    private sealed record Combo(WeaponId.ID Weapon, ArmorId.ID Armor, SkillId.ID[] Skills);
}
