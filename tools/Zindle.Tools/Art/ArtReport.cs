/*
 * Compares the drawings of a sheet with each other and yields one line of text for each finding.
 * Undrawn cells are listed first and left out of the rest; the other drawings are rendered once,
 * unfinished, and grouped by a text key made of their pixels.
 */
namespace Zindle.Tools.Art;

/// <summary>What an artist wants to know about a sheet: undrawn cells, look-alikes and pictures that do not move.</summary>
public static class ArtReport
{
    public static IEnumerable<string> For(Sheet sheet)
    {
        string[] missing = [.. sheet.Cells.Select(cell => cell.Name).Where(name => sheet.SourceOf(name) is null)];
        if (missing.Length > 0)
        {
            yield return $"missing ({missing.Length}): {string.Join(' ', missing)}";
        }

        // Drawings whose first picture is empty are dropped, or they would all be reported as the
        // same picture.
        var drawn = sheet.Cells.Select(cell => cell.Name).Except(missing)
            .Select(name => (Name: name, Frames: sheet.Render(name, finished: false)))
            .Where(drawing => drawing.Frames[0].Count > 0)
            .ToList();
        // Four frames with three distinct pictures are reported; a drawing with a single frame
        // cannot be.
        foreach (var drawing in drawn.Where(drawing => drawing.Frames.DistinctBy(Colours).Count() < drawing.Frames.Count))
        {
            yield return $"repeats a picture: {drawing.Name}";
        }

        foreach (var twins in drawn.GroupBy(drawing => Colours(drawing.Frames[0]), drawing => drawing.Name).Where(group => group.Count() > 1))
        {
            yield return $"same picture: {string.Join(' ', twins)}";
        }

        foreach (var twins in drawn.GroupBy(drawing => Shape(drawing.Frames[0]), drawing => drawing.Name).Where(group => group.Count() > 1))
        {
            if (sheet.FinishName == "shaded")
            {
                yield return $"same silhouette: {string.Join(' ', twins)}";
            }
        }
    }

    /// <summary>
    /// Sorting the keys makes the text independent of the order in which the pixels were drawn.
    /// </summary>
    private static string Shape(Picture picture) => string.Concat(picture.Keys.Order());

    /// <summary>
    /// Letters are left out, so drawings that reach the same colours through different letters
    /// still match.
    /// </summary>
    private static string Colours(Picture picture) =>
        string.Concat(picture.OrderBy(pixel => pixel.Key).Select(pixel => (pixel.Key, pixel.Value.Color.GetHashCode())));
}
