/*
 * Gives tests a clock that stands still until they set it, with Now computed as Start plus
 * RealTime seconds.
 */
using Zindle.Engine.Platform;

namespace Zindle.Tests.Support;

public sealed class FakeClock : IClock
{
    public DateTime Start { get; set; } = new(2026, 4, 1, 12, 0, 0);

    public double RealTime { get; set; }

    public DateTime Now => Start.AddSeconds(RealTime);
}
