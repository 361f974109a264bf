namespace Zindle.Model;

/// <summary>The size class of a monster's sprite. KIRUM_16 is the sheet of the title screen's hidden mode.</summary>
public static class MonsterSizeId
{
    public enum ID
    {
        SIZE_16,
        KIRUM_16,
        SIZE_20,
        SIZE_32,
        SIZE_40,
        NUM,
    }

    /// <summary>The side of one picture, in pixels.</summary>
    public static float GetImageSize(ID id) => id switch
    {
        ID.SIZE_20 => 20f,
        ID.SIZE_32 => 32f,
        ID.SIZE_40 => 40f,
        _ => 16f,
    };

    /// <summary>The width of the contact box, in pixels.</summary>
    public static float GetColliderSize(ID id) => id switch
    {
        ID.SIZE_16 or ID.KIRUM_16 or ID.SIZE_20 => 14f,
        ID.SIZE_32 => 18f,
        ID.SIZE_40 => 24f,
        _ => 4f,
    };

    public static string GetFilePath(ID id) => id switch
    {
        ID.SIZE_16 => "Sprites/Unit/monster16x16",
        ID.KIRUM_16 => "Sprites/Unit/kirum16x16",
        ID.SIZE_20 => "Sprites/Unit/monster20x20",
        ID.SIZE_32 => "Sprites/Unit/monster32x32",
        ID.SIZE_40 => "Sprites/Unit/monster40x40",
        _ => "",
    };
}
