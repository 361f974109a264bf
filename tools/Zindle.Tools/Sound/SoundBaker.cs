using System.Runtime.ExceptionServices;

namespace Zindle.Tools.Sound;

/// <summary>Bakes every score of a folder into a WAV file of the same name.</summary>
public static class SoundBaker
{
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

    /// <summary>A jingle that may sound over a track keeps to the track's key, so that no note of it rubs.</summary>
    public static void CheckAgainstTracks(Score jingle, IReadOnlyDictionary<string, Score> scores)
    {
        foreach ((string name, SourceLine line) in jingle.SoundsOver)
        {
            Score track = scores.TryGetValue(name, out Score? found) && found.Loops
                ? found
                : throw line.Fault($"'{name}' is not a track");
            Key key = track.Key ?? throw line.Fault($"{name} names no key");
            foreach (Note note in jingle.Notes.Where(note => note.Line is not null))
            {
                foreach (int pitch in new[] { note.FromPitch, note.ToPitch }.Where(pitch => !key.Holds(pitch)))
                {
                    throw note.Line!.Fault(
                        $"{Pitch.Name(pitch)} is not in {key.Name}, the key of {name}, over which this sounds");
                }
            }
        }
    }
}
