/*
 * Answers lookups of a shield's fixed figures from a dictionary that the static initialiser fills
 * once. Rows lists the shields as plain calls, Shield turns each call into a ShieldParamData, and
 * the dictionary indexes the results by mShieldId. GetParam is the one public way in, and its
 * fallback means that a caller gets a row instead of null even for an id that is not listed. The
 * helpers that pack ratios, elements and skills into single ints are imported from Columns, so a
 * row reads as a line of a table.
 */
using static Zindle.Model.ElementalId.ID;
using static Zindle.Model.ShieldId.ID;
using static Zindle.Model.SkillId.ID;
using static Zindle.Tables.Columns;

namespace Zindle.Tables;

/// <summary>The shields: physical and elemental defence ratios, weight, elements and skills.</summary>
public static class ShieldParamMaster
{
    /// <summary>
    /// ToDictionary throws on a repeated id, and as this runs in the static initialiser, one
    /// duplicated row makes every lookup fail with a TypeInitializationException, not just the
    /// lookup of that shield. The ZERO row has to stay in the list, because GetParam reads it
    /// through the indexer, which throws when the key is absent. A fallback row carries ZERO in
    /// mShieldId, so a caller that must tell an unknown id from a listed one can compare that field
    /// with the id it asked for.
    /// </summary>
    private static readonly Dictionary<ShieldId.ID, ShieldParamData> PARAM_MAP = Rows().ToDictionary(row => row.mShieldId);

    /// <summary>The shared row of an id; the ZERO row for an unknown one.</summary>
    public static ShieldParamData GetParam(ShieldId.ID id) => PARAM_MAP.GetValueOrDefault(id) ?? PARAM_MAP[ShieldId.ID.ZERO];

    /// <summary>
    /// Ratios, elements and skills arrive as three packed ints side by side, so the compiler
    /// accepts them in any order and only their position keeps one from being read as another. The
    /// picture number is the numeric value of the id: renumbering the enum therefore also changes
    /// which picture a shield shows, and a row has no place to name a different one, unlike the
    /// monster rows, which state their picNo.
    /// </summary>
    private static ShieldParamData Shield(ShieldId.ID id, string nameEng, string nameJpn, int ratios, int elements, int skills) =>
        new(id, nameEng, nameJpn, picNo: (int)id, ratios, elements, skills);

    /// <summary>
    /// The first ratio is the physical one and the second the elemental one: FIRESHIELD with 20 and
    /// 40 leans to elemental defence, HARDSHIELD with 60 and 15 to physical. Where a shield has two
    /// elements, the first value is at least as great as the second, as in CRYSTALSHIELD with 30
    /// and 10. A skill may be named more than once, as REFLECTGUARD does with all three of its
    /// places. HEATSHIELD, AQUASHIELD, EARTHSHIELD, HOLYSHIELD and DARKSHIELD share the figures 35,
    /// 30, 380 and an element of 30, so changing one breaks the set.
    /// </summary>
    private static ShieldParamData[] Rows() =>
    [
        Shield(ShieldId.ID.ZERO, "-", "ー", Ratios(40, 40, weight: 450), NoElement, NoSkill),
        Shield(BRONZESHIELD, "BRONZE SHIELD", "ブロンズシールド", Ratios(55, 25, weight: 450), NoElement, Skills(GUARD_POSE, ADD_DEF, FULL_GUARD)),
        Shield(HEAVYSHIELD, "HEAVY SHIELD", "ヘビーシールド", Ratios(60, 25, weight: 560), NoElement, Skills(GUARD_POSE, RUSH, ADD_TACKLE)),
        Shield(PODLID, "POD LID", "なべのふた", Ratios(30, 30, weight: 340), Elements((FIRE, 20), (WATER, 20)), Skills(HEAT_WALL, AQUA_WALL, MINDLESSLY)),
        Shield(DIAMONDSHIELD, "DIAMOND SHIELD", "ダイヤシールド", Ratios(60, 20, weight: 480), NoElement, Skills(RUSH, FULL_GUARD, WALL)),
        Shield(FIRESHIELD, "FIRE SHIELD", "ファイアシールド", Ratios(20, 40, weight: 340), Element(FIRE, 40), Skills(ADD_INT, ADD_FIRE, HEAT_SABER)),
        Shield(ICESHIELD, "ICE SHIELD", "アイスシールド", Ratios(20, 40, weight: 360), Element(WATER, 40), Skills(ADD_INT, ADD_WATER, AQUA_SABER)),
        Shield(LEAFSHIELD, "LEAF SHIELD", "リーフシールド", Ratios(20, 40, weight: 320), Element(LEAF, 40), Skills(ADD_INT, ADD_LEAF, EARTH_SABER)),
        Shield(BRIGHTSHIELD, "BRIGHT SHIELD", "ブライトシールド", Ratios(20, 40, weight: 340), Element(LIGHT, 40), Skills(ADD_INT, ADD_LIGHT, HOLY_SABER)),
        Shield(BLACKSHIELD, "BLACK SHIELD", "ブラックシールド", Ratios(20, 40, weight: 380), Element(DARK, 40), Skills(ADD_INT, ADD_DARK, BLACK_SABER)),
        Shield(SEAURCHIN, "SEA URCHIN", "ウニ", Ratios(40, 35, weight: 340), Element(WATER, 10), Skills(REFLECTION, STUN_ATTACK, BLACK_SABER)),
        Shield(BEGINNERSHIELD, "BEGINNER SHIELD", "しょしんしゃのたて", Ratios(30, 30, weight: 320), Elements((LEAF, 15), (LIGHT, 15)), Skills(EXP_UP, EXP_UP, RECOVERY_MAGIC)),
        Shield(SHELL, "SHELL", "かめのこうら", Ratios(50, 15, weight: 420), Element(WATER, 30), Skills(ACROBAT, RANDOM_ATTACK, AQUA_WALL)),
        Shield(METALSHIELD, "METAL SHIELD", "メタルシールド", Ratios(45, 35, weight: 430), NoElement, Skills(REFLECTION, ADD_DEF, HEAT_WALL)),
        Shield(BIGSHIELD, "BIG SHIELD", "ビッグシールド", Ratios(45, 45, weight: 600), NoElement, Skills(GUARD_POSE, PROTECTION_RECOVERY, BODYSLAM)),
        Shield(HARDSHIELD, "HARD SHIELD", "ハードシールド", Ratios(60, 15, weight: 480), NoElement, Skills(ADD_DEF, ADD_DEF, POWER_STEP)),
        Shield(MIRRORSHIELD, "MIRROR SHIELD", "ミラーシールド", Ratios(20, 60, weight: 320), NoElement, Skills(REFLECTION, WEAK_UP, MAGIC_BARRIER)),
        Shield(SUNGUARD, "SUN GUARD", "サンガード", Ratios(35, 25, weight: 420), Element(LIGHT, 40), Skills(ADD_LIGHT, ADD_FIRE, HOLY_WALL)),
        Shield(REDSHIELD, "RED SHIELD", "レッドシールド", Ratios(45, 30, weight: 500), Element(FIRE, 10), Skills(HEAT_WALL, ADD_TACKLE, ADD_FIRE)),
        Shield(BLUESHIELD, "BLUE SHIELD", "ブルーシールド", Ratios(45, 30, weight: 500), Element(WATER, 10), Skills(AQUA_WALL, ADD_TACKLE, ADD_WATER)),
        Shield(GREENSHIELD, "GREEN SHIELD", "グリーンシールド", Ratios(45, 30, weight: 500), Element(LEAF, 10), Skills(EARTH_WALL, ADD_TACKLE, ADD_LEAF)),
        Shield(REFLECTGUARD, "REFLECT GUARD", "リフレクトガード", Ratios(30, 30, weight: 360), NoElement, Skills(REFLECTION, REFLECTION, REFLECTION)),
        Shield(EARTHGUARD, "EARTH GUARD", "アースガード", Ratios(35, 30, weight: 350), Element(LEAF, 30), Skills(RESISTANCE_UP, ADD_DEF, EARTH_WALL)),
        Shield(HEATGUARD, "HEAT GUARD", "ヒートガード", Ratios(30, 35, weight: 350), Element(FIRE, 30), Skills(RESISTANCE_UP, RAGE, HEAT_SABER)),
        Shield(AQUAGUARD, "AQUA GUARD", "アクアガード", Ratios(30, 35, weight: 350), Element(WATER, 30), Skills(RESISTANCE_UP, MAGIC_BARRIER, AQUA_SABER)),
        Shield(LEAFGUARD, "LEAF GUARD", "リーフガード", Ratios(30, 35, weight: 350), Element(LEAF, 30), Skills(RESISTANCE_UP, EARTH_SABER, ADD_LEAF)),
        Shield(LIGHTGUARD, "LIGHT GUARD", "ライトガード", Ratios(30, 35, weight: 350), Element(LIGHT, 30), Skills(RESISTANCE_UP, REFLECTION, HOLY_SABER)),
        Shield(DARKGUARD, "DARK GUARD", "ダークガード", Ratios(30, 35, weight: 350), Element(DARK, 30), Skills(RESISTANCE_UP, COUNTER, BLACK_SABER)),
        Shield(SNAKESHIELD, "SNAKE SHIELD", "スネークシールド", Ratios(30, 35, weight: 200), Elements((LEAF, 10), (DARK, 10)), Skills(POISON_ATTACK, ADD_ATK, STUN_ATTACK)),
        Shield(PILLOW, "PILLOW", "まくら", Ratios(30, 45, weight: 300), NoElement, Skills(ADD_DARK, FENG_SHUI, SPONTANEOUS_RECOVERY)),
        Shield(COINGUARD, "COIN GUARD", "コインガード", Ratios(25, 25, weight: 280), Element(LIGHT, 10), Skills(GOLD_UP, GOLD_UP, GOLD_UP)),
        Shield(AVOIDCAPE, "AVOID CAPE", "ヒラーリマント", Ratios(30, 45, weight: 120), NoElement, Skills(ESCAPE, ESCAPE, ACROBAT)),
        Shield(CRYSTALSHIELD, "CRYSTAL SHIELD", "クリスタルシールド", Ratios(20, 40, weight: 320), Elements((LIGHT, 30), (WATER, 10)), Skills(PROTECTION_RECOVERY, MAGIC_BARRIER, REFLECTION)),
        Shield(MAGICSHIELD, "MAGIC SHIELD", "マジックシールド", Ratios(30, 50, weight: 330), NoElement, Skills(RECOVERY_MAGIC, ADD_INT, BLACK_WALL)),
        Shield(HEATSHIELD, "HEAT SHIELD", "ヒートシールド", Ratios(35, 30, weight: 380), Element(FIRE, 30), Skills(HEAT_WALL, ADD_FIRE, ADD_DEF)),
        Shield(AQUASHIELD, "AQUA SHIELD", "アクアシールド", Ratios(35, 30, weight: 380), Element(WATER, 30), Skills(AQUA_WALL, ADD_WATER, ADD_DEF)),
        Shield(EARTHSHIELD, "EARTH SHIELD", "アースシールド", Ratios(35, 30, weight: 380), Element(LEAF, 30), Skills(EARTH_WALL, ADD_LEAF, ADD_DEF)),
        Shield(HOLYSHIELD, "HOLY SHIELD", "ホーリーシールド", Ratios(35, 30, weight: 380), Element(LIGHT, 30), Skills(HOLY_WALL, ADD_LIGHT, ADD_DEF)),
        Shield(DARKSHIELD, "DARK SHIELD", "ダークシールド", Ratios(35, 30, weight: 380), Element(DARK, 30), Skills(BLACK_WALL, ADD_DARK, ADD_DEF)),
        Shield(STONESHIELD, "STONE SHIELD", "ストーンシールド", Ratios(55, 25, weight: 600), NoElement, Skills(ADD_TACKLE, BODYSLAM, ADD_DEF)),
        Shield(BANANA, "BANANA", "バナナ", Ratios(35, 30, weight: 280), Elements((LEAF, 20), (LIGHT, 10)), Skills(LUCKY_PUNCH, ACROBAT, VERVE)),
        Shield(DANGERGUARD, "DANGER GUARD", "デンジャーガード", Ratios(40, 40, weight: 320), NoElement, Skills(SURPRISE_ATTACK, MINDLESSLY, GUTS)),
    ];
}
