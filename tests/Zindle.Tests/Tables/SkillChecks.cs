/*
 * Gathers the weapon and armor pairs that have a combination, with their bonus skills, and checks
 * them in three ways. The first two count combinations by weapon, by armor and by skill. The last
 * builds, for each skill, an outfit that names it as often as possible, puts it on a fresh hero
 * and compares the level reached with the skill's maximum. It takes its pets from RoadChecks, so a
 * change to the road's monsters can make a skill fail here.
 */
using static Zindle.Model.ArmorId.ID;

namespace Zindle.Tests.Tables;

/// <summary>The weapon-and-armor combinations, and that every skill's top level is in the player's reach.</summary>
internal static class SkillChecks
{
    public static void Run(Breaches breaches)
    {
        // Tries each weapon with each armor, the ZERO and NUM members included, and keeps the
        // pairs whose value is not EMPTY. CheckPairs can therefore notice a combination that
        // belongs to ZERO.
        var combos = (
            from weapon in Enum.GetValues<WeaponId.ID>()
            from armor in Enum.GetValues<ArmorId.ID>()
            let value = SkillComboMaster.GetComboValue(weapon, armor)
            where value != PackedColumn.EMPTY
            let skills = Enumerable.Range(0, PackedColumn.RANK_NUM).Select(index => SkillComboMaster.GetBonusSkill(value, index))
            select new Combo(weapon, armor, [.. skills])).ToList();

        CheckPairs(breaches, combos);
        CheckBonusSkills(breaches, combos);
        CheckEverySkillReachesItsTop(breaches, combos);
    }

    private static void CheckPairs(Breaches breaches, List<Combo> combos)
    {
        breaches.Equal(596, combos.Count, "the number of combinations");
        for (var weapon = WeaponId.ID.ZERO + 1; weapon < WeaponId.ID.NUM; weapon++)
        {
            // DAGGER and SNAKEROD must have exactly 14 combinations, since the minimum equals the
            // maximum; other weapons need at least one.
            int min = weapon is WeaponId.ID.DAGGER or WeaponId.ID.SNAKEROD ? 14 : 1;
            breaches.InRange(combos.Count(combo => combo.Weapon == weapon), min, 14, $"the number of combinations of {weapon}");
        }

        for (var armor = ZERO + 1; armor < NUM; armor++)
        {
            // Where both numbers are equal the count is exact: the five armors of the first case
            // must have no combination, and TWINTAILS must have 12.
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
        // Groups all bonus slots by skill, so a skill that a combination names twice counts twice.
        // A skill in no slot gives an empty group, which lets the check for 0 work.
        var slots = combos.SelectMany(combo => combo.Skills).ToLookup(skill => skill);

        breaches.Equal(7, slots[SkillId.ID.ZERO].Count(), "the number of empty bonus slots");
        breaches.Equal(0, slots[SkillId.ID.THIEVES_EYE].Count(), "the number of THIEVES_EYE bonuses");
        breaches.Equal(222, slots[SkillId.ID.ADD_ATK].Count(), "the number of ADD_ATK bonuses");
        breaches.Equal(122, slots[SkillId.ID.CRITICAL_UP].Count(), "the number of CRITICAL_UP bonuses");
        // Counts combinations whose slots all hold the same skill. ZERO counts as a value of its
        // own, so a combination with one skill and an empty slot is not among them.
        breaches.Equal(69, combos.Count(combo => combo.Skills.Distinct().Count() == 1), "the number of one-skill combinations");
    }

    /// <summary>
    /// Dresses the hero, for each skill, in whatever names it most often: the pair of weapon and armor counted with its
    /// bonus skills, and a pet met on the designed road. Every skill must reach its highest level so.
    /// </summary>
    private static void CheckEverySkillReachesItsTop(Breaches breaches, List<Combo> combos)
    {
        var pets = RoadChecks.DesignedRoadMonsters().Select(id => (IEquipParam)MonsterParamMaster.GetParam(id)).ToList();
        for (var skill = SkillId.ID.ZERO + 1; skill < SkillId.ID.NUM; skill++)
        {
            int Occurrences(IEnumerable<SkillId.ID> skills) => skills.Count(id => id == skill);
            int Named(IEquipParam item) => Occurrences(EquipmentChecks.SkillsOf(item));
            // On a tie MaxBy keeps the first item, so there is a result even when no item names
            // the skill.
            IEquipParam Best(IEnumerable<IEquipParam> items) => items.MaxBy(Named)!;

            // A pair without bonus skills does best with the best weapon and the best armor.
            IEquipParam[] pair = combos
                .Select(combo => (Items: Pair(combo.Weapon, combo.Armor), Bonus: Occurrences(combo.Skills)))
                .Append((Items: [Best(Gear(EquipPartId.ID.WEAPON)), Best(Gear(EquipPartId.ID.ARMOR))], Bonus: 0))
                .MaxBy(candidate => candidate.Bonus + candidate.Items.Sum(Named)).Items;
            IEquipParam[] others = [Best(Gear(EquipPartId.ID.SHIELD)), Best(Gear(EquipPartId.ID.ACCESSORY)), Best(pets)];
            // The weapon and armor are kept even if neither names the skill, because the bonus
            // belongs to the pair. The other pieces are worn only if they name it.
            IEquipParam[] outfit = [.. pair, .. others.Where(item => Named(item) > 0)];
            var hero = new HeroStatusData();
            foreach (var item in outfit)
            {
                hero.ChangeEquip(item, level: 1);
            }

            // The values are worked out once, after the last piece is on and before the level is
            // read.
            hero.UpdateStatusValues();
            var row = SkillParamMaster.GetParam(skill);
            // The first level takes mNeedNum occurrences and each later one mLevelupInterval more:
            // with 3, 2 and a maximum of 4 that is 3 + 2 * 3 = 9. An interval below 1 adds
            // nothing. The number serves only the message.
            int needed = row.mNeedNum + (row.mLevelupInterval < 1 ? 0 : row.mLevelupInterval * (row.mMaxLevel - 1));
            breaches.Equal(
                row.mMaxLevel, hero.GetActiveSkillLevel(skill),
                $"the level of {skill} in its best outfit ({string.Join(", ", outfit.Select(item => item.GetName(eng: true)))}: " +
                $"{hero.mSkillCalcMap.GetValueOrDefault(skill)} of the {needed} occurrences that its top needs)");
        }
    }

    private static IEnumerable<IEquipParam> Gear(EquipPartId.ID part) => EquipmentChecks.Items(part);

    private static IEquipParam[] Pair(WeaponId.ID weapon, ArmorId.ID armor) =>
        [WeaponParamMaster.GetParam(weapon), ArmorParamMaster.GetParam(armor)];

    private sealed record Combo(WeaponId.ID Weapon, ArmorId.ID Armor, SkillId.ID[] Skills);
}
