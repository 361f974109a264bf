namespace Zindle.Tools;

/// <summary>One line of an asset source, which remembers where it stands.</summary>
public sealed record SourceLine(string File, int Number, string Text)
{
    public string[] Words => Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The lines of a text that say something: blank lines and those starting with "//" are left out.</summary>
    public static List<SourceLine> Split(string file, string text) =>
    [
        .. text.Split('\n')
            .Select((line, index) => new SourceLine(file, index + 1, line.Trim()))
            .Where(line => line.Text.Length > 0 && !line.Text.StartsWith("//", StringComparison.Ordinal)),
    ];

    public static List<SourceLine> Read(string file) => Split(file, System.IO.File.ReadAllText(file));

    public SourceException Fault(string problem) => new(this, problem);
}
