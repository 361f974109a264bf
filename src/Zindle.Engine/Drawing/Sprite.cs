using System.Numerics;

namespace Zindle.Engine;

/// <summary>One cell of a sheet.</summary>
public sealed record Sprite(SpriteSheet Sheet, int Index)
{
    /// <summary>The size in pixels.</summary>
    public Vector2 Size => new(Sheet.CellWidth, Sheet.CellHeight);
}
