using System.IO.Hashing;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Zindle.Desktop;

/// <summary>
/// Tells which parts of a frame can differ from an earlier one. Each cell of a grid over the picture keeps a fingerprint of
/// everything drawn over it, in order; a cell whose fingerprint is that frame's shows the same pixels. The last few frames
/// are kept, since a picture may be drawn over one older than the last.
/// </summary>
internal sealed class ChangedCells
{
    private const int CELL = 16;

    /// <summary>The oldest frame that is kept, by how many frames ago it was drawn.</summary>
    public const int MOST_AGE = 4;

    /// <summary>
    /// The most cells without change between two changes along a row that are drawn again with them, and the most that a
    /// rectangle grows or shrinks by as it goes on down.
    /// </summary>
    private const int GAP = 3;

    private ulong[] mCells = [];

    /// <summary>The cells of the frames before, the last one first.</summary>
    private readonly ulong[][] mPast = new ulong[MOST_AGE][];
    private int mColumns, mRows;

    /// <summary>The runs of changes along the row being gathered, with the top row of the rectangle that each goes on, or -1.</summary>
    private (int Left, int Right, int Top)[] mRuns = [];

    /// <summary>The rectangles that the row above ends, which the runs of the next one may go on.</summary>
    private (int Left, int Right, int Top)[] mOpen = [];

    /// <summary>How many of the frames before are known, one after another from the last.</summary>
    private int mKnownFrames;

    public Vector2 Size { get; private set; }

    /// <summary>Starts a frame of a size, every cell of it filled with one colour.</summary>
    public void Begin(Vector2 size, ulong fill)
    {
        if (size != Size)
        {
            Size = size;
            (mColumns, mRows) = ((int)MathF.Ceiling(size.X / CELL), (int)MathF.Ceiling(size.Y / CELL));
            mCells = new ulong[mColumns * mRows];
            for (int age = 0; age < MOST_AGE; age++)
            {
                mPast[age] = new ulong[mColumns * mRows];
            }

            (mRuns, mOpen) = (new (int, int, int)[mColumns], new (int, int, int)[mColumns]);
            mKnownFrames = 0;
        }

        Array.Fill(mCells, fill);
    }

    /// <summary>Whether the frame drawn some frames ago is known, so that this one can be drawn only where it differs from that.</summary>
    public bool Knows(int age) => age >= 1 && age <= mKnownFrames;

    /// <summary>Forgets the frames before, as when a texture that they showed has gone, so that the next is drawn whole.</summary>
    public void DrawWholeNextFrame() => mKnownFrames = 0;

    /// <summary>Adds something drawn within some bounds, in pixels, and cut off outside a clip.</summary>
    /// <param name="filling">
    /// For a plain fill of the whole of its bounds, what it leaves in the cells that lie wholly inside them: there it makes
    /// no difference where the fill ends.
    /// </param>
    /// <param name="covers">Whether the fill is opaque, so that those cells show nothing of what lies under it.</param>
    public void Add(Rect bounds, Rect clip, ulong fingerprint, ulong? filling = null, bool covers = false)
    {
        // A pixel is drawn when its centre is inside, and rounding may take it a pixel further.
        Rect area = Rounding.Reach(bounds.Intersect(clip));
        int left = Math.Max(0, (int)MathF.Floor(area.X / CELL)), right = Math.Min(mColumns, (int)MathF.Ceiling(area.Max.X / CELL));
        int top = Math.Max(0, (int)MathF.Floor(area.Y / CELL)), bottom = Math.Min(mRows, (int)MathF.Ceiling(area.Max.Y / CELL));

        // The cells that the fill reaches all over, with the same room for rounding, which it needs none of where it runs on
        // past the edge of the picture. It hides everything under a cell only where the clip holds the whole cell too.
        var (fillLeft, fillRight) = Inside(left, right, bounds.X, bounds.Max.X, Size.X);
        var (fillTop, fillBottom) = Inside(top, bottom, bounds.Y, bounds.Max.Y, Size.Y);
        var (clipLeft, clipRight) = Inside(left, right, clip.X, clip.Max.X, Size.X, room: 0f);
        var (clipTop, clipBottom) = Inside(top, bottom, clip.Y, clip.Max.Y, Size.Y, room: 0f);
        for (int row = top; row < bottom; row++)
        {
            bool isFilledRow = row >= fillTop && row < fillBottom, isClipRow = row >= clipTop && row < clipBottom;
            for (int column = left; column < right; column++)
            {
                bool isFilled = isFilledRow && column >= fillLeft && column < fillRight;
                ulong mark = isFilled ? filling ?? fingerprint : fingerprint;
                ref ulong cell = ref mCells[row * mColumns + column];
                cell = isFilled && covers && isClipRow && column >= clipLeft && column < clipRight ? mark : Fingerprint(cell, [mark]);
            }
        }
    }

    /// <summary>
    /// Ends the frame with the areas in which it differs from one drawn some frames before, as a few rectangles that hold
    /// every change. All of it when that frame is not known.
    /// </summary>
    /// <param name="age">How many frames ago that frame was drawn: 1 for the last one.</param>
    public void End(int age, List<Rect> changes)
    {
        changes.Clear();
        if (!Knows(age))
        {
            changes.Add(new Rect(0f, 0f, Size.X, Size.Y));
        }
        else
        {
            CollectChanges(mPast[age - 1], changes);
        }

        ulong[] oldest = mPast[^1];
        Array.Copy(mPast, 0, mPast, 1, MOST_AGE - 1);
        (mPast[0], mCells) = (mCells, oldest);
        mKnownFrames = Math.Min(mKnownFrames + 1, MOST_AGE);
    }

    /// <summary>
    /// A fingerprint of some values that any change to them shows in, whichever of their bits it touches: a quad moved by a
    /// pixel or faded by half changes only a few bits of a float's top.
    /// </summary>
    public static ulong Fingerprint<T>(ulong seed, ReadOnlySpan<T> values)
        where T : unmanaged => XxHash3.HashToUInt64(MemoryMarshal.AsBytes(values), (long)seed);

    /// <summary>
    /// Of the cells from one to another along an axis, the run that lies inside a span, with some room; a cell that runs
    /// past the end of the picture counts as far as the picture goes.
    /// </summary>
    private static (int First, int End) Inside(int from, int to, float min, float max, float size, float room = Rounding.ROOM)
    {
        int first = Math.Max(from, (int)MathF.Ceiling((min + room) / CELL));
        int end = Math.Min(to, (int)MathF.Floor((max - room) / CELL));
        if (end < to && max - room >= size)
        {
            end = to;
        }

        return (first, end);
    }

    /// <summary>
    /// Gathers the changed cells into rectangles. Each row's changes make runs, with small gaps drawn over; a run goes on
    /// down the rows below while their runs lie about where it does, and ends where they grow or shrink much, so that a
    /// wide change above does not make a narrow one below as wide.
    /// </summary>
    private void CollectChanges(ulong[] before, List<Rect> changes)
    {
        int open = 0;
        for (int row = 0; row <= mRows; row++)
        {
            int runs = row < mRows ? FindRuns(row, before) : 0, next = 0;
            for (int i = 0; i < open; i++)
            {
                var (left, right, top) = mOpen[i];
                int taker = -1;
                for (int run = 0; run < runs && taker < 0; run++)
                {
                    var (runLeft, runRight, runTop) = mRuns[run];
                    bool isTaken = runTop >= 0, overlaps = runLeft < right && left < runRight;
                    int width = Math.Max(right, runRight) - Math.Min(left, runLeft);
                    taker = !isTaken && overlaps && width - (runRight - runLeft) <= GAP && width - (right - left) <= GAP ? run : -1;
                }

                if (taker >= 0)
                {
                    mRuns[taker] = (Math.Min(left, mRuns[taker].Left), Math.Max(right, mRuns[taker].Right), top);
                }
                else
                {
                    changes.Add(Rect.Between(new Vector2(left, top) * CELL, new Vector2(right, row) * CELL).Intersect(new Rect(0f, 0f, Size.X, Size.Y)));
                }
            }

            for (int run = 0; run < runs; run++)
            {
                mOpen[next++] = mRuns[run] with { Top = mRuns[run].Top >= 0 ? mRuns[run].Top : row };
            }

            open = next;
        }
    }

    /// <summary>The runs of changed cells along a row, as if gaps no wider than a few cells had changed too.</summary>
    private int FindRuns(int row, ulong[] past)
    {
        ReadOnlySpan<ulong> now = mCells.AsSpan(row * mColumns, mColumns), before = past.AsSpan(row * mColumns, mColumns);
        int runs = 0;
        for (int column = 0; column < mColumns; column++)
        {
            if (now[column] == before[column])
            {
                continue;
            }

            if (runs > 0 && column - mRuns[runs - 1].Right <= GAP)
            {
                mRuns[runs - 1].Right = column + 1;
            }
            else
            {
                mRuns[runs++] = (column, column + 1, -1);
            }
        }

        return runs;
    }
}
