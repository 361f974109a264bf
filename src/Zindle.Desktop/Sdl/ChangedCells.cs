using System.Numerics;

namespace Zindle.Desktop;

/// <summary>
/// Tells which parts of a frame can differ from the last one. Each cell of a grid over the picture keeps a fingerprint of
/// everything drawn over it, in order; a cell whose fingerprint is the last frame's shows the same pixels.
/// </summary>
internal sealed class ChangedCells
{
    private const int CELL = 16;
    private const ulong PRIME = 0x100000001B3;

    private ulong[] mCells = [], mLastCells = [];
    private int mColumns, mRows;
    private bool mIsLastKnown;

    public Vector2 Size { get; private set; }

    /// <summary>Starts a frame of a size, every cell of it filled with one colour.</summary>
    public void Begin(Vector2 size, ulong fill)
    {
        if (size != Size)
        {
            Size = size;
            (mColumns, mRows) = ((int)MathF.Ceiling(size.X / CELL), (int)MathF.Ceiling(size.Y / CELL));
            mCells = new ulong[mColumns * mRows];
            mLastCells = new ulong[mColumns * mRows];
            mIsLastKnown = false;
        }

        Array.Fill(mCells, fill);
    }

    /// <summary>Forgets the last frame, as when a texture that it showed has gone.</summary>
    public void Forget() => mIsLastKnown = false;

    /// <summary>Adds something drawn within some bounds, in pixels, and cut off outside a clip.</summary>
    /// <param name="filling">
    /// For a plain fill of the whole of its bounds, what it leaves in the cells that lie wholly inside them: there it makes
    /// no difference where the fill ends.
    /// </param>
    /// <param name="covers">Whether the fill is opaque, so that those cells show nothing of what lies under it.</param>
    public void Add(Rect bounds, Rect clip, ulong fingerprint, ulong? filling = null, bool covers = false)
    {
        // A pixel is drawn when its centre is inside; a pixel more on each side leaves room for rounding.
        Rect area = bounds.Intersect(clip);
        int left = Math.Max(0, (int)MathF.Floor((area.X - 1f) / CELL)), right = Math.Min(mColumns, (int)MathF.Ceiling((area.Max.X + 1f) / CELL));
        int top = Math.Max(0, (int)MathF.Floor((area.Y - 1f) / CELL)), bottom = Math.Min(mRows, (int)MathF.Ceiling((area.Max.Y + 1f) / CELL));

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
                cell = isFilled && covers && isClipRow && column >= clipLeft && column < clipRight ? mark : (cell ^ mark) * PRIME;
            }
        }
    }

    /// <summary>
    /// Ends the frame with the areas in which it differs from the last, as few rectangles: one for each run of rows that
    /// have changes, as wide as their changes reach. All of it when the last frame is not known.
    /// </summary>
    public void End(List<Rect> changes)
    {
        changes.Clear();
        if (!mIsLastKnown)
        {
            changes.Add(new Rect(0f, 0f, Size.X, Size.Y));
        }
        else
        {
            CollectChanges(changes);
        }

        (mCells, mLastCells) = (mLastCells, mCells);
        mIsLastKnown = true;
    }

    public static ulong Fingerprint(ulong seed, ReadOnlySpan<ulong> values)
    {
        ulong fingerprint = seed;
        foreach (ulong value in values)
        {
            fingerprint = (fingerprint ^ value) * PRIME;
        }

        return fingerprint;
    }

    /// <summary>
    /// Of the cells from one to another along an axis, the run that lies inside a span, with some room; a cell that runs
    /// past the end of the picture counts as far as the picture goes.
    /// </summary>
    private static (int First, int End) Inside(int from, int to, float min, float max, float size, float room = 1f)
    {
        int first = Math.Max(from, (int)MathF.Ceiling((min + room) / CELL));
        int end = Math.Min(to, (int)MathF.Floor((max - room) / CELL));
        if (end < to && max - room >= size)
        {
            end = to;
        }

        return (first, end);
    }

    private void CollectChanges(List<Rect> changes)
    {
        int runTop = -1, runLeft = mColumns, runRight = 0;
        for (int row = 0; row <= mRows; row++)
        {
            int left = mColumns, right = 0;
            if (row < mRows)
            {
                ReadOnlySpan<ulong> now = mCells.AsSpan(row * mColumns, mColumns), before = mLastCells.AsSpan(row * mColumns, mColumns);
                for (int column = 0; column < mColumns; column++)
                {
                    if (now[column] != before[column])
                    {
                        left = Math.Min(left, column);
                        right = column + 1;
                    }
                }
            }

            bool changed = right > left;
            if (changed && (runTop < 0 || (left < runRight && runLeft < right)))
            {
                runTop = runTop < 0 ? row : runTop;
                (runLeft, runRight) = (Math.Min(runLeft, left), Math.Max(runRight, right));
                continue;
            }

            if (runTop >= 0)
            {
                var cells = Rect.Between(new Vector2(runLeft, runTop) * CELL, new Vector2(runRight, row) * CELL);
                changes.Add(cells.Intersect(new Rect(0f, 0f, Size.X, Size.Y)));
            }

            (runTop, runLeft, runRight) = changed ? (row, left, right) : (-1, mColumns, 0);
        }
    }
}
