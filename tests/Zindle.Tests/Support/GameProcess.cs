using System.Diagnostics;

namespace Zindle.Tests.Support;

/// <summary>The real game in a process of its own.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(60);

    private readonly Process mProcess;
    private readonly Task<string> mErrors;
    private readonly Task<string> mOutput;

    /// <param name="display">The X display, or null for none.</param>
    public GameProcess(string? display, params string[] arguments)
        : this(AppContext.BaseDirectory, display, arguments)
    {
    }

    private GameProcess(
        string gameFolder, string? display, string[] arguments, string[]? launcher = null, (string Name, string Value)? variable = null)
    {
        string[] command = [.. launcher ?? [], "dotnet", Path.Combine(gameFolder, "Zindle.dll"), .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "none", ["SDL_AUDIO_DRIVER"] = "no-such-device" },
        };
        if (variable is var (name, value))
        {
            start.Environment[name] = value;
        }

        mProcess = Process.Start(start)!;
        mErrors = mProcess.StandardError.ReadToEndAsync();
        mOutput = mProcess.StandardOutput.ReadToEndAsync();
    }

    public bool HasExited => mProcess.HasExited;

    /// <summary>What the game printed on standard output, once it has ended.</summary>
    public string Output => mOutput.Result;

    /// <summary>The game as it is in another folder.</summary>
    public static GameProcess From(string gameFolder, string? display, params string[] arguments) => new(gameFolder, display, arguments);

    /// <summary>The game started by another program, which is handed the command that starts it.</summary>
    public static GameProcess Under(string[] launcher, string? display, params string[] arguments) =>
        new(AppContext.BaseDirectory, display, arguments, launcher);

    /// <summary>The game with one more variable in its environment.</summary>
    public static GameProcess With(string name, string value, string? display, params string[] arguments) =>
        new(AppContext.BaseDirectory, display, arguments, variable: (name, value));

    /// <summary>Waits for something that a process does in its own time.</summary>
    public static void WaitUntil(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            Assert.True(clock.Elapsed < PATIENCE, $"Gave up waiting until {what}.");
        }
    }

    public void Signal(string name) => Process.Start("bash", ["-c", $"kill -{name} {mProcess.Id}"]).WaitForExit();

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(mProcess.WaitForExit(PATIENCE), "The game did not end.");
        return (mProcess.ExitCode, mErrors.Result);
    }

    public void Dispose()
    {
        mProcess.Kill();
        mProcess.WaitForExit();
        mProcess.Dispose();
    }
}
