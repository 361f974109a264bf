using System.Diagnostics;

namespace Zindle.Tests.Support;

/// <summary>An Xvfb server on a free display, and xdotool to work its mouse.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process mServer = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp -noreset") { RedirectStandardOutput = true })!;

    public VirtualDisplay() => Name = $":{mServer.StandardOutput.ReadLine()}";

    public string Name { get; }

    /// <summary>Waits for the game's window, and returns its id.</summary>
    public string AwaitWindow()
    {
        string id = "";
        GameProcess.WaitUntil(() => (id = Do("search --onlyvisible --name ^Zindle$")).Length > 0, "the window is open");
        return id;
    }

    /// <summary>Every window on the screen, the root too, named or not: xdotool cannot read the names of some.</summary>
    public string[] VisibleWindows() => Do("search --onlyvisible --classname \"\"").Split('\n');

    public string Do(string commands)
    {
        using Process tool = Process.Start(new ProcessStartInfo("xdotool", commands)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name },
        })!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        mServer.Kill();
        mServer.Dispose();
    }
}
