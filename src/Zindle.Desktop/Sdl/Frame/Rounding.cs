using System.Numerics;

namespace Zindle.Desktop;

/// <summary>
/// A quad's pixels are those whose centres lie inside it, and SDL's software renderer first moves its corners to whole
/// pixels, so the pixels that it paints may lie up to a pixel outside its bounds, or inside them. What is compared or
/// hidden leaves that pixel of room on each side.
/// </summary>
internal static class Rounding
{
    public const float ROOM = 1f;

    /// <summary>Where a quad within some bounds may paint.</summary>
    public static Rect Reach(Rect bounds) => Rect.Between(bounds.Min - new Vector2(ROOM), bounds.Max + new Vector2(ROOM));

    /// <summary>Where an opaque fill of some bounds surely paints; nowhere where it is too thin for that.</summary>
    public static Rect Sure(Rect bounds) => new(bounds.X + ROOM, bounds.Y + ROOM, bounds.Width - 2f * ROOM, bounds.Height - 2f * ROOM);
}
