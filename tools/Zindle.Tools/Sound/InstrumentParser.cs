/*
 * Builds an immutable Instrument from the words that follow a name in an "instrument" line, or a
 * pitch in a "drum" line. Parse turns the waveform word into an Instrument with its default
 * settings, then passes it through Apply once for each setting. Apply checks the value's range and
 * returns a changed copy. A malformed word, name or value faults the score's line.
 */
namespace Zindle.Tools.Sound;

/// <summary>Reads the waveform and the "name=value" settings of an instrument.</summary>
internal static class InstrumentParser
{
    /// <summary>
    /// Times start above zero, so "attack=0" is a fault.
    /// </summary>
    private const double SHORTEST_TIME = 0.0005;
    private const double LONGEST_TIME = 10;
    private const double MOST_DRIVE = 10;
    private const double HIGHEST_CORNER = Synthesiser.SAMPLE_RATE / 2.0;

    public static Instrument Parse(SourceLine line, string waveform, string[] settings)
    {
        var plain = new Instrument(waveform switch
        {
            "pulse" => Waveform.Pulse,
            "triangle" => Waveform.Triangle,
            "noise" => Waveform.Noise,
            _ => throw line.Fault($"unknown waveform '{waveform}'"),
        });
        // Settings apply from left to right, so of two with the same name the later wins; those
        // not named keep the record's defaults.
        return settings.Aggregate(plain, (instrument, setting) => Apply(line, instrument, setting));
    }

    private static Instrument Apply(SourceLine line, Instrument instrument, string setting)
    {
        double Share(string text) => Numbers.Between(line, text, 0, 1);
        double Time(string text) => Numbers.Between(line, text, SHORTEST_TIME, LONGEST_TIME);
        double Corner(string text) => Numbers.Between(line, text, 1, HIGHEST_CORNER);

        // The patterns match exactly two parts, so "duty" without a value and "duty=0.5=1" both
        // end in the unknown-setting fault.
        return setting.Split('=') switch
        {
            ["volume", var value] => instrument with { Volume = Share(value) },
            ["duty", var value] => instrument with { Duty = Share(value) },
            ["attack", var value] => instrument with { Attack = Time(value) },
            ["decay", var value] => instrument with { Decay = Time(value) },
            ["sustain", var value] => instrument with { Sustain = Share(value) },
            ["release", var value] => instrument with { Release = Time(value) },
            ["gate", var value] => instrument with { Gate = Share(value) },
            ["vibrato", var value] => instrument with { Vibrato = Numbers.Between(line, value, 0, Pitch.OCTAVE) },
            ["lowpass", var value] => instrument with { LowPass = Corner(value) },
            ["highpass", var value] => instrument with { HighPass = Corner(value) },
            ["drive", var value] => instrument with { Drive = Numbers.Between(line, value, 0, MOST_DRIVE) },
            ["echo", var value] => instrument with { Echo = Share(value) },
            ["floor", var value] => instrument with { Floor = Pitch.Parse(line, value) },
            _ => throw line.Fault($"unknown setting '{setting}'"),
        };
    }
}
