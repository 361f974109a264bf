namespace Zindle.Tools.Sound;

/// <summary>A gentle filter of 6 dB an octave. Use each one as a low-pass or as a high-pass, not as both.</summary>
internal sealed class OnePoleFilter(double cornerHertz)
{
    private readonly double mRate = 1 - Math.Exp(-Math.Tau * cornerHertz / Synthesiser.SAMPLE_RATE);
    private double mLevel;

    /// <summary>A filter in the same state, to go on from here along another path.</summary>
    public OnePoleFilter Copy() => (OnePoleFilter)MemberwiseClone();

    public double LowPass(double sample) => mLevel += mRate * (sample - mLevel);

    public double HighPass(double sample) => sample - LowPass(sample);
}
