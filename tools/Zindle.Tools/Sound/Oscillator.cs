/*
 * Generates a note's wave one sample at a time, with the pitch free to change between samples.
 * Next advances a phase that the instance keeps and, for pulses and triangles, reads a shared
 * table chosen by how many harmonics fit under the highest frequency. Noise uses the same phase as
 * a clock for a random bit generator. Because of this state, each note needs its own instance,
 * called once per sample in order.
 */
namespace Zindle.Tools.Sound;

/// <summary>The raw wave of one note. Pitched waves hold only the harmonics that the sample rate can carry.</summary>
internal sealed class Oscillator(Instrument instrument, int seed)
{
    private const int TABLE_SIZE = 2048;
    private const int MOST_HARMONICS = 160;
    private const double HIGHEST_HERTZ = Synthesiser.SAMPLE_RATE * 0.45;
    private const int NOISE_STEPS_PER_CYCLE = 8;

    private static readonly float[][] SAWS = BuildTables(harmonic => 2 / (Math.PI * harmonic));
    private static readonly float[][] TRIANGLES =
        BuildTables(harmonic => 8 * Math.Sin(harmonic * Math.PI / 2) / Math.Pow(Math.PI * harmonic, 2));

    private double mPhase;
    /// <summary>
    /// The last bit is forced to 1 because a xorshift generator that starts at 0 stays at 0. The
    /// same seed repeats the same noise.
    /// </summary>
    private uint mNoise = unchecked((uint)seed * 2654435761u + 0x9E3779B9u) | 1;

    public double Next(double hertz)
    {
        double cycles = hertz / Synthesiser.SAMPLE_RATE;
        if (instrument.Waveform == Waveform.Noise)
        {
            return NextNoise(cycles * NOISE_STEPS_PER_CYCLE);
        }

        // A tone at a tenth of the sample rate gets 0.45 / 0.1, cut to 4 harmonics. Above
        // HIGHEST_HERTZ the count is 0, which picks the silent table.
        int harmonics = (int)Math.Min(HIGHEST_HERTZ / hertz, MOST_HARMONICS);
        mPhase += cycles;
        mPhase -= Math.Floor(mPhase);

        // The difference of two saws is a pulse that is centred on zero whatever its duty.
        return instrument.Waveform == Waveform.Pulse
            ? Read(SAWS[harmonics], mPhase) - Read(SAWS[harmonics], mPhase + instrument.Duty)
            : Read(TRIANGLES[harmonics], mPhase);
    }

    private double NextNoise(double advance)
    {
        mPhase += advance;
        // The bit is held until the phase passes 1, so a lower pitch gives coarser noise. At most
        // one new bit is drawn per sample, however far the phase advanced.
        if (mPhase >= 1)
        {
            mPhase -= Math.Floor(mPhase);
            mNoise ^= mNoise << 13;
            mNoise ^= mNoise >> 17;
            mNoise ^= mNoise << 5;
        }

        return (mNoise & 1) == 0 ? -1 : 1;
    }

    private static double Read(float[] table, double phase)
    {
        double position = phase * TABLE_SIZE;
        // The pulse's second read can pass the end of the cycle, hence the wrapping: phase 1.25 is
        // position 2560, which reads entry 512.
        int index = (int)position;
        return double.Lerp(table[index % TABLE_SIZE], table[(index + 1) % TABLE_SIZE], position - index);
    }

    /// <summary>One cycle of a wave for each count of harmonics.</summary>
    private static float[][] BuildTables(Func<int, double> amplitudeOf)
    {
        var tables = new float[MOST_HARMONICS + 1][];
        tables[0] = new float[TABLE_SIZE];
        for (int harmonic = 1; harmonic <= MOST_HARMONICS; harmonic++)
        {
            double amplitude = amplitudeOf(harmonic);
            double turn = Math.Tau * harmonic / TABLE_SIZE;
            // Each table is the one before it plus one sine, so the index equals the number of
            // harmonics held.
            tables[harmonic] = [.. tables[harmonic - 1].Select((below, i) => (float)(below + amplitude * Math.Sin(turn * i)))];
        }

        return tables;
    }
}
