using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>The glyphs of platform text at the sizes they have on screen, packed in rows into one texture.</summary>
/// <param name="beforeReset">Draws what still relies on the glyphs, when the texture is full and starts afresh.</param>
internal sealed unsafe class GlyphAtlas(SDL_Renderer* renderer, SystemFont font, Action beforeReset)
{
    private const int FIRST_SIZE = 640, LAST_SIZE = 4 * FIRST_SIZE;

    /// <summary>Thin strokes that straddle two pixels come out grey; firming the coverage makes them stand beside the pixel fonts.</summary>
    private const float FAINTEST = 20f, CONTRAST = 1.7f;

    private readonly Dictionary<(int CodePoint, int PixelSize, int Spread), (Rect Source, Rect Box)> mGlyphs = [];
    private int mX, mY, mRowHeight;

    /// <summary>Small at first, and replaced by a larger one each time it is full.</summary>
    public SDL_Texture* Handle { get; private set; } = Textures.Create(renderer, FIRST_SIZE, FIRST_SIZE);

    private int Size => Handle is null ? 0 : Handle->w;

    /// <summary>Where a glyph lies in the texture, and the box it fills around the pen.</summary>
    public (Rect Source, Rect Box) Get(int codePoint, int pixelSize, int spread)
    {
        if (!mGlyphs.TryGetValue((codePoint, pixelSize, spread), out var glyph))
        {
            mGlyphs[(codePoint, pixelSize, spread)] = glyph = Add(codePoint, pixelSize, spread);
        }

        return glyph;
    }

    /// <summary>A glyph in white, laid over itself once for each of the ways in which it is spread.</summary>
    private static uint[] Paint(byte[] coverage, int inkWidth, int width, int height, int spread)
    {
        const uint CLEAR_WHITE = 0x00FFFFFF;
        uint[] pixels = new uint[width * height];
        Array.Fill(pixels, CLEAR_WHITE);
        for (int i = 0; i < coverage.Length; i++)
        {
            uint ink = (uint)Math.Clamp((coverage[i] - FAINTEST) * CONTRAST, 0f, 255f);
            for (int copy = 0; ink > 0 && copy < (spread > 0 ? 9 : 1); copy++)
            {
                ref uint pixel = ref pixels[(i / inkWidth + 1 + copy / 3 * spread) * width + i % inkWidth + 1 + copy % 3 * spread];
                pixel = CLEAR_WHITE | (ink + (pixel >> 24) * (255 - ink) / 255) << 24;
            }
        }

        return pixels;
    }

    private (Rect Source, Rect Box) Add(int codePoint, int pixelSize, int spread)
    {
        var (coverage, ink) = font.Rasterize(codePoint, pixelSize);
        var box = new Rect(ink.X - spread, ink.Y - spread, ink.Width + 2 * spread, ink.Height + 2 * spread);

        // A clear pixel all round keeps the neighbours out when the glyph is stretched.
        int width = (int)box.Width + 2, height = (int)box.Height + 2;
        if (coverage.Length == 0 || Reserve(width, height) is not { } place)
        {
            return default;
        }

        fixed (uint* pixels = Paint(coverage, (int)ink.Width, width, height, spread))
        {
            SDL_UpdateTexture(Handle, &place, (nint)pixels, width * sizeof(uint));
        }

        return (box with { X = place.x + 1, Y = place.y + 1 }, box);
    }

    /// <summary>Null for a glyph that is larger than the texture.</summary>
    private SDL_Rect? Reserve(int width, int height)
    {
        if (mX + width > Size)
        {
            (mX, mY, mRowHeight) = (0, mY + mRowHeight, 0);
        }

        if (mY + height > Size || width > Size)
        {
            StartAfresh();
        }

        if (width > Size || height > Size)
        {
            return null;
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
