namespace Zindle.Tools.Sound;

/// <summary>How a note sounds. Times are in seconds, pitches in semitones and filter corners in hertz.</summary>
public sealed record Instrument(Waveform Waveform)
{
    public double Volume { get; init; } = 1;

    /// <summary>The share of a pulse's cycle that is high: 0.5 is hollow, 0.125 is reedy.</summary>
    public double Duty { get; init; } = 0.5;

    public double Attack { get; init; } = 0.003;

    /// <summary>The time in which the level falls about two thirds of the way to <see cref="Sustain"/>.</summary>
    public double Decay { get; init; } = 0.2;

    public double Sustain { get; init; } = 1;

    public double Release { get; init; } = 0.02;

    /// <summary>The share of its written length for which a note is held.</summary>
    public double Gate { get; init; } = 1;

    public double Vibrato { get; init; }

    public double LowPass { get; init; } = 8000;

    public double HighPass { get; init; }

    /// <summary>How hard each note's wave is pushed into saturation, which rounds it off into upper partials of its
    /// own pitch; 0 leaves it clean.</summary>
    public double Drive { get; init; }

    /// <summary>How much of the note is sent to the echo.</summary>
    public double Echo { get; init; }

    /// <summary>The lowest pitch that an accompaniment figure may take from a chord.</summary>
    public int Floor { get; init; } = Pitch.MIDDLE_C;
}
