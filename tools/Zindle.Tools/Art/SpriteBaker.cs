namespace Zindle.Tools.Art;

/// <summary>Turns each sheet into a PNG, and a text beside it that gives the cell size and the cells' names.</summary>
public static class SpriteBaker
{
    private const int COLUMNS = 16;

    public static void Bake(string spritesFolder, string outputFolder)
    {
        foreach (Sheet sheet in Sheet.LoadAll(spritesFolder))
        {
            if (sheet.Cells.Find(cell => sheet.SourceOf(cell.Name) is null) is (_, { } undrawn, var line))
            {
                throw line.Fault($"{undrawn} has not been drawn");
            }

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
            foreach (var (frame, picture) in sheet.Render(name, finished).Index())
            {
                int cell = first + frame;
                bitmap.Draw(picture, cell % COLUMNS * sheet.Width, cell / COLUMNS * sheet.Height);
            }
        }

        bitmap.BleedColours();
        bitmap.SavePng(target + ".png");
        File.WriteAllLines(target + ".txt", [$"{sheet.Width} {sheet.Height} {count}", .. sheet.Cells.Select(cell => $"{cell.Index} {cell.Name}")]);
    }
}
