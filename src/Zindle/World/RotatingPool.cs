namespace Zindle.World;

/// <summary>A fixed set of objects handed out in turn; one that is still busy when its turn comes is taken over.</summary>
public sealed class RotatingPool<T>(int size, Func<T> create)
{
    private readonly T[] mItems = [.. Enumerable.Range(0, size).Select(_ => create())];
    private int mCurrentIndex;

    public T Next()
    {
        mCurrentIndex = (mCurrentIndex + 1) % mItems.Length;
        return mItems[mCurrentIndex];
    }

    public ReadOnlySpan<T>.Enumerator GetEnumerator() => new ReadOnlySpan<T>(mItems).GetEnumerator();
}
