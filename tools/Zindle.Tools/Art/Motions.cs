/*
 * Carries out one motion directive on a picture and returns a new picture. Apply picks the motion
 * by the step's verb: some move whole rows or columns of the drawing, while those that go through
 * Change touch only the pixels that the step's first argument selects. The row and column removers
 * are public because Sheet also uses them to press a picture into its cell.
 */
namespace Zindle.Tools.Art;

/// <summary>The directives that move pixels about, from which a monster's second and third pictures are derived.</summary>
public static class Motions
{
    public static Picture Apply(Step step, Picture picture)
    {
        Box box = picture.Bounds;
        // The default row to squash or stretch lies three quarters down: a box from row 0 with 8
        // rows gives row 6.
        int belly = box.Y + box.Height * 3 / 4;
        // For "symmetric" with a right edge at column 7, column 6 lands on 8 and column 7 is the
        // shared axis; with "even", column 7 is doubled onto 8.
        return step.Verb switch
        {
            "squash" => RemoveRow(picture, step.Number(1, belly)),
            "stretch" => DoubleRow(picture, step.Number(1, belly)),
            "lean" => Lean(picture, box, step.Number(1, 2)),
            "step" => Stride(picture, box, step.Number(1, 2)),
            "symmetric" => picture.With(picture.Map((x, y) => (2 * box.Right - x + (step.Words is [_, "even"] ? 1 : 0), y))
                .Only((point, _) => point.X > box.Right)),
            "move" => Change(step, picture, part => part.Moved(step.Point(2).X, step.Point(2).Y)),
            "flip" => Change(step, picture, part => part.Bounds is var b ? part.Map((x, y) => (x, b.Y + b.Bottom - y)) : part),
            "mirror" => Change(step, picture, part => part.Mirrored()),
            "turn" => Change(step, picture, part => Turn(part, step.Point(2))),
            "erase" => Change(step, picture, _ => []),
            _ => throw step.Line.Fault($"unknown directive '{step.Verb}'"),
        };
    }

    /// <summary>Takes a row out; what stood above it drops by one.</summary>
    public static Picture RemoveRow(Picture picture, int row) =>
        picture.Only((point, _) => point.Y != row).Map((x, y) => (x, y < row ? y + 1 : y));

    /// <summary>Takes a column out; what stood left of it moves right by one.</summary>
    public static Picture RemoveColumn(Picture picture, int column) =>
        picture.Only((point, _) => point.X != column).Map((x, y) => (x < column ? x + 1 : x, y));

    /// <summary>
    /// The row stays and is also copied one higher, so the drawing grows upwards and its feet keep
    /// their place.
    /// </summary>
    private static Picture DoubleRow(Picture picture, int row) =>
        picture.Only((point, _) => point.Y >= row).With(picture.Only((point, _) => point.Y <= row).Moved(0, -1));

    /// <summary>
    /// The extra one in the factor spreads the shift evenly over the height. With 8 rows and a
    /// reach of 2, the lowest three rows stay, the next three move by 1 and the top two by 2.
    /// </summary>
    private static Picture Lean(Picture picture, Box box, int reach) =>
        picture.Map((x, y) => (x + (box.Bottom - y) * (reach + Math.Sign(reach)) / box.Height, y));

    private static Picture Stride(Picture picture, Box box, int legRows)
    {
        Box legs = picture.Only((point, _) => point.Y > box.Bottom - legRows).Bounds;
        // Legs spanning columns 2 to 6 split at column 4: 2 and 3 go left, 4 to 6 go right.
        return picture.Map((x, y) => (y < legs.Y ? x : x < legs.X + legs.Width / 2 ? x - 1 : x + 1, y));
    }

    /// <summary>
    /// A quarter turn clockwise, as y grows downwards: the pixel right of the pivot ends up below
    /// it.
    /// </summary>
    private static Picture Turn(Picture part, (int X, int Y) pivot) => part.Map((x, y) => (pivot.X - (y - pivot.Y), pivot.Y + (x - pivot.X)));

    /// <summary>Lifts the pixels that the step selects (a box, some letters, or "all"), changes them and lays them back.</summary>
    private static Picture Change(Step step, Picture picture, Func<Picture, Picture> change)
    {
        string selector = step.Word(1);
        Box? box = selector.Contains(',') ? step.Box(1) : null;
        // A comma marks the selector as a box; otherwise it is "all" or a set of ink letters.
        Picture part = picture.Only((point, ink) => box?.Contains(point.X, point.Y) ?? (selector == "all" || selector.Contains(ink.Letter)));
        return part.Count == 0
            ? throw step.Line.Fault($"'{selector}' selects no pixel")
            : picture.Only((point, _) => !part.ContainsKey(point)).With(change(part));
    }
}
