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

    /// <summary>Adds something drawn within an area, in pixels.</summary>
    /// <param name="filling">
    /// For a plain fill of the whole area, what it leaves in the cells that lie wholly inside: there it makes no difference
    /// where the fill ends.
    /// </param>
    /// <param name="covers">Whether the fill is opaque, so that those cells show nothing of what lies under it.</param>
    public void Add(Rect area, ulong fingerprint, ulong? filling = null, bool covers = false)
    {
        // A pixel is drawn when its centre is inside; a pixel more on each side leaves room for rounding.
        int left = Math.Max(0, (int)MathF.Floor((area.X - 1f) / CELL)), right = Math.Min(mColumns, (int)MathF.Ceiling((area.Max.X + 1f) / CELL));
        int top = Math.Max(0, (int)MathF.Floor((area.Y - 1f) / CELL)), bottom = Math.Min(mRows, (int)MathF.Ceiling((area.Max.Y + 1f) / CELL));

        // The cells that the area covers whole, with the same room for rounding; there may be none.
        int insideLeft = (int)MathF.Ceiling((area.X + 1f) / CELL), insideRight = (int)MathF.Floor((area.Max.X - 1f) / CELL);
        int insideTop = (int)MathF.Ceiling((area.Y + 1f) / CELL), insideBottom = (int)MathF.Floor((area.Max.Y - 1f) / CELL);
        for (int row = top; row < bottom; row++)
        {
            bool isInsideRow = row >= insideTop && row < insideBottom;
            for (int column = left; column < right; column++)
            {
                bool isInside = isInsideRow && column >= insideLeft && column < insideRight;
                ref ulong cell = ref mCells[row * mColumns + column];
                cell = isInside && covers ? filling ?? fingerprint : (cell ^ (isInside ? filling ?? fingerprint : fingerprint)) * PRIME;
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
