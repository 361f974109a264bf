using Zindle.Tools.Art;

namespace Zindle.Tests.Tables;

/// <summary>
/// Figures must read at a glance: no digit may pass for another one, for the unknown-character mark or for O, no 7 for T, and
/// every digit but the 1 is as wide as the 8, since a narrower one leaves a wider gap at the font's fixed step and splits the number.
/// </summary>
internal static class FontChecks
{
    private const int DIGIT_DIFFERENCE = 4;
    private const int ZERO_FROM_O = 3;
    private const string DIGITS = "0123456789";

    /// <summary>
    /// Each font, and how far its digits must stand from the mark. Damage numbers are small and on the move: there a 7 that
    /// was four pixels off the mark was read as the mark.
    /// </summary>
    private static readonly (string Font, int FromMark)[] FONTS = [("font8x9", 5), ("font_7x9", DIGIT_DIFFERENCE), ("font_8x10", DIGIT_DIFFERENCE)];

    /// <summary>
    /// The fonts of the boards, which a small window draws at little more than one window pixel to each of theirs. There a
    /// gap one pixel wide fills in, and a 0 whose stroke crosses its hole reads as an 8.
    /// </summary>
    private static readonly string[] BOARD_FONTS = ["font_7x9", "font_8x10"];

    public static void Run(Breaches breaches)
    {
        foreach (var (font, fromMark) in FONTS)
        {
            var sheet = new Sheet(SourceTree.Assets("sprites"), font);
            Dictionary<string, HashSet<(int X, int Y)>> faces = sheet.Cells
                .ToDictionary(cell => cell.Name, cell => sheet.Render(cell.Name, finished: false)[0].Keys.ToHashSet());
            var pairs = DIGITS.SelectMany((digit, i) => DIGITS[(i + 1)..].Select(other => (digit, other, DIGIT_DIFFERENCE)).Append((digit, '?', fromMark)));
            if (faces.ContainsKey("O"))
            {
                pairs = pairs.Append(('0', 'O', ZERO_FROM_O));
            }

            // A 7 on a straight stem is one bar short of T, which stands beside digits: in words on the boards, after them in damage numbers.
            if (faces.ContainsKey("T"))
            {
                pairs = pairs.Append(('7', 'T', DIGIT_DIFFERENCE));
            }

            (int Left, int Right) width = Columns(faces["8"]);
            foreach (char digit in DIGITS.Where(digit => digit != '1'))
            {
                (int Left, int Right) columns = Columns(faces[digit.ToString()]);
                breaches.Require(columns == width, $"{font}: {digit} spans columns {columns.Left} to {columns.Right}, not {width.Left} to {width.Right} as the 8 does");
            }

            if (BOARD_FONTS.Contains(font))
            {
                breaches.Require(HasOpenMiddle(faces["0"]), $"{font}: the 0 has no hole two pixels wide and two high across its middle");
            }

            foreach (var (one, other, least) in pairs)
            {
                int difference = Difference(faces[one.ToString()], faces[other.ToString()]);
                breaches.Require(difference >= least, $"{font}: {one} and {other} differ by {difference} pixel(s), not {least} or more");
            }
        }
    }

    private static (int Left, int Right) Columns(HashSet<(int X, int Y)> face) => (face.Min(pixel => pixel.X), face.Max(pixel => pixel.X));

    /// <summary>Whether the face closes round a hole that is two pixels wide over two rows, which hold its middle.</summary>
    private static bool HasOpenMiddle(HashSet<(int X, int Y)> face)
    {
        (int left, int right) = Columns(face);
        (int top, int bottom) = (face.Min(pixel => pixel.Y), face.Max(pixel => pixel.Y));

        // What lies outside: the blank pixels that a walk from beyond the face reaches without crossing it.
        var outside = new HashSet<(int X, int Y)>();
        var open = new Stack<(int X, int Y)>([(left - 1, top - 1)]);
        while (open.TryPop(out var pixel))
        {
            if (pixel.X >= left - 1 && pixel.X <= right + 1 && pixel.Y >= top - 1 && pixel.Y <= bottom + 1 && !face.Contains(pixel) && outside.Add(pixel))
            {
                open.Push((pixel.X + 1, pixel.Y));
                open.Push((pixel.X - 1, pixel.Y));
                open.Push((pixel.X, pixel.Y + 1));
                open.Push((pixel.X, pixel.Y - 1));
            }
        }

        bool IsHole(int x, int y) => x > left && x < right && y > top && y < bottom && !face.Contains((x, y)) && !outside.Contains((x, y));
        int low = (top + bottom) / 2, high = (top + bottom + 1) / 2;
        return Enumerable.Range(left, right - left).Any(x => Enumerable.Range(high - 1, low - high + 2)
            .Any(y => IsHole(x, y) && IsHole(x + 1, y) && IsHole(x, y + 1) && IsHole(x + 1, y + 1)));
    }

    /// <summary>The pixels that one face covers and the other does not, both standing where the sheet puts them.</summary>
    private static int Difference(HashSet<(int X, int Y)> one, HashSet<(int X, int Y)> other) =>
        one.Count + other.Count - 2 * one.Intersect(other).Count();
}
