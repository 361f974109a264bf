using Zindle.Tools;
using Zindle.Tools.Sound;

namespace Zindle.Tests.Tools;

public class ScoreTests
{
    private const string HEAD = "bar 16\ninstrument lead pulse\nnotes tune\n| C4:8 E4 |\n";

    private static readonly Dictionary<string, Score> TRACKS = new()
    {
        ["BGM_SLOW"] = ScoreParser.Parse("slow.txt", "loop\nkey D minor\n" + HEAD + "voice lead tune"),
        ["BGM_KEYLESS"] = ScoreParser.Parse("keyless.txt", "loop\n" + HEAD + "voice lead tune"),
        ["BGM_DARK"] = ScoreParser.Parse("dark.txt", """
            tempo 60
            bar 16
            loop
            key D minor
            instrument pad triangle
            chords verse
            | Dm | A7 |
            figure hold
            | 1+2+3:16 |
            voice pad hold/verse
            """),
    };

    [Theory]
    [InlineData("| C4:8 H4 |\nvoice lead tune", 5, "unknown note 'H4'")]
    [InlineData("\n// short\n| C4:8 E4:4 |", 7, "12 steps instead of 16")]
    [InlineData("voice lead tune*2\nvoice lead tune", 6, "lasts 16 steps, but the first lasts 32")]
    [InlineData("voice lead chorus", 5, "'chorus' is not defined")]
    [InlineData("chords verse\n| Cx |\nfigure oom\n| R:16 |\nvoice lead oom/verse", 6, "unknown chord 'Cx'")]
    [InlineData("instrument bass triangle decay=0", 5, "'0' is not a number from")]
    [InlineData("", 1, "plays no note")]
    [InlineData("key H major\nvoice lead tune", 5, "unknown key 'H major'")]
    [InlineData("intro 1\nvoice lead tune*2", 5, "an intro needs a loop after it")]
    [InlineData("loop\nintro 1\nvoice lead tune", 6, "an intro needs a loop after it")]
    [InlineData("notes other\n| C4:16 |\nloop\nintro 1\nvoice lead other tune", 8, "the intro's last bar must be the loop's last bar")]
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
    [InlineData("over BGM_SLOW", "C5:4 D5 E5 G5", null)]
    [InlineData("over BGM_SLOW", "C5:4 D5 E5 B5", "B5 is not in D minor, the key of BGM_SLOW")]
    [InlineData("over BGM_SLOW", "C5:8 F#5>G5", "F#5 is not in D minor")]
    [InlineData("over BGM_NONE", "C5:16", "'BGM_NONE' is not a track")]
    [InlineData("over BGM_KEYLESS", "C5:16", "BGM_KEYLESS names no key")]
    [InlineData("into 1 BGM_NONE", "C5:16", "'BGM_NONE' is not a track")]

    // Over a track the music makes room for a jingle, and what rubs is measured in the mix: a held D over BGM_DARK, whose
    // chords are Dm and A7, is no fault of the score, though it lies a semitone from the C# of A7.
    [InlineData("over BGM_DARK", "D5:16", null)]

    // BGM_DARK starting a second in meets only what still rings then, and only its first chord: the C# of A7 rubs against
    // the D of Dm while it is heard, and D does not.
    [InlineData("into 1 BGM_DARK", "C#5:7 A5:9", null)]
    [InlineData("into 1 BGM_DARK", "C#5:8 A5:8", "C#5 rings on 0.02 s into BGM_DARK, a semitone from a note of its Dm")]
    [InlineData("into 1 BGM_DARK", "D5:16", null)]
    public void AJingleFitsTheKeysAndChordsOfTheTracksThatItMaySoundWith(string setting, string notes, string? problem)
    {
        // A drum's pitch is no note of the tune: C# is left alone.
        Score jingle = ScoreParser.Parse("jingle.txt", $"""
            {setting}
            bar 16
            instrument bell triangle
            drum k C#3>G1 triangle
            notes ring
            | {notes} |
            notes hit
            | k:16 |
            voice bell ring
            drums hit
            """);

        var fault = Record.Exception(() => SoundBaker.CheckAgainstTracks(jingle, TRACKS));

        if (problem is null)
        {
            Assert.Null(fault);
        }
        else
        {
            Assert.Contains(problem, Assert.IsType<SourceException>(fault).Message);
            Assert.StartsWith(problem.Contains("is not a track") || problem.Contains("no key") ? "jingle.txt(1):" : "jingle.txt(6):", fault.Message);
        }
    }

    // A C# struck short ends before BGM_DARK starts, but its echo is heard on into the track's Dm while it stays within
    // 20 dB of the note's peak; a quieter echo is not heard, and the note passes.
    [Theory]
    [InlineData(0.5, "C#5 rings on 0.23 s into BGM_DARK, a semitone from a note of its Dm")]
    [InlineData(0.08, null)]
    public void ANoteRingsWithItsEcho(double echo, string? problem)
    {
        Score jingle = ScoreParser.Parse("jingle.txt", FormattableString.Invariant($"""
            into 0.3 BGM_DARK
            echo 2 0.3
            instrument bell triangle decay=0.05 sustain=0 release=0.05 echo={echo}
            notes ring
            | C#5:1 r:3 |
            voice bell ring
            """));

        var fault = Record.Exception(() => SoundBaker.CheckAgainstTracks(jingle, TRACKS));

        if (problem is null)
        {
            Assert.Null(fault);
        }
        else
        {
            Assert.Contains(problem, Assert.IsType<SourceException>(fault).Message);
        }
    }

    [Theory]
    [InlineData(0.01, 0.3, null)]
    [InlineData(0.6, 0.3, "in bars 1–4 its tune stands")]
    public void ATunesDoublingsCountWithItAgainstItsHarmony(double twin, double pad, string? problem)
    {
        // Four bars of half a minute: a tune, its doubling an octave down, a held chord and a bass below them.
        Score score = ScoreParser.Parse("song.txt", FormattableString.Invariant($"""
            tempo 30
            bar 16
            loop
            instrument lead pulse    volume=0.5
            instrument twin pulse    volume={twin}
            instrument pad  triangle volume={pad} floor=C4
            instrument bass triangle floor=C2
            chords verse
            | C | G | C | G |
            notes tune
            | E5:16 | D5:16 | E5:16 | D5:16 |
            figure hold
            | 1+2+3:16 |
            figure root
            | R:16 |
            voice lead tune
            voice twin tune-12
            voice pad  hold/verse
            voice bass root/verse
            """));

        var fault = Record.Exception(() => Synthesiser.Render(score));

        if (problem is null)
        {
            Assert.Null(fault);
        }
        else
        {
            Assert.Contains(problem, Assert.IsType<SourceException>(fault).Message);
        }
    }

    [Theory]
    [InlineData("tempo 20\nloop\nbar 16\ninstrument lead pulse\nnotes tune\n| C4:16 |\nvoice lead tune*2", "lasts 24.0 s, less than 30")]
    [InlineData("tempo 1500\ninstrument hit pulse attack=0.0005 decay=0.0005 sustain=0\nnotes hit\n| C6:30 |\nvoice hit hit", "comes out")]
    public void TheBakeFaultsASoundThatItMeasuresWrong(string text, string problem)
    {
        Score score = ScoreParser.Parse("sound.txt", text);

        var fault = Assert.Throws<SourceException>(() => Synthesiser.Render(score));

        Assert.StartsWith("sound.txt(1):", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    [Fact]
    public void EffectsAreLevelledAsTheEarHearsThem()
    {
        double Rms(string note)
        {
            Score tone = ScoreParser.Parse("tone.txt", $"tempo 1500\ninstrument tone triangle\nnotes tone\n| {note}:20 |\nvoice tone tone");
            return Math.Sqrt(Synthesiser.Render(tone).Samples.Average(sample => sample * sample));
        }

        // The ear hears 440 Hz some 4 dB less than 1760 Hz, so the low tone is given that much more power.
        Assert.InRange(20 * Math.Log10(Rms("A4") / Rms("A6")), 3.5, 5.5);
    }

    [Fact]
    public void AnIntroIsPlayedOnceAndLeavesTheLoopToRingOnIntoItsStart()
    {
        BakedSound sound = Synthesiser.Render(ScoreParser.Parse("song.txt", """
            tempo 20
            bar 16
            loop
            intro 1
            instrument lead triangle release=2
            notes tune
            | G4:16 | E4:16 | E4:16 | G4:16 |
            voice lead tune
            """));

        // What rang on past the end is not laid over the start of the intro.
        Assert.Equal(Synthesiser.SAMPLE_RATE * 12, sound.LoopStart);
        Assert.InRange(sound.Samples[1], -0.001, 0.001);
    }

    [Theory]
    [InlineData("pulse", "A4", 440)]
    [InlineData("pulse duty=0.25", "F#6", 1480)]
    [InlineData("triangle", "Bb2", 117)]
    public void ANoteSoundsAtItsPitch(string instrument, string note, int hertz)
    {
        float[] samples = Synthesiser.Mix(
            ScoreParser.Parse("tone.txt", $"instrument lead {instrument}\nnotes tone\n| {note}:16 |\nvoice lead tone"));

        int risesInASecond = Enumerable.Range(Synthesiser.SAMPLE_RATE / 2, Synthesiser.SAMPLE_RATE)
            .Count(i => samples[i] < 0 && samples[i + 1] >= 0);
        Assert.InRange(risesInASecond, hertz - 1, hertz + 1);
    }
}
