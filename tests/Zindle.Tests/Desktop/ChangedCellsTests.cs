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

            cells.End(areas);
        }
    }

    private static Drawn Plain(Rect bounds, Rect clip, ulong colour = 7) => new(bounds, clip, colour, IsPlain: true, Covers: true);
}
