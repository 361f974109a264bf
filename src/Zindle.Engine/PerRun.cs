namespace Zindle.Engine;

/// <summary>
/// A value made on first use that lives as long as the <see cref="Runtime"/>: the whole process in the game, and one
/// simulated start in a test. Singletons keep their instance in one, so that a restart really begins afresh.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
    where T : class
{
    private T? mValue;
    private int mRun;

    public T Value
    {
        get
        {
            if (mValue is null || mRun != Runtime.RunNumber)
            {
                mValue = create();
                mRun = Runtime.RunNumber;
            }

            return mValue;
        }
    }
}
