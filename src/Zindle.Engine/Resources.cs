using System.Globalization;
using Zindle.Engine.Platform;

namespace Zindle.Engine;

/// <summary>The baked pictures and sounds that come with the game, by path ("Sprites/Unit/weapon"), loaded on first use.</summary>
public static class Resources
{
    private static readonly Dictionary<string, SpriteSheet> SHEETS = [];
    private static readonly Dictionary<string, AudioClip?> CLIPS = [];

    public static string Folder => AppFiles.Baked;

    public static SpriteSheet LoadSheet(string path)
    {
        if (!SHEETS.TryGetValue(path, out SpriteSheet? sheet))
        {
            SHEETS[path] = sheet = ReadSheet(Path.Combine(Folder, path));
        }

        return sheet;
    }

    /// <summary>The sound at a path, or null if there is none.</summary>
    public static AudioClip? LoadSound(string path)
    {
        if (!CLIPS.TryGetValue(path, out AudioClip? clip))
        {
            CLIPS[path] = clip = AudioClip.Open(path, Path.Combine(Folder, path + ".wav"));
        }

        return clip;
    }

    /// <summary>Reads the text baked beside a sheet: "width height count", then "index name" for each cell.</summary>
    private static SpriteSheet ReadSheet(string file)
    {
        string[] lines = File.ReadAllLines(file + ".txt");
        string[] layout = lines[0].Split(' ');
        Dictionary<string, int> names = [];
        foreach (string line in lines.AsSpan(1))
        {
            string[] cell = line.Split(' ');
            names[cell[1]] = Number(cell[0]);
        }

        return new SpriteSheet(file + ".png", Number(layout[0]), Number(layout[1]), Number(layout[2]), names);

        static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
    }
}
