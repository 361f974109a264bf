/*
 * Builds the armor catalogue once, on first use, and hands out its rows by id. Rows writes each
 * item through Armor, with both defence ratios and the weight packed into one int, and the
 * elements and skills into one int each. PARAM_MAP keys the result for GetParam, which relies on
 * the ZERO row being there to answer for unknown ids.
 */
using static Zindle.Model.ArmorId.ID;
using static Zindle.Model.ElementalId.ID;
using static Zindle.Model.SkillId.ID;
using static Zindle.Tables.Columns;

namespace Zindle.Tables;

/// <summary>The armors: physical and elemental defence ratios, weight, elements and skills.</summary>
public static class ArmorParamMaster
{
    /// <summary>
    /// A repeated id or a group outside 0 to 999 throws while this map is built, which makes the
    /// whole class unusable rather than one armor. A forgotten row throws nothing and shows up only
    /// as the ZERO armor.
    /// </summary>
    private static readonly Dictionary<ArmorId.ID, ArmorParamData> PARAM_MAP = Rows().ToDictionary(row => row.mArmorId);

    /// <summary>The shared row of an id; the ZERO row for an unknown one.</summary>
    public static ArmorParamData GetParam(ArmorId.ID id) => PARAM_MAP.GetValueOrDefault(id) ?? PARAM_MAP[ArmorId.ID.ZERO];

    /// <summary>
    /// The id's number doubles as the picture number, so the two change together. Ratios, elements
    /// and skills are all ints, so a swapped pair still compiles.
    /// </summary>
    private static ArmorParamData Armor(ArmorId.ID id, string nameEng, string nameJpn, int ratios, int elements, int skills) =>
        new(id, nameEng, nameJpn, picNo: (int)id, ratios, elements, skills);

    /// <summary>
    /// Ratios are plain numbers with no id digit, unlike accessory bonuses: Ratios(70, 50, weight:
    /// 600) packs the groups 70, 50 and 600, and a ratio of 100 would stay 100. The ZERO row is not
    /// blank, since it carries 60 for both defences and a weight of 500, and unknown ids get those
    /// figures too. NIGHTWEAR fills all three element places; the other rows leave at least one at
    /// 0.
    /// </summary>
    private static ArmorParamData[] Rows() =>
    [
        Armor(ArmorId.ID.ZERO, "-", "ー", Ratios(60, 60, weight: 500), NoElement, NoSkill),
        Armor(BRONZEARMOR, "BRONZE ARMOR", "ブロンズアーマー", Ratios(70, 50, weight: 600), NoElement, Skills(ADD_ATK, ADD_DEF, COUNTER)),
        Armor(ROBE, "ROBE", "ローブ", Ratios(45, 70, weight: 400), NoElement, Skills(RECOVERY_MAGIC, ADD_INT, ADD_INT)),
        Armor(FIGHTERSUIT, "FIGHTER SUIT", "ファイタースーツ", Ratios(75, 40, weight: 580), NoElement, Skills(ADD_ATK, ADD_ATK, POWER_STEP)),
        Armor(COCKHAT, "COCK HAT", "コックぼう", Ratios(50, 55, weight: 370), Elements((FIRE, 10), (WATER, 10)), Skills(WEAK_UP, WEAK_UP, GOLD_UP)),
        Armor(TAOIST, "TAOIST", "せんにんヘッド", Ratios(40, 70, weight: 380), Elements((LEAF, 10), (LIGHT, 10)), Skills(TACTICS, EARTH_WALL, HOLY_WALL)),
        Armor(THELEAF, "THE LEAF", "はっぱ", Ratios(40, 40, weight: 200), Element(LEAF, 40), Skills(ADD_SPD, VERVE, ADD_LEAF)),
        Armor(EBOSHI, "EBOSHI", "えぼし", Ratios(45, 60, weight: 370), Elements((LIGHT, 20), (DARK, 10)), Skills(FENG_SHUI, WEAK_UP, PROTECTION_RECOVERY)),
        Armor(FORTUNEROBE, "FORTUNE ROBE", "うらないローブ", Ratios(45, 55, weight: 380), Elements((LIGHT, 20), (DARK, 20)), Skills(FENG_SHUI, REFLECTION, BLACK_WALL)),
        Armor(ROBOTARMOR, "ROBOT ARMOR", "ロボットアーマー", Ratios(75, 45, weight: 720), NoElement, Skills(COUNTER, ADD_DEF, ADD_ATK)),
        Armor(NIGHTWEAR, "NIGHTWEAR", "ナイトウェア", Ratios(45, 50, weight: 300), Elements((LIGHT, 15), (DARK, 15), (WATER, 10)), Skills(FENG_SHUI, ADD_MEN, ADD_MEN)),
        Armor(THIEFROBE, "THIEF ROBE", "シーフローブ", Ratios(60, 55, weight: 300), NoElement, Skills(ADD_MOVE, THIEVES_EYE, DROP_UP)),
        Armor(PRISONER, "PRISONER", "しゅうじんふく", Ratios(55, 60, weight: 280), NoElement, Skills(THIEVES_EYE, ESCAPE, MINDLESSLY)),
        Armor(APRON, "APRON", "エプロン", Ratios(55, 55, weight: 350), Elements((FIRE, 10), (WATER, 10)), Skills(EXP_UP, ADD_FIRE, HEAT_WALL)),
        Armor(ALIENSUIT, "ALIEN SUIT", "エイリアンスーツ", Ratios(60, 50, weight: 700), Elements((WATER, 10), (LEAF, 10)), Skills(ADD_TACKLE, STUN_ATTACK, POISON_ATTACK)),
        Armor(RIDERSUIT, "RIDER SUIT", "ライダースーツ", Ratios(60, 50, weight: 380), Elements((FIRE, 10), (LIGHT, 10)), Skills(ADD_MOVE, ADD_ATK, COUNTER)),
        Armor(SUMO, "SUMO", "まわし", Ratios(65, 45, weight: 720), NoElement, Skills(BODYSLAM, BODYSLAM, ADD_TACKLE)),
        Armor(SHAMANROBE, "SHAMAN ROBE", "シャーマンローブ", Ratios(50, 55, weight: 400), Elements((DARK, 20), (LIGHT, 10)), Skills(BLACK_WALL, ADD_DARK, WEAK_UP)),
        Armor(BRAGGARTMASK, "BRAGGART MASK", "てんぐのめん", Ratios(50, 60, weight: 280), Elements((LEAF, 10), (LIGHT, 10)), Skills(ACROBAT, ADD_SPD, RESISTANCE_UP)),
        Armor(TARAKO, "TARAKO", "タラコ", Ratios(50, 50, weight: 520), Elements((WATER, 10), (LIGHT, 10)), Skills(DROP_UP, FENG_SHUI, ADD_LUK)),
    ];
}
