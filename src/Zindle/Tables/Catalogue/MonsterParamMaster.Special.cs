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
    /// <summary>The monsters that no field lists.</summary>
    private static MonsterParamData[] SpecialRows() =>
    [
        Monster(MonsterId.ID.ZERO, "-", "ー", Walks(SIZE_16, picNo: 0), EffectId.ID.ZERO, NoElement,
            Stats(hp: 160, atk: 160, def: 160, intel: 160, men: 160, spd: 100, luk: 100), exp: 100, weight: 100,
            NoPet(),
            DropsOnly(GOLD)),

        // Rare kinds, which the floor builder slips in.
        Monster(GOLDSLIME, "GOLD SLIME", "ゴールドスライム", Walks(SIZE_16, picNo: 15), PUNCH, Nature(LIGHT, 200),
            Stats(hp: 160, atk: 130, def: 140, intel: 260, men: 260, spd: 80, luk: 120), exp: 300, weight: 5,
            Pet((INT, 16), (MEN, 16), (LUK, 12), Skills(ADD_LUK, ADD_LUK, ADD_LIGHT)),
            Drops(GOLDDICE, GOLDARMOR, COINGUARD, LIGHTMEDAL, GOLD)),
        Monster(METALSLIME, "METAL SLIME", "メタルスライム", Walks(SIZE_20, picNo: 18), PUNCH, NoElement,
            Stats(hp: 60, atk: 90, def: 330, intel: 90, men: 330, spd: 180, luk: 120), exp: 300, weight: 5,
            Pet((DEF, 16), (MEN, 16), (SPD, 16), Skills(EXP_UP, ADD_MOVE, EXP_UP)),
            Drops(IRONSWORD, GAMBLINGCOAT, IRONSHIELD, BLESSBANGLE, DIAMOND)),
        Monster(DOCTORFISH, "DOCTOR FISH", "ドクターフィッシュ", Flies(SIZE_20, picNo: 432), PUNCH, Nature(WATER, 120),
            Stats(hp: 300, atk: 160, def: 160, intel: 180, men: 180, spd: 90, luk: 100), exp: 300, weight: 5,
            Pet((HP, 26), (INT, 10), (MEN, 10), Skills(SPONTANEOUS_RECOVERY, PROTECTION_RECOVERY, RECOVERY_MAGIC)),
            Drops(FISH, HOLYROBE, FIRSTAIDKIT, MEDICINE, AQUAMARINE)),
        Monster(MIMIC, "MIMIC", "ミミック", Walks(SIZE_20, picNo: 456), PUNCH, NoElement,
            Stats(hp: 200, atk: 150, def: 300, intel: 150, men: 150, spd: 150, luk: 100), exp: 300, weight: 1,
            Pet((HP, 10), (DEF, 24), (SPD, 14), Skills(DROP_UP, DROP_UP, ADD_LUK)),
            DropsOnly(ROSEQUARTZ)),
        Monster(DRAGSLIME, "DRAG SLIME", "ドラッグスライム", Walks(SIZE_20, picNo: 459), PUNCH, NoElement,
            Stats(hp: 140, atk: 300, def: 120, intel: 300, men: 120, spd: 100, luk: 120), exp: 300, weight: 5,
            Pet((ATK, 16), (INT, 16), (SPD, 12), Skills(CRITICAL_UP, CRITICAL_UP, CRITICAL_UP)),
            Drops(CHEATDICE, VENOMSUIT, BEER, SCORPIONTAIL, RUBY)),
        Monster(JEWELSACK, "JEWEL SACK", "ジュエルサック", Walks(SIZE_20, picNo: 510), PUNCH, Nature((FIRE, 40), (WATER, 40), (LIGHT, 40)),
            Stats(hp: 140, atk: 80, def: 90, intel: 280, men: 280, spd: 160, luk: 140), exp: 300, weight: 5,
            Pet((LUK, 18), (INT, 14), (MEN, 14), Skills(GOLD_UP, ADD_LUK, DROP_UP)),
            Drops(CRYSTAL, PRINCESSDRESS, DIAMONDSHIELD, LUCKYRING, GOLD)),

        // The boss rush.
        Monster(LUCIFER, "LUCIFER", "まおう", Walks(SIZE_32, picNo: 186), PUNCH, Nature(DARK, 200),
            Stats(hp: 260, atk: 300, def: 280, intel: 350, men: 350, spd: 150, luk: 100), exp: 1, weight: 1,
            Pet((HP, 8), (INT, 12), (MEN, 12), NoSkill),
            DropsOnly(GOLD)),
        Monster(LUCIFEREX, "LUCIFER EX", "だいまおう", Flies(SIZE_40, picNo: 3), SHOCKWAVE, Nature(DARK, 200),
            Stats(hp: 300, atk: 320, def: 290, intel: 330, men: 330, spd: 120, luk: 100), exp: 1, weight: 1,
            Pet((HP, 12), (ATK, 10), (INT, 10), NoSkill),
            DropsOnly(GOLD)),
        Monster(DEMONWALL, "DEMON WALL", "デモンズウォール", Walks(SIZE_40, picNo: 30), SHOCKWAVE, Nature((LEAF, 80), (DARK, 80)),
            Stats(hp: 300, atk: 300, def: 500, intel: 250, men: 250, spd: 60, luk: 100), exp: 1, weight: 1,
            Pet((HP, 6), (DEF, 20), (ATK, 8), NoSkill),
            DropsOnly(GOLD)),
        Monster(SHADOWOFDEVIL, "SHADOW OF DEVIL", "まおうのかげ", Flies(SIZE_32, picNo: 189), PUNCH, Nature(DARK, 200),
            Stats(hp: 220, atk: 280, def: 260, intel: 370, men: 370, spd: 180, luk: 100), exp: 1, weight: 1,
            Pet((SPD, 12), (INT, 10), (MEN, 10), NoSkill),
            DropsOnly(GOLD)),
        Monster(MECHADEVIL, "MECHA DEVIL", "メカまおう", Flies(SIZE_32, picNo: 192), STING, Nature((FIRE, 120), (LIGHT, 40)),
            Stats(hp: 290, atk: 320, def: 300, intel: 310, men: 300, spd: 160, luk: 100), exp: 1, weight: 1,
            Pet((DEF, 12), (ATK, 12), (SPD, 10), NoSkill),
            DropsOnly(GOLD)),
        Monster(MACHINEZ, "MACHINE Z", "ハカセマシンＺ", Walks(SIZE_40, picNo: 33), SHOCKWAVE, NoElement,
            Stats(hp: 320, atk: 340, def: 320, intel: 280, men: 300, spd: 120, luk: 100), exp: 1, weight: 1,
            Pet((HP, 12), (ATK, 16), (DEF, 16), NoSkill),
            DropsOnly(GOLD)),
        Monster(KINGOFZINDLE, "KING OF ZINDLE", "もこぺるキング", Walks(SIZE_32, picNo: 195), SLASH, Nature(LIGHT, 120),
            Stats(hp: 240, atk: 300, def: 300, intel: 320, men: 360, spd: 140, luk: 120), exp: 1, weight: 1,
            Pet((MEN, 14), (DEF, 12), (ATK, 10), NoSkill),
            DropsOnly(GOLD)),
        Monster(DEVILOFZINDLE, "DEVIL OF ZINDLE", "ひまじん", Flies(SIZE_32, picNo: 198), PUNCH, Nature((DARK, 120), (WATER, 40)),
            Stats(hp: 310, atk: 280, def: 280, intel: 320, men: 360, spd: 130, luk: 110), exp: 1, weight: 1,
            Pet((HP, 12), (MEN, 12), (INT, 10), NoSkill),
            DropsOnly(GOLD)),
        Monster(GODOFZINDLE, "GOD OF ZINDLE", "もこぺるしん", Flies(SIZE_32, picNo: 201), PUNCH, Nature((LIGHT, 160), (LEAF, 40)),
            Stats(hp: 270, atk: 260, def: 250, intel: 380, men: 380, spd: 120, luk: 120), exp: 1, weight: 1,
            Pet((INT, 12), (MEN, 12), (LUK, 8), NoSkill),
            DropsOnly(GOLD)),
        Monster(ZINDLEMACHINE, "ZINDLE MACHINE", "もこぺるマシン", Walks(SIZE_40, picNo: 36), SHOCKWAVE, Nature((LIGHT, 160), (FIRE, 40)),
            Stats(hp: 300, atk: 330, def: 300, intel: 320, men: 320, spd: 100, luk: 100), exp: 1, weight: 1,
            Pet((ATK, 12), (INT, 12), (MEN, 8), NoSkill),
            DropsOnly(GOLD)),
    ];
}
