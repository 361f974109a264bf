/*
 * Reads the local time, and the seconds since its own construction.
 */
using System.Diagnostics;

namespace Zindle.Desktop;

internal sealed class SystemClock : IClock
{
    private readonly long mStart = Stopwatch.GetTimestamp();

    public DateTime Now => DateTime.Now;

    /// <summary>
    /// Stays steady when the system's date is changed, unlike Now.
    /// </summary>
    public double RealTime => Stopwatch.GetElapsedTime(mStart).TotalSeconds;
}
