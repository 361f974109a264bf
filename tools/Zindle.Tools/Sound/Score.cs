namespace Zindle.Tools.Sound;

/// <summary>A sound ready to be played: its notes, and the settings that hold for all of them.</summary>
public sealed class Score(string file)
{
    private const int STEPS_PER_BEAT = 4;

    /// <summary>The score's file, named by the faults that are found once it is played.</summary>
    public string File => file;

    public List<Note> Notes { get; } = [];

    /// <summary>The length in steps, a step being a sixteenth note.</summary>
    public int Length { get; set; }

    public double Tempo { get; set; } = 120;

    /// <summary>The steps in a bar, or 0 when bars are not checked.</summary>
    public int BarSteps { get; set; }

    /// <summary>The share of each beat that its first half takes.</summary>
    public double Swing { get; set; } = 0.5;

    public bool Loops { get; set; }

    /// <summary>The steps that are played once, before the loop; the loop returns to the step after them.</summary>
    public int IntroSteps { get; set; }

    public int EchoSteps { get; set; }

    public double EchoFeedback { get; set; }

    /// <summary>Decibels above or below the usual loudness.</summary>
    public double Level { get; set; }

    /// <summary>A track's key, if it names one.</summary>
    public Key? Key { get; set; }

    /// <summary>The tracks over which a jingle may sound, at any moment of them, each with the line that names it.</summary>
    public List<(string Track, SourceLine Line)> SoundsOver { get; } = [];

    /// <summary>The tracks that may start from their beginning while a jingle still sounds, and how soon after it.</summary>
    public List<(double Seconds, string Track, SourceLine Line)> LeadsInto { get; } = [];

    /// <summary>The chords that the accompaniment plays, each once, however many voices play it.</summary>
    public List<Harmony> Chords { get; } = [];

    public double StepSeconds => 60 / Tempo / STEPS_PER_BEAT;

    public void AddChord(Harmony chord)
    {
        if (!Chords.Any(known => known.Start == chord.Start && known.Symbol == chord.Symbol))
        {
            Chords.Add(chord);
        }
    }

    public double SecondsAt(int step)
    {
        int inBeat = step % STEPS_PER_BEAT;
        double straight = (double)inBeat / STEPS_PER_BEAT;
        double swung = straight <= 0.5 ? 2 * straight * Swing : 1 - 2 * (1 - straight) * (1 - Swing);
        return (step - inBeat + swung * STEPS_PER_BEAT) * StepSeconds;
    }
}
