namespace Zindle.Desktop;

/// <summary>
/// What --help says. A terminal shows it in two columns; the letters of a box are of unequal widths, so there each option
/// leads a paragraph of its own.
/// </summary>
internal static class Usage
{
    private const string SYNOPSIS = """
        Usage: Zindle [--data-dir DIR]
        Plays Zindle in a window.
        """;

    private static (string Option, string Meaning)[] Options =>
    [
        ("--data-dir DIR", $"keeps the saves, the options and the log in DIR instead of {DataFolder.DefaultPath}"),
        ("-h, --help", "prints this and ends"),
    ];

    public static string ForTerminal
    {
        get
        {
            int width = Options.Max(option => option.Option.Length);
            return $"{SYNOPSIS}\n\n{string.Concat(Options.Select(option => $"  {option.Option.PadRight(width)}  {option.Meaning}\n"))}";
        }
    }

    public static string ForBox => $"{SYNOPSIS}\n\n{string.Join("\n\n", Options.Select(option => $"{option.Option}: {option.Meaning}."))}";
}
