namespace Zindle.Tools.Sound;

/// <summary>Centres a mix on zero and brings it to the game's common loudness.</summary>
internal static class Mastering
{
    // By default the game plays effects 6 dB below music. Their loudest moment is mastered 12 dB hotter, to stand above it.
    private const double MUSIC_DECIBELS = -18.5;
    private const double EFFECT_DECIBELS = -6.5;
    private const double EFFECT_WINDOW_SECONDS = 0.03;
    private const double CEILING = 0.95;
    private const double RUMBLE_HERTZ = 25;
    private const double SETTLE_SECONDS = 0.05;
    private const double FADE_SECONDS = 0.005;
    private const double SILENCE = 0.001;

    public static float[] Finish(Score score, float[] mix)
    {
        if (score.Drive > 0)
        {
            Saturate(mix, score.Drive);
        }

        return score.Loops ? FinishLoop(mix, score.Level) : FinishEffect(mix, score.Level);
    }

    private static float[] FinishLoop(float[] mix, double level)
    {
        // The filter hears the loop once beforehand, so that it starts in the state in which it ends.
        var filter = new OnePoleFilter(RUMBLE_HERTZ);
        Array.ForEach(mix, sample => filter.HighPass(sample));
        float[] loop = Array.ConvertAll(mix, sample => (float)filter.HighPass(sample));
        Normalise(loop, loop.Length, MUSIC_DECIBELS + level);
        return loop;
    }

    private static float[] FinishEffect(float[] mix, double level)
    {
        var filter = new OnePoleFilter(RUMBLE_HERTZ);
        float[] padded = [.. mix, .. new float[Synthesiser.ToSamples(SETTLE_SECONDS)]];
        float[] effect = Array.ConvertAll(padded, sample => (float)filter.HighPass(sample));
        Normalise(effect, Synthesiser.ToSamples(EFFECT_WINDOW_SECONDS), EFFECT_DECIBELS + level);

        effect = effect[..(Array.FindLastIndex(effect, sample => Math.Abs(sample) > SILENCE) + 1)];
        int fade = Math.Min(Synthesiser.ToSamples(FADE_SECONDS), effect.Length);
        for (int i = 0; i < fade; i++)
        {
            effect[^(i + 1)] *= (float)i / fade;
        }

        return effect;
    }

    private static void Saturate(float[] mix, double drive)
    {
        double gain = drive / Peak(mix);
        for (int i = 0; i < mix.Length; i++)
        {
            mix[i] = (float)Math.Tanh(mix[i] * gain);
        }
    }

    /// <summary>Brings the loudest stretch of the given length to an RMS level, or as near as the ceiling allows.</summary>
    private static void Normalise(float[] samples, int window, double decibels)
    {
        double energy = 0;
        double most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double leaving = i >= window ? samples[i - window] : 0;
            energy += (double)samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        float gain = (float)Math.Min(Math.Pow(10, decibels / 20) / Math.Sqrt(most / window), CEILING / Peak(samples));
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    private static double Peak(float[] samples) => Math.Max(samples.Max(Math.Abs), SILENCE);
}
