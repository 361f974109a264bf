/*
 * Turns a plain picture into its finished form: Named maps a finish word to a function, and
 * answers null for a word it does not know, which the caller has to handle. Each function leaves
 * its input as it is. Shading comes before outlining, so that the outline takes its tint from the
 * shaded colours and is not itself lit or darkened.
 */
namespace Zindle.Tools.Art;

/// <summary>What baking adds to flat shapes to make them read as finished sprites.</summary>
public static class Finish
{
    private static readonly (int X, int Y)[] SIDES = [(0, 1), (0, -1), (-1, 0), (1, 0)];
    private static readonly (int X, int Y)[] CORNERS = [(-1, -1), (1, -1), (-1, 1), (1, 1)];

    public static Func<Picture, Picture>? Named(string name) => name switch
    {
        "flat" => picture => picture,
        "outlined" => picture => Outline(picture, SIDES),
        "shaded" => picture => Outline(Shade(picture), SIDES),
        "glyph" => picture => Outline(picture, [.. SIDES, .. CORNERS]),
        _ => null,
    };

    /// <summary>Lights the top edges and shades the bottom and the back (left) of a drawing that faces right.</summary>
    private static Picture Shade(Picture flat)
    {
        var result = new Picture(flat);
        foreach (var ((x, y), ink) in flat.Where(pixel => !pixel.Value.IsAccent))
        {
            bool top = Open(x, y - 1), bottom = Open(x, y + 1);
            Rgba color = ink.Color;
            if (top != bottom)
            {
                color = top ? color.Lit(0.34f) : color.Shaded(0.3f);
            }
            else if (Open(x - 1, y) && !Open(x + 1, y))
            {
                color = color.Shaded(0.18f);
            }
            else if (!top && Open(x - 1, y + 1) && !Open(x + 1, y))
            {
                // Reached when all four sides are filled and only the lower left corner is open,
                // so the back's shade follows a slanted edge without steps.
                color = color.Shaded(0.12f);
            }

            result[(x, y)] = ink with { Color = color };
        }

        return result;

        bool Open(int x, int y) => !flat.ContainsKey((x, y));
    }

    private static Picture Outline(Picture body, (int X, int Y)[] directions)
    {
        var result = new Picture(body);
        foreach (var (dx, dy) in directions)
        {
            foreach (var ((x, y), ink) in body)
            {
                // TryAdd keeps the body's own pixels and the first outline colour to reach a spot.
                // Walking body, not result, keeps the outline one pixel thick.
                result.TryAdd((x + dx, y + dy), new Ink(' ', ink.Color.AsOutline(), true));
            }
        }

        return result;
    }
}
