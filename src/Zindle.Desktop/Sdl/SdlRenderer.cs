using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>Turns the engine's fills, sprites and glyphs into quads for SDL.</summary>
public sealed unsafe class SdlRenderer : IRenderer, IDisposable
{
    /// <summary>Set to 1, every frame is drawn whole: a way out for a player whose picture looks wrong.</summary>
    public const string DRAW_WHOLE_FRAMES = "ZINDLE_DRAW_WHOLE_FRAMES";

    private readonly SDL_Renderer* mRenderer;
    private readonly SDL_Surface* mOffscreen;
    private readonly SystemFont mFont;
    private readonly Dictionary<SpriteSheet, SheetTexture> mSheets = [];
    private readonly FrameDrawer mFrame;

    /// <summary>SDL's own software renderer puts corners on whole pixels, so a quad that is cut would shift.</summary>
    private readonly bool mIsSoftware;

    /// <summary>
    /// Where the pixels are drawn on the processor, each costs, and only what changes is drawn again where the system says
    /// what the picture holds when a frame starts. A GPU draws the whole frame for next to nothing.
    /// </summary>
    private readonly IPresenter mPresenter;
    private GlyphAtlas? mGlyphs;
    private Vector2 mSize;

    /// <summary>Draws into a window: with the GPU if there is one, and otherwise in software.</summary>
    public SdlRenderer(SdlWindow window, SystemFont font)
        : this(SDL_CreateRenderer(window.Handle, (byte*)null), null, font, Presenters.ForWindow)
    {
    }

    /// <summary>Draws into memory, which needs no display.</summary>
    public SdlRenderer(int width, int height, SystemFont font)
        : this(width, height, font, Presenters.ForMemory)
    {
    }

    /// <summary>Draws into memory, and puts the frames wherever a presenter of its own does.</summary>
    internal SdlRenderer(int width, int height, SystemFont font, PresenterFor presenter)
        : this(SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888), font, presenter)
    {
    }

    private SdlRenderer(SDL_Surface* surface, SystemFont font, PresenterFor presenter)
        : this(SDL_CreateSoftwareRenderer(surface), surface, font, presenter)
    {
    }

    private SdlRenderer(SDL_Renderer* renderer, SDL_Surface* surface, SystemFont font, PresenterFor presenter)
    {
        mRenderer = renderer is null ? throw new StartupException($"nothing can be drawn ({SDL_GetError()}). Check the display's driver.") : renderer;
        mOffscreen = surface;
        mFont = font;
        mIsSoftware = SDL_GetRendererName(mRenderer) == "software";
        mFrame = new FrameDrawer(mRenderer);
        mPresenter = presenter(mRenderer, surface);
    }

    /// <summary>
    /// Whether the frame drawn last went over an earlier one, and only where the two differ; false where it was drawn whole.
    /// </summary>
    public bool DrewOnlyChanges => mFrame.DrewOnlyChanges;

    /// <summary>The areas of the picture that this frame has drawn in so far.</summary>
    internal IReadOnlyList<Rect> DrawnAreas => mFrame.DrawnAreas;

    /// <summary>SDL's renderer, which something else may draw with too, over the frame.</summary>
    internal SDL_Renderer* Handle => mRenderer;

    /// <summary>Draws the next frame whole, as when the window may have lost what it kept.</summary>
    public void DrawWholeNextFrame() => mFrame.DrawWholeNextFrame();

    /// <summary>Starts a frame.</summary>
    public void Clear(Color color)
    {
        int width, height;
        SDL_GetRenderOutputSize(mRenderer, &width, &height);
        if (mSize != new Vector2(width, height))
        {
            mSize = new Vector2(width, height);
            mPresenter.Restart();
        }

        mFrame.Begin(mSize, (color with { A = 1f }).ToSdl(), mPresenter.BufferAge);
    }

    public void SetClip(Rect area) => mFrame.Clip = area;

    public void Fill(in Quad quad, Color topLeft, Color topRight, Color bottomRight, Color bottomLeft)
    {
        bool opaque = topLeft.A >= 1f && topRight.A >= 1f && bottomRight.A >= 1f && bottomLeft.A >= 1f;
        bool isUpright = quad.IsUpright && quad.BottomRight == new Vector2(quad.TopRight.X, quad.BottomLeft.Y);
        mFrame.Add(new Look(0, opaque ? Shading.Opaque : Shading.Translucent), quad.Bounds,
        [
            Vertex(quad.TopLeft, topLeft.ToSdl()),
            Vertex(quad.TopRight, topRight.ToSdl()),
            Vertex(quad.BottomRight, bottomRight.ToSdl()),
            Vertex(quad.BottomLeft, bottomLeft.ToSdl()),
        ], isPlain: isUpright && topLeft == topRight && topLeft == bottomRight && topLeft == bottomLeft, covers: isUpright && opaque);
    }

    public void DrawSprite(Sprite sprite, Rect part, in Quad quad, Color tint)
    {
        if (!mSheets.TryGetValue(sprite.Sheet, out SheetTexture? texture))
        {
            mSheets[sprite.Sheet] = texture = new SheetTexture(mRenderer, sprite.Sheet);
            DrawWholeNextFrame();
        }

        if (texture.Handle is null)
        {
            return;
        }

        // Scenery is half sky, which costs as much to draw as anything else. One clear row stays for the edge to blend with.
        float skipped = mIsSoftware ? 0f : Math.Clamp(texture.ClearRows(sprite.Index) - 1 - part.Y, 0f, part.Height);
        Shading shading = IsWholeMultiple(quad, part) ? Shading.Nearest : Shading.PixelArt;
        Rect source = texture.Locate(sprite.Index, part with { Y = part.Y + skipped, Height = part.Height - skipped });
        Add(texture.Handle, shading, skipped > 0f ? quad.WithoutTop(skipped / part.Height) : quad, source, tint);
    }

    public void DrawGlyph(
        int codePoint, int pixelSize, ReadOnlySpan<GlyphLayer> layers, ReadOnlySpan<Strike> strikes, in Matrix3x2 glyphToPixels, Color tint)
    {
        mGlyphs ??= new GlyphAtlas(mRenderer, mFont, () =>
        {
            Flush();
            DrawWholeNextFrame();
        });
        var (source, box) = mGlyphs.Get(codePoint, pixelSize, layers, strikes);
        if (box.Width > 0f)
        {
            Add(mGlyphs.Handle, Shading.Smooth, Quad.Place(box.X, box.Y, box.Max.X, box.Max.Y, glyphToPixels), source, tint);
        }
    }

    /// <summary>Draws a glyph in one colour, thickened all round by a spread.</summary>
    public void DrawGlyph(int codePoint, int pixelSize, int spread, ReadOnlySpan<Strike> strikes, in Matrix3x2 glyphToPixels, Color tint) =>
        DrawGlyph(codePoint, pixelSize, [new GlyphLayer(spread, strikes.Length, Color.White)], strikes, glyphToPixels, tint);

    public void Flush() => mFrame.Flush();

    public void Present() => mPresenter.Present(mFrame.DrawnAreas);

    public byte[] CapturePng(Rect area) => CapturePng(mRenderer, area);

    /// <summary>An area of what a renderer has drawn, as a PNG file's bytes.</summary>
    internal static byte[] CapturePng(SDL_Renderer* renderer, Rect area)
    {
        SDL_Rect region = area.ToSdl();
        SDL_Surface* pixels = SDL_RenderReadPixels(renderer, &region);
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
            Flush();
            texture.Dispose();
            DrawWholeNextFrame();
        }
    }

    /// <summary>The textures go with the renderer.</summary>
    public void Dispose()
    {
        SDL_DestroyRenderer(mRenderer);
        SDL_DestroySurface(mOffscreen);
    }

    private static bool IsWholeMultiple(in Quad quad, Rect part) =>
        quad.IsUpright && quad.Bounds.Size is var size && size.X % part.Width == 0f && size.Y % part.Height == 0f;

    private static SDL_Vertex Vertex(Vector2 at, SDL_FColor color, float u = 0f, float v = 0f) =>
        new() { position = new() { x = at.X, y = at.Y }, color = color, tex_coord = new() { x = u, y = v } };

    private void Add(SDL_Texture* texture, Shading shading, in Quad quad, Rect source, Color tint)
    {
        var size = new Vector2(texture->w, texture->h);
        Vector2 min = source.Min / size, max = source.Max / size;
        SDL_FColor color = tint.ToSdl();
        mFrame.Add(new Look((nint)texture, shading), quad.Bounds,
        [
            Vertex(quad.TopLeft, color, min.X, min.Y),
            Vertex(quad.TopRight, color, max.X, min.Y),
            Vertex(quad.BottomRight, color, max.X, max.Y),
            Vertex(quad.BottomLeft, color, min.X, max.Y),
        ]);
    }
}
