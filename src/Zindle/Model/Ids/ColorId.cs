/*
 * Numbers the palette's colours, with elements, skies and grass backgrounds in runs of their own.
 * Values follow from position, so an entry inserted midway shifts those after it, and NUM must
 * stay last.
 */
namespace Zindle.Model;

/// <summary>The named colours of the palette.</summary>
public static class ColorId
{
    public enum ID
    {
        ZERO,
        WHITE,
        GRAY,
        BLACK,
        FIRE,
        WATER,
        LEAF,
        LIGHT,
        DARK,
        SKY_BLUE,
        SKY_ORANGE,
        SKY_WINTER,
        SKY_NIGHT,
        SKY_MIDNIGHT,
        SKY_FOREST,
        SKY_CAVE,
        SKY_VOLCANO,
        BG_GRASS1_GREEN,
        BG_GRASS2_PINK,
        BG_GRASS3_DARKGREEN,
        BG_GRASS4_ORANGE,
        BG_GRASS5_WHITE,
        BG_GRASS6_RED,
        BG_GRASS7_ICE,
        BG_GRASS8_DRY,
        BG_GRASS9_YOBI,
        NUM,
    }
}
