using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>The glyphs of platform text at the sizes they have on screen, packed in rows into one texture.</summary>
/// <param name="beforeReset">Draws what still relies on the glyphs, when the texture is full and starts afresh.</param>
internal sealed unsafe class GlyphAtlas(SDL_Renderer* renderer, SystemFont font, Action beforeReset)
{
    private const int FIRST_SIZE = 512, LAST_SIZE = 2048;

    /// <summary>Thin strokes that straddle two pixels come out grey; firming the coverage makes them stand beside the pixel fonts.</summary>
    private const float FAINTEST = 20f, CONTRAST = 1.7f;

    private readonly Dictionary<(int CodePoint, int PixelSize), (Rect Source, Rect Box)> mGlyphs = [];
    private int mX, mY, mRowHeight;

    /// <summary>Small at first, and replaced by a larger one each time it is full.</summary>
    public SDL_Texture* Handle { get; private set; } = Textures.Create(renderer, FIRST_SIZE, FIRST_SIZE);

    private int Size => Handle->w;

    /// <summary>Where a glyph lies in the texture, and the box it fills around the pen.</summary>
    public (Rect Source, Rect Box) Get(int codePoint, int pixelSize)
    {
        if (!mGlyphs.TryGetValue((codePoint, pixelSize), out var glyph))
        {
            mGlyphs[(codePoint, pixelSize)] = glyph = Add(codePoint, pixelSize);
        }

        return glyph;
    }

    private (Rect Source, Rect Box) Add(int codePoint, int pixelSize)
    {
        var (coverage, box) = font.Rasterize(codePoint, pixelSize);

        // A clear pixel all round keeps the neighbours out when the glyph is stretched.
        int width = (int)box.Width + 2, height = (int)box.Height + 2;
        if (coverage.Length == 0 || width > FIRST_SIZE || height > FIRST_SIZE)
        {
            return default;
        }

        uint[] pixels = new uint[width * height];
        Array.Fill(pixels, 0x00FFFFFFu);
        for (int i = 0; i < coverage.Length; i++)
        {
            pixels[(i / (width - 2) + 1) * width + i % (width - 2) + 1] |= (uint)Math.Clamp((coverage[i] - FAINTEST) * CONTRAST, 0f, 255f) << 24;
        }

        SDL_Rect place = Reserve(width, height);
        fixed (uint* data = pixels)
        {
            SDL_UpdateTexture(Handle, &place, (nint)data, width * sizeof(uint));
        }

        return (box with { X = place.x + 1, Y = place.y + 1 }, box);
    }

    private SDL_Rect Reserve(int width, int height)
    {
        if (mX + width > Size)
        {
            (mX, mY, mRowHeight) = (0, mY + mRowHeight, 0);
        }

        if (mY + height > Size)
        {
            StartAfresh();
        }

        mRowHeight = Math.Max(mRowHeight, height);
        mX += width;
        return new SDL_Rect { x = mX - width, y = mY, w = width, h = height };
    }

    private void StartAfresh()
    {
        beforeReset();
        mGlyphs.Clear();
        (mX, mY, mRowHeight) = (0, 0, 0);
        if (Size < LAST_SIZE && Textures.Create(renderer, Size * 2, Size * 2) is var larger && larger is not null)
        {
            SDL_DestroyTexture(Handle);
            Handle = larger;
        }
    }
}
