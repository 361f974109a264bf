/*
 * Splits a directive line into steps and reads their arguments by word index, where word 0 is the
 * verb. All numeric readers go through Numbers, so a missing or malformed argument becomes a fault
 * that points at the source line.
 */
namespace Zindle.Tools.Art;

/// <summary>One directive of a drawing, with the grid rows that follow it.</summary>
public sealed record Step(SourceLine Line, string[] Words)
{
    public string Verb => Words[0];

    public List<SourceLine> Rows { get; } = [];

    /// <summary>Splits ":attack lean 2; patch 4,5" into its three steps.</summary>
    public static IEnumerable<Step> Parse(SourceLine line)
    {
        foreach (string part in line.Text[1..].Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] words = (line with { Text = part }).Words;
            // Only a frame word with something after it is split off; a bare "attack" passes
            // through as a single step.
            if (words is ["idle" or "attack", _, ..])
            {
                yield return new Step(line, words[..1]);
                words = words[1..];
            }

            yield return new Step(line, words);
        }
    }

    public string Word(int index) => index < Words.Length ? Words[index] : throw Line.Fault($"'{Verb}' needs more arguments");

    /// <summary>
    /// The fallback stands in for a missing word only; a word that is no number still faults.
    /// </summary>
    public int Number(int index, int fallback) => index < Words.Length ? Numbers(index, 1)[0] : fallback;

    /// <summary>
    /// The pattern matches whatever Numbers returns and just gives the array a name.
    /// </summary>
    public (int X, int Y) Point(int index) => Numbers(index, 2) is var n ? (n[0], n[1]) : default;

    public Box Box(int index) => Numbers(index, 4) is var n ? new Box(n[0], n[1], n[2], n[3]) : default;

    /// <summary>The points from a word on, up to the first option.</summary>
    public List<(int X, int Y)> Points(int first) => [Point(first), .. MoreNumbers(first).Select(Point)];

    public List<Box> Boxes(int first) => [Box(first), .. MoreNumbers(first).Select(Box)];

    /// <summary>
    /// Yields word indices, not values, and stops at a word that starts with a letter. Callers read
    /// the first word beforehand, which faults if it is missing, so the count here cannot be
    /// negative.
    /// </summary>
    private IEnumerable<int> MoreNumbers(int first) =>
        Enumerable.Range(first + 1, Words.Length - first - 1).TakeWhile(index => !char.IsLetter(Words[index][0]));

    private int[] Numbers(int index, int count)
    {
        string[] parts = Word(index).Split(',');
        return parts.Length == count && parts.All(part => int.TryParse(part, out _))
            ? [.. parts.Select(int.Parse)]
            : throw Line.Fault($"'{Verb}' needs {count} number(s), joined by commas, in place of '{Words[index]}'");
    }
}
