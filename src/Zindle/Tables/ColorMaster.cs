/*
 * Holds one fixed table from colour ids to Color values, built once when the class is first used,
 * and answers lookups against it through GetColor. The ids are written bare because ColorId.ID is
 * imported statically. An id without an entry raises no error: the lookup falls back to the WHITE
 * entry, so a forgotten colour shows up as plain white. That fallback reads the same table, so
 * WHITE has to stay in it, or the lookup of an unknown id would itself throw.
 */
using static Zindle.Model.ColorId.ID;

namespace Zindle.Tables;

/// <summary>The palette: element colours, skies, and the tints of clouds, trees and grass.</summary>
public static class ColorMaster
{
    /// <summary>
    /// Components run from 0 to 1, so FIRE (1, 0.4, 0.18) is full red with some green and a little
    /// blue. The entries are set through the indexer, so if an id is listed twice the later line
    /// silently wins instead of throwing. ZERO has its own entry and gives dark grey, not the white
    /// of the fallback.
    /// </summary>
    private static readonly Dictionary<ColorId.ID, Color> COLOR_MAP = new()
    {
        [ZERO] = new(0.2f, 0.2f, 0.2f),
        [WHITE] = new(1f, 1f, 1f),
        [GRAY] = new(0.5f, 0.5f, 0.5f),
        [BLACK] = new(0f, 0f, 0f),
        [FIRE] = new(1f, 0.4f, 0.18f),
        [WATER] = new(0.02f, 0.67f, 0.9f),
        [LEAF] = new(0f, 0.54f, 0.31f),
        [LIGHT] = new(1f, 1f, 0f),
        [DARK] = new(0.66f, 0.33f, 1f),
        [SKY_BLUE] = new(0f, 0.73f, 0.99f),
        [SKY_ORANGE] = new(1f, 0.79f, 0.05f),
        [SKY_WINTER] = new(0.6f, 1f, 1f),
        [SKY_NIGHT] = new(0f, 0.43f, 0.86f),
        [SKY_MIDNIGHT] = new(0f, 0.24f, 0.47f),
        [SKY_FOREST] = new(0.33f, 0.55f, 0.33f),
        [SKY_CAVE] = new(0.77f, 0.71f, 0.56f),
        [SKY_VOLCANO] = new(1f, 0.38f, 0.05f),
        [BG_GRASS1_GREEN] = new(0.71f, 0.9f, 0.11f),
        [BG_GRASS2_PINK] = new(1f, 0.68f, 0.79f),
        [BG_GRASS3_DARKGREEN] = new(0.36f, 0.67f, 0.34f),
        [BG_GRASS4_ORANGE] = new(1f, 0.53f, 0.15f),
        [BG_GRASS5_WHITE] = new(1f, 1f, 1f),
        [BG_GRASS6_RED] = new(1f, 0f, 0f),
        [BG_GRASS7_ICE] = new(0.58f, 1f, 1f),
        [BG_GRASS8_DRY] = new(0.68f, 0.59f, 0.44f),
        [BG_GRASS9_YOBI] = new(0f, 0f, 0f),
    };

    /// <summary>The colour of an id; white for an id outside the palette.</summary>
    public static Color GetColor(ColorId.ID id) => COLOR_MAP.TryGetValue(id, out var color) ? color : COLOR_MAP[WHITE];
}
