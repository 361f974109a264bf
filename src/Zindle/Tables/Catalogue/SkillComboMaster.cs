/*
 * Finds the bonus skills for a worn weapon and armor by folding the two ids into one int key.
 * Combos groups the pairs by armor, Wearing turns each group into key and skills entries, and
 * COMBO_MAP flattens them for lookup. A caller first gets the packed value from GetComboValue,
 * then reads single skills out of it with GetBonusSkill.
 */
using static Zindle.Model.ArmorId.ID;
using static Zindle.Model.SkillId.ID;
using static Zindle.Model.WeaponId.ID;
using static Zindle.Tables.Columns;

namespace Zindle.Tables;

/// <summary>Weapons and armors that belong together, and the bonus skills the hero gets for wearing both.</summary>
public static class SkillComboMaster
{
    /// <summary>
    /// A pair listed twice gives the same key twice, which makes ToDictionary throw and the whole
    /// class unusable.
    /// </summary>
    private static readonly Dictionary<int, int> COMBO_MAP = Combos().SelectMany(combos => combos).ToDictionary();

    /// <summary>The packed bonus skills of a pair, for <see cref="GetBonusSkill"/>; none when the two do not match.</summary>
    public static int GetComboValue(WeaponId.ID weapon, ArmorId.ID armor) => COMBO_MAP.GetValueOrDefault(Key(weapon, armor), NoSkill);

    public static SkillId.ID GetBonusSkill(int comboValue, int index) => PackedColumn.Skill(comboValue, index);

    /// <summary>
    /// Keys stay distinct only while armor ids lie between 0 and 999. Weapon 12 with armor 34 gives
    /// 1,012,034, but armor 1000 would give 1,013,000, the same key as weapon 13 with armor 0.
    /// </summary>
    private static int Key(WeaponId.ID weapon, ArmorId.ID armor) => 1_000_000 + (int)weapon * 1_000 + (int)armor;

    private static (int Key, int Skills)[] Wearing(ArmorId.ID armor, params (WeaponId.ID Weapon, int Skills)[] matches) =>
        Array.ConvertAll(matches, match => (Key(match.Weapon, armor), match.Skills));

    /// <summary>
    /// The same weapon may stand under several armors, as LONGSWORD does, since the key covers
    /// both. Skills takes two or three names here.
    /// </summary>
    private static (int Key, int Skills)[][] Combos() =>
    [
        Wearing(BRONZEARMOR,
            (LONGSWORD, Skills(ADD_HP, ADD_ATK, ADD_DEF)),
            (OLDBLADE, Skills(HOLY_SABER, HOLY_SABER, HOLY_SABER)),
            (DEFENDER, Skills(ADD_DEF, ADD_ATK, COUNTER)),
            (BUSTERSWORD, Skills(ADD_ATK, ADD_ATK, ADD_HP)),
            (EXCALIBUR, Skills(HOLY_SABER, HOLY_SABER, ADD_LIGHT)),
            (HALBERD, Skills(POWER_STEP, ADD_ATK, ADD_ATK)),
            (SLIMEBLADE, Skills(ADD_MEN, SPONTANEOUS_RECOVERY, EXP_UP)),
            (WATERSWORD, Skills(ADD_WATER, AQUA_WALL, ADD_MEN))),
        Wearing(ROBE,
            (STAFF, Skills(ADD_INT, ADD_INT))),
        Wearing(FIGHTERSUIT,
            (LONGSWORD, Skills(ADD_ATK, ADD_ATK, ADD_SPD))),
        Wearing(FENGSHUIROBE,
            (TEDDYBEAR, Skills(RECOVERY_MAGIC, RECOVERY_MAGIC))),
        Wearing(ICEDRESS,
            (CRYSTAL, Skills(FENG_SHUI, FENG_SHUI))),
        Wearing(BERSERKERPANTS,
            (LONGSWORD, Skills(DEATH_MARCH, DEATH_MARCH, ADD_ATK))),
        Wearing(ARABIAN,
            (LONGSWORD, Skills(HEAT_SABER, HEAT_SABER, ADD_SPD))),
        Wearing(PIRATES,
            (LONGSWORD, Skills(GOLD_UP, GOLD_UP, DROP_UP))),
        Wearing(DARKARMOR,
            (LONGSWORD, Skills(POWER_STEP, POWER_STEP, ADD_ATK))),
        Wearing(SAMURAI,
            (LONGSWORD, Skills(SPEED_STEP, POWER_STEP, ADD_ATK))),
        Wearing(HORSE,
            (LONGSWORD, Skills(ADD_ATK, BODYSLAM, ADD_HP))),
        Wearing(SCHOOLUNIFORM,
            (PENCIL, Skills(DEATH_MARCH, EXP_UP)),
            (TRIANGLE, Skills(EXP_UP, TACTICS))),
        Wearing(GAMBLINGCOAT,
            (GOLDDICE, Skills(ADD_LIGHT, ADD_LIGHT)),
            (BLACKDICE, Skills(ADD_DARK, ADD_DARK))),
        Wearing(SOLDIERSUIT,
            (LONGSWORD, Skills(ADD_ATK, CRITICAL_UP, NO_GUARD))),
        Wearing(BURNERARMOR,
            (LONGSWORD, Skills(HEAT_SABER, ADD_FIRE, ADD_ATK))),
    ];
}
