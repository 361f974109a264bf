/*
 * Turns fills, sprites and glyphs into textured or plain quads, which all end in the private Draw
 * as two triangles. Sheet textures and the glyph atlas are made on first use and kept for later
 * calls. The renderer is either created here over a surface in memory or handed in by the caller,
 * and that decides whether Pixels can be read and what Dispose destroys.
 */
using SDL;
using Zindle.Desktop;
using Zindle.Engine.Platform;
using static SDL.SDL3;

namespace Zindle.Tests.Support;

/// <summary>
/// Hands each of the engine's calls straight to SDL's renderer as it comes, and leaves nothing out, batches nothing and
/// remembers no frame: the picture that the game's renderer must come to, however it gets there.
/// </summary>
public sealed unsafe class PlainDrawer : IRenderer, IDisposable
{
    private readonly SDL_Renderer* mRenderer;
    /// <summary>
    /// Null when the renderer was handed in; Pixels may be read only when this is set.
    /// </summary>
    private readonly SDL_Surface* mSurface;
    private readonly SystemFont mFont;
    private readonly Dictionary<SpriteSheet, SheetTexture> mSheets = [];
    private GlyphAtlas? mGlyphs;

    /// <summary>Draws into memory with SDL's software renderer.</summary>
    public PlainDrawer(int width, int height, SystemFont font)
        : this(SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888), font)
    {
    }

    /// <summary>Draws with a renderer that the game's renderer draws with too, as in a window.</summary>
    internal PlainDrawer(SDL_Renderer* renderer, SystemFont font)
    {
        mRenderer = renderer;
        mFont = font;
    }

    /// <summary>
    /// The surface must exist first, because the software renderer is created on top of it.
    /// </summary>
    private PlainDrawer(SDL_Surface* surface, SystemFont font)
        : this(SDL_CreateSoftwareRenderer(surface), font) => mSurface = surface;

    /// <summary>The picture drawn in memory, four bytes to each pixel.</summary>
    public ReadOnlySpan<byte> Pixels
    {
        get
        {
            // SDL queues drawing commands, so without this the surface could lack the latest ones.
            SDL_FlushRenderer(mRenderer);
            // The pitch is the byte length of a row and may exceed four times the width, so step
            // from row to row by it. The span points into the surface and must not outlive this
            // object.
            return new ReadOnlySpan<byte>((void*)mSurface->pixels, mSurface->pitch * mSurface->h);
        }
    }

    public void Clear(Color color)
    {
        // Lifts the clip of earlier drawing, which would otherwise go on cutting what follows.
        SDL_SetRenderClipRect(mRenderer, null);
        SDL_SetRenderDrawColorFloat(mRenderer, color.R, color.G, color.B, 1f);
        SDL_RenderClear(mRenderer);
    }

    public void SetClip(Rect area)
    {
        SDL_Rect clip = area.ToSdl();
        SDL_SetRenderClipRect(mRenderer, &clip);
    }

    public void Fill(in Quad quad, Color topLeft, Color topRight, Color bottomRight, Color bottomLeft)
    {
        // Geometry without a texture takes its blending from the renderer's draw mode, so
        // translucent colours depend on this.
        SDL_SetRenderDrawBlendMode(mRenderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        Draw(null, quad, [topLeft, topRight, bottomRight, bottomLeft], default);
    }

    public void DrawSprite(Sprite sprite, Rect part, in Quad quad, Color tint)
    {
        if (!mSheets.TryGetValue(sprite.Sheet, out SheetTexture? texture))
        {
            mSheets[sprite.Sheet] = texture = new SheetTexture(mRenderer, sprite.Sheet);
        }

        // Where each pixel of the sprite covers whole pixels, nothing needs blending between them.
        bool isWhole = quad.IsUpright && quad.Bounds.Size.X % part.Width == 0f && quad.Bounds.Size.Y % part.Height == 0f;
        // A part 16 wide drawn 48 wide leaves no remainder and gets NEAREST; drawn 40 wide it
        // leaves 8 and gets PIXELART. The mode is set at each draw because one sheet may be drawn
        // at several scales.
        SDL_SetTextureScaleMode(texture.Handle, isWhole ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_PIXELART);
        Draw(texture.Handle, quad, [tint, tint, tint, tint], texture.Locate(sprite.Index, part));
    }

    public void DrawGlyph(
        int codePoint, int pixelSize, ReadOnlySpan<GlyphLayer> layers, ReadOnlySpan<Strike> strikes, in Matrix3x2 glyphToPixels, Color tint)
    {
        mGlyphs ??= new GlyphAtlas(mRenderer, mFont, () => SDL_FlushRenderer(mRenderer));
        var (source, box) = mGlyphs.Get(codePoint, pixelSize, layers, strikes);
        // A glyph with an empty box has nothing to draw.
        if (box.Width > 0f)
        {
            SDL_SetTextureScaleMode(mGlyphs.Handle, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
            Draw(mGlyphs.Handle, Quad.Place(box.X, box.Y, box.Max.X, box.Max.Y, glyphToPixels), [tint, tint, tint, tint], source);
        }
    }

    public void Flush()
    {
    }

    public byte[] CapturePng(Rect area) => SdlRenderer.CapturePng(mRenderer, area);

    public void Release(SpriteSheet sheet)
    {
        // A sheet that was never drawn has no texture and is passed over; one drawn again after
        // its release gets a new texture.
        if (mSheets.Remove(sheet, out SheetTexture? texture))
        {
            texture.Dispose();
        }
    }

    public void Dispose()
    {
        // Textures go before the renderer, since destroying an SDL renderer also destroys its
        // textures.
        foreach (SheetTexture texture in mSheets.Values)
        {
            texture.Dispose();
        }

        // A renderer that was handed in stays alive for its owner; one made here goes before the
        // surface it draws into.
        if (mSurface is not null)
        {
            SDL_DestroyRenderer(mRenderer);
            SDL_DestroySurface(mSurface);
        }
    }

    private void Draw(SDL_Texture* texture, in Quad quad, ReadOnlySpan<Color> colors, Rect source)
    {
        // Texture coordinates run from 0 to 1, so pixels are divided by the texture's size: 16 to
        // 32 in a width of 64 becomes 0.25 to 0.5. Without a texture, dividing by one keeps the
        // arithmetic valid.
        var size = texture is null ? Vector2.One : new Vector2(texture->w, texture->h);
        Vector2 min = source.Min / size, max = source.Max / size;
        ReadOnlySpan<Vector2> corners = [quad.TopLeft, quad.TopRight, quad.BottomRight, quad.BottomLeft];
        // Must keep the order of the corners, clockwise from the top left, as must the colours
        // passed in.
        ReadOnlySpan<Vector2> uvs = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        Span<SDL_Vertex> vertices = stackalloc SDL_Vertex[4];
        for (int i = 0; i < 4; i++)
        {
            vertices[i] = new SDL_Vertex
            {
                position = new SDL_FPoint { x = corners[i].X, y = corners[i].Y },
                color = colors[i].ToSdl(),
                tex_coord = new SDL_FPoint { x = uvs[i].X, y = uvs[i].Y },
            };
        }

        // Both triangles share the diagonal from top left to bottom right, so four vertices serve
        // six indices.
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        fixed (SDL_Vertex* at = vertices)
        fixed (int* order = twoTriangles)
        {
            SDL_RenderGeometry(mRenderer, texture, at, 4, order, 6);
        }
    }
}
