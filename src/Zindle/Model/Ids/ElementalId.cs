using System.Collections.Immutable;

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

    /// <summary>Each attacking element with the defender's element that resists it and the one that is weak to it.</summary>
    public static readonly ImmutableArray<(ID Attack, ID Resist, ID Weak)> RELATIONS =
    [
        (ID.FIRE, ID.WATER, ID.LEAF),
        (ID.WATER, ID.LEAF, ID.FIRE),
        (ID.LEAF, ID.FIRE, ID.WATER),
        (ID.LIGHT, ID.NONE, ID.DARK),
        (ID.DARK, ID.NONE, ID.LIGHT),
    ];

    public static int GetSize() => (int)ID.NUM;

    public static string GetIconFilePath() => "Sprites/icon_elemental8x8";

    public static bool IsWeak(ID attackerId, ID damagerId) =>
        RELATIONS.Any(relation => relation.Attack == attackerId && relation.Weak == damagerId);
}
