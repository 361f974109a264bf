/*
 * Lays the drawings of a sheet out in a grid of labelled cells and saves it as numbered PNG pages.
 * Write sizes all cells alike, by the drawing with the most pictures, and splits the entries into
 * pages. Views supplies the pictures of a cell, adding a dressed hero for the three sheets of
 * equipment, and Label writes the name below it.
 */
namespace Zindle.Tools.Art;

/// <summary>An enlarged, labelled page of drawings, for looking at them.</summary>
public sealed class ContactSheet(string spritesFolder)
{
    private const int PAGE_WIDTH = 1500;
    private const int PAGE_HEIGHT = 1100;
    private const int GAP = 12;
    private const int LABEL_ZOOM = 2;
    private const int LABEL_STEP = 5 * LABEL_ZOOM;
    private const int LABEL_HEIGHT = 10 * LABEL_ZOOM;
    private const int SHIELD_CARRY_X = -4;

    private static readonly Rgba PAPER = new(40, 44, 60);
    private static readonly Rgba SKY = new(104, 178, 214);

    private readonly Sheet mFont = new(spritesFolder, "font_7x9");
    /// <summary>
    /// The three equipment sheets are loaded when a worn view first needs them; other sheets do
    /// without.
    /// </summary>
    private readonly Lazy<Sheet> mArmor = new(() => new Sheet(spritesFolder, "Unit/armor"));
    private readonly Lazy<Sheet> mWeapon = new(() => new Sheet(spritesFolder, "Unit/weapon"));
    private readonly Lazy<Sheet> mShield = new(() => new Sheet(spritesFolder, "Unit/shield"));

    /// <summary>Writes as many pages as it takes, and returns their paths.</summary>
    /// <param name="only">Names of drawings or of source files; empty for the whole sheet.</param>
    public List<string> Write(string sheetPath, string outputPrefix, string[] only)
    {
        var sheet = new Sheet(spritesFolder, sheetPath);
        // Cells without a source give null, which OfType drops.
        var entries = sheet.Cells.Select(cell => sheet.SourceOf(cell.Name)).OfType<DrawingSource>()
            .Where(source => only.Length == 0 || only.Contains(source.Name) || only.Contains(Path.GetFileNameWithoutExtension(source.Header.File)))
            .Select(source => (source.Name, Pictures: Views(sheet, source.Name)))
            .ToList();

        // A height of 24 gives zoom 5; one of 9 would give 13 and is held to 10, and one of 64
        // would give 1 and is raised to 4.
        int zoom = Math.Clamp(120 / sheet.Height, 4, 10);
        // The default of 1 keeps Max from throwing when nothing matches; no page is written then
        // and the list is empty.
        int cellWidth = entries.Select(entry => entry.Pictures.Count).DefaultIfEmpty(1).Max() * sheet.Width * zoom;
        int stepX = cellWidth + GAP, stepY = sheet.Height * zoom + LABEL_HEIGHT + GAP;
        // A cell wider than the page still gets a column, and the page grows beyond PAGE_WIDTH to
        // hold it.
        int columns = Math.Max(1, PAGE_WIDTH / stepX);
        List<string> pages = [];
        foreach (var page in entries.Chunk(columns * Math.Max(1, PAGE_HEIGHT / stepY)))
        {
            // The page is cut to what it holds. Seven entries in three columns need (7 + 2) / 3 =
            // 3 rows.
            var area = new Box(0, 0, Math.Min(columns, page.Length) * stepX + GAP, (page.Length + columns - 1) / columns * stepY + GAP);
            var bitmap = new Bitmap(area.Width, area.Height);
            bitmap.Fill(area, PAPER);
            foreach (var (i, (name, pictures)) in page.Index())
            {
                var cell = new Box(GAP + i % columns * stepX, GAP + i / columns * stepY, cellWidth, sheet.Height * zoom);
                bitmap.Fill(cell, SKY);
                foreach (var (frame, picture) in pictures.Index())
                {
                    // Pictures of one drawing stand side by side, each a sheet's width from the
                    // last; a drawing with fewer than the widest leaves sky at the right.
                    bitmap.Draw(picture, cell.X + frame * sheet.Width * zoom, cell.Y, zoom);
                }

                Label(bitmap, name, cell);
            }

            pages.Add($"{outputPrefix}{pages.Count + 1}.png");
            bitmap.SavePng(pages[^1]);
        }

        return pages;
    }

    /// <summary>A drawing's pictures; what the hero wears is also shown on him.</summary>
    private List<Picture> Views(Sheet sheet, string name)
    {
        List<Picture> views = sheet.Render(name);
        if (sheet.Path is "Unit/armor" or "Unit/weapon" or "Unit/shield")
        {
            // The weapon comes first, then the armour, then the shield moved to where it is
            // carried. On the weapon sheet the shield is the one named ZERO.
            views.Add(Worn(mWeapon.Value, "LONGSWORD").With(Worn(mArmor.Value, "BRONZEARMOR"))
                .With(Worn(mShield.Value, sheet.Path == "Unit/weapon" ? "ZERO" : "BRONZESHIELD").Moved(SHIELD_CARRY_X, 0)));
        }

        return views;

        // The part from the sheet on show is the drawing itself, and the others are the usual
        // ones.
        Picture Worn(Sheet part, string usual) => part.Render(part.Path == sheet.Path ? name : usual)[0];
    }

    private void Label(Bitmap bitmap, string text, Box cell)
    {
        // The text is cut to the width of the cell: 240 pixels allow (240 + 12) / 10 - 1 = 24
        // letters. A cell too narrow for one gets no label.
        foreach (var (i, letter) in text.Take((cell.Width + GAP) / LABEL_STEP - 1).Select(letter => letter.ToString()).Index())
        {
            // A character that the font lacks leaves its place empty, as the position comes from
            // the index.
            if (mFont.SourceOf(letter) is not null)
            {
                // Bottom is the last row of the cell, so one row stays free between the cell and
                // the letters.
                bitmap.Draw(mFont.Render(letter, finished: false)[0], cell.X + i * LABEL_STEP, cell.Bottom + 2, LABEL_ZOOM);
            }
        }
    }
}
