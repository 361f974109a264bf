namespace Zindle.Tools.Sound;

/// <summary>Centres a mix on zero, brings it to the game's common loudness, and faults a sound that cannot reach it.</summary>
internal static class Mastering
{
    // By default the game plays effects 6 dB below music. Their loudest moment is mastered 9.5 dB hotter, to stand above it.
    // Music is levelled by its plain power over the whole track; effects by the ear's weighting over their loudest moment,
    // as a dull thud and a bright click of equal power do not sound equally loud.
    private const double MUSIC_DECIBELS = -18.5;
    private const double EFFECT_DECIBELS = -9;
    private const double EFFECT_WINDOW_SECONDS = 0.03;
    private const double CEILING = 0.95;

    // The ceiling may hold a sound this far below its loudness before it is a fault: its peaks are too sharp for it.
    private const double MUSIC_SHORTFALL_DECIBELS = 1;
    private const double EFFECT_SHORTFALL_DECIBELS = 2;

    private const double LEAST_LOOP_SECONDS = 30;
    private const double RUMBLE_HERTZ = 25;
    private const double SETTLE_SECONDS = 0.05;
    private const double FADE_SECONDS = 0.005;
    private const double SILENCE = 0.001;

    public static BakedSound Finish(Score score, float[] mix, int loopStart)
    {
        if (!score.Loops)
        {
            return new BakedSound(FinishEffect(score, mix));
        }

        double loopSeconds = (double)(mix.Length - loopStart) / Synthesiser.SAMPLE_RATE;
        if (loopSeconds < LEAST_LOOP_SECONDS)
        {
            string problem = FormattableString.Invariant($"its loop lasts {loopSeconds:0.0} s, less than {LEAST_LOOP_SECONDS} s");
            throw Fault(score, problem);
        }

        return FinishLoop(score, mix, loopStart);
    }

    private static BakedSound FinishLoop(Score score, float[] mix, int loopStart)
    {
        // The filter hears the loop once beforehand, so that it starts the loop in the state in which it ends it. The
        // intro is filtered backwards from that state, so that it too runs into the loop without a step.
        var filter = new OnePoleFilter(RUMBLE_HERTZ);
        Array.ForEach(mix[loopStart..], sample => filter.HighPass(sample));
        var track = new float[mix.Length];
        OnePoleFilter backwards = filter.Copy();
        for (int i = loopStart - 1; i >= 0; i--)
        {
            track[i] = (float)backwards.HighPass(mix[i]);
        }

        for (int i = loopStart; i < mix.Length; i++)
        {
            track[i] = (float)filter.HighPass(mix[i]);
        }

        double[] measured = Array.ConvertAll(track, sample => (double)sample);
        BringToLoudness(score, track, measured, track.Length, MUSIC_DECIBELS, MUSIC_SHORTFALL_DECIBELS);
        return StartFromSilence(score, track, loopStart);
    }

    /// <summary>
    /// A track's first sound rises out of silence. An intro is played once, so its first moment is faded in. A loop is
    /// heard again from its start, so it is led into by its own last moment, faded in, just as it is when it goes round:
    /// every sample of the loop, and of its join, stays as it was.
    /// </summary>
    private static BakedSound StartFromSilence(Score score, float[] track, int loopStart)
    {
        int fade = Synthesiser.ToSamples(FADE_SECONDS);
        float[] played = loopStart > 0 ? track : [.. track[^fade..], .. track];
        for (int i = 0; i < fade; i++)
        {
            played[i] *= (float)i / fade;
        }

        return played[0] == 0
            ? new BakedSound(played, loopStart > 0 ? loopStart : fade)
            : throw Fault(score, FormattableString.Invariant($"it starts on a sample of {20 * Math.Log10(Math.Abs(played[0])):0} dBFS"));
    }

    private static float[] FinishEffect(Score score, float[] mix)
    {
        var filter = new OnePoleFilter(RUMBLE_HERTZ);
        float[] padded = [.. mix, .. new float[Synthesiser.ToSamples(SETTLE_SECONDS)]];
        float[] effect = Array.ConvertAll(padded, sample => (float)filter.HighPass(sample));
        int window = Synthesiser.ToSamples(EFFECT_WINDOW_SECONDS);
        BringToLoudness(score, effect, AWeighting.Apply(effect), window, EFFECT_DECIBELS, EFFECT_SHORTFALL_DECIBELS);

        effect = effect[..(Array.FindLastIndex(effect, sample => Math.Abs(sample) > SILENCE) + 1)];
        int fade = Math.Min(Synthesiser.ToSamples(FADE_SECONDS), effect.Length);
        for (int i = 0; i < fade; i++)
        {
            effect[^(i + 1)] *= (float)i / fade;
        }

        return effect;
    }

    /// <summary>
    /// Brings the loudest stretch of the given length, as measured, to the score's loudness, or as near as the ceiling
    /// allows; a sound that the ceiling holds too far below it is a fault.
    /// </summary>
    private static void BringToLoudness(Score score, float[] samples, double[] measured, int window, double decibels, double shortfall)
    {
        double loudness = Math.Max(Math.Sqrt(LoudestEnergy(measured, window) / window), SILENCE);
        double peak = Math.Max(samples.Max(Math.Abs), SILENCE);
        double wanted = Math.Pow(10, (decibels + score.Level) / 20) / loudness;
        double gain = Math.Min(wanted, CEILING / peak);
        double lost = 20 * Math.Log10(wanted / gain);
        if (lost > shortfall)
        {
            throw Fault(score, FormattableString.Invariant(
                $"its peaks stand {20 * Math.Log10(peak / loudness):0.0} dB over its loudness, so it comes out {lost:0.0} dB ")
                + "too quiet: soften its sharpest sound, or give a deep one upper partials");
        }

        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= (float)gain;
        }
    }

    /// <summary>The greatest energy of any stretch of the given length.</summary>
    private static double LoudestEnergy(double[] samples, int window)
    {
        double energy = 0;
        double most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double leaving = i >= window ? samples[i - window] : 0;
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return most;
    }

    private static SourceException Fault(Score score, string problem) => new SourceLine(score.File, 1, "").Fault(problem);
}
