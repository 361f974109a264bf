using System.Numerics;

namespace Zindle.Tools.Sound;

/// <summary>
/// Weights frequencies as the ear does at moderate levels (the A curve): deep and very high sounds count for less, so
/// that sounds levelled through it seem equally loud. It is the analogue curve's six real poles, each made digital.
/// </summary>
internal sealed class AWeighting
{
    private static readonly double[] HIGH_PASS_HERTZ = [20.6, 20.6, 107.7, 737.9];
    private static readonly double[] LOW_PASS_HERTZ = [12194, 12194];
    private const double REFERENCE_HERTZ = 1000;

    /// <summary>Makes the curve pass 1 kHz unchanged.</summary>
    private static readonly double GAIN =
        1 / Design().Aggregate(Complex.One, (product, section) => product * section.At(REFERENCE_HERTZ)).Magnitude;

    private readonly Section[] mSections = Design();

    public static double[] Apply(ReadOnlySpan<float> samples)
    {
        var weighting = new AWeighting();
        var weighted = new double[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            weighted[i] = weighting.Next(samples[i]);
        }

        return weighted;
    }

    private static Section[] Design() =>
    [
        .. HIGH_PASS_HERTZ.Select(hertz => Section.Of(hertz, highPass: true)),
        .. LOW_PASS_HERTZ.Select(hertz => Section.Of(hertz, highPass: false)),
    ];

    private double Next(double sample)
    {
        foreach (Section section in mSections)
        {
            sample = section.Next(sample);
        }

        return sample * GAIN;
    }

    /// <summary>A first-order filter, y = b0·x + b1·x' − a1·y'.</summary>
    private sealed class Section(double b0, double b1, double a1)
    {
        private double mInput;
        private double mOutput;

        /// <summary>The bilinear transform of s/(s+w) or w/(s+w), its corner prewarped to fall where it should.</summary>
        public static Section Of(double hertz, bool highPass)
        {
            double warped = Math.Tan(Math.PI * hertz / Synthesiser.SAMPLE_RATE);
            double norm = 1 + warped;
            return highPass
                ? new Section(1 / norm, -1 / norm, (warped - 1) / norm)
                : new Section(warped / norm, warped / norm, (warped - 1) / norm);
        }

        public Complex At(double hertz)
        {
            Complex delay = Complex.FromPolarCoordinates(1, -Math.Tau * hertz / Synthesiser.SAMPLE_RATE);
            return (b0 + b1 * delay) / (1 + a1 * delay);
        }

        public double Next(double input)
        {
            mOutput = b0 * input + b1 * mInput - a1 * mOutput;
            mInput = input;
            return mOutput;
        }
    }
}
