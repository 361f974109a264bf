using static StbTrueTypeSharp.StbTrueType;

namespace Zindle.Desktop;

/// <summary>
/// Glyphs of a font drawn in square dots, sixteen to the em, made smaller than that grid. Cut straight at such a size, a
/// dot falls across pixels and the glyph blurs: the gap in a 5 fills, so that it reads as 6, and a percent sign as 96.
/// So the glyph is cut on its grid, shifted so that its dots blur least, and its columns and rows are then gathered in
/// runs down to the size asked for. The runs join lines that are alike, where little is lost, and keep apart the
/// strokes and gaps that tell one glyph from another.
/// </summary>
internal static unsafe class DotGlyph
{
    /// <summary>The size at which a dot is a pixel.</summary>
    public const int GRID = 16;

    /// <summary>How many shifts within a pixel are tried, across and then down.</summary>
    private const int SHIFTS = 8;

    /// <summary>Coverage this faint or fainter is left out of the glyph's box.</summary>
    private const byte FAINT = 40;

    /// <summary>What a run longer than its share of the lines costs for each line more, in a full pixel's worth of change.</summary>
    private const float LONG_RUN = 4f * byte.MaxValue;

    /// <summary>A glyph's coverage, row by row, and the box it fills around the pen (y down); null where it has curves.</summary>
    public static (byte[] Coverage, Rect Box)? TryMake(stbtt_fontinfo face, int codePoint, int pixelSize)
    {
        if (!IsDrawnInDots(face, codePoint))
        {
            return null;
        }

        float scale = stbtt_ScaleForMappingEmToPixels(face, GRID);
        var (dots, left, top, width) = Cut(face, codePoint, scale, SharpestShift(face, codePoint, scale));
        if (Ink(dots, width) is not var (inkLeft, inkTop, inkRight, inkBottom))
        {
            return null;
        }

        // About its middle, the ink narrows to whole pixels, so that the gap between letters stays, and grows to whole
        // pixels in height, where lines have room to spare, so that it keeps as many rows as it can.
        float ratio = pixelSize / (float)GRID;
        int inkWidth = inkRight - inkLeft, inkHeight = inkBottom - inkTop;
        int boxWidth = Math.Max(1, (int)(inkWidth * ratio)), boxHeight = Math.Min(inkHeight, (int)MathF.Ceiling(inkHeight * ratio));
        int boxLeft = Nearest((left + inkLeft + inkWidth / 2f) * ratio - boxWidth / 2f);
        int boxTop = Nearest((top + inkTop + inkHeight / 2f) * ratio - boxHeight / 2f);
        float[] ink = new float[inkWidth * inkHeight];
        for (int i = 0; i < ink.Length; i++)
        {
            ink[i] = dots[(inkTop + i / inkWidth) * width + inkLeft + i % inkWidth];
        }

        float[] gathered = Gather(Gather(ink, inkWidth, inkHeight, boxWidth, columns: true), boxWidth, inkHeight, boxHeight, columns: false);
        byte[] coverage = new byte[gathered.Length];
        for (int i = 0; i < coverage.Length; i++)
        {
            coverage[i] = (byte)MathF.Round(gathered[i]);
        }

        return (coverage, new Rect(boxLeft, boxTop, boxWidth, boxHeight));
    }

    private static int Nearest(float value) => (int)MathF.Floor(value + 0.5f);

    /// <summary>Whether the outline is made of straight edges only, as dots are.</summary>
    private static bool IsDrawnInDots(stbtt_fontinfo face, int codePoint)
    {
        stbtt_vertex* vertices = null;
        int count = stbtt_GetCodepointShape(face, codePoint, &vertices);
        try
        {
            for (int i = 0; i < count; i++)
            {
                if (vertices[i].type is not (STBTT_vmove or STBTT_vline))
                {
                    return false;
                }
            }

            return count > 0;
        }
        finally
        {
            stbtt_FreeShape(face, vertices);
        }
    }

    /// <summary>The shift within a pixel at which the dots lie most nearly on whole pixels, found across and then down.</summary>
    private static (float X, float Y) SharpestShift(stbtt_fontinfo face, int codePoint, float scale)
    {
        (float X, float Y) shift = default;
        for (int axis = 0; axis < 2; axis++)
        {
            (float X, float Y) sharpest = shift;
            float leastBlur = float.PositiveInfinity;
            for (int step = 0; step < SHIFTS; step++)
            {
                (float X, float Y) trial = axis == 0 ? (step / (float)SHIFTS, 0f) : (shift.X, step / (float)SHIFTS);
                float blur = 0f;
                foreach (byte dot in Cut(face, codePoint, scale, trial).Dots)
                {
                    blur += Math.Min(dot, byte.MaxValue - dot);
                }

                if (blur < leastBlur)
                {
                    (leastBlur, sharpest) = (blur, trial);
                }
            }

            shift = sharpest;
        }

        return shift;
    }

    private static (byte[] Dots, int Left, int Top, int Width) Cut(stbtt_fontinfo face, int codePoint, float scale, (float X, float Y) shift)
    {
        int left, top, right, bottom;
        stbtt_GetCodepointBitmapBoxSubpixel(face, codePoint, scale, scale, shift.X, shift.Y, &left, &top, &right, &bottom);
        int width = Math.Max(0, right - left), height = Math.Max(0, bottom - top);
        byte[] dots = new byte[width * height];
        if (dots.Length > 0)
        {
            fixed (byte* pixels = dots)
            {
                stbtt_MakeCodepointBitmapSubpixel(face, pixels, width, height, width, scale, scale, shift.X, shift.Y, codePoint);
            }
        }

        return (dots, left, top, width);
    }

    /// <summary>The box of the pixels that show, its right and bottom edges outside it.</summary>
    private static (int Left, int Top, int Right, int Bottom)? Ink(byte[] dots, int width)
    {
        (int left, int top, int right, int bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (int i = 0; i < dots.Length; i++)
        {
            if (dots[i] > FAINT)
            {
                (left, right) = (Math.Min(left, i % width), Math.Max(right, i % width + 1));
                (top, bottom) = (Math.Min(top, i / width), Math.Max(bottom, i / width + 1));
            }
        }

        return right < 0 ? null : (left, top, right, bottom);
    }

    /// <summary>
    /// Joins a picture's columns, or its rows, into fewer, each the mean of a run of neighbours. The runs are chosen
    /// together, so that the least of the picture differs from its run's mean, and none is much longer than its share.
    /// </summary>
    private static float[] Gather(float[] picture, int width, int height, int lines, bool columns)
    {
        int count = columns ? width : height, length = columns ? height : width;
        lines = Math.Min(lines, count);
        int share = (count + lines - 1) / lines, longest = share + 1;

        // least[i, j]: the least change that joins the first i lines into j; run[i, j]: the length of the last run.
        var least = new float[count + 1, lines + 1];
        var run = new int[count + 1, lines + 1];
        for (int i = 0; i <= count; i++)
        {
            for (int j = 0; j <= lines; j++)
            {
                least[i, j] = float.PositiveInfinity;
            }
        }

        least[0, 0] = 0f;
        for (int i = 1; i <= count; i++)
        {
            for (int j = 1; j <= Math.Min(i, lines); j++)
            {
                for (int size = 1; size <= Math.Min(longest, i); size++)
                {
                    float change = least[i - size, j - 1] + LONG_RUN * Math.Max(0, size - share);
                    for (int along = 0; along < length && change < least[i, j]; along++)
                    {
                        float mean = Mean(i - size, size, along);
                        for (int line = i - size; line < i; line++)
                        {
                            change += MathF.Abs(At(line, along) - mean);
                        }
                    }

                    if (change < least[i, j])
                    {
                        (least[i, j], run[i, j]) = (change, size);
                    }
                }
            }
        }

        int gatheredWidth = columns ? lines : width;
        float[] gathered = new float[gatheredWidth * (columns ? height : lines)];
        for (int i = count, j = lines; j > 0; i -= run[i, j], j--)
        {
            for (int along = 0; along < length; along++)
            {
                gathered[columns ? along * gatheredWidth + j - 1 : (j - 1) * gatheredWidth + along] = Mean(i - run[i, j], run[i, j], along);
            }
        }

        return gathered;

        float At(int line, int along) => columns ? picture[along * width + line] : picture[line * width + along];

        float Mean(int first, int size, int along)
        {
            float sum = 0f;
            for (int line = first; line < first + size; line++)
            {
                sum += At(line, along);
            }

            return sum / size;
        }
    }
}
