using System.Runtime.InteropServices;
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

        // What it compiled, which the next launch compiles ahead of the game.
        Assert.True(Exists(DataFolder.COMPILED_CODE));

        bool ClickAndLookFor(string file)
        {
            display.Do($"mousemove --window {window} {(int)start.X} {(int)start.Y} mousedown 1 mouseup 1");
            return Exists(file);
        }
    }

    /// <summary>What .NET noted of the last run only speeds the next one up: whatever is left of it, the game starts, and notes afresh.</summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("cut short")]
    public void ADamagedNoteOfWhatWasCompiledNeitherStopsTheGameNorStays(string damage)
    {
        string note = Path.Combine(mHost.DataFolder, DataFolder.COMPILED_CODE);
        byte[] damaged = [.. Enumerable.Range(0, 5000).Select(i => (byte)(i * 37 % 251))];
        if (damage == "cut short")
        {
            PlayAWhile();
            damaged = File.ReadAllBytes(note);
            damaged = damaged[..(damaged.Length / 2)];
        }

        File.WriteAllBytes(note, damaged);
        PlayAWhile();

        Assert.NotEqual(damaged, File.ReadAllBytes(note));

        void PlayAWhile()
        {
            using var display = new VirtualDisplay();
            using var game = new GameProcess(display.Name, "--data-dir", mHost.DataFolder);
            display.AwaitWindow();

            // The window opens a moment before the frames begin, and only they end the game cleanly on a signal.
            Thread.Sleep(TimeSpan.FromSeconds(1));
            game.Signal("TERM");
            Assert.Equal((0, ""), game.WaitForExit());
        }
    }

    [Fact]
    public void ASecondCopyIsTurnedAwayInABoxUntilTheFirstIsKilled()
    {
        using var display = new VirtualDisplay();
        using (new GameProcess(display.Name, "--data-dir", mHost.DataFolder))
        {
            string[] shown = [.. display.VisibleWindows().Append(display.AwaitWindow())];
            using var second = new GameProcess(display.Name, "--data-dir", mHost.DataFolder);

            // The refusal waits in its box for the player, and ends the game once it is dismissed.
            string box = "";
            GameProcess.WaitUntil(() => (box = display.VisibleWindows().Except(shown).SingleOrDefault() ?? "").Length > 0, "the box is open");
            Assert.False(second.HasExited);
            display.Do($"key --window {box} Return");
            AssertRefusal(second, "another copy");
        }

        DataFolder.Open(mHost.DataFolder).Dispose();
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void HelpIsTheUsage(string argument)
    {
        using var game = new GameProcess(null, argument);

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.StartsWith("Usage: Zindle [--data-dir DIR]", game.Output);
        Assert.Contains(DataFolder.DefaultPath, game.Output);
    }

    [Fact]
    public void WhatKeepsTheGameFromStartingIsSaidInOneLine()
    {
        string file = Path.Combine(mHost.DataFolder, "file");
        File.WriteAllText(file, "");

        AssertRefusal("--data-dir DIR", null, "--fullscreen");
        AssertRefusal("--data-dir DIR", null, "--help", "--data-dir", mHost.DataFolder);
        AssertRefusal("--data-dir DIR", null, "--data-dir");
        AssertRefusal("cannot make the data folder", null, "--data-dir", Path.Combine(file, "below"));
        AssertRefusal("no display", null, "--data-dir", mHost.DataFolder);
        Assert.Contains("fonts-dotgothic16", Assert.Throws<StartupException>(() => SystemFont.Find([mHost.DataFolder])).Message);
    }

    [Theory]
    [InlineData("Windows", "MS Gothic, Meiryo or Yu Gothic")]
    [InlineData("OSX", "Hiragino")]
    [InlineData("Linux", "sudo apt-get install fonts-dotgothic16")]
    public void EachSystemIsToldWhichFontToInstall(string system, string advice)
    {
        string told = SystemFont.MissingFontAdvice(OSPlatform.Create(system.ToUpperInvariant()));

        Assert.Contains(advice, told);
        Assert.Equal(system == "Linux", told.Contains("apt-get"));
    }

    /// <summary>A box waits for a click: where nobody can see it, the game would never end.</summary>
    [Theory]
    [InlineData(":1", null, null, true)]
    [InlineData(null, "wayland-0", null, true)]
    [InlineData(null, null, null, false)]
    [InlineData("", "", null, false)]
    [InlineData(":1", null, "dummy", false)]
    [InlineData(":1", "wayland-0", "offscreen", false)]
    public void ARefusalIsBoxedOnlyWhereAWindowSystemCanShowIt(string? display, string? wayland, string? driver, bool boxed)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland, ["SDL_VIDEO_DRIVER"] = driver };

        Assert.Equal(boxed, MessageBox.CanShow(name => environment.GetValueOrDefault(name)));
    }

    private static void AssertRefusal(string advice, string? display, params string[] arguments)
    {
        using var game = new GameProcess(display, arguments);
        AssertRefusal(game, advice);
    }

    private static void AssertRefusal(GameProcess game, string advice)
    {
        var (exitCode, errors) = game.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.Contains(advice, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    private bool Exists(string file) => File.Exists(Path.Combine(mHost.DataFolder, file));
}
