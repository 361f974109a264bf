/*
 * Checks the road as a whole: how its fields divide the distance, what scenery and monsters they
 * name, whether the collection can be completed on it, and what the king says along it. Run
 * gathers the fields once and hands them to the checks, which report to the shared Breaches. The
 * monster rows come from the PET items, and the split into ordinary monsters and bosses rests on
 * the same weights that MonsterChecks enforces. Fields and DesignedRoadMonsters also serve the
 * chip and skill checks.
 */
using static Zindle.Model.ColorId.ID;
using static Zindle.Model.MonsterId.ID;
using static Zindle.Model.SoundId.ID;
using static Zindle.Tests.Tables.MonsterChecks;

namespace Zindle.Tests.Tables;

internal static class RoadChecks
{
    /// <summary>
    /// Chips are numbered from 0 to 83, and each must be used by some field.
    /// </summary>
    private const int CHIP_NUM = 84;
    private const int PLAIN_MEADOW = 100000000;
    private const int LONGEST_PAGE = 22;

    /// <summary>
    /// These 11 are taken out of the bosses that the fields must have and out of the designed road,
    /// but an endless stage must still offer them.
    /// </summary>
    private static readonly MonsterId.ID[] ENDLESS_ONLY_BOSSES =
        [MACHINENO3, GIGANTES, BARBARIAN, RICEBALLS, CATERPILLAR, UFO, WHALE, REDMONSTER, GREENMONSTER, BLUEMONSTER, BIGCAT];

    /// <summary>
    /// Asks for the field at each distance and drops the repeats. The + 1 takes in the distance at
    /// which the endless stretch starts, so its field comes last in the list.
    /// </summary>
    public static List<FieldParamData> Fields() =>
        [.. Enumerable.Range(0, FieldParamMaster.GetEndlessStartDistance() + 1).Select(FieldParamMaster.GetCurrentParam).Distinct()];

    public static void Run(Breaches breaches)
    {
        var fields = Fields();
        breaches.Equal(187, fields.Count, "the number of fields");
        breaches.Equal(798, FieldParamMaster.GetApologyDistance(), "the apology distance");
        // Pairs each field with its successor, so the last one, which has none, gets no length
        // check.
        foreach (var (field, next) in fields.Zip(fields.Skip(1)))
        {
            // A field with a boss must be at least 3 km long, others at least 1.
            int shortest = field.GetEncountBoss() == MonsterId.ID.ZERO ? 1 : 3;
            breaches.InRange(next.mStartDistance - field.mStartDistance, shortest, 7, $"the length of km {field.mStartDistance}");
        }

        CheckScenery(breaches, fields);
        CheckEncounters(breaches, fields);
        CheckCasts(breaches, fields);
        CheckCollection(breaches);
        CheckKingsLines(breaches);
    }

    /// <summary>
    /// The monsters that the road offers by design: the fields' from the first floor to the apology floor, their bosses,
    /// and the boss rush's. Endless stages and the rare kinds that luck puts anywhere are not part of it.
    /// </summary>
    public static HashSet<MonsterId.ID> DesignedRoadMonsters() =>
    [
        .. Enumerable.Range(1, FieldParamMaster.GetApologyDistance()).Select(FieldParamMaster.GetCurrentParam).Distinct()
            .SelectMany(field => Monsters(field).Append(field.GetEncountBoss())).Where(id => id != MonsterId.ID.ZERO),
        .. Enumerable.Range(BossRushMaster.GetLastPosition(), -BossRushMaster.GetLastPosition()).Select(BossRushMaster.GetBossId),
    ];

    private static void CheckScenery(Breaches breaches, List<FieldParamData> fields)
    {
        foreach (var field in fields)
        {
            // The packed digits are counted from 0 at the right. In 1095110300 the building is 03
            // (from digit 2), the grass 1 (digit 4), the tree 1 (digit 5), the cloud 5 (digit 6)
            // and the sky 09 (from digit 7).
            string where = $"of km {field.mStartDistance}";
            breaches.InRange(field.GetPicIndex(2) - field.GetPicIndex(1), 0, 1, $"the step between the chips {where}");
            breaches.OneOf(PackedColumn.Digits(field.mOptionValue, 6, 1), [0, 5], $"the cloud {where}");
            breaches.OneOf(PackedColumn.Digits(field.mOptionValue, 5, 1), [0, 1, 2, 3, 4, 5, 8], $"the tree {where}");
            breaches.OneOf(PackedColumn.Digits(field.mOptionValue, 4, 1), [0, 1, 3, 5, 8], $"the grass {where}");
        }

        var chips = fields.SelectMany(field => Enumerable.Range(0, FieldParamData.PIC_PART_NUM).Select(field.GetPicIndex));
        breaches.SameSet(Enumerable.Range(0, CHIP_NUM), chips, "the fields' chips");
        // Range takes a start and a count, so this expects the buildings 2 to 19.
        breaches.SameSet(Enumerable.Range(2, 18), fields.Select(field => PackedColumn.Digits(field.mOptionValue, 2, 2)), "the buildings");
        breaches.Equal(26, fields.Count(field => field.mPicIndexes == PLAIN_MEADOW), "the number of meadows");
        // The sky counts add up to the 187 fields, as do the tune counts below, so adding a field
        // means raising one number in each list.
        breaches.SameSet(
            [(SKY_BLUE, 98), (SKY_MIDNIGHT, 36), (SKY_NIGHT, 16), (SKY_ORANGE, 14), (SKY_VOLCANO, 14), (SKY_WINTER, 8), (DARK, 1)],
            Tally(fields, field => (ColorId.ID)PackedColumn.Digits(field.mOptionValue, 7, 2)),
            "the counts of skies");
        breaches.SameSet([(BGM_BUILDING, 1), (BGM_CAVE, 60), (BGM_FIELD, 126)], Tally(fields, field => field.mBgm), "the counts of tunes");
    }

    private static void CheckEncounters(Breaches breaches, List<FieldParamData> fields)
    {
        breaches.SameSet(
            [(5, 131), (4, 34), (3, 19), (2, 2), (0, 1)], Tally(fields, field => Monsters(field).Count), "the counts of encounter entries");
        // Compares the number of different monsters with the number of entries. Km 799 is listed
        // because its first column, 1030030030, names monster 030 three times.
        breaches.SameSet(
            [16, 22, 92, 165, 380, 799],
            fields.Where(field => Monsters(field).Distinct().Count() < Monsters(field).Count).Select(field => field.mStartDistance),
            "the fields that name a monster twice");
    }

    /// <summary>Every ordinary monster and boss must be met somewhere, and only where its class belongs.</summary>
    private static void CheckCasts(Breaches breaches, List<FieldParamData> fields)
    {
        // The two ranges leave a gap from 5 to 19. A monster whose weight fell there would be in
        // neither list and so would not be demanded of any field or stage.
        var ordinary = WithWeight(20, 100);
        var bosses = WithWeight(2, 4);
        var fieldBosses = fields.Select(field => field.GetEncountBoss()).Where(boss => boss != MonsterId.ID.ZERO).ToList();
        var presets = Enum.GetValues<EndlessStageMaster.TYPE>().Select(EndlessStageMaster.GetPreset).ToList();

        breaches.SameSet(ordinary, fields.SelectMany(Monsters), "the fields' monsters");
        breaches.SameSet(bosses.Except(ENDLESS_ONLY_BOSSES), fieldBosses, "the fields' bosses");
        // The 73 bosses less the 11 endless-only ones leave 62. With the set check above, this
        // count means that each of them holds exactly one field.
        breaches.Equal(62, fieldBosses.Count, "the number of fields with a boss");
        breaches.SameSet(ordinary, presets.SelectMany(preset => preset.Ordinary), "the endless stages' monsters");
        breaches.SameSet(bosses, presets.SelectMany(preset => preset.Bosses), "the endless stages' bosses");
    }

    /// <summary>Every item of the collection drops from a monster of the designed road, and every pet is met there.</summary>
    private static void CheckCollection(Breaches breaches)
    {
        var road = DesignedRoadMonsters();
        var rows = EquipmentChecks.Items(EquipPartId.ID.PET).Cast<MonsterParamData>().ToList();
        for (var part = EquipPartId.ID.WEAPON; part < EquipPartId.ID.PET; part++)
        {
            foreach (var item in EquipmentChecks.Items(part))
            {
                // All monsters that drop the item are collected, not just those on the road, so
                // that the message can name where it is found instead.
                var droppers = rows.Where(row => row.GetDropId(part) == item.Id).Select(row => row.mMonsterId).ToList();
                breaches.Require(
                    droppers.Any(road.Contains),
                    $"the {part} {item.GetName(eng: true)} drops from no monster of the designed road, only from {string.Join(", ", droppers)}");
            }
        }

        // The sets must match both ways: a missing pet is a breach, and so is a rare kind or an
        // endless-only boss that turns up on the designed road.
        breaches.SameSet(
            rows.Select(row => row.mMonsterId).Except(RARE_KINDS).Except(ENDLESS_ONLY_BOSSES), road, "the monsters of the designed road");
    }

    private static void CheckKingsLines(Breaches breaches)
    {
        var lines = Enumerable.Range(0, FieldParamMaster.GetEndlessStartDistance())
            .Select(km => KingsSerifMaster.GetSerif(eng: false, km)).Distinct().ToList();
        breaches.Equal(27, lines.Count, "the number of the king's Japanese lines");
        // Splitting removes whole page marks, so a ▼ or a full stop that is left over means a
        // broken mark. Only one English line, that of km 0, is checked.
        foreach (string page in lines.Append(KingsSerifMaster.GetSerif(eng: true, 0)).SelectMany(line => line.Split("▼.")))
        {
            breaches.Require(page.IndexOfAny(['▼', '.']) < 0, $"the king's page {page} holds half a page mark");
            breaches.InRange(page.Length, 1, LONGEST_PAGE, $"the length of the king's page {page}");
        }
    }

    /// <summary>
    /// Reading stops at the first ZERO, so an entry after a gap would not be seen. At km 12 the
    /// columns 1023020021 and 1022000026 give 23, 20, 21 and 22; the fifth entry is 000, and the
    /// last three digits are the boss.
    /// </summary>
    private static List<MonsterId.ID> Monsters(FieldParamData field) =>
        [.. Enumerable.Range(0, FieldParamData.ENCOUNT_NUM).Select(field.GetEncountMonster).TakeWhile(id => id != MonsterId.ID.ZERO)];

    /// <summary>
    /// Both ends of the range are included.
    /// </summary>
    private static List<MonsterId.ID> WithWeight(int min, int max) =>
    [
        .. EquipmentChecks.Items(EquipPartId.ID.PET).Cast<MonsterParamData>()
            .Where(row => row.GetRareRatio() >= min && row.GetRareRatio() <= max).Select(row => row.mMonsterId),
    ];
}
