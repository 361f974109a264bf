using System.Numerics;
using Zindle.Engine.Platform;

namespace Zindle.Engine;

/// <summary>Takes what a graphic draws in its own space to the renderer's pixels.</summary>
public sealed class Painter(IRenderer renderer, Screen screen)
{
    private Matrix3x2 mToPixels;
    private Rect mClip;
    private Color mBandColor;

    public void Fill(Rect area, Color color) => Fill(area, color, color, color, color);

    public void Fill(Rect area, Color topLeft, Color topRight, Color bottomRight, Color bottomLeft) =>
        renderer.Fill(Place(area), topLeft, topRight, bottomRight, bottomLeft);

    public void Draw(Sprite sprite, Rect area, Color tint) => Draw(sprite, new Rect(0f, 0f, sprite.Size.X, sprite.Size.Y), area, tint);

    /// <param name="part">The part of the sprite to draw, in its pixels from the top left.</param>
    public void Draw(Sprite sprite, Rect part, Rect area, Color tint) => renderer.DrawSprite(sprite, part, Place(area), tint);

    /// <summary>Draws a character of the system font with its pen at a point of the baseline.</summary>
    /// <param name="restingScale">How many UI units one local unit is when nothing animates it; glyphs are cut for that.</param>
    /// <param name="spread">How far the character is thickened all round, in local units.</param>
    /// <param name="strikes">Where it is struck around the pen, in local units; all strikes are drawn as one.</param>
    public void DrawGlyph(
        int codePoint, Vector2 pen, float fontSize, float restingScale, float squeeze, float spread, ReadOnlySpan<Vector2> strikes, Color tint)
    {
        float pixelsPerLocalUnit = restingScale * screen.PixelsPerUnit;
        int pixelSize = Math.Max(1, (int)MathF.Round(fontSize * pixelsPerLocalUnit));
        float scale = 1f / pixelsPerLocalUnit;
        int spreadPixels = spread > 0f ? Math.Max(1, (int)MathF.Round(spread * pixelsPerLocalUnit)) : 0;
        Matrix3x2 glyphToPixels = new Matrix3x2(scale * squeeze, 0f, 0f, -scale, pen.X, pen.Y) * mToPixels;
        Span<Strike> pixels = stackalloc Strike[strikes.Length];
        for (int i = 0; i < strikes.Length; i++)
        {
            pixels[i] = new Strike((int)MathF.Round(strikes[i].X * pixelsPerLocalUnit / squeeze), (int)MathF.Round(-strikes[i].Y * pixelsPerLocalUnit));
        }

        renderer.DrawGlyph(codePoint, pixelSize, spreadPixels, pixels, glyphToPixels, tint);
    }

    internal void BeginFrame(Color bandColor)
    {
        mBandColor = bandColor;
        renderer.Clear(bandColor);
        renderer.SetClip(mClip = screen.View);
    }

    internal void FillView(Color color)
    {
        if (color != mBandColor)
        {
            mToPixels = Matrix3x2.Identity;
            Fill(screen.View, color);
        }
    }

    internal void Paint(ReadOnlySpan<Graphic> graphics, Matrix3x2 sceneToPixels)
    {
        Rect view = screen.View;
        foreach (Graphic graphic in graphics)
        {
            mToPixels = graphic.GameObject.LocalToScene * sceneToPixels;
            if (graphic.Opacity <= 0f || mToPixels.GetDeterminant() == 0f)
            {
                continue;
            }

            Rect clip = graphic.Clipper?.SceneBounds.Transform(sceneToPixels).Intersect(view) ?? view;
            if (clip != mClip)
            {
                renderer.SetClip(mClip = clip);
            }

            graphic.Draw(this);
        }
    }

    private Quad Place(Rect area) => Quad.Place(area.X, area.Max.Y, area.Max.X, area.Y, mToPixels);
}
