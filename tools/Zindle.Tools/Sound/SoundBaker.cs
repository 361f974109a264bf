using System.Runtime.ExceptionServices;

namespace Zindle.Tools.Sound;

/// <summary>Bakes every score of a folder into a WAV file of the same name.</summary>
public static class SoundBaker
{
    /// <summary>A note heard for less than this, with its echo, passes, and may rub against a chord on its way.</summary>
    private const double PASSING_SECONDS = 0.15;

    public static void Bake(string sourceFolder, string outputFolder)
    {
        // Scores are read one by one, so that a fault arrives as itself and is always the same one.
        var scores = Directory.GetFiles(sourceFolder, "*.txt")
            .Order(StringComparer.Ordinal)
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => ScoreParser.Parse(file, File.ReadAllText(file)));
        foreach (Score score in scores.Values)
        {
            CheckAgainstTracks(score, scores);
        }

        // Sounds are played side by side, and the first fault in the order of their names is the one reported.
        string[] names = [.. scores.Keys];
        var sounds = new BakedSound[names.Length];
        var faults = new SourceException?[names.Length];
        Parallel.For(0, names.Length, i =>
        {
            try
            {
                sounds[i] = Synthesiser.Render(scores[names[i]]);
            }
            catch (SourceException fault)
            {
                faults[i] = fault;
            }
        });
        if (faults.FirstOrDefault(fault => fault is not null) is { } first)
        {
            ExceptionDispatchInfo.Throw(first);
        }

        Directory.CreateDirectory(outputFolder);
        for (int i = 0; i < names.Length; i++)
        {
            WavWriter.Write(Path.Combine(outputFolder, $"{names[i]}.wav"), sounds[i]);
        }
    }

    /// <summary>
    /// A jingle that may sound over a track keeps to the track's key; the music makes room for it while it rings, and the
    /// game's tests measure in the mix what rubs. A jingle that the game may follow with a track, which starts in full,
    /// ends before it or fits its first chords: a note that is heard for longer than a passing one, with its echo, does not
    /// lie a semitone from a note of a chord that may sound with it, against which it would rub.
    /// </summary>
    public static void CheckAgainstTracks(Score jingle, IReadOnlyDictionary<string, Score> scores)
    {
        Note[] tuned = [.. jingle.Notes.Where(note => note.Line is not null)];
        foreach ((string name, SourceLine line) in jingle.SoundsOver)
        {
            Score track = FindTrack(scores, name, line);
            Key key = track.Key ?? throw line.Fault($"{name} names no key");
            foreach (Note note in tuned)
            {
                foreach (int pitch in new[] { note.FromPitch, note.ToPitch }.Where(pitch => !key.Holds(pitch)))
                {
                    throw note.Line!.Fault(
                        $"{Pitch.Name(pitch)} is not in {key.Name}, the key of {name}, over which this sounds");
                }
            }
        }

        if (jingle.LeadsInto.Count == 0)
        {
            return;
        }

        var held = tuned.Select(note => (Note: note, Heard: Synthesiser.Heard(jingle, note)))
            .Where(note => note.Heard.To - note.Heard.From >= PASSING_SECONDS)
            .ToArray();
        foreach ((double seconds, string name, SourceLine line) in jingle.LeadsInto)
        {
            Score track = FindTrack(scores, name, line);
            foreach ((Note note, (double from, double to)) in held.Where(note => note.Heard.To > seconds))
            {
                double enters = Math.Max(from, seconds) - seconds;
                double leaves = to - seconds;
                Harmony[] under = [.. track.Chords.Where(chord =>
                    track.SecondsAt(chord.Start) < leaves && track.SecondsAt(chord.Start + chord.Length) > enters)];
                CheckChords(note, FormattableString.Invariant($"rings on {leaves:0.00} s into"), name, under);
            }
        }
    }

    private static Score FindTrack(IReadOnlyDictionary<string, Score> scores, string name, SourceLine line) =>
        scores.TryGetValue(name, out Score? found) && found.Loops ? found : throw line.Fault($"'{name}' is not a track");

    private static void CheckChords(Note note, string rings, string track, IEnumerable<Harmony> chords)
    {
        foreach (int pitch in new[] { note.FromPitch, note.ToPitch })
        {
            if (chords.FirstOrDefault(chord => chord.Chord.Rubs(pitch)) is { } rubbed)
            {
                throw note.Line!.Fault(
                    $"{Pitch.Name(pitch)} {rings} {track}, a semitone from a note of its {rubbed.Symbol}: "
                    + FormattableString.Invariant($"shorten it below {PASSING_SECONDS} s, or move it"));
            }
        }
    }
}
