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

    private readonly Dictionary<(int CodePoint, int PixelSize, int Spread, int Strikes), (Rect Source, Rect Box)> mGlyphs = [];

    /// <summary>Each set of strikes that glyphs have been asked for; a glyph's key holds the number of its set.</summary>
    private readonly List<Strike[]> mStrikeSets = [];
    private int mX, mY, mRowHeight;

    /// <summary>Small at first, and replaced by a larger one each time it is full.</summary>
    public SDL_Texture* Handle { get; private set; } = Textures.Create(renderer, FIRST_SIZE, FIRST_SIZE);

    private int Size => Handle is null ? 0 : Handle->w;

    /// <summary>Where a glyph lies in the texture, and the box it fills around the pen.</summary>
    public (Rect Source, Rect Box) Get(int codePoint, int pixelSize, int spread, ReadOnlySpan<Strike> strikes)
    {
        int set = StrikeSet(strikes);
        if (!mGlyphs.TryGetValue((codePoint, pixelSize, spread, set), out var glyph))
        {
            mGlyphs[(codePoint, pixelSize, spread, set)] = glyph = Add(codePoint, pixelSize, spread, mStrikeSets[set]);
        }

        return glyph;
    }

    /// <summary>
    /// A glyph in white, laid over itself once for each of the ways in which it is spread, and that once for each strike, as
    /// blending would lay one over another.
    /// </summary>
    /// <param name="first">Where the first strike's box begins.</param>
    private static uint[] Paint(byte[] coverage, int inkWidth, int width, int height, int spread, Strike[] strikes, Strike first)
    {
        const uint CLEAR_WHITE = 0x00FFFFFF;
        uint[] pixels = new uint[width * height];
        Array.Fill(pixels, CLEAR_WHITE);
        int boxWidth = inkWidth + 2 * spread, boxHeight = coverage.Length / inkWidth + 2 * spread;
        byte[] spreadInk = strikes.Length == 1 ? [] : new byte[boxWidth * boxHeight];
        for (int i = 0; i < coverage.Length; i++)
        {
            uint ink = (uint)Math.Clamp((coverage[i] - FAINTEST) * CONTRAST, 0f, 255f);
            for (int copy = 0; ink > 0 && copy < (spread > 0 ? 9 : 1); copy++)
            {
                int x = i % inkWidth + copy % 3 * spread, y = i / inkWidth + copy / 3 * spread;
                if (spreadInk.Length > 0)
                {
                    ref byte alpha = ref spreadInk[y * boxWidth + x];
                    alpha = (byte)Over(ink, alpha);
                }
                else
                {
                    ref uint pixel = ref pixels[(y + first.Y + strikes[0].Y) * width + x + first.X + strikes[0].X];
                    pixel = CLEAR_WHITE | Over(ink, pixel >> 24) << 24;
                }
            }
        }

        for (int i = 0; i < spreadInk.Length; i++)
        {
            if (spreadInk[i] == 0)
            {
                continue;
            }

            foreach (Strike strike in strikes)
            {
                ref uint pixel = ref pixels[(i / boxWidth + first.Y + strike.Y) * width + i % boxWidth + first.X + strike.X];
                pixel = CLEAR_WHITE | Over(spreadInk[i], pixel >> 24) << 24;
            }
        }

        return pixels;

        static uint Over(uint ink, uint under) => ink + under * (255 - ink) / 255;
    }

    private int StrikeSet(ReadOnlySpan<Strike> strikes)
    {
        for (int set = 0; set < mStrikeSets.Count; set++)
        {
            if (strikes.SequenceEqual(mStrikeSets[set]))
            {
                return set;
            }
        }

        mStrikeSets.Add(strikes.ToArray());
        return mStrikeSets.Count - 1;
    }

    private (Rect Source, Rect Box) Add(int codePoint, int pixelSize, int spread, Strike[] strikes)
    {
        var (coverage, ink) = font.Rasterize(codePoint, pixelSize);
        int left = strikes.Length > 0 ? strikes.Min(strike => strike.X) : 0, right = strikes.Length > 0 ? strikes.Max(strike => strike.X) : 0;
        int top = strikes.Length > 0 ? strikes.Min(strike => strike.Y) : 0, bottom = strikes.Length > 0 ? strikes.Max(strike => strike.Y) : 0;
        var box = new Rect(ink.X - spread + left, ink.Y - spread + top, ink.Width + 2 * spread + right - left, ink.Height + 2 * spread + bottom - top);

        // A clear pixel all round keeps the neighbours out when the glyph is stretched.
        int width = (int)box.Width + 2, height = (int)box.Height + 2;
        if (coverage.Length == 0 || strikes.Length == 0 || Reserve(width, height) is not { } place)
        {
            return default;
        }

        fixed (uint* pixels = Paint(coverage, (int)ink.Width, width, height, spread, strikes, new Strike(1 - left, 1 - top)))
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
