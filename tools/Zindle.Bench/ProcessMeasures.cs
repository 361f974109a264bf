namespace Zindle.Bench;

/// <summary>What is measured from outside, on the game as it is shipped.</summary>
internal static class ProcessMeasures
{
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

        double extra = game.Median - empty.Median;
        yield return new(
            "Peak resident memory, median", $"{game.Median:F0} MB (+{extra:F0})", $"+{TARGET_MB} MB", extra <= TARGET_MB, $"{empty.Median:F0} MB");
    }
}
