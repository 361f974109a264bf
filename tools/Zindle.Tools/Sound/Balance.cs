namespace Zindle.Tools.Sound;

/// <summary>
/// Keeps a track's tune from standing too far over its harmony, phrase by phrase. The tune is the first voice, with every
/// voice that plays the same phrase with it, as a doubling does; the bass is the lowest voice, with those that play its
/// figure with it; the harmony is every other tuned voice. A phrase without harmony is a unison, and is left alone.
/// </summary>
internal static class Balance
{
    private const double MOST_DECIBELS = 6;

    /// <summary>How far the tune stands over its harmony in each of its phrases, in decibels, with the steps they span.</summary>
    public static IEnumerable<(int Start, int End, double Decibels)> Measure(Score score)
    {
        Note[] tuned = [.. score.Notes.Where(note => note.Line is not null)];
        Dictionary<int, float[]> voices = tuned.GroupBy(note => note.Voice)
            .ToDictionary(voice => voice.Key, voice => Synthesiser.Mix(score, [.. voice]));
        foreach ((int start, int end) in Phrases(score, tuned))
        {
            Note[] playing = [.. tuned.Where(note => note.Start >= start && note.Start < end)];
            int[] lead = Doubling(playing, 0);
            int[] bass = Doubling(playing, playing.Where(note => !lead.Contains(note.Voice))
                .GroupBy(note => note.Voice).MinBy(voice => voice.Average(note => note.FromPitch))?.Key ?? 0);
            int[] harmony = [.. playing.Select(note => note.Voice).Distinct().Except(lead).Except(bass)];
            if (harmony.Length > 0)
            {
                int from = Synthesiser.ToSamples(score.SecondsAt(start));
                int to = Synthesiser.ToSamples(score.SecondsAt(end));
                yield return (start, end, 20 * Math.Log10(Rms(voices, lead, from, to) / Rms(voices, harmony, from, to)));
            }
        }
    }

    public static void Check(Score score)
    {
        foreach ((int start, int end, double decibels) in Measure(score).Where(phrase => phrase.Decibels > MOST_DECIBELS))
        {
            throw new SourceLine(score.File, 1, "").Fault(FormattableString.Invariant(
                $"in bars {start / score.BarSteps + 1}–{end / score.BarSteps} its tune stands {decibels:0.0} dB over its ")
                + FormattableString.Invariant($"harmony, more than {MOST_DECIBELS} dB: soften the tune or its doublings"));
        }
    }

    /// <summary>The spans of the first voice's items, each from its first note to the next one's.</summary>
    private static IEnumerable<(int Start, int End)> Phrases(Score score, Note[] tuned)
    {
        var starts = new List<int>();
        string? item = null;
        foreach (Note note in tuned.Where(note => note.Voice == 0).OrderBy(note => note.Start).Where(note => note.Item != item))
        {
            starts.Add(note.Start);
            item = note.Item;
        }

        return starts.Select((start, i) => (start, i + 1 < starts.Count ? starts[i + 1] : score.Length));
    }

    /// <summary>A voice, and every other that plays the same item in the same span.</summary>
    private static int[] Doubling(Note[] playing, int voice)
    {
        string[] items = [.. playing.Where(note => note.Voice == voice).Select(note => note.Item).Distinct()];
        return [.. playing.Where(note => items.Contains(note.Item)).Select(note => note.Voice).Append(voice).Distinct()];
    }

    private static double Rms(Dictionary<int, float[]> voices, int[] chosen, int from, int to)
    {
        double energy = 0;
        for (int i = from; i < to; i++)
        {
            double sample = chosen.Sum(voice => i < voices[voice].Length ? voices[voice][i] : 0);
            energy += sample * sample;
        }

        return Math.Max(Math.Sqrt(energy / Math.Max(to - from, 1)), 1e-9);
    }
}
