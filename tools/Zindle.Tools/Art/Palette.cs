/*
 * Holds the inks that a drawing's letters stand for. Entries are defined in order, and a derived
 * colour is computed at once from an ink already present, so a base must come before its shades,
 * and redefining the base later leaves them unchanged.
 */
namespace Zindle.Tools.Art;

/// <summary>The inks of one drawing, by letter.</summary>
public sealed class Palette
{
    private readonly Dictionary<char, Ink> mInks;

    /// <summary>
    /// An inherited palette is copied, so new definitions do not reach the one it came from.
    /// </summary>
    public Palette(Palette? inherited = null) => mInks = inherited is null
        ? new() { ['k'] = new('k', new(0x1b, 0x15, 0x30), true), ['w'] = new('w', new(255, 255, 255), true) }
        : new(inherited.mInks);

    /// <summary>Adds "b=3c8ce6", "y=ffe14d!" (an accent), "d=b-" (a shade of b) or "l=b+" (a light of b).</summary>
    public void Define(string entry, SourceLine line)
    {
        if (entry.Length < 3 || entry[1] != '=')
        {
            throw line.Fault($"'{entry}' is not a palette entry such as b=3c8ce6");
        }

        string value = entry[2..].TrimEnd('!');
        Rgba color = Rgba.Parse(value) ?? Derive(value, line);
        mInks[entry[0]] = new Ink(entry[0], color, entry.EndsWith('!'));
    }

    public Ink Get(char letter, SourceLine line) =>
        mInks.TryGetValue(letter, out Ink ink) ? ink : throw line.Fault($"the palette has no colour '{letter}'");

    private Rgba Derive(string value, SourceLine line)
    {
        if (value.Length == 0 || value[1..].Any(step => step is not ('+' or '-')))
        {
            throw line.Fault($"'{value}' is not a colour");
        }

        // Signs add up from left to right: "b--" shades b twice. Accent status is not taken over
        // from b.
        return value[1..].Aggregate(Get(value[0], line).Color, (color, step) => step == '+' ? color.Lit(0.35f) : color.Shaded(0.3f));
    }
}
