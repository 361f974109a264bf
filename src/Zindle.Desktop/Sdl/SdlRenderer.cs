using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>Gathers quads that share a texture and hands them to SDL together.</summary>
public sealed unsafe class SdlRenderer : IRenderer, IDisposable
{
    private const int BATCH_QUADS = 512;

    private readonly SDL_Renderer* mRenderer;
    private readonly SDL_Surface* mOffscreen;
    private readonly SystemFont mFont;
    private readonly Dictionary<SpriteSheet, SheetTexture> mSheets = [];
    private readonly SDL_Vertex[] mVertices = new SDL_Vertex[BATCH_QUADS * 4];
    private readonly int[] mIndices = new int[BATCH_QUADS * 6];
    private GlyphAtlas? mGlyphs;
    private Rect mClip;
    private SDL_Texture* mTexture;
    private Shading mShading;
    private int mQuads;

    /// <summary>Draws into a window: with the GPU if there is one, and otherwise in software.</summary>
    public SdlRenderer(SdlWindow window, SystemFont font)
        : this(SDL_CreateRenderer(window.Handle, (byte*)null), font)
    {
    }

    /// <summary>Draws into memory, which needs no display.</summary>
    public SdlRenderer(int width, int height, SystemFont font)
        : this(SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888), font)
    {
    }

    private SdlRenderer(SDL_Surface* surface, SystemFont font)
        : this(SDL_CreateSoftwareRenderer(surface), font) => mOffscreen = surface;

    private SdlRenderer(SDL_Renderer* renderer, SystemFont font)
    {
        mRenderer = renderer is null ? throw new StartupException($"nothing can be drawn ({SDL_GetError()}). Check the display's driver.") : renderer;
        mFont = font;
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        for (int i = 0; i < mIndices.Length; i++)
        {
            mIndices[i] = i / 6 * 4 + twoTriangles[i % 6];
        }
    }

    /// <summary>Without a GPU every pixel costs, so each quad is drawn in the cheapest way that gives its picture.</summary>
    private enum Shading
    {
        Opaque,
        Translucent,

        /// <summary>Each pixel of the picture covers whole pixels of the window.</summary>
        Nearest,

        /// <summary>Window pixels that straddle two of the picture's are blended.</summary>
        PixelArt,
        Smooth,
    }

    public void Clear(Color color)
    {
        SDL_SetRenderClipRect(mRenderer, null);
        SDL_SetRenderDrawColorFloat(mRenderer, color.R, color.G, color.B, 1f);
        SDL_RenderClear(mRenderer);
    }

    public void SetClip(Rect area)
    {
        Flush();
        mClip = area;
        SDL_Rect clip = area.ToSdl();
        SDL_SetRenderClipRect(mRenderer, &clip);
    }

    public void Fill(in Quad quad, Color topLeft, Color topRight, Color bottomRight, Color bottomLeft)
    {
        if (!IsInClip(quad))
        {
            return;
        }

        bool opaque = MathF.Min(MathF.Min(topLeft.A, topRight.A), MathF.Min(bottomRight.A, bottomLeft.A)) >= 1f;
        Span<SDL_Vertex> corners = Add(null, opaque ? Shading.Opaque : Shading.Translucent, quad, default, topLeft);
        (corners[1].color, corners[2].color, corners[3].color) = (topRight.ToSdl(), bottomRight.ToSdl(), bottomLeft.ToSdl());
    }

    public void DrawSprite(Sprite sprite, Rect part, in Quad quad, Color tint)
    {
        if (!mSheets.TryGetValue(sprite.Sheet, out SheetTexture? texture))
        {
            mSheets[sprite.Sheet] = texture = new SheetTexture(mRenderer, sprite.Sheet);
        }

        if (texture.Handle is not null && IsInClip(quad))
        {
            Shading shading = IsWholeMultiple(quad, part) ? Shading.Nearest : Shading.PixelArt;
            Add(texture.Handle, shading, quad, texture.Locate(sprite.Index, part), tint);
        }
    }

    public void DrawGlyph(int codePoint, int pixelSize, in Matrix3x2 glyphToPixels, Color tint)
    {
        mGlyphs ??= new GlyphAtlas(mRenderer, mFont, Flush);
        var (source, box) = mGlyphs.Get(codePoint, pixelSize);
        var quad = Quad.Place(box.X, box.Y, box.Max.X, box.Max.Y, glyphToPixels);
        if (box.Width > 0f && IsInClip(quad))
        {
            Add(mGlyphs.Handle, Shading.Smooth, quad, source, tint);
        }
    }

    public void Flush()
    {
        if (mQuads == 0)
        {
            return;
        }

        ApplyShading();
        fixed (SDL_Vertex* vertices = mVertices)
        fixed (int* indices = mIndices)
        {
            SDL_RenderGeometry(mRenderer, mTexture, vertices, mQuads * 4, indices, mQuads * 6);
        }

        mQuads = 0;
    }

    public void Present() => SDL_RenderPresent(mRenderer);

    public byte[] CapturePng(Rect area)
    {
        SDL_Rect region = area.ToSdl();
        SDL_Surface* pixels = SDL_RenderReadPixels(mRenderer, &region);
        SDL_Surface* opaque = SDL_ConvertSurface(pixels, SDL_PixelFormat.SDL_PIXELFORMAT_RGB24);
        SDL_IOStream* memory = SDL_IOFromDynamicMem();
        try
        {
            byte[] png = SDL_SavePNG_IO(opaque, memory, false) ? new byte[SDL_GetIOSize(memory)] : throw new IOException(SDL_GetError());
            SDL_SeekIO(memory, 0, SDL_IOWhence.SDL_IO_SEEK_SET);
            fixed (byte* bytes = png)
            {
                SDL_ReadIO(memory, (nint)bytes, (nuint)png.Length);
            }

            return png;
        }
        finally
        {
            SDL_CloseIO(memory);
            SDL_DestroySurface(opaque);
            SDL_DestroySurface(pixels);
        }
    }

    public void Release(SpriteSheet sheet)
    {
        if (mSheets.Remove(sheet, out SheetTexture? texture))
        {
            texture.Dispose();
        }
    }

    /// <summary>The textures go with the renderer.</summary>
    public void Dispose()
    {
        SDL_DestroyRenderer(mRenderer);
        SDL_DestroySurface(mOffscreen);
    }

    private static bool IsWholeMultiple(in Quad quad, Rect part) =>
        quad.IsUpright && quad.Bounds.Width % part.Width == 0f && quad.Bounds.Height % part.Height == 0f;

    private bool IsInClip(in Quad quad) => quad.Bounds.Overlaps(mClip);

    private void ApplyShading() => _ = mShading switch
    {
        Shading.Opaque => SDL_SetRenderDrawBlendMode(mRenderer, SDL_BlendMode.SDL_BLENDMODE_NONE),
        Shading.Translucent => SDL_SetRenderDrawBlendMode(mRenderer, SDL_BlendMode.SDL_BLENDMODE_BLEND),
        Shading.Nearest => SDL_SetTextureScaleMode(mTexture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST),
        Shading.PixelArt => SDL_SetTextureScaleMode(mTexture, SDL_ScaleMode.SDL_SCALEMODE_PIXELART),
        _ => SDL_SetTextureScaleMode(mTexture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR),
    };

    private Span<SDL_Vertex> Add(SDL_Texture* texture, Shading shading, in Quad quad, Rect source, Color tint)
    {
        if (texture != mTexture || shading != mShading || mQuads == BATCH_QUADS)
        {
            Flush();
            mTexture = texture;
            mShading = shading;
        }

        Vector2 size = texture is null ? Vector2.One : new Vector2(texture->w, texture->h);
        Vector2 min = source.Min / size, max = source.Max / size;
        SDL_FColor color = tint.ToSdl();
        Span<SDL_Vertex> corners = mVertices.AsSpan(mQuads++ * 4, 4);
        corners[0] = Vertex(quad.TopLeft, min.X, min.Y);
        corners[1] = Vertex(quad.TopRight, max.X, min.Y);
        corners[2] = Vertex(quad.BottomRight, max.X, max.Y);
        corners[3] = Vertex(quad.BottomLeft, min.X, max.Y);
        return corners;

        SDL_Vertex Vertex(Vector2 at, float u, float v) => new() { position = new() { x = at.X, y = at.Y }, color = color, tex_coord = new() { x = u, y = v } };
    }
}
