/*
 * Loads a folder's manifest and drawing sources, and renders the drawings on request. The
 * constructor checks the settings and collects the sources by name; Render then has Find build the
 * Drawing, shifts its frames by one common offset, brings them within Room and applies the finish
 * last. Room leaves a margin of one pixel for every finish but "flat", which is where the outline
 * goes. Built drawings are kept, so parts that several drawings share are built once.
 */
namespace Zindle.Tools.Art;

/// <summary>A folder of drawings and its manifest, which says what cell each of them goes into.</summary>
public sealed class Sheet
{
    public const string MANIFEST = "_sheet.txt";

    private readonly Dictionary<string, DrawingSource> mSources = [];
    /// <summary>
    /// A null value marks a drawing that is still being built; see Find.
    /// </summary>
    private readonly Dictionary<string, Drawing?> mDrawings = [];
    private readonly Func<Picture, Picture> mFinish;
    private readonly Step mPlace;

    public Sheet(string spritesFolder, string path)
    {
        Path = path;
        string folder = System.IO.Path.Combine(spritesFolder, path);
        List<SourceLine> manifest = SourceLine.Read(System.IO.Path.Combine(folder, MANIFEST));
        (Width, Height) = Setting("cell").Point(1);
        FinishName = Setting("finish").Word(1);
        mFinish = Finish.Named(FinishName) ?? throw Setting("finish").Line.Fault($"unknown finish '{FinishName}'");
        mPlace = Setting("place");
        FrameCount = Setting("frames").Number(1, 1);
        // Lines that start with a digit are cells: the index of the first frame, then the
        // drawing's name. This has to be filled before the sources are added, because Add looks
        // names up in it.
        Cells = [.. manifest.Where(line => char.IsAsciiDigit(line.Text[0]))
            .Select(line => new Step(line, line.Words))
            .Select(cell => (cell.Number(0, 0), cell.Word(1), cell.Line))];

        // Sorted, so that a name drawn twice is reported at the same place on every run.
        foreach (string file in Directory.GetFiles(folder, "*.txt").Where(file => !file.EndsWith(MANIFEST, StringComparison.Ordinal)).Order())
        {
            DrawingSource.Parse(SourceLine.Read(file)).ForEach(Add);
        }

        Step Setting(string name) => manifest.Find(line => line.Words[0] == name) is { } found
            ? new Step(found, found.Words)
            : throw manifest[0].Fault($"the manifest lacks '{name}'");
    }

    /// <summary>The resource path below "Sprites/".</summary>
    public string Path { get; }

    public int Width { get; }

    public int Height { get; }

    public int FrameCount { get; }

    public string FinishName { get; }

    public List<(int Index, string Name, SourceLine Line)> Cells { get; }

    /// <summary>
    /// An index names a cell's first frame, so the last cell adds its full frame count: a highest
    /// index of 6 with 3 frames gives 9. At least one cell is required.
    /// </summary>
    public int CellCount => Cells.Max(cell => cell.Index) + FrameCount;

    /// <summary>Where a drawing may put pixels: the cell, less the room that its outline takes.</summary>
    private Box Room => FinishName == "flat" ? new Box(0, 0, Width, Height) : new Box(1, 1, Width - 2, Height - 2);

    /// <summary>
    /// Sheets are read one by one as the caller enumerates, so a fault in a later sheet shows up
    /// only after the earlier ones have been handed out.
    /// </summary>
    public static IEnumerable<Sheet> LoadAll(string spritesFolder) =>
        Directory.GetFiles(spritesFolder, MANIFEST, SearchOption.AllDirectories).Order().Select(manifest => new Sheet(
            spritesFolder, System.IO.Path.GetRelativePath(spritesFolder, System.IO.Path.GetDirectoryName(manifest)!).Replace('\\', '/')));

    public DrawingSource? SourceOf(string name) => mSources.GetValueOrDefault(name);

    /// <summary>The pictures of a cell's drawing, placed in the cell.</summary>
    public List<Picture> Render(string name, bool finished = true)
    {
        // The name must have a source, or this lookup throws; SpriteBaker checks that with
        // SourceOf beforehand.
        SourceLine header = mSources[name].Header;
        Drawing drawing = Find(name, header);
        if (drawing.Frames.Count != FrameCount)
        {
            throw header.Fault($"{name} has {drawing.Frames.Count} picture(s); this sheet takes {FrameCount}");
        }

        // The first frame alone sets the offset. Placing each frame by its own bounds would cancel
        // the motion between them.
        var (dx, dy) = drawing.Frames[0].Count == 0 ? default : Offset(drawing);
        List<Picture> frames = [.. drawing.Frames.Select(frame => frame.Moved(dx, dy))];
        if (mPlace.Word(1) != "corner" && frames[0].Keys.Any(point => !Room.Contains(point.X, point.Y)))
        {
            Box box = frames[0].Bounds;
            throw header.Fault($"{name} is {box.Width} x {box.Height} and covers columns {box.X}..{box.Right}, rows {box.Y}..{box.Bottom}; " +
                $"the room is columns {Room.X}..{Room.Right}, rows {Room.Y}..{Room.Bottom}");
        }

        // Cropping the first frame matters only for "corner", as other places have faulted above
        // if a pixel lay outside. Later frames are fitted instead.
        return [.. frames.Select((frame, i) => i == 0 ? frame.Only((point, _) => Room.Contains(point.X, point.Y)) : Fit(frame))
            .Select(frame => finished ? mFinish(frame) : frame)];
    }

    private void Add(DrawingSource source)
    {
        if (!char.IsAsciiLetterLower(source.Name.FirstOrDefault()) && !Cells.Exists(cell => cell.Name == source.Name))
        {
            throw source.Header.Fault($"{Path} has no cell {source.Name} (shared parts are named in small letters)");
        }

        if (!mSources.TryAdd(source.Name, source))
        {
            throw source.Header.Fault($"{source.Name} is drawn twice");
        }
    }

    private Drawing Find(string name, SourceLine asker)
    {
        if (mDrawings.TryGetValue(name, out Drawing? known))
        {
            return known ?? throw asker.Fault($"{name} is made from itself");
        }

        // The mark has to be set before the Drawing is built: if a uses b and b uses a, the second
        // request for a finds null and faults instead of recursing without end.
        mDrawings[name] = null;
        return mDrawings[name] = new Drawing(SourceOf(name) ?? throw asker.Fault($"no drawing is named {name}"), Find);
    }

    private (int X, int Y) Offset(Drawing drawing)
    {
        Box box = drawing.Frames[0].Bounds;
        // An odd spare column goes to the left: 7 columns in a cell of 16 leave 5 on the left and
        // 4 on the right.
        int centred = (Width - box.Width + 1) / 2 - box.X;
        // "around" puts the middle row on the given row, but goes no lower than the room's bottom.
        return mPlace.Word(1) switch
        {
            "corner" => (Room.X, Room.Y),
            "feet" => (centred, Room.Bottom - box.Bottom),
            "middle" => (centred, (Height - box.Height + 1) / 2 - box.Y),
            "around" => (centred, Math.Min(mPlace.Number(2, 0) - box.Height / 2 - box.Y, Room.Bottom - box.Bottom)),
            "anchor" => (mPlace.Point(2).X - drawing.Anchor.X, mPlace.Point(2).Y - drawing.Anchor.Y),
            _ => throw mPlace.Line.Fault($"unknown place '{mPlace.Word(1)}'"),
        };
    }

    /// <summary>Brings a derived picture back into its cell: a lunge that overreaches is nudged, or pressed at the waist.</summary>
    private Picture Fit(Picture frame)
    {
        while (frame.Bounds is var tall && tall.Height > Room.Height)
        {
            frame = Motions.RemoveRow(frame, tall.Y + tall.Height * 3 / 4);
        }

        while (frame.Bounds is var wide && wide.Width > Room.Width)
        {
            frame = Motions.RemoveColumn(frame, wide.X + wide.Width / 3);
        }

        Box box = frame.Bounds;
        // Clamp throws if its lower limit exceeds its upper one, so both loops must have run
        // first. In a room of columns 1 to 14, a frame on 10 to 17 has limits -9 and -3 and moves
        // by -3; one that already fits stays.
        return frame.Moved(Math.Clamp(0, Room.X - box.X, Room.Right - box.Right), Math.Clamp(0, Room.Y - box.Y, Room.Bottom - box.Bottom));
    }
}
