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
    /// <summary>The bosses of fields and endless stages.</summary>
    private static MonsterParamData[] BossRows() =>
    [
        Monster(SLIMEKING, "SLIME KING", "スライムキング", Walks(SIZE_32, picNo: 3), PUNCH, Nature(WATER, 120),
            Stats(hp: 320, atk: 260, def: 230, intel: 200, men: 220, spd: 90, luk: 150), exp: 600, weight: 4,
            Pet((HP, 24), (DEF, 12), (MEN, 12), Skills(ADD_HP, RESISTANCE_UP, RESISTANCE_UP)),
            Drops(SLIMEBLADE, TONO, SLIMESHIELD, ELEMENTALRING, AQUAMARINE)),
        Monster(GOBLINKING, "GOBLIN KING", "ゴブリンロード", Walks(SIZE_32, picNo: 12), PUNCH, NoElement,
            Stats(hp: 280, atk: 320, def: 300, intel: 190, men: 190, spd: 110, luk: 110), exp: 600, weight: 4,
            Pet((HP, 18), (ATK, 20), (DEF, 18), Skills(ADD_ATK, ADD_DEF, POWER_STEP)),
            Drops(SILVERAXE, FIGHTERPANTS, HEAVYSHIELD, GAUNTLET, RUBY)),
        // The third value has no element: it only adds to the total.
        Monster(MACHINENO3, "MACHINE NO3", "ハカセマシン３ごう", Flies(SIZE_40, picNo: 27), PUNCH, Nature((LIGHT, 80), (DARK, 80), (NONE, 40)),
            Stats(hp: 270, atk: 310, def: 250, intel: 260, men: 240, spd: 140, luk: 110), exp: 730, weight: 3,
            Pet((ATK, 18), (SPD, 14), (INT, 8), Skills(DROP_UP, WEAK_UP, PROVOKE)),
            Drops(MAGICHAND, SCHOOLUNIFORM, LADDER, NOTEPAD, ROSEQUARTZ)),
        Monster(BIGCAT, "BIG CAT", "ビッグキャット", Walks(SIZE_40, picNo: 39), SHOCKWAVE, Nature(LIGHT, 40),
            Stats(hp: 300, atk: 290, def: 260, intel: 270, men: 260, spd: 130, luk: 130), exp: 750, weight: 3,
            Pet((HP, 18), (LUK, 14), (SPD, 12), Skills(PROVOKE, SPEED_STEP, PROVOKE)),
            Drops(CANE, CATEAR, BANANA, CATPAD, ROSEQUARTZ)),
    ];
}
