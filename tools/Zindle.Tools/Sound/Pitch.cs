using System.Text.RegularExpressions;

namespace Zindle.Tools.Sound;

/// <summary>Pitches are counted in semitones, with middle C at 60.</summary>
public static partial class Pitch
{
    public const int OCTAVE = 12;
    public const int MIDDLE_C = 60;

    private const int CONCERT_A = 69;
    private const double CONCERT_A_HERTZ = 440;
    private const string KEYBOARD = "C.D.EF.G.A.B";

    public static double ToHertz(double pitch) => CONCERT_A_HERTZ * Math.Pow(2, (pitch - CONCERT_A) / OCTAVE);

    /// <summary>Reads a note such as "C4", "F#5" or "Bb2".</summary>
    public static int Parse(SourceLine line, string text) =>
        NoteName().IsMatch(text)
            ? ClassOf(text[..^1]) + OCTAVE * (text[^1] - '0' + 1)
            : throw line.Fault($"unknown note '{text}'");

    /// <summary>The name of a pitch, with sharps: 71 is "B4".</summary>
    public static string Name(int pitch) =>
        $"{"C C#D D#E F F#G G#A A#B "[(pitch % OCTAVE * 2)..(pitch % OCTAVE * 2 + 2)].TrimEnd()}{pitch / OCTAVE - 1}";

    /// <summary>The semitones from C to a letter with its sharp or flat.</summary>
    public static int ClassOf(string name) => KEYBOARD.IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    /// <summary>The first pitch of a class at or above the floor.</summary>
    public static int Above(int floor, int pitchClass) => floor + ((pitchClass - floor) % OCTAVE + OCTAVE) % OCTAVE;

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
