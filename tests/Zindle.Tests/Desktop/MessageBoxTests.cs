/*
 * Checks the text of message boxes in two steps: how MessageBox.Wrap breaks any text into lines,
 * and how Usage words the help for a box as against a terminal. Wrap is compared with exact
 * results, while the terminal's help is checked only for its layout.
 */
using System.Text.RegularExpressions;
using Zindle.Desktop;

namespace Zindle.Tests.Desktop;

/// <summary>
/// The boxes hold lines of at most 44 characters, broken where a reader expects: between words, and in a word too long for
/// a line after a separator of its path.
/// </summary>
public sealed class MessageBoxTests
{
    /// <summary>
    /// Paths break after the last separator that fits, and what is left shares its line with the
    /// next words. A word without a usable separator is cut at 44 characters: the 101 characters
    /// after "in" become 44, 44 and 13. The emoji takes two chars and moves down whole, as a cut
    /// between them would spoil it. A line of exactly 44 stays, and one of 45 breaks at its space.
    /// Line breaks and double spaces already in the text are kept.
    /// </summary>
    [Theory]
    [InlineData("The only option is --data-dir DIR.", "The only option is --data-dir DIR.")]
    [InlineData("Another copy of the game is using C:\\Zindle. Close it, or choose another folder with --data-dir DIR.",
        "Another copy of the game is using C:\\Zindle.\nClose it, or choose another folder with\n--data-dir DIR.")]
    [InlineData("Cannot make the data folder /home/aiko/.local/share/a-folder-longer-than-a-line/Zindle (Denied)",
        "Cannot make the data folder\n/home/aiko/.local/share/\na-folder-longer-than-a-line/Zindle (Denied)")]
    [InlineData("The folder C:\\Users\\Aiko\\Downloads\\Zindle-1.0.15-win-x64-release-build\\Resources is missing.",
        "The folder\nC:\\Users\\Aiko\\Downloads\\\nZindle-1.0.15-win-x64-release-build\\\nResources is missing.")]
    [InlineData("/" + "aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa/b",
        "/aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa\naaaaaaa/b")]
    [InlineData("in " + "0123456789012345678901234567890123456789012345678901234567890123456789012345678901234567890123456789.",
        "in\n01234567890123456789012345678901234567890123\n45678901234567890123456789012345678901234567\n890123456789.")]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx😀 y", "xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx\n😀 y")]
    [InlineData("xxxxxxxxxxxxxxxxxxxx yyyyyyyyyyyyyyyyyyyyyyy z", "xxxxxxxxxxxxxxxxxxxx yyyyyyyyyyyyyyyyyyyyyyy\nz")]
    [InlineData("xxxxxxxxxxxxxxxxxxxx yyyyyyyyyyyyyyyyyyyyyyyy", "xxxxxxxxxxxxxxxxxxxx\nyyyyyyyyyyyyyyyyyyyyyyyy")]
    [InlineData("Usage: Zindle [--data-dir DIR]\n\n-h, --help: prints this and ends.", "Usage: Zindle [--data-dir DIR]\n\n-h, --help: prints this and ends.")]
    [InlineData("Two  spaces stay two.", "Two  spaces stay two.")]
    public void NoLineIsLongerThanTheBoxKeepsWhole(string text, string shown)
    {
        Assert.Equal(shown, MessageBox.Wrap(text));
        // Guards the expected texts themselves against a line that is too long. Length counts
        // UTF-16 units, so an emoji counts as two.
        Assert.All(shown.Split('\n'), line => Assert.InRange(line.Length, 0, 44));
    }

    /// <summary>A box's letters are of unequal widths, so spaces cannot line its options up as a terminal does.</summary>
    [Fact]
    public void TheUsageInABoxNeedsNoColumns()
    {
        string[] paragraphs = Usage.ForBox.Split("\n\n");

        Assert.Equal("Usage: Zindle [--data-dir DIR]\nPlays Zindle in a window.", paragraphs[0]);
        // The default path differs between machines and users, so it is taken from DataFolder and
        // not written out.
        Assert.Equal($"--data-dir DIR: keeps the saves, the options and the log in DIR instead of {DataFolder.DefaultPath}.", paragraphs[1]);
        Assert.Equal("-h, --help: prints this and ends.", paragraphs[2]);
        Assert.Equal(3, paragraphs.Length);

        // In a terminal the meanings start in one column.
        var option = new Regex("^  (\\S+(?: \\S+)*)  +\\S");
        // Option lines are told by their indent and dash, which leaves out the usage line and the
        // description.
        string[] options = [.. Usage.ForTerminal.Split('\n').Where(line => line.StartsWith("  -", StringComparison.Ordinal))];
        Assert.Equal(2, options.Length);
        Assert.All(options, line => Assert.Matches(option, line));
        // The pattern lets single spaces into the option's name, as in "-h, --help", and ends on
        // the first letter after a gap of two or more. The match's length is thus the column where
        // the meaning starts, and one distinct length means one column.
        Assert.Single(options.Select(line => option.Match(line).Length).Distinct());
    }
}
