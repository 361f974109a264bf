namespace Zindle.Tools.Art;

/// <summary>A drawing as it is written: a name, a palette, and steps, the first of which is its plain grid.</summary>
public sealed record DrawingSource(string Name, SourceLine Header, string[] PaletteEntries, List<Step> Steps)
{
    /// <summary>Reads every drawing of a file. A header with several names starts a strip of drawings side by side.</summary>
    public static List<DrawingSource> Parse(IEnumerable<SourceLine> lines)
    {
        List<DrawingSource> all = [];
        List<DrawingSource> strip = [];
        foreach (SourceLine line in lines)
        {
            if (line.Text[0] == '@')
            {
                string[] palette = [.. line.Words.Where(word => word[0] != '@')];
                strip = [.. line.Words.Where(word => word[0] == '@')
                    .Select(name => new DrawingSource(name[1..], line, palette, [new Step(line, ["patch", "0,0"])]))];
                all.AddRange(strip);
            }
            else if (strip.Count == 0)
            {
                throw line.Fault("a drawing begins with @NAME");
            }
            else if (line.Text[0] == ':')
            {
                strip.ForEach(drawing => drawing.Steps.AddRange(Step.Parse(line)));
            }
            else
            {
                AddRow(strip, line);
            }
        }

        return all;
    }

    private static void AddRow(List<DrawingSource> strip, SourceLine line)
    {
        string[] rows = line.Words;
        if (rows.Length != strip.Count)
        {
            throw line.Fault($"{rows.Length} rows side by side for {strip.Count} drawings (empty pixels are dots)");
        }

        for (int i = 0; i < rows.Length; i++)
        {
            strip[i].Steps[^1].Rows.Add(line with { Text = rows[i] });
        }
    }
}
