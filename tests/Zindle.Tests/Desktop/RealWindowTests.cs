using Zindle.Desktop;

namespace Zindle.Tests.Desktop;

/// <summary>The real executable, on Linux under Xvfb.</summary>
public sealed class RealWindowTests : IDisposable
{
    private readonly TestHost mHost = new();

    public void Dispose() => mHost.Dispose();

    [Fact]
    public void AQuickClickStartsTheGameInAResizedWindowAndBeingTerminatedSavesIt()
    {
        // Where START lies in a window of this size, by the same layout that the real one uses.
        mHost.StartToTitle();
        mHost.Runtime.Screen.WindowSize = new(1000f, 700f);
        Vector2 start = Vector2.Transform(
            mHost.ReachableButtons().Single(button => button.GameObject.Name == "START").SceneBounds.Center, mHost.Runtime.Screen.CanvasToPixels);

        using var display = new VirtualDisplay();
        using var game = new GameProcess(display.Name, "--data-dir", mHost.DataFolder);
        string window = display.AwaitWindow();
        display.Do($"windowmove {window} 0 0 windowsize {window} 1000 700");
        GameProcess.WaitUntil(() => ClickAndLookFor("vorpek_system.bytes"), "START has been pressed");

        GameProcess.WaitUntil(() => Exists("vorpek0_psd.bytes"), "the castle has saved the new hero");
        File.Delete(Path.Combine(mHost.DataFolder, "vorpek0_psd.bytes"));
        game.Signal("TERM");

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.True(Exists("vorpek0_psd.bytes"));

        bool ClickAndLookFor(string file)
        {
            display.Do($"mousemove --window {window} {(int)start.X} {(int)start.Y} mousedown 1 mouseup 1");
            return Exists(file);
        }
    }

    [Fact]
    public void ASecondCopyIsTurnedAwayUntilTheFirstIsKilled()
    {
        using var display = new VirtualDisplay();
        using (new GameProcess(display.Name, "--data-dir", mHost.DataFolder))
        {
            display.AwaitWindow();
            AssertRefusal("another copy", display.Name, "--data-dir", mHost.DataFolder);
        }

        DataFolder.Open(mHost.DataFolder).Dispose();
    }

    [Fact]
    public void WhatKeepsTheGameFromStartingIsSaidInOneLine()
    {
        string file = Path.Combine(mHost.DataFolder, "file");
        File.WriteAllText(file, "");

        AssertRefusal("--data-dir DIR", null, "--fullscreen");
        AssertRefusal("--data-dir DIR", null, "--data-dir");
        AssertRefusal("cannot make the data folder", null, "--data-dir", Path.Combine(file, "below"));
        AssertRefusal("no display", null, "--data-dir", mHost.DataFolder);
        Assert.Contains("fonts-dotgothic16", Assert.Throws<StartupException>(() => SystemFont.Find([mHost.DataFolder])).Message);
    }

    private static void AssertRefusal(string advice, string? display, params string[] arguments)
    {
        using var game = new GameProcess(display, arguments);
        var (exitCode, errors) = game.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.Contains(advice, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    private bool Exists(string file) => File.Exists(Path.Combine(mHost.DataFolder, file));
}
