/*
 * Lets the player choose a colour by touch, keeping the choice as hue, saturation and value. The
 * constructor lays one touch area over the field and one over the strip; a press or drag on either
 * replaces its part of the choice, then raises ValueChanged. Draw places both marks from the same
 * choice, and Setup changes it without raising the event.
 */
using System.Numerics;

namespace Zindle.Engine;

/// <summary>A field of saturation and value, with a strip of hues at its right.</summary>
public sealed class ColorPicker : Graphic
{
    private const float STRIP_WIDTH = 12f, GAP = 4f, MARK_SIZE = 4f, MARK_LINE = 0.5f;
    private const int HUE_SECTORS = 6;

    /// <summary>
    /// Kept in parts because a grey Color cannot give back the hue that the strip still shows.
    /// </summary>
    private (float Hue, float Saturation, float Value) mChoice;

    public ColorPicker(GameObject gameObject, Vector2 size)
        : base(gameObject)
    {
        // Must come first: the touch areas take their rectangles from Size once, as they are
        // added.
        Size = size;
        ShadeArea = AddArea("Shades", Shades, place => mChoice with { Saturation = place.X, Value = place.Y });
        HueArea = AddArea("Hues", Hues, place => mChoice with { Hue = 1f - place.Y });
    }

    public TouchArea ShadeArea { get; }

    public TouchArea HueArea { get; }

    /// <summary>Raised when the player picks a colour.</summary>
    public Action<Color>? ValueChanged { get; set; }

    public Color Value => Color.FromHsv(mChoice.Hue, mChoice.Saturation, mChoice.Value);

    private Rect Shades => LocalBounds with { Width = Size.X - STRIP_WIDTH - GAP };

    private Rect Hues => LocalBounds with { X = LocalBounds.Max.X - STRIP_WIDTH, Width = STRIP_WIDTH };

    /// <summary>Moves the marks to a colour. A grey has no hue of its own, so it leaves the strip's mark where it is.</summary>
    public void Setup(Color color) => mChoice = color.ToHsv() is var hsv && hsv.Saturation > 0f ? hsv : hsv with { Hue = mChoice.Hue };

    public override void Draw(Painter painter)
    {
        Color pure = Color.FromHsv(mChoice.Hue, 1f, 1f);
        painter.Fill(Shades, Color.White, pure, pure, Color.White);
        // Darkens the white-to-hue blend towards the bottom, so that height stands for value.
        painter.Fill(Shades, Color.Clear, Color.Clear, Color.Black, Color.Black);
        float sector = Size.Y / HUE_SECTORS;
        for (int i = 0; i < HUE_SECTORS; i++)
        {
            Color upper = Color.FromHsv(i / (float)HUE_SECTORS, 1f, 1f), lower = Color.FromHsv((i + 1f) / HUE_SECTORS, 1f, 1f);
            painter.Fill(Hues with { Y = Hues.Max.Y - (i + 1) * sector, Height = sector }, upper, upper, lower, lower);
        }

        DrawMark(painter, Shades.Min + Shades.Size * new Vector2(mChoice.Saturation, mChoice.Value), new Vector2(MARK_SIZE), Value);
        DrawMark(painter, new Vector2(Hues.Center.X, Hues.Max.Y - mChoice.Hue * Size.Y), new Vector2(STRIP_WIDTH + 2f, MARK_SIZE), pure);
    }

    private static void DrawMark(Painter painter, Vector2 center, Vector2 size, Color inside)
    {
        // Each square covers the middle of the last: sides of 4, 3 and 2 leave half-unit rims of
        // black and white.
        foreach (Color ring in (ReadOnlySpan<Color>)[Color.Black, Color.White, inside])
        {
            painter.Fill(Rect.Between(center - size / 2f, center + size / 2f), ring);
            size -= new Vector2(2f * MARK_LINE);
        }
    }

    private TouchArea AddArea(string name, Rect area, Func<Vector2, (float, float, float)> choose)
    {
        return new TouchArea(GameObject.AddChild(name, area.Center.X, area.Center.Y)) { Size = area.Size, Pressed = Pick, Dragged = Pick };

        void Pick(Vector2 point)
        {
            // Clamping lets a drag beyond the edge hold the nearest shade. On a strip 60 high, a
            // touch 15 below the top gives place.Y 0.75 and so hue 0.25, whose mark is drawn 0.25
            // * 60 = 15 below the top.
            mChoice = choose(Vector2.Clamp((ToLocal(point) - area.Min) / area.Size, Vector2.Zero, Vector2.One));
            ValueChanged?.Invoke(Value);
        }
    }
}
