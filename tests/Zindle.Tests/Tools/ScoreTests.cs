using Zindle.Tools;
using Zindle.Tools.Sound;

namespace Zindle.Tests.Tools;

public class ScoreTests
{
    private const string HEAD = "bar 16\ninstrument lead pulse\nnotes tune\n| C4:8 E4 |\n";

    [Theory]
    [InlineData("| C4:8 H4 |\nvoice lead tune", 5, "unknown note 'H4'")]
    [InlineData("\n// short\n| C4:8 E4:4 |", 7, "12 steps instead of 16")]
    [InlineData("voice lead tune*2\nvoice lead tune", 6, "lasts 16 steps, but the first lasts 32")]
    [InlineData("voice lead chorus", 5, "'chorus' is not defined")]
    [InlineData("chords verse\n| Cx |\nfigure oom\n| R:16 |\nvoice lead oom/verse", 6, "unknown chord 'Cx'")]
    [InlineData("instrument bass triangle decay=0", 5, "'0' is not a number from")]
    [InlineData("", 1, "plays no note")]
    public void AFaultNamesItsFileAndLine(string rest, int line, string problem)
    {
        var fault = Assert.Throws<SourceException>(() => ScoreParser.Parse("song.txt", HEAD + rest));

        Assert.StartsWith($"song.txt({line}):", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    [Fact]
    public void FiguresFollowTheChordsAndNotesTieAndTranspose()
    {
        Score score = ScoreParser.Parse("song.txt", """
            bar 8
            instrument lead pulse floor=C4
            chords verse
            | Am | G/B |
            figure oom
            | R:4 1+2 |
            notes tune
            | r:2 Bb4:6 | -:4 F#4 |
            voice lead oom/verse tune-12
            """);

        Assert.Equal(
            [(0, 4, 69), (4, 4, 60), (4, 4, 64), (8, 4, 71), (12, 4, 62), (12, 4, 67), (18, 10, 58), (28, 4, 54)],
            score.Notes.Select(note => (note.Start, note.Length, note.FromPitch)));
    }

    [Theory]
    [InlineData("pulse", "A4", 440)]
    [InlineData("pulse duty=0.25", "F#6", 1480)]
    [InlineData("triangle", "Bb2", 117)]
    public void ANoteSoundsAtItsPitch(string instrument, string note, int hertz)
    {
        float[] samples = Synthesiser.Render(
            ScoreParser.Parse("tone.txt", $"instrument lead {instrument}\nnotes tone\n| {note}:16 |\nvoice lead tone"));

        int risesInASecond = Enumerable.Range(Synthesiser.SAMPLE_RATE / 2, Synthesiser.SAMPLE_RATE)
            .Count(i => samples[i] < 0 && samples[i + 1] >= 0);
        Assert.InRange(risesInASecond, hertz - 1, hertz + 1);
    }
}
