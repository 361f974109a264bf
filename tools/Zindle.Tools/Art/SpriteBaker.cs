namespace Zindle.Tools.Art;

/// <summary>Turns each sheet into a PNG, and a text beside it that gives the cell size and the cells' names.</summary>
public static class SpriteBaker
{
    private const int COLUMNS = 16;

    public static void Bake(string spritesFolder, string outputFolder)
    {
        foreach (Sheet sheet in Sheet.LoadAll(spritesFolder))
        {
            string target = Path.Combine(outputFolder, sheet.Path);
            Write(sheet, target, finished: true);
            if (sheet.FinishName == "glyph")
            {
                // Dark text cannot be tinted out of glyphs with a dark edge: it would turn into blots.
                Write(sheet, target + "_face", finished: false);
            }
        }
    }

    private static void Write(Sheet sheet, string target, bool finished)
    {
        int count = sheet.CellCount;
        var bitmap = new Bitmap(Math.Min(count, COLUMNS) * sheet.Width, (count + COLUMNS - 1) / COLUMNS * sheet.Height);
        foreach (var (first, name, _) in sheet.Cells)
        {
            IEnumerable<Picture> frames = sheet.SourceOf(name) is null ? Enumerable.Repeat(MissingMark(sheet), sheet.FrameCount) : sheet.Render(name, finished);
            foreach (var (frame, picture) in frames.Index())
            {
                int cell = first + frame;
                bitmap.Draw(picture, cell % COLUMNS * sheet.Width, cell / COLUMNS * sheet.Height);
            }
        }

        bitmap.BleedColours();
        bitmap.SavePng(target + ".png");
        File.WriteAllLines(target + ".txt", [$"{sheet.Width} {sheet.Height} {count}", .. sheet.Cells.Select(cell => $"{cell.Index} {cell.Name}")]);
    }

    private static Picture MissingMark(Sheet sheet) => new(new Box(1, 1, sheet.Width - 2, sheet.Height - 2).Points()
        .Where(p => p.X == 1 || p.Y == 1 || p.X == sheet.Width - 2 || p.Y == sheet.Height - 2 || p.X == p.Y)
        .Select(p => KeyValuePair.Create(p, new Ink(' ', new Rgba(255, 0, 255), true))));
}
