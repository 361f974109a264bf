using Zindle.Engine.Platform;

namespace Zindle.Engine;

/// <summary>One run of the app.</summary>
public sealed class Runtime
{
    private static Runtime? msCurrent;

    public Runtime(HostServices host)
    {
        Files = host.Files;
        Clock = host.Clock;
        Os = host.Os;
        Random = new RandomGenerator(host.RandomSeed);
        msCurrent = this;
        RunNumber++;
    }

    public static Runtime Current => msCurrent ?? throw new InvalidOperationException("The engine has not been started.");

    public IFileStore Files { get; }

    public IClock Clock { get; }

    public IOsServices Os { get; }

    public RandomGenerator Random { get; }

    internal static int RunNumber { get; private set; }

    /// <summary>Writes a line to the debug log.</summary>
    public static void Log(string message) => Current.Os.Log(message);
}
