namespace Zindle.Tools.Sound;

/// <summary>Bakes every score of a folder into a WAV file of the same name.</summary>
public static class SoundBaker
{
    public static void Bake(string sourceFolder, string outputFolder)
    {
        // Scores are read one by one, so that a fault arrives as itself and is always the same one.
        var scores = Directory.GetFiles(sourceFolder, "*.txt")
            .Order(StringComparer.Ordinal)
            .Select(file => (Name: Path.GetFileNameWithoutExtension(file), Score: ScoreParser.Parse(file, File.ReadAllText(file))))
            .ToList();

        Directory.CreateDirectory(outputFolder);
        Parallel.ForEach(scores, sound =>
            WavWriter.Write(Path.Combine(outputFolder, $"{sound.Name}.wav"), Synthesiser.Render(sound.Score)));
    }
}
