namespace Zindle.Tables;

/// <summary>The colour of a field's clouds, trees or grass, in the order of the palette's BG_GRASS colours.</summary>
public enum Tint
{
    /// <summary>The layer is not shown.</summary>
    None,
    Green,
    Pink,
    DarkGreen,
    Orange,
    White,
    Red,
    Ice,
    Dry,
}
