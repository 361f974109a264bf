/*
 * Checks the monster table, whose rows are also the items of the PET equipment part, and reports
 * what departs from the expected figures to the Breaches passed in. Run reads the rows once,
 * checks each alone for its elements, pet bonuses and hit effect, then checks the table as a whole
 * for class counts, pictures and drops. The class check tells ordinary monsters from bosses by
 * encounter weight, and leaves out the boss rush and the rare kinds. RoadChecks also uses
 * RARE_KINDS and Tally.
 */
using static Zindle.Model.MonsterId.ID;
using static Zindle.Model.MonsterSizeId.ID;

namespace Zindle.Tests.Tables;

internal static class MonsterChecks
{
    private const int PICTURES_PER_MONSTER = 3;
    private const int LIGHTEST_ORDINARY_WEIGHT = 20;

    /// <summary>
    /// These kinds are held to no class counts or stat ranges, and RoadChecks requires that the
    /// designed road does not contain them.
    /// </summary>
    public static readonly MonsterId.ID[] RARE_KINDS = [GOLDSLIME, METALSLIME, DOCTORFISH, MIMIC, DRAGSLIME, JEWELSACK];

    // HP, ATK, DEF, INT, MEN, SPD, LUK.
    private static readonly (int Min, int Max)[] ORDINARY_STATS =
        [(120, 250), (120, 250), (110, 210), (120, 220), (120, 220), (40, 160), (80, 160)];

    /// <summary>
    /// Same column order as the ordinary ranges: CheckStats uses the numeric value of StatusId as
    /// the index, so reordering either side would compare the wrong stats.
    /// </summary>
    private static readonly (int Min, int Max)[] BOSS_STATS =
        [(240, 360), (225, 340), (200, 320), (190, 330), (180, 310), (70, 160), (100, 150)];

    public static void Run(Breaches breaches)
    {
        var rows = EquipmentChecks.Items(EquipPartId.ID.PET).Cast<MonsterParamData>().ToList();
        foreach (var row in rows)
        {
            CheckElements(breaches, row);
            CheckPet(breaches, row);
            breaches.OneOf(row.mAttackEffectId, EquipmentChecks.BLOW_EFFECTS, $"the hit effect of {row.mMonsterId}");
        }

        breaches.Equal(89, rows.Count(row => row.mFlyFlg), "the number of flying monsters");
        CheckClasses(breaches, rows);
        CheckPictures(breaches, rows);
        CheckDrops(breaches, rows);
    }

    private static bool IsSpecial(MonsterParamData row) => BossRushMaster.IsSpecialBoss(row.mMonsterId);

    private static void CheckClasses(Breaches breaches, List<MonsterParamData> rows)
    {
        // The key is true for weights below 20, so listed[true] holds the bosses and listed[false]
        // the ordinary monsters. A key without rows gives an empty sequence, not an exception.
        var listed = rows.Where(row => !IsSpecial(row) && !RARE_KINDS.Contains(row.mMonsterId))
            .ToLookup(row => row.GetRareRatio() < LIGHTEST_ORDINARY_WEIGHT);
        var (ordinary, bosses) = (listed[false], listed[true]);

        breaches.SameSet(
            [(SIZE_16, 45), (SIZE_20, 168), (SIZE_32, 15)], Tally(ordinary, row => row.mSizeId), "the counts of monsters by size");
        breaches.SameSet(
            [(SIZE_20, 10), (SIZE_32, 54), (SIZE_40, 9)], Tally(bosses, row => row.mSizeId), "the counts of bosses by size");
        foreach (var row in ordinary)
        {
            CheckStats(breaches, row, ORDINARY_STATS, exp: (50, 240));
            breaches.OneOf(row.GetRareRatio(), [20, 40, 50, 60, 80, 100], $"the encounter weight of {row.mMonsterId}");
        }

        // These counts add up to 73, as do the boss counts by size above, so a new boss changes
        // both lists.
        breaches.SameSet([(2, 14), (3, 23), (4, 36)], Tally(bosses, row => row.GetRareRatio()), "the counts of bosses by weight");
        foreach (var row in bosses)
        {
            CheckStats(breaches, row, BOSS_STATS, exp: (600, 800));
        }
    }

    private static void CheckStats(Breaches breaches, MonsterParamData row, (int Min, int Max)[] stats, (int Min, int Max) exp)
    {
        for (var id = StatusId.ID.HP; id < StatusId.ID.NUM; id++)
        {
            breaches.InRange(row.GetStatusRatio(id), stats[(int)id].Min, stats[(int)id].Max, $"{id} of {row.mMonsterId}", step: 5);
        }

        // ICESLIME's experience is no multiple of 5, so it alone is checked in steps of 1.
        int expStep = row.mMonsterId == ICESLIME ? 1 : 5;
        breaches.InRange(row.GetExpRatio(), exp.Min, exp.Max, $"the experience of {row.mMonsterId}", expStep);
    }

    private static void CheckElements(Breaches breaches, MonsterParamData row)
    {
        int[] values = row.mMonsterId switch
        {
            ICESLIME => [16, 120],
            ANGELSLIME => [140],
            _ => [40, 80, 120, 160, 200],
        };
        var seen = new HashSet<ElementalId.ID>();
        for (int rank = 0; rank < PackedColumn.RANK_NUM; rank++)
        {
            var element = row.GetElementalIdByRank(rank);
            // A pet's element is worth an eighth of the monster's, rounded to the nearest whole
            // with halves going up: 40 gives 5, 16 gives 2, and 140, which is 17.5 eighths, gives
            // 18. The first element of LIQUIDSLIME is the exception, fixed at 30.
            int petValue = row.mMonsterId == LIQUIDSLIME && rank == 0 ? 30 : (row.GetElementalValueByRank(rank) + 4) / 8;
            breaches.Equal(
                (element, petValue), (row.GetPetElementalIdByRank(rank), row.GetPetElementalValueByRank(rank)),
                $"pet element {rank} of {row.mMonsterId}");
            // An empty rank skips the value and duplicate checks, since NONE may fill several
            // ranks, but its pet columns have been compared above all the same.
            if (element != ElementalId.ID.NONE)
            {
                breaches.OneOf(row.GetElemental(element), values, $"{element} of {row.mMonsterId}");
                breaches.Require(seen.Add(element), $"{row.mMonsterId} has {element} twice");
            }
        }
    }

    private static void CheckPet(Breaches breaches, MonsterParamData row)
    {
        int[] ranks = [0, 1, 2];
        foreach (int rank in ranks)
        {
            breaches.InRange(row.GetPetStatusRatioByRank(rank), 2, 30, $"pet bonus {rank} of {row.mMonsterId}");
        }

        int statNum = row.mMonsterId == WEEDY ? 2 : 3;
        // The order of the cases matters: a boss of the boss rush must have no pet skill at all,
        // and only then does POISONSLIME get its exception of two.
        int skillNum = IsSpecial(row) ? 0 : row.mMonsterId == POISONSLIME ? 2 : 3;
        breaches.InRange(ranks.Sum(row.GetPetStatusRatioByRank), 26, 56, $"the pet bonus sum of {row.mMonsterId}");
        breaches.Equal(statNum, ranks.DistinctBy(row.GetPetStatusIdByRank).Count(), $"the pet stat count of {row.mMonsterId}");
        breaches.Equal(
            skillNum, ranks.Count(rank => row.GetPetSkillId(rank) != SkillId.ID.ZERO), $"the pet skill count of {row.mMonsterId}");
    }

    private static void CheckPictures(Breaches breaches, List<MonsterParamData> rows)
    {
        // Integer division puts picture numbers 6, 7 and 8 in slot 2, so two monsters of one size
        // that start at 6 and 7 fall into one group and are reported.
        foreach (var sharing in rows.GroupBy(row => (row.mSizeId, Slot: row.mPicNo / PICTURES_PER_MONSTER)))
        {
            string names = string.Join(" and ", sharing.Select(row => row.mMonsterId));
            breaches.Require(sharing.Count() == 1, $"{names} share pictures");
            // A monster must start at a multiple of 3: starting at 7 it would take 7, 8 and 9, and
            // so reach into slot 3.
            breaches.Require(sharing.First().mPicNo % PICTURES_PER_MONSTER == 0, $"the pictures of {names} straddle two slots");
        }
    }

    private static void CheckDrops(Breaches breaches, List<MonsterParamData> rows)
    {
        // These monsters must carry drop id 0 for each part. They are kept out of the other set,
        // where 0 would count as an unexpected item.
        var emptyHanded = rows.Where(row => IsSpecial(row) || row.mMonsterId == MIMIC).ToList();
        for (var part = EquipPartId.ID.WEAPON; part < EquipPartId.ID.PET; part++)
        {
            var dropped = rows.Except(emptyHanded).Select(row => row.GetDropId(part));
            breaches.SameSet(Enumerable.Range(1, EquipMaster.GetNum(part)), dropped, $"the {part} drops");
            breaches.SameSet([0], emptyHanded.Select(row => row.GetDropId(part)), $"the {part} drops of the boss rush and the mimic");
        }

        // The counts sum to 317, one gem for each row: 228 ordinary monsters, 73 bosses, the 6
        // rare kinds and 10 bosses of the boss rush.
        breaches.SameSet(
            [
                (GemId.ID.RUBY, 51), (GemId.ID.DIAMOND, 51), (GemId.ID.AMETHYST, 51), (GemId.ID.EMERALD, 51),
                (GemId.ID.AQUAMARINE, 51), (GemId.ID.ROSEQUARTZ, 50), (GemId.ID.GOLD, 12),
            ],
            Tally(rows, row => row.GetDropGemId()),
            "the counts of monsters by gem");
    }

    /// <summary>
    /// A key that no row has yields no pair, so an expected list must leave it out rather than give
    /// it a count of 0.
    /// </summary>
    public static IEnumerable<(T, int)> Tally<TRow, T>(IEnumerable<TRow> rows, Func<TRow, T> key) =>
        rows.GroupBy(key).Select(group => (group.Key, group.Count()));
}
