using static StbTrueTypeSharp.StbTrueType;

namespace Zindle.Desktop;

/// <summary>
/// Glyphs of a font drawn in square dots, sixteen to the em, made smaller than that grid. Cut straight at such a size, a
/// dot falls across pixels and the glyph blurs: the gap in a 5 fills, so that it reads as 6, and a percent sign as 96.
/// So the glyph is cut on its grid, shifted so that its dots blur least, and its columns and rows are then gathered in
/// runs down to the size asked for. The runs join lines that are alike, where little is lost, and keep apart the
/// strokes and gaps that tell one glyph from another. What a slanting stroke passes close by, runs cannot keep apart from
/// it: a ring that stands on its own there, as a percent sign's do, gives way to the stroke, and where it has no room left
/// for its hole it becomes a solid dot.
/// </summary>
internal static unsafe class DotGlyph
{
    /// <summary>The size at which a dot is a pixel.</summary>
    public const int GRID = 16;

    /// <summary>How many shifts within a pixel are tried, across and then down.</summary>
    private const int SHIFTS = 8;

    /// <summary>Coverage this faint or fainter is left out of the glyph's box.</summary>
    private const byte FAINT = 40;

    /// <summary>Dots this strong or stronger are ink, where the glyph's holes and rings are found.</summary>
    private const float HALF = 128f;

    /// <summary>Pixels this strong or stronger show, where a ring is seen to meet the rest of its glyph.</summary>
    private const float SEEN = 64f;

    /// <summary>The pixels that a ring needs across and down to keep its hole clear of a neighbour: ink, hole, ink and a gap.</summary>
    private const float ROOM = 4f;

    private static readonly (int X, int Y)[] SIDES = [(1, 0), (-1, 0), (0, 1), (0, -1)];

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
        float[] ink = new float[inkWidth * inkHeight];
        for (int i = 0; i < ink.Length; i++)
        {
            ink[i] = dots[(inkTop + i / inkWidth) * width + inkLeft + i % inkWidth];
        }

        // A narrow glyph that is not one upright stroke, as a bracket or a 1 with its flag, keeps two columns: in one it
        // would be a bar like any other.
        int narrowest = IsUpright(ink, inkWidth) ? 1 : Math.Min(2, inkWidth);
        int boxWidth = Math.Max(narrowest, (int)(inkWidth * ratio)), boxHeight = Math.Min(inkHeight, (int)MathF.Ceiling(inkHeight * ratio));
        int boxLeft = Nearest((left + inkLeft + inkWidth / 2f) * ratio - boxWidth / 2f);
        int boxTop = Nearest((top + inkTop + inkHeight / 2f) * ratio - boxHeight / 2f);

        int[] columnRuns = Runs(ink, inkWidth, inkHeight, boxWidth, columns: true);
        int[] rowRuns = Runs(Join(ink, inkWidth, inkHeight, columnRuns, columns: true), boxWidth, inkHeight, boxHeight, columns: false);
        float[] Shrink(float[] picture) => Join(Join(picture, inkWidth, inkHeight, columnRuns, columns: true), boxWidth, inkHeight, rowRuns, columns: false);
        float[] gathered = Shrink(ink);
        foreach ((bool[] ring, bool roomy) in LoneRings(ink, inkWidth, inkHeight, ratio))
        {
            GiveWay(gathered, boxWidth, ring, roomy, ink, inkWidth, Shrink);
        }

        byte[] coverage = new byte[gathered.Length];
        for (int i = 0; i < coverage.Length; i++)
        {
            coverage[i] = (byte)MathF.Round(gathered[i]);
        }

        return (coverage, new Rect(boxLeft, boxTop, boxWidth, boxHeight));
    }

    private static int Nearest(float value) => (int)MathF.Floor(value + 0.5f);

    /// <summary>Whether every row of the ink shows the same columns, as a plain upright stroke does.</summary>
    private static bool IsUpright(float[] ink, int width)
    {
        ReadOnlySpan<float> first = ink.AsSpan(0, width);
        for (int row = width; row < ink.Length; row += width)
        {
            for (int column = 0; column < width; column++)
            {
                if (first[column] > FAINT != ink[row + column] > FAINT)
                {
                    return false;
                }
            }
        }

        return true;
    }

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
    /// How a picture's columns, or its rows, join into fewer, each a run of neighbours: the runs' lengths in order. The runs
    /// are chosen together, so that the least of the picture differs from its run's mean, and none is much longer than its
    /// share.
    /// </summary>
    private static int[] Runs(float[] picture, int width, int height, int lines, bool columns)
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
                        float mean = Mean(picture, width, columns, i - size, size, along);
                        for (int line = i - size; line < i; line++)
                        {
                            change += MathF.Abs(At(picture, width, columns, line, along) - mean);
                        }
                    }

                    if (change < least[i, j])
                    {
                        (least[i, j], run[i, j]) = (change, size);
                    }
                }
            }
        }

        int[] runs = new int[lines];
        for (int i = count, j = lines; j > 0; i -= run[i, j], j--)
        {
            runs[j - 1] = run[i, j];
        }

        return runs;
    }

    /// <summary>Joins a picture's columns, or its rows, each run into one line that is the run's mean.</summary>
    private static float[] Join(float[] picture, int width, int height, int[] runs, bool columns)
    {
        int length = columns ? height : width, gatheredWidth = columns ? runs.Length : width;
        float[] gathered = new float[gatheredWidth * (columns ? height : runs.Length)];
        for (int j = 0, first = 0; j < runs.Length; first += runs[j++])
        {
            for (int along = 0; along < length; along++)
            {
                gathered[columns ? along * gatheredWidth + j : j * gatheredWidth + along] = Mean(picture, width, columns, first, runs[j], along);
            }
        }

        return gathered;
    }

    private static float At(float[] picture, int width, bool columns, int line, int along) =>
        columns ? picture[along * width + line] : picture[line * width + along];

    private static float Mean(float[] picture, int width, bool columns, int first, int size, int along)
    {
        float sum = 0f;
        for (int line = first; line < first + size; line++)
        {
            sum += At(picture, width, columns, line, along);
        }

        return sum / size;
    }

    /// <summary>
    /// The rings that stand apart in a glyph, as a percent sign's do: each a hole wide enough to show at the size asked, with
    /// the dots round it, small beside the whole glyph, and met by the rest of it at one corner at most. Each is given as
    /// the dots that it and its hole cover.
    /// </summary>
    private static IEnumerable<(bool[] Ring, bool Roomy)> LoneRings(float[] ink, int width, int height, float ratio)
    {
        bool[] dot = Array.ConvertAll(ink, value => value >= HALF);
        bool[] seen = new bool[ink.Length];
        for (int start = 0; start < ink.Length; start++)
        {
            if (seen[start] || dot[start])
            {
                continue;
            }

            var (hole, closed) = Region(width, height, start, at => !dot[at], at => dot[at]);
            hole.ForEach(at => seen[at] = true);

            // The ring's box, its hole and a dot all round, is at most half the glyph's.
            int left = hole.Min(at => at % width) - 1, right = hole.Max(at => at % width) + 1;
            int top = hole.Min(at => at / width) - 1, bottom = hole.Max(at => at / width) + 1;
            int ringWidth = right - left + 1, ringHeight = bottom - top + 1;
            bool shows = (ringWidth - 2) * ratio >= 2f && (ringHeight - 2) * ratio >= 2f;
            bool small = ringWidth * ringHeight * 2 <= width * height;
            if (!closed || !shows || !small)
            {
                continue;
            }

            bool[] ring = new bool[ink.Length];
            foreach (int at in hole)
            {
                foreach ((int next, _) in Near(at, width, height))
                {
                    ring[next] |= next == at || dot[next];
                }
            }

            // Runs of columns and rows keep the ring apart from what a clear row or column parts it from, and so the ring
            // is left be unless the rest comes within a dot of its box, as a slanting stroke does.
            int meetings = 0;
            bool besides = false, slant = false;
            for (int at = 0; at < ink.Length; at++)
            {
                int x = at % width, y = at / width;
                slant |= dot[at] && !ring[at] && x >= left - 1 && x <= right + 1 && y >= top - 1 && y <= bottom + 1;
                if (!dot[at] || !ring[at])
                {
                    continue;
                }

                foreach ((int next, bool beside) in Near(at, width, height))
                {
                    if (dot[next] && !ring[next])
                    {
                        (meetings, besides) = (meetings + 1, besides || beside);
                    }
                }
            }

            if (slant && meetings <= 1 && !besides)
            {
                yield return (ring, ringWidth * ratio >= ROOM && ringHeight * ratio >= ROOM);
            }
        }
    }

    /// <summary>
    /// Where the gathering runs a lone ring side by side into the rest of the glyph, the ring gives way: its pixels next to
    /// the rest are left clear. A ring too small to keep its hole and a gap is then drawn as a solid dot, unless its hole
    /// still shows; a larger one that would lose its hole in giving way is left as the runs drew it.
    /// </summary>
    private static void GiveWay(float[] gathered, int boxWidth, bool[] ring, bool roomy, float[] ink, int inkWidth, Func<float[], float[]> shrink)
    {
        // The faint dots along the ring, blur between it and what lies next to it, are left out of both.
        int inkHeight = ink.Length / inkWidth, boxHeight = gathered.Length / boxWidth;
        float[] rest = new float[ink.Length], loop = new float[ink.Length], dot = new float[ink.Length];
        for (int at = 0; at < ink.Length; at++)
        {
            if (ring[at])
            {
                (loop[at], dot[at]) = (ink[at], byte.MaxValue);
            }
            else if (ink[at] >= HALF || !Near(at, inkWidth, inkHeight).Any(near => ring[near.At]))
            {
                rest[at] = ink[at];
            }
        }

        float[] others = shrink(rest), open = shrink(loop), solid = shrink(dot);
        bool[] clear = new bool[gathered.Length];
        bool runsIn = false;
        for (int at = 0; at < gathered.Length; at++)
        {
            clear[at] = true;
            foreach ((int next, bool beside) in Near(at, boxWidth, boxHeight))
            {
                bool meets = others[next] >= SEEN;
                clear[at] &= !meets;
                runsIn |= meets && beside && open[at] >= SEEN;
            }
        }

        if (!runsIn)
        {
            return;
        }

        float[] given = new float[gathered.Length];
        for (int at = 0; at < gathered.Length; at++)
        {
            given[at] = clear[at] ? Math.Max(open[at], others[at]) : others[at];
        }

        bool holeShows = HoleShows(given, solid, boxWidth, boxHeight);
        if (!holeShows && roomy)
        {
            return;
        }

        for (int at = 0; at < gathered.Length; at++)
        {
            if (solid[at] > 0f)
            {
                gathered[at] = holeShows ? given[at] : solid[at] >= HALF && clear[at] ? byte.MaxValue : others[at];
            }
        }
    }

    /// <summary>Whether dark pixels in the ring's place are closed in by it, so that they show as its hole.</summary>
    private static bool HoleShows(float[] picture, float[] place, int width, int height)
    {
        bool Dark(int at) => place[at] >= HALF && picture[at] < SEEN;
        for (int start = 0; start < picture.Length; start++)
        {
            if (Dark(start) && Region(width, height, start, Dark, at => place[at] >= HALF && picture[at] >= SEEN).Closed)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The pixels reached from the start side by side through those inside, and whether walls alone close them in, with
    /// nothing else next to them and the picture's edge nowhere near.
    /// </summary>
    private static (List<int> Pixels, bool Closed) Region(int width, int height, int start, Func<int, bool> inside, Func<int, bool> wall)
    {
        var pixels = new List<int> { start };
        var reached = new HashSet<int> { start };
        bool closed = true;
        for (int i = 0; i < pixels.Count; i++)
        {
            int x = pixels[i] % width, y = pixels[i] / width;
            foreach ((int dx, int dy) in SIDES)
            {
                int next = (y + dy) * width + x + dx;
                if (x + dx < 0 || y + dy < 0 || x + dx >= width || y + dy >= height)
                {
                    closed = false;
                }
                else if (inside(next))
                {
                    if (reached.Add(next))
                    {
                        pixels.Add(next);
                    }
                }
                else
                {
                    closed &= wall(next);
                }
            }
        }

        return (pixels, closed);
    }

    /// <summary>A pixel and its neighbours in the picture, each with whether it is beside the pixel rather than at a corner.</summary>
    private static IEnumerable<(int At, bool Beside)> Near(int at, int width, int height)
    {
        int x = at % width, y = at / width;
        for (int dy = -1; dy <= 1; dy++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                if (x + dx >= 0 && y + dy >= 0 && x + dx < width && y + dy < height)
                {
                    yield return ((y + dy) * width + x + dx, dx == 0 || dy == 0);
                }
            }
        }
    }
}
