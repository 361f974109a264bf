/*
 * Checks the equipment tables against the limits, counts and named exceptions written down here.
 * Run takes weapons, armors and shields through the same gear check with their own limits,
 * accessories through one of their own, and then looks at elements, ids and skills across the
 * parts. Findings go into the Breaches passed in, so one bad row does not hide the next. The
 * counts and name lists are exact: adding or changing an item can call for a change here even when
 * its values are in range.
 */
using static Zindle.Model.EquipPartId.ID;

namespace Zindle.Tests.Tables;

internal static class EquipmentChecks
{
    /// <summary>The other effects belong to skills.</summary>
    public static readonly EffectId.ID[] BLOW_EFFECTS =
        [EffectId.ID.SLASH, EffectId.ID.STING, EffectId.ID.PUNCH, EffectId.ID.SHOCKWAVE];

    /// <summary>The items that have an element's skill without the element.</summary>
    private static readonly string[] ELEMENT_RULE_EXCEPTIONS =
        ["STONE ROD", "SHOVEL", "CANE", "SEA URCHIN", "METAL SHIELD", "SUN GUARD", "PILLOW", "MAGIC SHIELD"];

    public static void Run(Breaches breaches)
    {
        // The sum is a limit of its own: a weapon with a physical ratio of 140 may have an
        // elemental one of at most 65, and one at both minimums, 65 and 50, falls short of 160.
        CheckGear(breaches, WEAPON, physical: (65, 140), elemental: (50, 115), sum: (160, 205), weight: (240, 720));
        CheckGear(breaches, ARMOR, physical: (40, 75), elemental: (40, 70), sum: (80, 120), weight: (200, 720));
        CheckGear(breaches, SHIELD, physical: (20, 60), elemental: (15, 60), sum: (50, 90), weight: (120, 600));
        CheckAccessories(breaches);

        CheckElements(breaches, WEAPON, values: [10, 15, 20, 25, 30, 35, 40, 45, 50, 55, 60], rowsByElementNum: [49, 55, 6, 4]);
        CheckElements(breaches, ARMOR, values: [10, 15, 20, 30, 40], rowsByElementNum: [43, 47, 10, 1]);
        CheckElements(breaches, SHIELD, values: [10, 15, 20, 30, 40], rowsByElementNum: [36, 57, 5, 0]);
        CheckElements(breaches, ACCESSORY, values: [10, 20, 30, 40], rowsByElementNum: [38, 55, 6, 1]);

        // The value lists above let 40 through for these two parts, but just one item of each may
        // use it.
        breaches.SameSet(["THE LEAF"], WithElementValue(ARMOR, 40), "the armors with an element of 40");
        breaches.SameSet(["LANTERN"], WithElementValue(ACCESSORY, 40), "the accessories with an element of 40");

        foreach (var weapon in Items(WEAPON).Cast<WeaponParamData>())
        {
            breaches.OneOf(weapon.mAttackEffectId, BLOW_EFFECTS, $"the hit effect of {Name(weapon)}");
        }

        CheckIds(breaches);
        CheckSkills(breaches);
    }

    /// <summary>Every item of a part, without the empty row.</summary>
    public static IEnumerable<IEquipParam> Items(EquipPartId.ID part) =>
        Enumerable.Range(1, EquipMaster.GetNum(part)).Select(id => EquipMaster.GetParam(part, id));

    public static SkillId.ID[] SkillsOf(IEquipParam item) => [item.GetSkillId(0), item.GetSkillId(1), item.GetSkillId(2)];

    private static string Name(IEquipParam item) => $"{item.Part} {item.GetName(eng: true)}";

    /// <summary>
    /// Gives bare English names, without the part that Name puts in front, so that they can be
    /// compared with the lists of names.
    /// </summary>
    private static IEnumerable<string> WithElementValue(EquipPartId.ID part, int value) => Items(part)
        .Where(item => Enumerable.Range(0, PackedColumn.RANK_NUM).Select(item.GetElementalValueByRank).Contains(value))
        .Select(item => item.GetName(eng: true));

    private static void CheckIds(Breaches breaches)
    {
        for (var part = WEAPON; part < NUM; part++)
        {
            // There are as many rows as ids expected, so an id used twice also shows up as another
            // one missing.
            breaches.SameSet(Enumerable.Range(1, EquipMaster.GetNum(part)), Items(part).Select(item => item.Id), $"the {part} rows");
            foreach (int unknown in new[] { -1, EquipMaster.GetNum(part) + 1 })
            {
                // The ids just outside the table, -1 and one past the last, must lead to the empty
                // row 0.
                breaches.Equal(EquipMaster.GetParam(part, 0), EquipMaster.GetParam(part, unknown), $"the row of {part} {unknown}");
            }
        }

        for (var id = SkillId.ID.ZERO; id < SkillId.ID.NUM; id++)
        {
            breaches.Equal(id, SkillParamMaster.GetParam(id).mSkillId, $"the row of {id}");
        }
    }

    private static void CheckGear(
        Breaches breaches, EquipPartId.ID part,
        (int Min, int Max) physical, (int Min, int Max) elemental, (int Min, int Max) sum, (int Min, int Max) weight)
    {
        // The cast throws for a part whose rows are not GearParamData.
        var rows = Items(part).Cast<GearParamData>().ToList();
        foreach (var row in rows)
        {
            breaches.InRange(row.GetPhysicalRatio(), physical.Min, physical.Max, $"the physical ratio of {Name(row)}", step: 5);
            breaches.InRange(row.GetElementalRatio(), elemental.Min, elemental.Max, $"the elemental ratio of {Name(row)}", step: 5);
            breaches.InRange(row.GetPhysicalRatio() + row.GetElementalRatio(), sum.Min, sum.Max, $"the ratio sum of {Name(row)}");
            breaches.InRange(row.GetWeight(), weight.Min, weight.Max, $"the weight of {Name(row)}", step: 10);
        }

        // Rows are twins when all three packed columns match, whatever their names: two items that
        // differ in name alone are a breach.
        foreach (var twins in rows.GroupBy(row => (row.mPhysicalElementalWeight, row.mElm1st2nd3rd, row.mSkill1st2nd3rd)))
        {
            breaches.Require(twins.Count() == 1, $"{string.Join(" and ", twins.Select(Name))} are the same item");
        }
    }

    private static void CheckAccessories(Breaches breaches)
    {
        var rows = Items(ACCESSORY).Cast<AccessoryParamData>().ToList();
        foreach (var row in rows)
        {
            // APPLE and HERB are the two exceptions to the usual steps, one for its bonus and one
            // for its weight.
            int ratioStep = row.mAccessoryId == AccessoryId.ID.APPLE ? 1 : 5;
            int weightStep = row.mAccessoryId == AccessoryId.ID.HERB ? 5 : 10;
            // NUM in the second rank means that there is no second bonus, so its ratio is not
            // checked.
            int bonusNum = row.GetAddStatusIdByRank(1) == StatusId.ID.NUM ? 1 : 2;
            for (int rank = 0; rank < bonusNum; rank++)
            {
                breaches.InRange(row.GetAddStatusRatioByRank(rank), 5, 40, $"bonus {rank} of {Name(row)}", ratioStep);
            }

            breaches.InRange(row.GetWeight(), 10, 300, $"the weight of {Name(row)}", weightStep);
            // Two empty ranks would both be NUM, and so break this rule too.
            breaches.Require(row.GetAddStatusIdByRank(0) != row.GetAddStatusIdByRank(1), $"{Name(row)} raises one stat twice");
            // Without a first skill there must be an info text in both languages; with one, the
            // two texts must not both be there.
            breaches.Require(
                (row.GetSkillId(0) == SkillId.ID.ZERO) == (row.mInfoEng != "" && row.mInfoJpn != ""),
                $"{Name(row)} needs either skills or an info text");
        }

        breaches.Equal(15, rows.Count(row => row.GetAddStatusIdByRank(1) == StatusId.ID.NUM), "the number of one-bonus accessories");
    }

    /// <summary>
    /// The place in rowsByElementNum is the number of elements: 49, 55, 6, 4 means 49 rows with
    /// none, 55 with one, 6 with two and 4 with three. Together they make up the whole table, so a
    /// new item raises one of them.
    /// </summary>
    private static void CheckElements(Breaches breaches, EquipPartId.ID part, int[] values, int[] rowsByElementNum)
    {
        int[] counted = new int[rowsByElementNum.Length];
        foreach (var item in Items(part))
        {
            var ranks = Enumerable.Range(0, PackedColumn.RANK_NUM)
                .Where(rank => item.GetElementalIdByRank(rank) != ElementalId.ID.NONE).ToList();
            counted[ranks.Count]++;
            foreach (int rank in ranks)
            {
                // Asking by element also catches a rank that hides behind an empty one.
                var element = item.GetElementalIdByRank(rank);
                // A hidden element comes back as 0, which is in none of the value lists.
                breaches.OneOf(item.GetElementalValue(element), values, $"{element} of {Name(item)}");
            }
        }

        breaches.Equal(string.Join('/', rowsByElementNum), string.Join('/', counted), $"the count of {part} rows by elements");
    }

    private static void CheckSkills(Breaches breaches)
    {
        // Pets are left out of the skill rules.
        var items = new[] { WEAPON, SHIELD, ARMOR, ACCESSORY }.SelectMany(Items).ToList();

        // The list binds both ways: an item that gains its third skill must leave it, just as one
        // that loses a skill must join it.
        breaches.SameSet(
            ["AXE", "BLOOD RING", "RECOVERY RING", "BLESS BANGLE", "JIANGSHI CHARM"],
            items.Where(item => SkillsOf(item).Contains(SkillId.ID.ZERO)).Select(item => item.GetName(eng: true)),
            "the items with fewer than three skills");
        breaches.SameSet(
            ELEMENT_RULE_EXCEPTIONS,
            items.Where(LacksTheElementOfASkill).Select(item => item.GetName(eng: true)),
            "the items that lack the element of a skill");
    }

    /// <summary>
    /// NONE has to be passed over: its value reads as 0, so without that test any skill that has no
    /// element would count as lacking one.
    /// </summary>
    private static bool LacksTheElementOfASkill(IEquipParam item) =>
        SkillsOf(item).Select(ElementOf).Any(element => element != ElementalId.ID.NONE && item.GetElementalValue(element) == 0);

    /// <summary>
    /// Works by distance from the first skill of a run: the skill after ADD_FIRE gives the element
    /// after FIRE. This holds only while each of the three runs is unbroken and in the same order
    /// as the elements.
    /// </summary>
    private static ElementalId.ID ElementOf(SkillId.ID skill) => skill switch
    {
        >= SkillId.ID.ADD_FIRE and <= SkillId.ID.ADD_DARK => ElementalId.ID.FIRE + (skill - SkillId.ID.ADD_FIRE),
        >= SkillId.ID.HEAT_SABER and <= SkillId.ID.BLACK_SABER => ElementalId.ID.FIRE + (skill - SkillId.ID.HEAT_SABER),
        >= SkillId.ID.HEAT_WALL and <= SkillId.ID.BLACK_WALL => ElementalId.ID.FIRE + (skill - SkillId.ID.HEAT_WALL),
        _ => ElementalId.ID.NONE,
    };
}
