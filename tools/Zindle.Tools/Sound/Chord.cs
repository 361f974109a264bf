using System.Text.RegularExpressions;

namespace Zindle.Tools.Sound;

/// <summary>A chord symbol such as "Am7" or "G/B", from which accompaniment figures take their notes.</summary>
public sealed partial record Chord(int Root, int Bass, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> QUALITIES = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["dim"] = [0, 3, 6],
        ["sus4"] = [0, 5, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord Parse(SourceLine line, string text)
    {
        Match match = Symbol().Match(text);
        if (!match.Success || !QUALITIES.TryGetValue(match.Groups["quality"].Value, out int[]? intervals))
        {
            throw line.Fault($"unknown chord '{text}'");
        }

        int root = Pitch.ClassOf(match.Groups["root"].Value);
        Group bass = match.Groups["bass"];
        return new Chord(root, bass.Success ? Pitch.ClassOf(bass.Value) : root, intervals);
    }

    /// <summary>True when a pitch, in whatever octave, lies a semitone from a note of the chord, against which it rubs.</summary>
    public bool Rubs(int pitch) =>
        Intervals.Select(interval => Root + interval).Append(Bass)
            .Any(tone => Math.Abs(((pitch - tone) % Pitch.OCTAVE + Pitch.OCTAVE + 6) % Pitch.OCTAVE - 6) == 1);

    /// <summary>The pitch of a figure's tone. Digits count up from the floor, so chords change by small steps.</summary>
    public int Tone(SourceLine line, string tone, int floor)
    {
        int bass = Pitch.Above(floor, Bass);
        return tone switch
        {
            "R" => bass,
            "T" => Pitch.Above(bass, Root + Intervals[1]),
            "F" => Pitch.Above(bass, Root + Intervals[2]),
            "O" => bass + Pitch.OCTAVE,
            [>= '1' and <= '9'] => CountUp(floor, tone[0] - '1'),
            _ => throw line.Fault($"unknown chord tone '{tone}'"),
        };
    }

    private int CountUp(int floor, int index)
    {
        int[] voicing = [.. Intervals.Select(interval => Pitch.Above(floor, Root + interval)).Order()];
        return voicing[index % voicing.Length] + index / voicing.Length * Pitch.OCTAVE;
    }

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<quality>[^/]*)(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
