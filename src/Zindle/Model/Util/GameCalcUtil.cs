namespace Zindle.Model;

/// <summary>The game's shared formulas, in single precision: the order of the operations decides the last digit.</summary>
public static class GameCalcUtil
{
    private const int EXP_PER_LEVEL = 50;
    private const int PRICE_PER_LEVEL = 50;
    private const float MAX_BASE_CRITICAL_RATIO = 0.1f;
    private const int LIGHT_WEIGHT = 500;
    private const int HEAVY_WEIGHT = 2500;
    private const int MIN_WEIGHT_LEVEL = 1;
    private const int MAX_WEIGHT_LEVEL = 70;

    /// <summary>The game's rounding: add a half, then truncate.</summary>
    public static long Round(float value) => (long)(0.5f + value);

    /// <summary>The curve behind every item and monster: a little faster than linear in the level.</summary>
    public static long CalcEquipStatusValue(int level, int ratio) => Round((1f + level * 0.002f) * (level * ratio * 0.1f));

    public static long CalcWeaponAttackValue(int level, int atkRatio) => CalcEquipStatusValue(level, atkRatio);

    public static long CalcArmorDefenseValue(int level, int defRatio) => CalcEquipStatusValue(level, defRatio);

    public static long CalcShieldDefenseValue(int level, int defRatio) => CalcEquipStatusValue(level, defRatio);

    /// <summary>What one bonus of an accessory or a pet adds to its stat.</summary>
    public static long CalcAddStatusValue(int level, int addRatio, bool isHp) =>
        CalcEquipStatusValue(level, addRatio) * (isHp ? GameConst.ST_HP_POINT_TO_VALUE : 1);

    public static long CalcAccessoryAddStatusValue(int level, int addRatio, bool isHp) => CalcAddStatusValue(level, addRatio, isHp);

    public static long CalcPetAddStatusValue(int level, int addRatio, bool isHp) => CalcAddStatusValue(level, addRatio, isHp);

    /// <summary>The experience that it takes to leave a level.</summary>
    public static int CalcNextLevelExp(int nowLevel) => nowLevel * EXP_PER_LEVEL;

    /// <summary>In seconds: the faster the hero, the less often a monster attacks.</summary>
    public static float CalcEnemyAttackInterval(long heroSpd, long enemySpd) => (float)heroSpd / enemySpd + 1f;

    public static float CalcCriticalRatio(long mySpd, long enemySpd) => (float)mySpd / (mySpd + enemySpd) * MAX_BASE_CRITICAL_RATIO;

    /// <summary>Falls as the weight rises, and meets the tackle level at weight 1500, where both are 50.</summary>
    public static int CalcMoveSpeedLevel(int weight) => weight switch
    {
        < LIGHT_WEIGHT => MAX_WEIGHT_LEVEL,
        > HEAVY_WEIGHT => MIN_WEIGHT_LEVEL,
        _ => WeightCurve(weight, 0.01f, 68.75f),
    };

    /// <summary>The resistance to being knocked back; rises with the weight.</summary>
    public static int CalcTackleLevel(int weight) => weight switch
    {
        < LIGHT_WEIGHT => MIN_WEIGHT_LEVEL,
        > HEAVY_WEIGHT => MAX_WEIGHT_LEVEL,
        _ => WeightCurve(weight, 0.08f, -36.25f),
    };

    public static bool LotteryEquipItem(long heroLuk, long mnsLuk) =>
        (float)heroLuk / (heroLuk + mnsLuk) > RandomManager.Instance.GetRand();

    /// <summary>The gold for raising an item; level 0 is one not owned yet. Lowering costs as much as the dearest item.</summary>
    public static int CalcEquipPrice(int fromLevel, int toLevel)
    {
        if (fromLevel <= 0)
        {
            return toLevel * PRICE_PER_LEVEL;
        }

        return (toLevel >= fromLevel ? toLevel - fromLevel : GameConst.MAX_LEVEL) * PRICE_PER_LEVEL;
    }

    private static int WeightCurve(float weight, float slope, float offset) =>
        Math.Clamp((int)(weight * -0.000015f * weight + weight * slope + offset), MIN_WEIGHT_LEVEL, MAX_WEIGHT_LEVEL);
}
