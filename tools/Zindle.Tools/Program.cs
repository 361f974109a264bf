/*
 * Runs the art and sound tools from the command line, choosing the command by the shape of the
 * arguments. Exit codes are 0 for success, 1 for a fault in the sources or in file access, and 2
 * for arguments that match no command.
 */
using Zindle.Desktop;
using Zindle.Tools;
using Zindle.Tools.Art;
using Zindle.Tools.Sound;

const string USAGE = """
    Run from the repository's root:
      bake ASSETS OUTPUT                 bakes every picture and sound, and lists them (the build does this)
      icon ASSETS FILE                   writes the icon of the macOS app, an .icns file, or with FILE ending in .ico
                                         that of Zindle.exe (a release for macOS or Windows does this)
      contact SHEET PREFIX [NAME...]     writes enlarged, labelled pages PREFIX1.png, ...; NAME is a drawing or a source file
      check [SHEET]                      lists undrawn cells and look-alikes
    """;
// Relative to the working directory, which is why "contact" and "check" must run from the
// repository's root, while "bake" and "icon" are given their assets folder.
const string SPRITES = "assets/sprites";

try
{
    switch (args)
    {
        case ["bake", string assets, string output]:
            SpriteBaker.Bake(Path.Combine(assets, "sprites"), Path.Combine(output, "Sprites"));
            SoundBaker.Bake(Path.Combine(assets, "sounds"), Path.Combine(output, "Sounds"));
            // Listing comes last, once both bakers have written to the output folder.
            BakedFiles.List(output);
            return 0;
        case ["icon", string assets, string file]:
            AppIcon.Write(Path.Combine(assets, "sprites"), file);
            return 0;
        case ["contact", string sheet, string prefix, .. string[] only]:
            new ContactSheet(SPRITES).Write(sheet, prefix, only).ForEach(Console.WriteLine);
            return 0;
        case ["check", .. string[] paths]:
            // Findings are only printed; they leave the exit code at 0.
            foreach (Sheet sheet in paths.Length == 0 ? Sheet.LoadAll(SPRITES) : paths.Select(path => new Sheet(SPRITES, path)))
            {
                ArtReport.For(sheet).ToList().ForEach(finding => Console.WriteLine($"{sheet.Path}: {finding}"));
            }

            return 0;
        default:
            Console.Error.WriteLine(USAGE);
            return 2;
    }
}
catch (Exception fault) when (fault is SourceException or IOException)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
