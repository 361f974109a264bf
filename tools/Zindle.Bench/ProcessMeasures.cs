/*
 * Starts the game and the empty window as separate processes and compares their launch time, peak
 * memory and processor use. Each method repeats its rounds with both programs in turn, so that a
 * slow spell of the machine touches both, and yields medians at the end. Launched waits for a
 * blank display, so one process must be disposed before the next is started. Rate and StartButton
 * serve Processor alone.
 */
namespace Zindle.Bench;

/// <summary>What is measured from outside, on the game as it is shipped.</summary>
internal static class ProcessMeasures
{
    private const double CLICK_SECONDS = 0.05;
    private static readonly TimeSpan SETTLE = TimeSpan.FromSeconds(3), SPAN = TimeSpan.FromSeconds(8), LOADING = TimeSpan.FromSeconds(5);

    public static IEnumerable<Figure> Launch(WatchedDisplay display)
    {
        const double TARGET_RATIO = 1.5;
        const int LAUNCHES = 11;
        using var save = new FieldHost();
        Samples game = new(), empty = new();
        for (int i = 0; i < LAUNCHES; i++)
        {
            using (var window = Launched.Empty(display))
            {
                empty.Add(window.MillisecondsToFirstFrame);
            }

            using (var window = Launched.Game(display, save.DataFolder))
            {
                game.Add(window.MillisecondsToFirstFrame);
            }
        }

        // A game median of 300 ms against 200 ms gives 1.5, which still reaches the target.
        double ratio = game.Median / empty.Median;
        yield return new(
            "Launch to first frame, median", $"{game.Median:F0} ms ({ratio:F2} x)", $"{TARGET_RATIO} x", ratio <= TARGET_RATIO, $"{empty.Median:F0} ms");
    }

    public static IEnumerable<Figure> Memory(WatchedDisplay display)
    {
        const double TARGET_MB = 60;
        const int LAUNCHES = 3;
        Samples game = new(), empty = new();
        for (int i = 0; i < LAUNCHES; i++)
        {
            using (var window = Launched.Empty(display))
            {
                empty.Add(window.PeakMegabytes);
            }

            using var tour = new Tour();
            game.Add(tour.PlayForPeakMegabytes(display));
        }

        // Memory is judged by the difference, not the ratio: what the game adds to a bare window.
        double extra = game.Median - empty.Median;
        yield return new(
            "Peak resident memory, median", $"{game.Median:F0} MB (+{extra:F0})", $"+{TARGET_MB} MB", extra <= TARGET_MB, $"{empty.Median:F0} MB");
    }

    /// <summary>
    /// Processor time over real time, of all the game's threads, against the empty window measured in the same rounds: on
    /// the title, then walking and fighting with the mouse held down.
    /// </summary>
    public static IEnumerable<Figure> Processor(WatchedDisplay display)
    {
        const double TITLE_TARGET = 2, FIGHT_TARGET = 3;
        const int ROUNDS = 5;
        // The button's place comes from a rehearsal without a window, since the real process can
        // only be clicked at coordinates.
        Vector2 start = StartButton();
        Samples empty = new(), title = new(), fight = new(), titleRatio = new(), fightRatio = new();
        for (int i = 0; i < ROUNDS; i++)
        {
            using (var window = Launched.RunningEmpty(display))
            {
                empty.Add(Rate(window));
            }

            using var save = new FieldHost();
            // The stored save lets the title's start button lead straight to floor 1 of the road.
            Tour.Store(save, floor: 1);
            using (var game = Launched.Game(display, save.DataFolder))
            {
                title.Add(Rate(game));
                WatchedDisplay.Press(start, CLICK_SECONDS);
                Thread.Sleep(LOADING);
                using Process hold = WatchedDisplay.StartPress(FieldHost.RIGHT_SIDE, SETTLE + SPAN + SETTLE);
                // The mouse is held for 3 + 8 + 3 = 14 s and the reading takes 11 s, so the press
                // outlasts it by about 3 s.
                fight.Add(Rate(game));
                hold.WaitForExit();
            }

            // Only after the block above has ended the process is its save complete enough to show
            // whether he fought.
            save.Continue();
            if (save.Player.mTotalKillNum == 0)
            {
                throw new InvalidOperationException("The hero fought nobody. Is the machine very busy?");
            }

            // Each ratio uses the empty window of its own round, so that load which changes
            // between rounds largely cancels out.
            titleRatio.Add(title.Last / empty.Last);
            fightRatio.Add(fight.Last / empty.Last);
        }

        yield return Row("on the title", title, titleRatio, TITLE_TARGET);
        yield return Row("walking and fighting", fight, fightRatio, FIGHT_TARGET);

        Figure Row(string where, Samples game, Samples ratio, double target) => new(
            $"Processor {where}, median of {ROUNDS}", $"{game.Median:F2} s/s ({ratio.Median:F2} x)", $"{target} x", ratio.Median <= target, $"{empty.Median:F2} s/s");
    }

    /// <summary>Processor seconds per second over a span, once what went before has settled.</summary>
    private static double Rate(Launched process)
    {
        Thread.Sleep(SETTLE);
        double before = process.ProcessorSeconds;
        long start = Stopwatch.GetTimestamp();
        Thread.Sleep(SPAN);
        // Divides by the time that really passed, as a sleep may overrun: 0.4 processor seconds
        // over 8 s give 0.05. Several busy threads can bring it above 1.
        return (process.ProcessorSeconds - before) / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static Vector2 StartButton()
    {
        using var host = new FieldHost();
        Tour.Store(host);
        host.StartToTitle();
        // Single throws unless exactly one such button can be reached, which Benchmark reports as
        // a failure.
        return host.ReachableButtons().Single(button => button.GameObject.Name == "START").SceneBounds.Center;
    }
}
