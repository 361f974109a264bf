namespace Zindle.Engine.Platform;

public interface IClock
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>Real seconds since start-up.</summary>
    double RealTime { get; }
}
