using static Zindle.Model.AccessoryId.ID;
using static Zindle.Model.ArmorId.ID;
using static Zindle.Model.EffectId.ID;
using static Zindle.Model.ElementalId.ID;
using static Zindle.Model.GemId.ID;
using static Zindle.Model.MonsterId.ID;
using static Zindle.Model.MonsterSizeId.ID;
using static Zindle.Model.ShieldId.ID;
using static Zindle.Model.SkillId.ID;
using static Zindle.Model.StatusId.ID;
using static Zindle.Model.WeaponId.ID;
using static Zindle.Tables.Columns;

namespace Zindle.Tables;

public static partial class MonsterParamMaster
{
    /// <summary>The monsters of the fields' encounter lotteries, where a greater weight means more common.</summary>
    private static MonsterParamData[] OrdinaryRows() =>
    [
        Monster(SLIME, "SLIME", "スライム", Walks(SIZE_16, picNo: 3), PUNCH, Nature(WATER, 120),
            Stats(hp: 180, atk: 140, def: 140, intel: 160, men: 170, spd: 70, luk: 110), exp: 100, weight: 100,
            Pet((HP, 20), (MEN, 13), (INT, 10), Skills(ADD_HP, ADD_MEN, ADD_WATER)),
            Drops(AQUAROD, FRENCHMAID, SLIMESHIELD, ELEMENTALRING, AQUAMARINE)),
        Monster(LIQUIDSLIME, "LIQUID SLIME", "リキッドスライム", Walks(SIZE_20, picNo: 6), PUNCH, Nature(WATER, 40),
            Stats(hp: 160, atk: 140, def: 120, intel: 200, men: 200, spd: 70, luk: 100), exp: 150, weight: 80,
            Pet((HP, 8), (INT, 14), (MEN, 14), Skills(FENG_SHUI, ADD_WATER, ADD_WATER), Element(WATER, 30)),
            Drops(WATERSWORD, VENOMSUIT, AQUASHIELD, WATERRING, AMETHYST)),
        Monster(ANGELSLIME, "ANGEL SLIME", "エンジェルスライム", Flies(SIZE_20, picNo: 21), PUNCH, Nature(LIGHT, 140),
            Stats(hp: 160, atk: 130, def: 110, intel: 180, men: 180, spd: 110, luk: 130), exp: 135, weight: 60,
            Pet((HP, 15), (INT, 14), (MEN, 14), Skills(RECOVERY_MAGIC, ADD_LIGHT, LUCKY_PUNCH)),
            Drops(MAGICALROD, ANGELSUIT, HEARTGUARD, LUCKYRING, ROSEQUARTZ)),
    ];
}
