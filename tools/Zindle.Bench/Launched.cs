namespace Zindle.Bench;

/// <summary>The game or the empty window as a process of its own, with its first frame on the screen.</summary>
internal sealed class Launched : IDisposable
{
    private static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(30);

    private readonly Process mProcess;

    private Launched(WatchedDisplay display, string program, params string[] arguments)
    {
        WaitUntil(() => display.IsBlank, "The last window did not go away.");
        long start = Stopwatch.GetTimestamp();
        mProcess = Process.Start("dotnet", [Path.Combine(AppContext.BaseDirectory, program), .. arguments]);
        WaitUntil(() => !display.IsBlank, $"{program} showed no frame.");
        MillisecondsToFirstFrame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public double MillisecondsToFirstFrame { get; }

    /// <summary>The most that has been resident at any moment so far.</summary>
    public double PeakMegabytes
    {
        get
        {
            mProcess.Refresh();
            return mProcess.PeakWorkingSet64 / 1e6;
        }
    }

    /// <summary>The processor time of all of its threads so far, in seconds.</summary>
    public double ProcessorSeconds
    {
        get
        {
            mProcess.Refresh();
            return mProcess.TotalProcessorTime.TotalSeconds;
        }
    }

    public static Launched Game(WatchedDisplay display, string dataFolder) => new(display, "Zindle.dll", "--data-dir", dataFolder);

    public static Launched Empty(WatchedDisplay display) => new(display, "Zindle.Bench.dll", EmptyWindow.OPTION);

    public static Launched RunningEmpty(WatchedDisplay display) => new(display, "Zindle.Bench.dll", EmptyWindow.RUNNING_OPTION);

    public void Dispose()
    {
        mProcess.Terminate();
        mProcess.Dispose();
    }

    private static void WaitUntil(Func<bool> condition, string failure)
    {
        for (long start = Stopwatch.GetTimestamp(); !condition(); Thread.Sleep(1))
        {
            if (Stopwatch.GetElapsedTime(start) > PATIENCE)
            {
                throw new TimeoutException(failure);
            }
        }
    }
}
