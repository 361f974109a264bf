namespace Zindle.Model;

/// <summary>The elements; NONE is physical.</summary>
public static class ElementalId
{
    public enum ID
    {
        NONE,
        FIRE,
        WATER,
        LEAF,
        LIGHT,
        DARK,
        NUM,
    }

    public static int GetSize() => (int)ID.NUM;

    public static string GetIconFilePath() => "Sprites/icon_elemental8x8";

    public static bool IsWeak(ID attackerId, ID damagerId) => (attackerId, damagerId)
        is (ID.FIRE, ID.LEAF) or (ID.WATER, ID.FIRE) or (ID.LEAF, ID.WATER) or (ID.LIGHT, ID.DARK) or (ID.DARK, ID.LIGHT);
}
