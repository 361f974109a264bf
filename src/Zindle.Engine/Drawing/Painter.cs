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
    /// <param name="layers">
    /// From the bottom up, each struck where its strikes say, in local units, and thickened all round by its spread; all are
    /// drawn as one.
    /// </param>
    public void DrawGlyph(
        int codePoint, Vector2 pen, float fontSize, float restingScale, float squeeze, ReadOnlySpan<TextLayer> layers, Color tint)
    {
        float pixelsPerLocalUnit = restingScale * screen.PixelsPerUnit;
        int pixelSize = Math.Max(1, (int)MathF.Round(fontSize * pixelsPerLocalUnit));
        float scale = 1f / pixelsPerLocalUnit;
        Matrix3x2 glyphToPixels = new Matrix3x2(scale * squeeze, 0f, 0f, -scale, pen.X, pen.Y) * mToPixels;
        int strikeCount = 0;
        foreach (TextLayer layer in layers)
        {
            strikeCount += layer.Strikes.Length;
        }

        // A glyph of one colour is kept in white and tinted, so that a text can change colour without cutting it again.
        Span<GlyphLayer> glyphLayers = stackalloc GlyphLayer[layers.Length];
        Span<Strike> pixels = stackalloc Strike[strikeCount];
        for (int i = 0, strike = 0; i < layers.Length; i++)
        {
            TextLayer layer = layers[i];
            int spread = layer.Spread > 0f ? Math.Max(1, (int)MathF.Round(layer.Spread * pixelsPerLocalUnit)) : 0;
            glyphLayers[i] = new GlyphLayer(spread, layer.Strikes.Length, layers.Length == 1 ? Color.White : layer.Color);
            foreach (Vector2 at in layer.Strikes)
            {
                pixels[strike++] = new Strike((int)MathF.Round(at.X * pixelsPerLocalUnit / squeeze), (int)MathF.Round(-at.Y * pixelsPerLocalUnit));
            }
        }

        Color color = layers.Length == 1 ? layers[0].Color : Color.White;
        var tinted = new Color(color.R * tint.R, color.G * tint.G, color.B * tint.B, color.A * tint.A);
        renderer.DrawGlyph(codePoint, pixelSize, glyphLayers, pixels, glyphToPixels, tinted);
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
