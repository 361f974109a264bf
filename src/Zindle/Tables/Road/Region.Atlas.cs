/*
 * Holds one shared Region value for each kind of country, which FieldParamMaster.Through can pack
 * into the picture and option columns of its fields. The number pair gives the chips for the odd
 * and even places along a floor. An Entrance left out falls back to the even chip and an Exit to
 * the odd one, so the two keep taking turns from one field into the next. A tint left out is None,
 * which packs as 0 and hides that layer. Chip numbers get two decimal digits each in the picture
 * column, so they must stay below 100.
 */
using static Zindle.Model.ColorId.ID;
using static Zindle.Model.SoundId.ID;
using static Zindle.Tables.BuildingStyle;
using static Zindle.Tables.Tint;

namespace Zindle.Tables;

// Every region, in the order of the chip sheet.
public sealed partial record Region
{
    /// <summary>
    /// The tints pack as the digits 5, 1 and 1 for clouds, trees and grass. With both chips 0 the
    /// picture column is 100000000, where the leading 1 holds the zero digits in place.
    /// </summary>
    public static readonly Region MEADOW = new((0, 0), Cottage, SKY_BLUE, BGM_FIELD) { Cloud = White, Tree = Green, Grass = Green };
    public static readonly Region CASTLE_GATE = new((0, 0), Castle, SKY_BLUE, BGM_BUILDING) { Cloud = White, Tree = Green };
    /// <summary>
    /// The first field of a stretch packs to 1_03_01_02_01 and the later ones to 1_02_01_02_01, as
    /// the right end has no chip of its own.
    /// </summary>
    public static readonly Region FARM = new((1, 2), Windmill, SKY_BLUE, BGM_FIELD) { Entrance = 3, Cloud = White, Grass = Green };
    public static readonly Region WORLDS_END = new((4, 4), LastGate, DARK, BGM_FIELD);
    public static readonly Region SAVANNA = new((5, 6), StiltHut, SKY_BLUE, BGM_FIELD) { Exit = 7, Cloud = White, Grass = Dry };
    public static readonly Region MARSH = new((8, 9), StiltHut, SKY_BLUE, BGM_FIELD) { Cloud = White, Grass = DarkGreen };
    public static readonly Region MUSHROOM_WOOD = new((10, 11), Toadstool, SKY_NIGHT, BGM_FIELD) { Grass = DarkGreen };
    public static readonly Region SHORE = new((12, 12), StiltHut, SKY_BLUE, BGM_FIELD) { Cloud = White };
    public static readonly Region SEABED = new((13, 14), Conch, SKY_NIGHT, BGM_FIELD) { Entrance = 15 };
    public static readonly Region LABORATORY = new((17, 18), Bunker, SKY_BLUE, BGM_CAVE) { Entrance = 16, Exit = 19 };
    /// <summary>
    /// A stretch of one field is both first and last and packs to 1_26_20_21_27; in a longer
    /// stretch the inner fields pack to 1_21_20_21_20.
    /// </summary>
    public static readonly Region HAUNTED_HOUSE = new((20, 21), CrookedHouse, SKY_MIDNIGHT, BGM_CAVE) { Entrance = 26, Exit = 27 };
    public static readonly Region CAVE = new((23, 23), Keep, SKY_BLUE, BGM_CAVE) { Entrance = 22, Exit = 24 };
    public static readonly Region GRAVEYARD = new((28, 29), CrookedHouse, SKY_MIDNIGHT, BGM_FIELD) { Exit = 25, Grass = Dry };
    public static readonly Region SLIME_FOREST = new((30, 31), Toadstool, SKY_BLUE, BGM_FIELD) { Grass = Green };
    public static readonly Region CLOUDS = new((32, 33), SkyTower, SKY_BLUE, BGM_FIELD) { Cloud = White };
    public static readonly Region CANYON = new((34, 35), MinersShack, SKY_BLUE, BGM_FIELD) { Cloud = White, Grass = Dry };
    public static readonly Region GOBLIN_RUINS = new((36, 37), LogCabin, SKY_BLUE, BGM_FIELD) { Cloud = White, Grass = Green };
    public static readonly Region JUNGLE = new((38, 39), LogCabin, SKY_BLUE, BGM_FIELD) { Grass = DarkGreen };
    public static readonly Region BAMBOO_GROVE = new((40, 41), TeaHouse, SKY_BLUE, BGM_FIELD) { Grass = DarkGreen };
    public static readonly Region FOREST = new((42, 43), LogCabin, SKY_BLUE, BGM_FIELD) { Grass = Green };
    public static readonly Region SNOWFIELD = new((44, 45), Igloo, SKY_WINTER, BGM_FIELD) { Cloud = White, Grass = White };
    public static readonly Region CATACOMBS = new((46, 47), Keep, SKY_MIDNIGHT, BGM_CAVE);
    public static readonly Region DESERT = new((48, 49), Adobe, SKY_BLUE, BGM_FIELD);
    public static readonly Region PYRAMIDS = new((50, 51), Adobe, SKY_MIDNIGHT, BGM_FIELD);
    public static readonly Region BLIGHT = new((52, 53), CrookedHouse, SKY_MIDNIGHT, BGM_FIELD) { Grass = Dry };
    /// <summary>
    /// Chip 55 takes both turns, so only the outer ends differ: 54 at the left of the first field,
    /// 56 at the right of the last.
    /// </summary>
    public static readonly Region ROPE_BRIDGE = new((55, 55), StiltHut, SKY_BLUE, BGM_FIELD) { Entrance = 54, Exit = 56, Cloud = White };
    public static readonly Region SUNKEN_SHIP = new((58, 59), Conch, SKY_BLUE, BGM_CAVE) { Entrance = 57, Exit = 60 };
    public static readonly Region MINE = new((62, 63), MinersShack, SKY_BLUE, BGM_CAVE) { Entrance = 61, Exit = 64 };
    public static readonly Region CRYSTAL_CAVE = new((65, 66), Keep, SKY_BLUE, BGM_CAVE);
    public static readonly Region TEMPLE = new((67, 68), Shrine, SKY_BLUE, BGM_FIELD) { Cloud = White, Grass = Green };
    public static readonly Region DARK_CASTLE = new((70, 71), Keep, SKY_MIDNIGHT, BGM_CAVE) { Entrance = 69, Exit = 72 };
    /// <summary>
    /// Shares its chips with DARK_CASTLE, so a change to chips 70 or 71 shows in both; without an
    /// entrance or exit its ends are 71 and 70.
    /// </summary>
    public static readonly Region BRIGHT_HALLS = new((70, 71), Shrine, SKY_BLUE, BGM_CAVE);
    public static readonly Region SEWER = new((73, 74), Bunker, SKY_BLUE, BGM_CAVE);
    public static readonly Region PAGODA = new((76, 77), TeaHouse, SKY_MIDNIGHT, BGM_CAVE) { Entrance = 75 };
    public static readonly Region VOLCANO = new((78, 79), Forge, SKY_VOLCANO, BGM_FIELD);
    public static readonly Region ICE_FLOES = new((80, 81), Igloo, SKY_WINTER, BGM_FIELD) { Cloud = White };
    public static readonly Region FACTORY = new((82, 83), Bunker, SKY_BLUE, BGM_CAVE);
}
