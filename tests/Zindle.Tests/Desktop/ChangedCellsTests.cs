using Zindle.Desktop;

namespace Zindle.Tests.Desktop;

public sealed class ChangedCellsTests
{
    private static readonly Vector2 PICTURE = new(100f, 80f);
    private static readonly Rect WHOLE = new(0f, 0f, PICTURE.X, PICTURE.Y);

    /// <summary>What is drawn in one frame: bounds, clip, and for a plain fill its colour and whether it is opaque.</summary>
    public sealed record Drawn(Rect Bounds, Rect Clip, ulong Look, bool IsPlain = false, bool Covers = false);

    public static TheoryData<string, Drawn[], Drawn[], bool> Frames => new()
    {
        // A sky larger than the picture shakes: what shows of it is the same colour everywhere.
        { "moved cover past every edge", [Plain(new(-50f, -40f, 300f, 200f), WHOLE)], [Plain(new(-37f, -35f, 300f, 200f), WHOLE)], false },
        { "moved cover within the picture", [Plain(new(20f, 20f, 40f, 30f), WHOLE)], [Plain(new(33f, 20f, 40f, 30f), WHOLE)], true },
        { "moved fill past a clip off the cells", [Plain(new(-9f, -9f, 200f, 200f), Clip)], [Plain(new(-3f, -1f, 200f, 200f), Clip)], false },
        { "moved picture past every edge", [new(new(-50f, -40f, 300f, 200f), WHOLE, 1)], [new(new(-37f, -35f, 300f, 200f), WHOLE, 1)], true },
        { "recoloured cover", [Plain(new(-50f, -40f, 300f, 200f), WHOLE)], [Plain(new(-50f, -40f, 300f, 200f), WHOLE, 9)], true },

        // Where the clip leaves part of a cell out, what lay under the cover still shows there.
        { "change under a clipped cover", [new(new(0f, 0f, 8f, 8f), WHOLE, 1), Plain(Beyond, Clip)], [new(new(0f, 0f, 8f, 8f), WHOLE, 2), Plain(Beyond, Clip)], true },
        { "change under a whole cover", [new(new(0f, 0f, 8f, 8f), WHOLE, 1), Plain(Beyond, WHOLE)], [new(new(0f, 0f, 8f, 8f), WHOLE, 2), Plain(Beyond, WHOLE)], false },
    };

    private static Rect Clip => new(5f, 7f, 70f, 60f);

    private static Rect Beyond => new(-2f, -2f, PICTURE.X + 4f, PICTURE.Y + 4f);

    [Theory]
    [MemberData(nameof(Frames))]
    public void OnlyWhatCanLookDifferentIsDrawnAgain(string what, Drawn[] first, Drawn[] second, bool changes)
    {
        var cells = new ChangedCells();
        var areas = new List<Rect>();
        Draw(first);
        Draw(second);
        Assert.True(changes == areas.Count > 0, $"{what}: {string.Join(", ", areas)}");

        void Draw(Drawn[] frame)
        {
            cells.Begin(PICTURE, fill: 0);
            foreach (Drawn drawn in frame)
            {
                ulong fingerprint = ChangedCells.Fingerprint(drawn.Look, [BitConverter.SingleToUInt32Bits(drawn.Bounds.X), BitConverter.SingleToUInt32Bits(drawn.Bounds.Y)]);
                cells.Add(drawn.Bounds, drawn.Clip, fingerprint, drawn.IsPlain ? drawn.Look : null, drawn.Covers);
            }

            cells.End(age: 1, areas);
        }
    }

    /// <summary>
    /// A spark that blinks: each frame is compared with the one that the picture holds, which is the last one or an older
    /// one where pictures take turns, and a frame that was never drawn, or is forgotten, leaves the whole to draw.
    /// </summary>
    [Fact]
    public void AFrameIsComparedWithTheOneThatThePictureHolds()
    {
        var cells = new ChangedCells();
        var areas = new List<Rect>();
        Rect spark = new(40f, 40f, 4f, 4f), elsewhere = new(10f, 60f, 4f, 4f);
        Assert.Equal([WHOLE], Draw(spark, age: 1));
        Assert.Equal([WHOLE], Draw(elsewhere, age: 2));
        Assert.Empty(Draw(spark, age: 2));
        Assert.NotEmpty(Draw(elsewhere, age: 1));
        Assert.Empty(Draw(elsewhere, age: 1));
        Assert.Equal([WHOLE], Draw(spark, age: 0));
        Assert.NotEmpty(Draw(elsewhere, age: ChangedCells.MOST_AGE));
        Assert.Equal([WHOLE], Draw(spark, age: ChangedCells.MOST_AGE + 1));
        cells.DrawWholeNextFrame();
        Assert.Equal([WHOLE], Draw(spark, age: 1));

        List<Rect> Draw(Rect where, int age)
        {
            cells.Begin(PICTURE, fill: 0);
            cells.Add(where, WHOLE, ChangedCells.Fingerprint(0, [where]));
            cells.End(age, areas);
            return areas;
        }
    }

    /// <summary>Changes and the areas drawn again for them, in cells of a picture 40 cells across and 30 down.</summary>
    public static TheoryData<string, Cells[], Cells[]> Shapes => new()
    {
        { "wide change over a narrow one", [new(0, 0, 40, 10), new(0, 10, 1, 30)], [new(0, 0, 40, 10), new(0, 10, 1, 30)] },
        { "small gap along a row", [new(0, 0, 1, 1), new(3, 0, 4, 1)], [new(0, 0, 4, 1)] },
        { "changes far apart", [new(0, 0, 2, 2), new(30, 20, 32, 22)], [new(0, 0, 2, 2), new(30, 20, 32, 22)] },
        { "changes near each other, but not along a row", [new(0, 0, 4, 4), new(5, 5, 9, 9)], [new(0, 0, 4, 4), new(5, 5, 9, 9)] },
        { "shape that widens by little", [new(0, 0, 1, 1), new(0, 1, 2, 2), new(0, 2, 3, 3), new(0, 3, 4, 4)], [new(0, 0, 4, 4)] },
    };

    public sealed record Cells(int Left, int Top, int Right, int Bottom);

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ChangesAreGatheredIntoFewAreasThatHoldThemAndLittleElse(string what, Cells[] changed, Cells[] expected)
    {
        const float CELL = 16f;
        var picture = new Vector2(40f, 30f) * CELL;
        var cells = new ChangedCells();
        var areas = new List<Rect>();
        cells.Begin(picture, fill: 0);
        cells.End(age: 1, areas);
        cells.Begin(picture, fill: 0);
        foreach (var (left, top, right, bottom) in changed)
        {
            // Inside the cells, clear of the room left around a change for rounding.
            cells.Add(Rect.Between(new Vector2(left, top) * CELL + new Vector2(2f), new Vector2(right, bottom) * CELL - new Vector2(2f)), new Rect(0f, 0f, picture.X, picture.Y), fingerprint: 1);
        }

        cells.End(age: 1, areas);
        Rect[] wanted = [.. expected.Select(area => Rect.Between(new Vector2(area.Left, area.Top) * CELL, new Vector2(area.Right, area.Bottom) * CELL))];
        Assert.True(wanted.SequenceEqual(areas.OrderBy(area => area.X).ThenBy(area => area.Y)), $"{what}: {string.Join(", ", areas)}");
    }

    private static Drawn Plain(Rect bounds, Rect clip, ulong colour = 7) => new(bounds, clip, colour, IsPlain: true, Covers: true);
}
