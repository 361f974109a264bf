/*
 * Carries a local rectangle through a matrix to four window-pixel corners, which keep their roles
 * even when the picture is mirrored or turned.
 */
using System.Numerics;

namespace Zindle.Engine.Platform;

/// <summary>Where a picture's four corners land, in window pixels.</summary>
public readonly record struct Quad(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft)
{
    /// <summary>
    /// Exact comparison works because Place gives corners on one edge the same snapped coordinate.
    /// </summary>
    public bool IsUpright => TopLeft.Y == TopRight.Y && TopLeft.X == BottomLeft.X;

    /// <summary>
    /// Takes all four corners into account, since turning or mirroring can put any of them
    /// outermost.
    /// </summary>
    public Rect Bounds => Rect.Between(
        Vector2.Min(Vector2.Min(TopLeft, TopRight), Vector2.Min(BottomLeft, BottomRight)),
        Vector2.Max(Vector2.Max(TopLeft, TopRight), Vector2.Max(BottomLeft, BottomRight)));

    /// <summary>
    /// Slides the top corners down the sides: 0 keeps the quad, 0.25 removes its top quarter, 1
    /// leaves no height.
    /// </summary>
    public Quad WithoutTop(float fraction) =>
        this with { TopLeft = Vector2.Lerp(TopLeft, BottomLeft, fraction), TopRight = Vector2.Lerp(TopRight, BottomRight, fraction) };

    /// <summary>Upright quads land on whole pixels, so that neighbours meet without a seam.</summary>
    public static Quad Place(float left, float top, float right, float bottom, in Matrix3x2 toPixels)
    {
        bool upright = toPixels.M12 == 0f && toPixels.M21 == 0f;
        return new Quad(Corner(left, top, toPixels), Corner(right, top, toPixels), Corner(right, bottom, toPixels), Corner(left, bottom, toPixels));

        Vector2 Corner(float x, float y, in Matrix3x2 matrix)
        {
            Vector2 point = Vector2.Transform(new Vector2(x, y), matrix);
            // Adding 0.51 rather than 0.5 sends a half that float error left slightly short
            // upwards too: 10.495 gives 11, 10.48 gives 10.
            return upright ? new Vector2(MathF.Floor(point.X + 0.51f), MathF.Floor(point.Y + 0.51f)) : point;
        }
    }
}
