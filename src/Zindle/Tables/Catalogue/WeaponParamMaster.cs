/*
 * Serves the attack figures of a weapon by id from a dictionary that is filled once, when the
 * class is initialised. Each line of Rows goes through Weapon, which supplies the picture number
 * and calls the WeaponParamData constructor, and the finished rows are indexed by mWeaponId.
 * GetParam reads that index and falls back to the bare hand, so an id without a row fights as if
 * unarmed instead of giving null. Bonus skills for wearing a weapon with a matching armor are kept
 * apart, in SkillComboMaster.
 */
using static Zindle.Model.EffectId.ID;
using static Zindle.Model.ElementalId.ID;
using static Zindle.Model.SkillId.ID;
using static Zindle.Model.WeaponId.ID;
using static Zindle.Tables.Columns;

namespace Zindle.Tables;

/// <summary>The weapons: physical and elemental attack ratios, weight, elements, skills and hit effect. ZERO is the bare hand.</summary>
public static class WeaponParamMaster
{
    /// <summary>
    /// Each id may head just one row: a second one makes ToDictionary throw inside the static
    /// initialiser, and from then on any use of the class fails with a TypeInitializationException.
    /// The order of the rows has no influence on lookups, so a new weapon can go wherever it reads
    /// best. ZERO must remain among them, since GetParam takes it through the indexer as its last
    /// resort, and that throws for a missing key. The row returned for an unknown id has ZERO in
    /// mWeaponId, not the id that was asked for.
    /// </summary>
    private static readonly Dictionary<WeaponId.ID, WeaponParamData> PARAM_MAP = Rows().ToDictionary(row => row.mWeaponId);

    /// <summary>The shared row of an id; the ZERO row for an unknown one.</summary>
    public static WeaponParamData GetParam(WeaponId.ID id) => PARAM_MAP.GetValueOrDefault(id) ?? PARAM_MAP[WeaponId.ID.ZERO];

    /// <summary>
    /// The effect is a typed enum, so the compiler catches one that is out of place, but ratios,
    /// elements and skills are all plain packed ints and would swap without an error. Build them
    /// with the matching Columns helper and keep them in this order. The picture number is taken
    /// from the numeric value of the id, which ties the numbering of the WeaponId enum to the
    /// pictures: moving an id to another number moves its picture too.
    /// </summary>
    private static WeaponParamData Weapon(
        WeaponId.ID id, string nameEng, string nameJpn, int ratios, int elements, int skills, EffectId.ID effect) =>
        new(id, nameEng, nameJpn, picNo: (int)id, ratios, elements, skills, effect);

    /// <summary>
    /// Read the ratios against the bare hand's 100 and 100 at weight 550: LONGSWORD, with 120 and
    /// 80 at the same weight, gives up 20 elemental for 20 physical, while CRYSTAL goes the other
    /// way with 65 and 115 at only 300. FIREROD, AQUAROD, LEAFROD, MAGICALROD and BONEROD share 80,
    /// 90, 450 and an element of 40, so a change to one upsets the set. ZERO is written with its
    /// enum because both WeaponId and EffectId have one, and the bare name would be ambiguous. A
    /// row may name just two skills, as AXE does.
    /// </summary>
    private static WeaponParamData[] Rows() =>
    [
        Weapon(WeaponId.ID.ZERO, "-", "ー", Ratios(100, 100, weight: 550), NoElement, NoSkill, EffectId.ID.ZERO),
        Weapon(LONGSWORD, "LONGSWORD", "ロングソード", Ratios(120, 80, weight: 550), NoElement, Skills(COUNTER, POWER_STEP, DROP_UP), SLASH),
        Weapon(STAFF, "STAFF", "スタッフ", Ratios(80, 105, weight: 420), Elements((FIRE, 10), (WATER, 10), (LEAF, 10)), Skills(ADD_INT, WEAK_UP, RECOVERY_MAGIC), PUNCH),
        Weapon(HAMMER, "HAMMER", "ハンマー", Ratios(140, 50, weight: 720), NoElement, Skills(ADD_ATK, ADD_ATK, BODYSLAM), SHOCKWAVE),
        Weapon(FIREROD, "FIRE ROD", "ファイアロッド", Ratios(80, 90, weight: 450), Element(FIRE, 40), Skills(ADD_INT, ADD_FIRE, ADD_FIRE), PUNCH),
        Weapon(AQUAROD, "AQUA ROD", "アクアロッド", Ratios(80, 90, weight: 450), Element(WATER, 40), Skills(ADD_INT, ADD_WATER, ADD_WATER), PUNCH),
        Weapon(LEAFROD, "LEAF ROD", "リーフロッド", Ratios(80, 90, weight: 450), Element(LEAF, 40), Skills(ADD_INT, ADD_LEAF, ADD_LEAF), PUNCH),
        Weapon(MAGICALROD, "MAGICAL ROD", "マジカルロッド", Ratios(80, 90, weight: 450), Element(LIGHT, 40), Skills(ADD_INT, ADD_LIGHT, ADD_LIGHT), PUNCH),
        Weapon(BONEROD, "BONE ROD", "ボーンロッド", Ratios(80, 90, weight: 450), Element(DARK, 40), Skills(ADD_INT, ADD_DARK, ADD_DARK), PUNCH),
        Weapon(HEATLANCE, "HEAT LANCE", "ヒートランス", Ratios(90, 85, weight: 590), Element(FIRE, 30), Skills(HEAT_WALL, ADD_FIRE, ADD_FIRE), SLASH),
        Weapon(AQUALANCE, "AQUA LANCE", "アクアランス", Ratios(90, 85, weight: 590), Element(WATER, 30), Skills(AQUA_WALL, ADD_WATER, ADD_WATER), SLASH),
        Weapon(LEAFLANCE, "LEAF LANCE", "リーフランス", Ratios(90, 85, weight: 590), Element(LEAF, 30), Skills(EARTH_WALL, ADD_LEAF, ADD_LEAF), SLASH),
        Weapon(MONKSTAFF, "MONK STAFF", "しゃくじょう", Ratios(90, 85, weight: 590), Element(LIGHT, 30), Skills(HOLY_WALL, ADD_LIGHT, ADD_LIGHT), SLASH),
        Weapon(GAIBOLGA, "GAIBOLGA", "ゲイボルグ", Ratios(90, 85, weight: 590), Element(DARK, 30), Skills(BLACK_WALL, ADD_DARK, ADD_DARK), SLASH),
        Weapon(LONGINUS, "LONGINUS", "ロンギヌス", Ratios(95, 85, weight: 620), Elements((LIGHT, 10), (DARK, 10)), Skills(ADD_ATK, ADD_ATK, MAGIC_BARRIER), SLASH),
        Weapon(OLDBLADE, "OLD BLADE", "こだいのつるぎ", Ratios(100, 90, weight: 660), Elements((LEAF, 10), (LIGHT, 10)), Skills(HOLY_SABER, ADD_LIGHT, PROTECTION_RECOVERY), SLASH),
        Weapon(FLAMETAN, "FLAME TAN", "フレイムタン", Ratios(95, 85, weight: 600), Element(FIRE, 20), Skills(ADD_FIRE, HEAT_SABER, HEAT_SABER), SLASH),
        Weapon(WATERSWORD, "WATER SWORD", "ウォーターソード", Ratios(95, 85, weight: 600), Element(WATER, 20), Skills(ADD_WATER, AQUA_SABER, AQUA_SABER), SLASH),
        Weapon(EARTHBLADE, "EARTH BLADE", "アースブレード", Ratios(95, 85, weight: 600), Element(LEAF, 20), Skills(ADD_LEAF, EARTH_SABER, EARTH_SABER), SLASH),
        Weapon(EXCALIBUR, "EXCALIBUR", "エクスカリバー", Ratios(95, 85, weight: 640), Element(LIGHT, 20), Skills(ADD_LIGHT, HOLY_SABER, HOLY_SABER), SLASH),
        Weapon(DARKSWORD, "DARK SWORD", "ダークソード", Ratios(100, 85, weight: 720), Element(DARK, 20), Skills(COUNTER, BLACK_SABER, BLACK_SABER), SLASH),
        Weapon(AXE, "AXE", "アックス", Ratios(125, 75, weight: 580), NoElement, Skills(ADD_ATK, ADD_ATK), SLASH),
        Weapon(HEATDAGGER, "HEAT DAGGER", "ヒートダガー", Ratios(85, 85, weight: 330), Element(FIRE, 20), Skills(ADD_MOVE, ADD_MOVE, HEAT_SABER), STING),
        Weapon(ICEDAGGER, "ICE DAGGER", "アイスダガー", Ratios(85, 85, weight: 330), Element(WATER, 20), Skills(ADD_MOVE, ADD_MOVE, AQUA_SABER), STING),
        Weapon(CARROT, "CARROT", "ニンジン", Ratios(85, 85, weight: 330), Element(LEAF, 20), Skills(ADD_MOVE, ADD_MOVE, EARTH_SABER), STING),
        Weapon(HOLYKNIFE, "HOLY KNIFE", "ホーリーナイフ", Ratios(85, 85, weight: 330), Element(LIGHT, 20), Skills(ADD_MOVE, ADD_MOVE, HOLY_SABER), STING),
        Weapon(ASSASSINDAGGER, "ASSASSIN DAGGER", "アサシンダガー", Ratios(85, 85, weight: 330), Element(DARK, 20), Skills(ADD_MOVE, SURPRISE_ATTACK, FINISH_ATTACK), STING),
        Weapon(ELEMENTALROD, "ELEMENTAL ROD", "エレメンタルロッド", Ratios(80, 80, weight: 500), Elements((FIRE, 30), (WATER, 30), (LEAF, 30)), Skills(ADD_INT, ADD_INT, RECOVERY_MAGIC), PUNCH),
        Weapon(FLOWERCANE, "FLOWER CANE", "フラワーステッキ", Ratios(80, 95, weight: 520), Elements((LEAF, 25), (WATER, 15), (LIGHT, 10)), Skills(ADD_LEAF, SPONTANEOUS_RECOVERY, ADD_HP), PUNCH),
        Weapon(STONEROD, "STONE ROD", "ストーンロッド", Ratios(100, 100, weight: 660), NoElement, Skills(EARTH_WALL, WALL, ADD_TACKLE), PUNCH),
        Weapon(SUNROD, "SUN ROD", "サンロッド", Ratios(90, 90, weight: 540), Elements((LIGHT, 25), (FIRE, 15)), Skills(ADD_HP, ADD_FIRE, VERVE), PUNCH),
        Weapon(RUNESTAFF, "RUNE STAFF", "ルーンスタッフ", Ratios(90, 90, weight: 500), Elements((DARK, 25), (WATER, 15)), Skills(ADD_LUK, REFLECTION, ADD_DARK), PUNCH),
        Weapon(CARD, "CARD", "トランプ", Ratios(95, 90, weight: 240), NoElement, Skills(ACROBAT, FENG_SHUI, LUCKY_PUNCH), STING),
        Weapon(SCROLL, "SCROLL", "まきもの", Ratios(70, 100, weight: 360), Elements((FIRE, 20), (WATER, 20), (LEAF, 20)), Skills(ADD_INT, RESISTANCE_UP, WEAK_UP), PUNCH),
        Weapon(PARASOL, "PARASOL", "パラソル", Ratios(85, 95, weight: 480), Elements((WATER, 20), (LIGHT, 20)), Skills(FULL_GUARD, REFLECTION, GUARD_POSE), PUNCH),
        Weapon(CRYSTAL, "CRYSTAL", "クリスタル", Ratios(65, 115, weight: 300), Element(LIGHT, 20), Skills(FENG_SHUI, FENG_SHUI, REFLECTION), PUNCH),
        Weapon(SHOVEL, "SHOVEL", "スコップ", Ratios(110, 85, weight: 640), NoElement, Skills(DROP_UP, EARTH_SABER, ADD_ATK), PUNCH),
        Weapon(CANE, "CANE", "ステッキ", Ratios(105, 95, weight: 380), NoElement, Skills(ACROBAT, SPEED_STEP, BLACK_WALL), PUNCH),
        Weapon(MAGICHAND, "MAGIC HAND", "マジックハンド", Ratios(105, 95, weight: 400), NoElement, Skills(ACROBAT, SURPRISE_ATTACK, THIEVES_EYE), PUNCH),
        Weapon(SNAKEROD, "SNAKE ROD", "スネークロッド", Ratios(85, 90, weight: 400), Elements((LEAF, 30), (DARK, 20)), Skills(POISON_ATTACK, WEAK_UP, ADD_INT), PUNCH),
        Weapon(CLUB, "CLUB", "こんぼう", Ratios(130, 60, weight: 700), NoElement, Skills(ADD_ATK, ADD_ATK, FINISH_ATTACK), PUNCH),
    ];
}
