/*
 * Runs the benchmark from the command line: Run checks the names, Print opens the display and
 * walks the table of measures, and Load reads how busy the machine is. The measures are lazy
 * sequences, so each does its work while Print enumerates it, and its rows appear as they are
 * ready. They are taken in the order of the table, whatever the order of the names. A missed
 * target shows in its row and does not change the exit code.
 */
using System.ComponentModel;
using System.Globalization;

namespace Zindle.Bench;

/// <summary>Takes every measure, or those named, and prints each figure beside its target.</summary>
internal static class Benchmark
{
    /// <summary>Those without a window come first: closing a window shuts SDL down, with the renderer that they draw on.</summary>
    private static readonly (string Name, Func<WatchedDisplay, IEnumerable<Figure>> Take)[] MEASURES =
    [
        ("step", _ => StepMeasures.FightStep()),
        ("floor", _ => StepMeasures.FloorBuilding()),
        ("heap", _ => StepMeasures.HeapGrowth()),
        ("frame", _ => WindowMeasures.WholeFrame()),
        ("allocation", _ => WindowMeasures.IdleAllocation()),
        ("launch", ProcessMeasures.Launch),
        ("memory", ProcessMeasures.Memory),
        ("processor", ProcessMeasures.Processor),
    ];

    public static int Run(string[] names)
    {
        string[] known = [.. MEASURES.Select(measure => measure.Name)];
        // One unknown name is enough to refuse the whole run, before anything is measured.
        if (!OperatingSystem.IsLinux() || names.Except(known).Any())
        {
            Console.Error.WriteLine($"Runs on Linux, with Xvfb and xdotool. Name no measure, or some of: {string.Join(' ', known)}");
            return 2;
        }

        // Keeps the decimal point in the figures whatever the user's locale.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Print(names.Length > 0 ? names : known);
            return 0;
        }
        catch (Win32Exception missing)
        {
            // Starting a program that is not installed raises this exception, hence the hint.
            Console.Error.WriteLine($"{missing.Message}\nOn Debian: sudo apt-get install xvfb xdotool");
            return 1;
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
        {
            // A launch that timed out or a fight that broke off ends here; rows already printed
            // stay valid.
            Console.Error.WriteLine(failure);
            return 1;
        }
    }

    private static void Print(string[] names)
    {
        using var display = new WatchedDisplay();
        Console.WriteLine($".NET {Environment.Version}, {Environment.ProcessorCount} cores, load {Load()}\n");
        Console.WriteLine(Figure.HEADING);
        foreach (Figure figure in MEASURES.Where(measure => names.Contains(measure.Name)).SelectMany(measure => measure.Take(display)))
        {
            Console.WriteLine(figure);
        }

        Console.WriteLine($"\nLoad at the end {Load()}. A busy machine spoils the timings.");
    }

    /// <summary>
    /// The first field is the average over the last minute: "0.42 0.30 0.25 1/300 999" gives 0.42.
    /// </summary>
    private static string Load() => File.ReadAllText("/proc/loadavg").Split(' ')[0];
}
