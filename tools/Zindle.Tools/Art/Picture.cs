namespace Zindle.Tools.Art;

/// <summary>Inked pixels on an endless plane, so that a motion can never push a drawing off its grid.</summary>
public sealed class Picture : Dictionary<(int X, int Y), Ink>
{
    public Picture()
    {
    }

    public Picture(IEnumerable<KeyValuePair<(int X, int Y), Ink>> pixels)
        : base(pixels)
    {
    }

    public Box Bounds
    {
        get
        {
            if (Count == 0)
            {
                return default;
            }

            int left = Keys.Min(p => p.X);
            int top = Keys.Min(p => p.Y);
            return new Box(left, top, Keys.Max(p => p.X) - left + 1, Keys.Max(p => p.Y) - top + 1);
        }
    }

    /// <summary>A copy with every pixel sent to a new place.</summary>
    public Picture Map(Func<int, int, (int X, int Y)> place)
    {
        var result = new Picture();
        foreach (var (point, ink) in this.OrderBy(pixel => (pixel.Key.Y, pixel.Key.X)))
        {
            result[place(point.X, point.Y)] = ink;
        }

        return result;
    }

    public Picture Moved(int dx, int dy) => Map((x, y) => (x + dx, y + dy));

    public Picture Mirrored()
    {
        Box box = Bounds;
        return Map((x, y) => (box.X + box.Right - x, y));
    }

    public Picture Only(Func<(int X, int Y), Ink, bool> keep) => new(this.Where(pixel => keep(pixel.Key, pixel.Value)));

    /// <summary>A copy with another picture laid over it.</summary>
    public Picture With(Picture top)
    {
        var result = new Picture(this);
        foreach (var (point, ink) in top)
        {
            result[point] = result.TryGetValue(point, out Ink below) ? ink with { Color = ink.Color.Over(below.Color) } : ink;
        }

        return result;
    }
}
