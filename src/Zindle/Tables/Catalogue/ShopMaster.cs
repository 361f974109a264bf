using static Zindle.Model.AccessoryId.ID;
using static Zindle.Model.ArmorId.ID;
using static Zindle.Model.ShieldId.ID;
using static Zindle.Model.WeaponId.ID;

namespace Zindle.Tables;

/// <summary>
/// The fixed stock of the shops: one line for each loop of the building cycle. Where a list says ZERO, or has ended,
/// the shop offers something the player already owns.
/// </summary>
public static class ShopMaster
{
    private const int SHOP_ITEM_NUM = 4;
    private const int FIRST_ACCESSORY_SHOP_DISTANCE = 22;

    private static readonly WeaponId.ID[] WEAPON_LIST =
    [
        DAGGER, HAMMER, DICE, FIREROD, // km 1 to 33
        AXE, SPEAR, FLAIL, SHURIKEN, // km 34 to 66
        IRONCLAW, DEFENDER, POLESWORD, MAGICALROD, // km 67 to 99
        BUSTERSWORD, KUNAI, HALBERD, STAFF, // km 100 to 132
        CARROT, EARTHBLADE, LEAFLANCE, LEAFROD, // km 133 to 165
        SILVERAXE, STUNKNIFE, STUNGUN, MICROPHONE, // km 166 to 198
        ASSASSINDAGGER, DARKSWORD, SCROLL, RUNESTAFF, // km 199 to 231
        HEATDAGGER, FLAMETAN, HEATLANCE, WeaponId.ID.ZERO, // km 232 to 264
        GLOVE, CUTLASS, RAPIER, RUYIBAR, // km 265 to 297
        ICEDAGGER, WATERSWORD, AQUALANCE, AQUAROD, // km 298 to 330
        PICKEL, SHOVEL, BUGNET, CRYSTAL, // km 331 to 363
        BONEROD, STRAWDOLL, STUPA, WeaponId.ID.EYEBALL, // km 364 to 396
        RATTLE, MARACA, GOLDAXE, CANE, // km 397 to 429
        CROSS, HOLYKNIFE, EXORCISMSTAFF, MONKSTAFF, // km 430 to 462
        BLOODSWORD, GAIBOLGA, BLACKROD, BLACKDICE, // km 463 to 495
        MEAT, RADISH, IRONSWORD, GIRAFFE, // km 496 to 528
        CARD, TOOTHBRUSH, TEDDYBEAR, BOUQUET, // km 529 to 561
        EXCALIBUR, LIGHTNINGBLADE, PARASOL, SUNROD, // km 562 to 594
        DICTIONARY, TRIANGLE, PENCIL, POISONKNIFE, // km 595 to 627
        SAWTOOTH, BRANCH, FOXTAIL, FLOWERCANE, // km 628 to 660
        LONGINUS, CHEATDICE, DEATHSCYTHE, STONEROD, // km 661 to 693
        MOONBLADE, FISH, DUCK, HARP, // km 694 to 726
        BROOM, FORK, FRYINGPAN, CANDY, // km 727 to 759
        LEEK, HATCHET, STONEAXE, FLAG, // km 760 to 792
        OLDBLADE, PARTISAN, KOTETSU, EVILCANE, // km 793 to 825
    ];

    private static readonly ArmorId.ID[] ARMOR_LIST =
    [
        DWARFARMOR, THIEFROBE, ROBE, IDOLDRESS, // km 1 to 33
        IRONARMOR, NINJA, HOLYROBE, TWINTAILS, // km 34 to 66
        HUNTERROBE, BLACKROBE, SHOGUN, FIGHTERPANTS, // km 67 to 99
        RIBBON, REGENT, AFRO, PARTYHAT, // km 100 to 132
        THELEAF, SUGEGASA, CHINADRESS, STRAWHAT, // km 133 to 165
        ROBOTARMOR, VENOMSUIT, SCHOOLUNIFORM, ALIENSUIT, // km 166 to 198
        TOWEL, MOLER, EXPLORER, ANIMALPANTS, // km 199 to 231
        FIGHTERSUIT, DRAGONSUIT, COCKHAT, HEATARMOR, // km 232 to 264
        ARABIAN, PIRATES, HORSE, FEATHERHAT, // km 265 to 297
        KAPPASUIT, FENGSHUIROBE, SQUIDDRESS, MERTAIL, // km 298 to 330
        BERSERKERPANTS, ASSASSINROBE, PRISONER, GAMBLINGCOAT, // km 331 to 363
        HOCKEYMASK, ICEDRESS, NIGHTWEAR, CARDBOARD, // km 364 to 396
        EBOSHI, MIKO, TAOIST, PRIEST, // km 397 to 429
        GHOSTROBE, FRENCHMAID, TUXEDO, VAMPIREROBE, // km 430 to 462
        SAMURAI, CAMOSUIT, CLOWN, SUPERCAPE, // km 463 to 495
        BLACKDRESS, PUMPKINPANTS, TARZANPANTS, BUNNYGIRL, // km 496 to 528
        PUNDITROBE, CATEAR, APRON, DUCKSUIT, // km 529 to 561
        PALADINCAPE, ANGELSUIT, PRINCESSDRESS, PRESENTBOX, // km 562 to 594
        MUSHHEAD, FOXSUIT, DARKARMOR, TONO, // km 595 to 627
        PRIMITIVEROBE, KINTARO, SUMO, RIDERSUIT, // km 628 to 660
        GOLDARMOR, DEVILSUIT, SUMMONERROBE, VEST, // km 661 to 693
        FORTUNEROBE, STOLE, SUCCUBUS, ROKUROKUBI, // km 694 to 726
        PLAINCLOTHES, SHAMANROBE, PENGUINSUIT, OGREPANTS, // km 727 to 759
        SOLDIERSUIT, HORNARMOR, BURNERARMOR, SHEEPSUIT, // km 760 to 792
        DEVILROBE, BRAGGARTMASK, RELAXSUIT, TARAKO, // km 793 to 825
    ];

    private static readonly ShieldId.ID[] SHIELD_LIST =
    [
        BEGINNERSHIELD, BUCKLER, HEAVYSHIELD, FIRESHIELD, // km 1 to 33
        MINIMUMSHIELD, DIAMONDSHIELD, FLOWERSHIELD, REFLECTGUARD, // km 34 to 66
        SILVERSHIELD, BIGSHIELD, SONICSHIELD, MIRRORSHIELD, // km 67 to 99
        FAN, WINGSHIELD, CHICK, FLUFFYGUARD, // km 100 to 132
        GREENSHIELD, LEAFSHIELD, LEAFGUARD, SEEDSHIELD, // km 133 to 165
        NETGUARD, TIRE, BAG, LADDER, // km 166 to 198
        BEER, GRAVESTONE, SLIMESHIELD, BONESHIELD, // km 199 to 231
        RABBITFACE, LIONHEAD, OCTOPUS, BEETLESHIELD, // km 232 to 264
        SEAURCHIN, SALMONROE, CAKEGUARD, APPLEGUARD, // km 265 to 297
        BLUESHIELD, ICESHIELD, AQUAGUARD, SHELL, // km 298 to 330
        IRONSHIELD, EARTHGUARD, SHELLGUARD, CRABHAND, // km 331 to 363
        BALLSHIELD, FIRSTAIDKIT, BELLGUARD, MUSHSHIELD, // km 364 to 396
        CROSSSHIELD, HOLYGUARD, GOLDSHIELD, ANCIENTSHIELD, // km 397 to 429
        BLACKSHIELD, DARKGUARD, SKULLGUARD, MOONGUARD, // km 430 to 462
        RIOTSHIELD, METALSHIELD, HARDSHIELD, BLOCKSHIELD, // km 463 to 495
        BLOODSHIELD, DEVILSHIELD, SNAKESHIELD, THORNSHIELD, // km 496 to 528
        COINGUARD, AVOIDCAPE, BUTTERFLYGUARD, HEROSHIELD, // km 529 to 561
        BRIGHTSHIELD, LIGHTGUARD, SUNGUARD, PILLOW, // km 562 to 594
        MASKSHIELD, SPIKESHIELD, BOMB, ShieldId.ID.ZERO, // km 595 to 627
        REDSHIELD, HEATGUARD, PODLID, PUDDINGGUARD, // km 628 to 660
        HEATSHIELD, AQUASHIELD, EARTHSHIELD, MAGICSHIELD, // km 661 to 693
        CRYSTALSHIELD, CLOVERSHIELD, THUNDERGUARD, HEARTGUARD, // km 694 to 726
        HOLYSHIELD, DARKSHIELD, ShieldId.ID.ZERO, ShieldId.ID.ZERO, // km 727 to 759
        STONESHIELD, TAILSHIELD, CLOUDGUARD, POWERSHIELD, // km 760 to 792
        CURSESHIELD, BANANA, CLEARGUARD, DANGERGUARD, // km 793 to 825
    ];

    private static readonly AccessoryId.ID[] ACCESSORY_LIST =
    [
        LIFERING, POWERRING, MAGICALRING, RECOVERYRING, // km 1 to 33
        GUARDRING, BARRIERRING, QUICKRING, LUCKYRING, // km 34 to 66
        THIEFBANGLE, GAUNTLET, DASHSHOES, ELEMENTALRING, // km 67 to 99
        HEARTRING, FEATHERRING, SPIKESHOES, LUCKYSTONE, // km 100 to 132
        EARTHBANGLE, LEAFMEDAL, ACORN, STONE, // km 133 to 165
        GIANTBANGLE, TALISMAN, FLYINGBOOTS, BLESSBANGLE, // km 166 to 198
        HEATBANGLE, FIREMEDAL, LANTERN, FRIEDCHICKEN, // km 199 to 231
        RICEBALL, EGG, SOFTSERVE, GOLDRING, // km 232 to 264
        RADAR, LOUPE, POISONMUSH, SCORPIONTAIL, // km 265 to 297
        AQUABANGLE, WATERMEDAL, HOLYWATER, POT, // km 298 to 330
        PROTECTOR, DUMBBELL, WRISTBAND, MOUTHPIECE, // km 331 to 363
        BRIGHTBANGLE, LIGHTMEDAL, ANGELWING, MEDICINE, // km 364 to 396
        CRYSTALRING, AccessoryId.ID.EYEBALL, AMULET, BLOODRING, // km 397 to 429
        DARKNESSBANGLE, DARKMEDAL, DEVILSHORN, SKULLRING, // km 430 to 462
        FIRERING, LIGHTRING, DARKRING, CHARM, // km 463 to 495
        JIANGSHICHARM, JACKINTHEBOX, AMPLIFIERDARK, BARRIERGADGET, // km 496 to 528
        TIARA, TREASURECHEST, AMPLIFIERFIRE, AMPLIFIERLIGHT, // km 529 to 561
        HERB, VASE, NOTEPAD, EARRINGS, // km 562 to 594
        WATERRING, LEAFRING, AMPLIFIERWATER, AMPLIFIERLEAF, // km 595 to 627
        APPLE, CACTUS, HOURGLASS, NET, // km 628 to 660
        SHAVEDICE, CURRY, ORANGE, HONEY, // km 661 to 693
        STATUEFIRE, STATUEWATER, STATUELEAF, BONE, // km 694 to 726
        STATUELIGHT, STATUEDARK, GASMASK, VENOM, // km 727 to 759
        CATPAD, ANCHOVY, LIZARDTAIL, PLANTER, // km 760 to 792
        WATERINGPOT, DRAGONFANG, WATERMELON, CANDLE, // km 793 to 825
    ];

    public static int GetFirstAccessoryShopDistance() => FIRST_ACCESSORY_SHOP_DISTANCE;

    public static WeaponId.ID GetWeaponId(int roopNum, int index) => GetSlot(WEAPON_LIST, roopNum, index);

    public static ArmorId.ID GetArmorId(int roopNum, int index) => GetSlot(ARMOR_LIST, roopNum, index);

    public static ShieldId.ID GetShieldId(int roopNum, int index) => GetSlot(SHIELD_LIST, roopNum, index);

    public static AccessoryId.ID GetAccessoryId(int roopNum, int index) => GetSlot(ACCESSORY_LIST, roopNum, index);

    /// <summary>The fixed item of a slot in the shop of any part, or 0. The pet shop has no fixed stock.</summary>
    public static int GetItemId(EquipPartId.ID part, int roopNum, int index) => part switch
    {
        EquipPartId.ID.WEAPON => (int)GetWeaponId(roopNum, index),
        EquipPartId.ID.ARMOR => (int)GetArmorId(roopNum, index),
        EquipPartId.ID.SHIELD => (int)GetShieldId(roopNum, index),
        EquipPartId.ID.ACCESSORY => (int)GetAccessoryId(roopNum, index),
        _ => 0,
    };

    private static T GetSlot<T>(T[] list, int roopNum, int index)
        where T : struct, Enum
    {
        bool listed = roopNum >= 0 && roopNum < list.Length / SHOP_ITEM_NUM && index is >= 0 and < SHOP_ITEM_NUM;
        return listed ? list[roopNum * SHOP_ITEM_NUM + index] : default;
    }
}
