/*
 * Carries out the steps of a DrawingSource in order, and ends with the list of its frames. The
 * constructor does all the work: it builds the palette, finds the wrap width, then passes the
 * newest frame through Apply for each step. Most verbs choose points or pixels and hand them to
 * Lay, which wraps them and puts them down as one layer. Other drawings are reached through mFind.
 * Pixels taken over by stamp, tile or texture get a blank letter, the mark by which Recolour
 * leaves them alone.
 */
namespace Zindle.Tools.Art;

/// <summary>A drawing worked out: its first picture, and those derived from it.</summary>
public sealed class Drawing
{
    private const char ANCHOR = '*';

    /// <summary>
    /// The line goes along with the name of the drawing that is wanted, so that the lookup knows
    /// where it was asked for.
    /// </summary>
    private readonly Func<string, SourceLine, Drawing> mFind;
    private readonly Palette mPalette;

    /// <summary>The width after which a panorama meets its own left edge; 0 for any other drawing.</summary>
    private readonly int mWrap;

    /// <param name="find">Looks up another drawing of the same sheet.</param>
    public Drawing(DrawingSource source, Func<string, SourceLine, Drawing> find)
    {
        Source = source;
        mFind = find;
        Step? from = source.Steps.Find(step => step.Verb == "from");
        // The first 'from' alone gives its palette, before this drawing's own entries are defined.
        // Further ones still bring their pictures.
        mPalette = new Palette(from is null ? null : find(from.Word(1), from.Line).mPalette);
        foreach (string entry in source.PaletteEntries)
        {
            mPalette.Define(entry, source.Header);
        }

        // The width is read before any step is carried out, so it also holds for steps written
        // above 'wrap'.
        mWrap = source.Steps.Find(step => step.Verb == "wrap")?.Number(1, 0) ?? 0;
        foreach (Step step in source.Steps)
        {
            if (step.Rows.Count > 0 && step.Verb is not ("patch" or "draw"))
            {
                throw step.Rows[0].Fault($"rows follow 'patch' or 'draw', not '{step.Verb}'");
            }

            if (step.Verb is "idle" or "attack")
            {
                // A new frame starts from the first one, not from the one before it. Steps after
                // this change the new frame: with patch, idle, fill, the fill shows in Frames[1]
                // and Frames[0] stays the grid.
                Frames.Add(Frames[0]);
            }
            else if (step.Verb != "wrap")
            {
                Frames[^1] = Apply(step, Frames[^1]);
            }
        }
    }

    public DrawingSource Source { get; }

    /// <summary>
    /// It starts with one empty picture, so that the first step has a frame to work on.
    /// </summary>
    public List<Picture> Frames { get; } = [[]];

    /// <summary>The pixel drawn as '*', by which the hero's hand and a weapon's grip are brought together.</summary>
    public (int X, int Y) Anchor =>
        Frames[0].Only((_, ink) => ink.Letter == ANCHOR) is { Count: 1 } marked
            ? marked.Keys.First()
            : throw Source.Header.Fault($"{Source.Name} needs exactly one '{ANCHOR}' pixel");

    /// <summary>
    /// Word 1 is the ink, or another drawing's name; places and further options follow it. 'draw'
    /// starts from nothing but keeps the old bottom edge: with Bottom 15 and ten rows, the first
    /// row goes to y = 15 + 1 - 10 = 6. A verb not listed here goes to Motions.
    /// </summary>
    private Picture Apply(Step step, Picture picture) => step.Verb switch
    {
        "patch" => Patch(picture, step, step.Point(1)),
        "draw" => Patch([], step, (0, picture.Bounds.Bottom + 1 - step.Rows.Count)),
        "from" => picture.With(Recolour(Other(step), letter => letter, step)),
        "swap" => Recolour(picture, letter => letter == step.Word(1)[0] ? step.Word(2)[0] : letter, step),
        "fill" => Paint(picture, step, step.Boxes(2).SelectMany(box => box.Points())),
        "oval" => Paint(picture, step, step.Boxes(2).SelectMany(Shapes.Oval)),
        "dot" => Paint(picture, step, step.Points(2)),
        "line" => Paint(picture, step, Shapes.Line(step.Points(2))),
        "poly" => Paint(picture, step, Shapes.Polygon(step.Points(2))),
        "ridge" => Paint(picture, step, Shapes.Ridge(step.Number(2, 0), step.Points(3))),
        "rim" => Paint(picture, step, Rim(picture, step.Word(2)[0], step.Point(3))),
        "haze" => Haze(picture, step),
        "stamp" => Lay(picture, Stamp(step)),
        "tile" => Lay(picture, step.Boxes(2).SelectMany(box => Tile(Other(step), box))),
        "texture" => picture.With(Texture(picture, step)),
        _ => Motions.Apply(step, picture),
    };

    /// <summary>
    /// Only the first frame of another drawing is used, whatever frames it has.
    /// </summary>
    private Picture Other(Step step) => mFind(step.Word(1), step.Line).Frames[0];

    /// <summary>
    /// The remainder of a negative number is negative in C#, hence the second step: with a width of
    /// 100, x = -3 becomes 97 and 103 becomes 3. Rows do not wrap.
    /// </summary>
    private (int X, int Y) Wrapped(int x, int y) => (mWrap > 0 ? (x % mWrap + mWrap) % mWrap : x, y);

    /// <summary>
    /// The pixels are gathered into a layer first, where the last ink for a place wins. Shapes that
    /// overlap within a step thus colour a place once, which matters for translucent ink.
    /// </summary>
    private Picture Lay(Picture picture, IEnumerable<KeyValuePair<(int X, int Y), Ink>> pixels)
    {
        var layer = new Picture();
        foreach (var ((x, y), ink) in pixels)
        {
            layer[Wrapped(x, y)] = ink;
        }

        return picture.With(layer);
    }

    private Picture Paint(Picture picture, Step step, IEnumerable<(int X, int Y)> points)
    {
        Ink ink = mPalette.Get(step.Word(1)[0], step.Line);
        return Lay(picture, points.Select(point => KeyValuePair.Create(point, ink)));
    }

    /// <summary>The pixels of a letter that have something else on the given side.</summary>
    private IEnumerable<(int X, int Y)> Rim(Picture picture, char letter, (int X, int Y) side) => picture.Keys.Where(p =>
        picture[p].Letter == letter && picture.GetValueOrDefault(Wrapped(p.X + side.X, p.Y + side.Y)).Letter != letter);

    /// <summary>Washes a translucent colour over what is drawn so far, and leaves the open sky open.</summary>
    private Picture Haze(Picture picture, Step step)
    {
        // Without boxes the wash covers all that is drawn.
        IEnumerable<(int X, int Y)> area = step.Words.Length > 2 ? step.Boxes(2).SelectMany(box => box.Points()) : picture.Keys;
        // The blank letter keeps a later recolouring from looking the wash up in the palette.
        Ink wash = mPalette.Get(step.Word(1)[0], step.Line) with { Letter = ' ' };
        return Lay(picture, area.Where(p => picture.ContainsKey(Wrapped(p.X, p.Y))).Select(p => KeyValuePair.Create(p, wash)));
    }

    private Picture Texture(Picture picture, Step step)
    {
        // Word 2 is a set of letters, and a pixel with any of them is textured.
        Picture area = picture.Only((_, ink) => step.Word(2).Contains(ink.Letter));
        Box box = area.Bounds;
        // The tiles are counted from (0, 0) and not from the corner of the area, so the pattern
        // runs on unbroken between separate areas.
        return Tile(Other(step), new Box(0, 0, box.Right + 1, box.Bottom + 1)).Only((point, _) => area.ContainsKey(point));
    }

    private Picture Patch(Picture picture, Step step, (int X, int Y) at)
    {
        // The copy leaves the given picture as it was, which matters because frames can share one.
        var result = new Picture(picture);
        foreach (var (y, row) in step.Rows.Index())
        {
            foreach (var (x, letter) in row.Text.Index())
            {
                // A '_' clears the pixel and a '.' leaves what is there; any other letter replaces
                // it. The row "_.A" at x = 5 clears 5, keeps 6 and inks 7. These places are not
                // wrapped.
                if (letter == '_')
                {
                    result.Remove((at.X + x, at.Y + y));
                }
                else if (letter != '.')
                {
                    result[(at.X + x, at.Y + y)] = mPalette.Get(letter, row);
                }
            }
        }

        return result;
    }

    /// <summary>Inks a picture anew from this drawing's palette; stamped pixels keep the colours they came with.</summary>
    private Picture Recolour(Picture picture, Func<char, char> letterFor, Step step) => new(picture.Select(pixel =>
        KeyValuePair.Create(pixel.Key, pixel.Value.Letter == ' ' ? pixel.Value : mPalette.Get(letterFor(pixel.Value.Letter), step.Line))));

    private IEnumerable<KeyValuePair<(int X, int Y), Ink>> Stamp(Step step)
    {
        Picture part = Other(step);
        List<(int X, int Y)> places = step.Points(2);
        // Options stand after the places: with two places they begin at word 4. Each works on the
        // result of the one before, so their order counts, and they apply at all the places.
        foreach (string option in step.Words.Skip(2 + places.Count))
        {
            part = option == "mirror" ? part.Mirrored() : (Finish.Named(option) ?? throw step.Line.Fault($"unknown option '{option}'"))(part);
        }

        return places.SelectMany(place => Unlettered(part.Moved(place.X, place.Y)));
    }

    private static Picture Tile(Picture part, Box area)
    {
        // The tile reaches from (0, 0) to the part's last pixel, so empty space at its left and
        // top is repeated too. The minimum of 1 keeps the remainders below from dividing by zero.
        int width = Math.Max(1, part.Bounds.Right + 1), height = Math.Max(1, part.Bounds.Bottom + 1);
        var result = new Picture();
        foreach (var (x, y) in area.Points())
        {
            // Counting starts at the area's corner: with X = 10 and a tile 4 wide, x = 15 reads
            // column 1. Holes in the part stay holes.
            if (part.TryGetValue(((x - area.X) % width, (y - area.Y) % height), out Ink ink))
            {
                result[(x, y)] = ink;
            }
        }

        return Unlettered(result);
    }

    /// <summary>
    /// Without a letter of its own, a pixel keeps its colour when another drawing takes it over
    /// with 'from' or a 'swap' follows.
    /// </summary>
    private static Picture Unlettered(Picture part) => new(part.Select(pixel => KeyValuePair.Create(pixel.Key, pixel.Value with { Letter = ' ' })));
}
