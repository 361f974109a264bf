namespace Zindle.App;

/// <summary>The game's timers are floats that count seconds down.</summary>
public static class Countdown
{
    /// <summary>Counts a running timer down to 0; true on the frame it gets there.</summary>
    public static bool Tick(ref float timeLeft, float deltaTime)
    {
        if (timeLeft <= 0f)
        {
            return false;
        }

        timeLeft = MathF.Max(timeLeft - deltaTime, 0f);
        return timeLeft == 0f;
    }

    /// <summary>Counts down and starts again at the period; true on the frame it does.</summary>
    public static bool Repeat(ref float timeLeft, float deltaTime, float period)
    {
        timeLeft -= deltaTime;
        if (timeLeft > 0f)
        {
            return false;
        }

        timeLeft = period;
        return true;
    }
}
