namespace Zindle.Tools.Art;

/// <summary>The large plain shapes of scenery, which would be tedious to type as grids.</summary>
public static class Shapes
{
    /// <summary>The pixels whose centres lie inside an outline that runs along pixel corners.</summary>
    public static IEnumerable<(int X, int Y)> Polygon(IReadOnlyList<(int X, int Y)> corners)
    {
        var edges = corners.Zip([.. corners.Skip(1), corners[0]], (from, to) => (From: from, To: to)).ToList();
        for (int y = corners.Min(p => p.Y); y < corners.Max(p => p.Y); y++)
        {
            float middle = y + 0.5f;
            var crossings = edges.Where(edge => edge.From.Y < middle != edge.To.Y < middle)
                .Select(edge => edge.From.X + (middle - edge.From.Y) * (edge.To.X - edge.From.X) / (edge.To.Y - edge.From.Y))
                .Select(x => (int)MathF.Floor(x + 0.5f))
                .Order();
            foreach (int[] span in crossings.Chunk(2))
            {
                for (int x = span[0]; x < span[1]; x++)
                {
                    yield return (x, y);
                }
            }
        }
    }

    /// <summary>Everything between a skyline and a row.</summary>
    public static IEnumerable<(int X, int Y)> Ridge(int row, IReadOnlyList<(int X, int Y)> skyline) =>
        Polygon([.. skyline, (skyline[^1].X, row), (skyline[0].X, row)]);

    public static IEnumerable<(int X, int Y)> Oval(Box box) => box.Points().Where(p =>
        float.Hypot((2f * (p.X - box.X) + 1f) / box.Width - 1f, (2f * (p.Y - box.Y) + 1f) / box.Height - 1f) <= 1f);

    /// <summary>A line one pixel thick through the points.</summary>
    public static IEnumerable<(int X, int Y)> Line(IReadOnlyList<(int X, int Y)> points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            int length = Math.Max(1, Math.Max(Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y)));
            for (int i = 0; i <= length; i++)
            {
                yield return (Between(from.X, to.X, i, length), Between(from.Y, to.Y, i, length));
            }
        }

        static int Between(int from, int to, int step, int steps) => from + (int)MathF.Floor((float)(to - from) * step / steps + 0.5f);
    }
}
