/*
 * Measures frame time and idle allocation in a real window, and yields one Figure for each row of
 * results. The public methods are iterators, so a measure runs only as its row is asked for. Each
 * host gets the Veteran save before its game starts, and is disposed by the method that uses it.
 * TimeFrames paces the loop and times the frame alone; Idle warms the game up first and then
 * counts bytes.
 */
using Zindle.Desktop;

namespace Zindle.Bench;

/// <summary>What is measured in a real window of this process: events, step, drawing and presenting.</summary>
internal static class WindowMeasures
{
    private const int FPS = 60;

    public static IEnumerable<Figure> WholeFrame()
    {
        const double TARGET_MS = 8;
        // The empty window is timed and closed before the first host opens. Its samples are the
        // baseline that both rows show.
        Samples empty = EmptyFrames();
        yield return Row("in a fight", FightFrames());
        yield return Row("on the pet list", PetListFrames());

        // The test uses the unrounded percentile while the text has one decimal, so 8.04 ms is
        // shown as 8.0 and still fails.
        Figure Row(string where, Samples frames) =>
            new($"Whole frame {where}, 99th percentile", Show(frames), $"{TARGET_MS} ms", frames.Percentile(99) <= TARGET_MS, Show(empty));

        static string Show(Samples frames) => $"{frames.Percentile(99):F1} ms (median {frames.Median:F1})";
    }

    public static IEnumerable<Figure> IdleAllocation()
    {
        // Both rows share this host: it lives until the enumeration ends, and the field is reached
        // from the title that was measured before.
        using var host = new WindowedHost();
        Veteran.Prepare(host);
        host.StartGame();
        host.AwaitScene(ZindleGame.TITLE_SCENE);
        yield return Idle(host, "title");

        host.Player.mCurrentPosition = Veteran.FIGHT_FLOOR;
        host.Runtime.LoadScene(ZindleGame.FIELD_SCENE);
        host.AwaitField();
        host.World.EnterFloor(Veteran.FIGHT_FLOOR, enterDir: 1);
        yield return Idle(host, "field");
    }

    private static Samples EmptyFrames()
    {
        using var window = new EmptyWindow();
        return TimeFrames(window.Frame, between: () => { });
    }

    private static Samples FightFrames()
    {
        using WindowedHost host = StartAt(Veteran.FIGHT_FLOOR);
        var fight = new EndlessFight(host);
        Samples frames = TimeFrames(() => host.Frame(), fight.Sustain);
        fight.End();
        return frames;
    }

    private static Samples PetListFrames()
    {
        using WindowedHost host = StartAt(0);
        Veteran.OpenPetList(host);
        ScrollView list = host.Field.EQUIP_CHANGE_BOARD.SCROLL_RECT;
        // The cosine runs the list from one end to the other and back in about 6.3 seconds of the
        // host's clock, which WindowedHost.Frame advances.
        return TimeFrames(() => host.Frame(), () => list.VerticalNormalizedPosition = (1f + MathF.Cos((float)host.Clock.RealTime)) / 2f);
    }

    private static WindowedHost StartAt(int floor)
    {
        // The caller owns the host and must dispose it.
        var host = new WindowedHost();
        Veteran.Prepare(host);
        host.Start(floor);
        BannerAdsManager.Instance.LoadBanner(isAdaptive: true);
        return host;
    }

    /// <summary>Twenty seconds of frames, at the pace at which the game runs them.</summary>
    private static Samples TimeFrames(Action frame, Action between)
    {
        var frames = new Samples();
        for (int i = 0; i < 20 * FPS; i++)
        {
            long start = Stopwatch.GetTimestamp();
            // This runs outside the timed call but inside the pace: its cost shortens the sleep
            // and not the sample.
            between();
            frames.Time(frame);
            // A frame has 16.7 ms, so 5 ms of work leaves 11.7 to sleep. After a longer one the
            // sleep is zero, and the lost time is not made up.
            SdlWindow.Sleep(Math.Max(0, 1.0 / FPS - Stopwatch.GetElapsedTime(start).TotalSeconds));
        }

        return frames;
    }

    /// <summary>Long enough for the clock to tick and the banner to turn, once all of its pages have been seen.</summary>
    private static Figure Idle(WindowedHost host, string where)
    {
        const int WARM_UP_SECONDS = 180, SECONDS = 25;
        // These 10,800 steps mostly skip the window: a whole frame is run for one step in 60,
        // enough to warm up that path as well.
        for (int i = 0; i < WARM_UP_SECONDS * FPS; i++)
        {
            host.Runtime.Step(1f / FPS);
            if (i % FPS == 0)
            {
                host.Frame();
            }
        }

        // The counter covers this thread alone, and is read again before the result's text is
        // built, so that the text does not count.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(SECONDS);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return new($"Allocation while idle on the {where}", $"{bytes} bytes in {SECONDS * FPS} frames", "0 bytes", bytes == 0);
    }
}
