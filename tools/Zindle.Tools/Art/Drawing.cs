namespace Zindle.Tools.Art;

/// <summary>A drawing worked out: its first picture, and those derived from it.</summary>
public sealed class Drawing
{
    private const char ANCHOR = '*';

    private readonly Func<string, SourceLine, Drawing> mFind;
    private readonly Palette mPalette;

    /// <param name="find">Looks up another drawing of the same sheet.</param>
    public Drawing(DrawingSource source, Func<string, SourceLine, Drawing> find)
    {
        Source = source;
        mFind = find;
        Step? from = source.Steps.Find(step => step.Verb == "from");
        mPalette = new Palette(from is null ? null : find(from.Word(1), from.Line).mPalette);
        foreach (string entry in source.PaletteEntries)
        {
            mPalette.Define(entry, source.Header);
        }

        foreach (Step step in source.Steps)
        {
            if (step.Rows.Count > 0 && step.Verb is not ("patch" or "draw"))
            {
                throw step.Rows[0].Fault($"rows follow 'patch' or 'draw', not '{step.Verb}'");
            }

            if (step.Verb is "idle" or "attack")
            {
                Frames.Add(Frames[0]);
            }
            else
            {
                Frames[^1] = Apply(step, Frames[^1]);
            }
        }
    }

    public DrawingSource Source { get; }

    public List<Picture> Frames { get; } = [[]];

    /// <summary>The pixel drawn as '*', by which the hero's hand and a weapon's grip are brought together.</summary>
    public (int X, int Y) Anchor =>
        Frames[0].Only((_, ink) => ink.Letter == ANCHOR) is { Count: 1 } marked
            ? marked.Keys.First()
            : throw Source.Header.Fault($"{Source.Name} needs exactly one '{ANCHOR}' pixel");

    private Picture Apply(Step step, Picture picture) => step.Verb switch
    {
        "patch" => Patch(picture, step, step.Point(1)),
        "draw" => Patch([], step, (0, picture.Bounds.Bottom + 1 - step.Rows.Count)),
        "from" => picture.With(Recolour(Other(step), letter => letter, step)),
        "swap" => Recolour(picture, letter => letter == step.Word(1)[0] ? step.Word(2)[0] : letter, step),
        "fill" => picture.With(new Picture(step.Box(2).Points().Select(p => KeyValuePair.Create(p, mPalette.Get(step.Word(1)[0], step.Line))))),
        "stamp" => picture.With(Stamp(step)),
        "tile" => picture.With(Tile(Other(step), step.Box(2))),
        _ => Motions.Apply(step, picture),
    };

    private Picture Other(Step step) => mFind(step.Word(1), step.Line).Frames[0];

    private Picture Patch(Picture picture, Step step, (int X, int Y) at)
    {
        var result = new Picture(picture);
        foreach (var (y, row) in step.Rows.Index())
        {
            foreach (var (x, letter) in row.Text.Index())
            {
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

    private Picture Stamp(Step step)
    {
        Picture part = Other(step);
        foreach (string option in step.Words.Skip(3))
        {
            part = option == "mirror" ? part.Mirrored() : (Finish.Named(option) ?? throw step.Line.Fault($"unknown option '{option}'"))(part);
        }

        var (x, y) = step.Point(2);
        return Unlettered(part.Moved(x, y));
    }

    private static Picture Tile(Picture part, Box area)
    {
        int width = Math.Max(1, part.Bounds.Right + 1), height = Math.Max(1, part.Bounds.Bottom + 1);
        var result = new Picture();
        foreach (var (x, y) in area.Points())
        {
            if (part.TryGetValue(((x - area.X) % width, (y - area.Y) % height), out Ink ink))
            {
                result[(x, y)] = ink;
            }
        }

        return Unlettered(result);
    }

    private static Picture Unlettered(Picture part) => new(part.Select(pixel => KeyValuePair.Create(pixel.Key, pixel.Value with { Letter = ' ' })));
}
