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

    private readonly Dictionary<(int CodePoint, int PixelSize, int Style), (Rect Source, Rect Box)> mGlyphs = [];

    /// <summary>Each set of layers and strikes that glyphs have been asked for; a glyph's key holds the number of its set.</summary>
    private readonly List<(GlyphLayer[] Layers, Strike[] Strikes)> mStyles = [];
    private int mX, mY, mRowHeight;

    /// <summary>
    /// Room to paint a glyph in, kept for the next one: a large glyph in layers, as in the logo, would otherwise leave a
    /// large heap of garbage for each letter.
    /// </summary>
    private byte[] mCovered = [], mSpreadInk = [];
    private uint[] mPixels = [];
    private float[] mPremultiplied = [];

    /// <summary>Small at first, and replaced by a larger one each time it is full.</summary>
    public SDL_Texture* Handle { get; private set; } = Textures.Create(renderer, FIRST_SIZE, FIRST_SIZE);

    private int Size => Handle is null ? 0 : Handle->w;

    /// <summary>Where a glyph lies in the texture, and the box it fills around the pen.</summary>
    public (Rect Source, Rect Box) Get(int codePoint, int pixelSize, ReadOnlySpan<GlyphLayer> layers, ReadOnlySpan<Strike> strikes)
    {
        int style = Style(layers, strikes);
        if (!mGlyphs.TryGetValue((codePoint, pixelSize, style), out var glyph))
        {
            mGlyphs[(codePoint, pixelSize, style)] = glyph = Add(codePoint, pixelSize, mStyles[style].Layers, mStyles[style].Strikes);
        }

        return glyph;
    }

    /// <summary>
    /// How much of each pixel of a box a layer covers: the glyph laid over itself once for each of the ways in which it is
    /// spread, and that once for each strike, as blending would lay one over another.
    /// </summary>
    /// <param name="origin">Where in the box the ink's top left lies when it is struck at no offset.</param>
    private Span<byte> Cover(byte[] coverage, int inkWidth, int width, int height, int spread, ReadOnlySpan<Strike> strikes, Strike origin)
    {
        Span<byte> covered = Scratch(ref mCovered, width * height);
        int boxWidth = inkWidth + 2 * spread, boxHeight = coverage.Length / inkWidth + 2 * spread;
        Span<byte> spreadInk = Scratch(ref mSpreadInk, boxWidth * boxHeight);
        for (int i = 0; i < coverage.Length; i++)
        {
            uint ink = (uint)Math.Clamp((coverage[i] - FAINTEST) * CONTRAST, 0f, 255f);
            for (int copy = 0; ink > 0 && copy < (spread > 0 ? 9 : 1); copy++)
            {
                ref byte alpha = ref spreadInk[(i / inkWidth + copy / 3 * spread) * boxWidth + i % inkWidth + copy % 3 * spread];
                alpha = Over(ink, alpha);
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
                ref byte alpha = ref covered[(i / boxWidth + origin.Y + strike.Y - spread) * width + i % boxWidth + origin.X + strike.X - spread];
                alpha = Over(spreadInk[i], alpha);
            }
        }

        return covered;
    }

    /// <summary>The layers of a glyph, each over the last, with straight alpha; a glyph of one layer is in its colour.</summary>
    private Span<uint> Paint(byte[] coverage, int inkWidth, int width, int height, ReadOnlySpan<GlyphLayer> layers, ReadOnlySpan<Strike> strikes, Strike origin)
    {
        Span<uint> pixels = Scratch(ref mPixels, width * height);
        Span<float> premultiplied = Scratch(ref mPremultiplied, width * height * 3);
        foreach (GlyphLayer layer in layers)
        {
            Span<byte> covered = Cover(coverage, inkWidth, width, height, layer.Spread, strikes[..layer.Strikes], origin);
            strikes = strikes[layer.Strikes..];
            ReadOnlySpan<float> colour = [layer.Color.R, layer.Color.G, layer.Color.B];
            for (int i = 0; i < pixels.Length; i++)
            {
                uint ink = covered[i];
                for (int channel = 0; ink > 0 && channel < 3; channel++)
                {
                    ref float value = ref premultiplied[i * 3 + channel];
                    value = colour[channel] * ink + value * (255 - ink) / 255f;
                }

                pixels[i] = Over(ink, pixels[i]);
            }
        }

        // A clear pixel takes the colour of the lowest layer, which is what shows beside it when the glyph is stretched.
        Color clear = layers[0].Color;
        for (int i = 0; i < pixels.Length; i++)
        {
            uint alpha = pixels[i];
            ReadOnlySpan<float> rgb = alpha > 0 ? premultiplied.Slice(i * 3, 3) : [clear.R * 255f, clear.G * 255f, clear.B * 255f];
            float unmultiply = alpha > 0 ? 255f / alpha : 1f;
            pixels[i] = alpha << 24 | Channel(rgb[2], unmultiply) << 16 | Channel(rgb[1], unmultiply) << 8 | Channel(rgb[0], unmultiply);
        }

        return pixels;
    }

    /// <summary>The first so many items of a scratch array, cleared, which grows to hold them where it must.</summary>
    private static Span<T> Scratch<T>(ref T[] array, int length)
    {
        if (array.Length < length)
        {
            array = new T[length];
        }

        Span<T> items = array.AsSpan(0, length);
        items.Clear();
        return items;
    }

    private static uint Channel(float value, float scale) => (uint)Math.Clamp(MathF.Round(value * scale), 0f, 255f);

    private static byte Over(uint ink, uint under) => (byte)(ink + under * (255 - ink) / 255);

    private int Style(ReadOnlySpan<GlyphLayer> layers, ReadOnlySpan<Strike> strikes)
    {
        for (int style = 0; style < mStyles.Count; style++)
        {
            if (layers.SequenceEqual(mStyles[style].Layers) && strikes.SequenceEqual(mStyles[style].Strikes))
            {
                return style;
            }
        }

        mStyles.Add((layers.ToArray(), strikes.ToArray()));
        return mStyles.Count - 1;
    }

    private (Rect Source, Rect Box) Add(int codePoint, int pixelSize, GlyphLayer[] layers, Strike[] strikes)
    {
        var (coverage, ink) = font.Rasterize(codePoint, pixelSize);

        // The box holds every layer's strikes, each spread by its own layer's spread.
        int left = int.MaxValue, right = int.MinValue, top = int.MaxValue, bottom = int.MinValue;
        for (int layer = 0, first = 0; layer < layers.Length; first += layers[layer++].Strikes)
        {
            foreach (Strike strike in strikes.AsSpan(first, layers[layer].Strikes))
            {
                int spread = layers[layer].Spread;
                (left, right) = (Math.Min(left, strike.X - spread), Math.Max(right, strike.X + spread));
                (top, bottom) = (Math.Min(top, strike.Y - spread), Math.Max(bottom, strike.Y + spread));
            }
        }

        if (coverage.Length == 0 || strikes.Length == 0)
        {
            return default;
        }

        var box = new Rect(ink.X + left, ink.Y + top, ink.Width + right - left, ink.Height + bottom - top);

        // A clear pixel all round keeps the neighbours out when the glyph is stretched.
        int width = (int)box.Width + 2, height = (int)box.Height + 2;
        if (Reserve(width, height) is not { } place)
        {
            return default;
        }

        fixed (uint* pixels = Paint(coverage, (int)ink.Width, width, height, layers, strikes, new Strike(1 - left, 1 - top)))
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
