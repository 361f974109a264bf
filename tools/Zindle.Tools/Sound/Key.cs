namespace Zindle.Tools.Sound;

/// <summary>The key of a track, against which the jingles that may sound over it are checked.</summary>
public sealed record Key(string Name, int Tonic, int[] Steps)
{
    private static readonly Dictionary<string, int[]> MODES = new()
    {
        ["major"] = [0, 2, 4, 5, 7, 9, 11],
        ["minor"] = [0, 2, 3, 5, 7, 8, 10],
    };

    public static Key Parse(SourceLine line, string tonic, string mode) =>
        MODES.TryGetValue(mode, out int[]? steps) && tonic.Length > 0 && "ABCDEFG".Contains(tonic[0])
            && tonic[1..] is "" or "#" or "b"
            ? new Key($"{tonic} {mode}", Pitch.ClassOf(tonic), steps)
            : throw line.Fault($"unknown key '{tonic} {mode}'");

    /// <summary>True when the pitch belongs to the key's scale, in whatever octave.</summary>
    public bool Holds(int pitch) => Steps.Contains(((pitch - Tonic) % Pitch.OCTAVE + Pitch.OCTAVE) % Pitch.OCTAVE);
}
