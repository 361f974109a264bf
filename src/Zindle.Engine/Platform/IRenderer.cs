namespace Zindle.Engine.Platform;

/// <summary>Draws in window pixels, y down.</summary>
public interface IRenderer
{
    /// <summary>
    /// Starts a frame, which shows a colour wherever nothing is drawn over it. A renderer may fill only where the frame
    /// differs from the picture that the window keeps.
    /// </summary>
    void Clear(Color color);

    void SetClip(Rect area);

    /// <summary>Fills a quad with colours blended between its corners.</summary>
    void Fill(in Quad quad, Color topLeft, Color topRight, Color bottomRight, Color bottomLeft);

    /// <param name="part">The part of the sprite's cell to draw, in its pixels from the top left.</param>
    void DrawSprite(Sprite sprite, Rect part, in Quad quad, Color tint);

    /// <summary>Draws a glyph struck in one or more layers, each over the last, as one picture.</summary>
    /// <param name="layers">From the bottom up; each takes the next of the strikes.</param>
    /// <param name="strikes">
    /// Where the glyph is struck, in its pixels from the pen, y down: those of a layer overlap as if drawn one after another.
    /// </param>
    /// <param name="glyphToPixels">Places a glyph of this size whose pen is at the origin, on the baseline, y down.</param>
    /// <param name="tint">Multiplies the colours of all the layers.</param>
    void DrawGlyph(
        int codePoint, int pixelSize, ReadOnlySpan<GlyphLayer> layers, ReadOnlySpan<Strike> strikes, in System.Numerics.Matrix3x2 glyphToPixels, Color tint);

    /// <summary>Finishes what has been asked for so far.</summary>
    void Flush();

    /// <summary>An area of the frame just drawn, as a PNG file's bytes.</summary>
    byte[] CapturePng(Rect area);

    void Release(SpriteSheet sheet);
}

/// <summary>An offset at which a glyph is struck, in its own whole pixels.</summary>
public readonly record struct Strike(int X, int Y);

/// <summary>One colour of a glyph, struck a number of times and thickened all round by a number of pixels.</summary>
public readonly record struct GlyphLayer(int Spread, int Strikes, Color Color);
