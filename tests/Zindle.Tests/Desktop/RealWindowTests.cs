using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Zindle.Desktop;

namespace Zindle.Tests.Desktop;

/// <summary>The real executable, on Linux under Xvfb.</summary>
public sealed class RealWindowTests : IDisposable
{
    private const string PLAYER_FILE = "vorpek0_psd.bytes";

    private readonly TestHost mHost = new();

    public void Dispose() => mHost.Dispose();

    [Fact]
    public void AQuickClickStartsTheGameInAResizedWindowAndBeingTerminatedSavesIt()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display.Name, "--data-dir", mHost.DataFolder);
        StartANewHeroAndDeleteHisSave(display);
        game.Signal("TERM");

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.True(Exists(PLAYER_FILE));

        // What it compiled, which the next launch compiles ahead of the game.
        Assert.True(Exists(DataFolder.COMPILED_CODE));
    }

    /// <summary>The X server ends under the game, as when the desktop session is ended or the machine with the display goes away.</summary>
    [Fact]
    public void LosingTheDisplaySavesTheGameAsQuittingDoes()
    {
        var display = new VirtualDisplay();
        using var game = new GameProcess(display.Name, "--data-dir", mHost.DataFolder);
        using (display)
        {
            StartANewHeroAndDeleteHisSave(display);
        }

        var (exitCode, errors) = game.WaitForExit();

        // The save is whole: without it, and with no backup yet, the slot would have no hero.
        mHost.Restart();
        var slot = new PreLoadSaveData();
        Global.Instance.LoadPreSaveData(slot, 0);
        Assert.NotEqual("NO DATA", slot.mPlayerName);
        Assert.Equal(1, exitCode);
        Assert.Contains("The connection to the display was lost", errors);
    }

    /// <summary>
    /// Clicks START quickly in a window of 1000 × 700, until the game has made the new hero and saved him in the castle;
    /// then deletes that save, which only another save brings back.
    /// </summary>
    private void StartANewHeroAndDeleteHisSave(VirtualDisplay display)
    {
        // Where START lies in a window of this size, by the same layout that the real one uses.
        mHost.StartToTitle();
        mHost.Runtime.Screen.WindowSize = new(1000f, 700f);
        Vector2 start = Vector2.Transform(
            mHost.ReachableButtons().Single(button => button.GameObject.Name == "START").SceneBounds.Center, mHost.Runtime.Screen.CanvasToPixels);

        string window = display.AwaitWindow();
        display.Do($"windowmove {window} 0 0 windowsize {window} 1000 700");
        GameProcess.WaitUntil(() => ClickAndLookFor("vorpek_system.bytes"), "START has been pressed");

        GameProcess.WaitUntil(() => Exists(PLAYER_FILE), "the castle has saved the new hero");
        File.Delete(Path.Combine(mHost.DataFolder, PLAYER_FILE));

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

        void PlayAWhile() => PlayAWhileOn(display => new GameProcess(display, "--data-dir", mHost.DataFolder));
    }

    /// <summary>Through EGL there is no GLX to ask how the picture can be put on the window.</summary>
    [Fact]
    public void TheGameRunsWithOpenGLThroughEGL() =>
        PlayAWhileOn(display => GameProcess.With("SDL_VIDEO_FORCE_EGL", "1", display, "--data-dir", mHost.DataFolder));

    /// <summary>Plays the game on a display of its own for a second, and ends it as the system would: it must end cleanly.</summary>
    private static void PlayAWhileOn(Func<string, GameProcess> start)
    {
        using var display = new VirtualDisplay();
        using GameProcess game = start(display.Name);
        display.AwaitWindow();

        // The window opens a moment before the frames begin, and only they end the game cleanly on a signal.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Signal("TERM");
        Assert.Equal((0, ""), game.WaitForExit());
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

        AssertRefusal("--data-dir DIR and --help", null, "--fullscreen");
        AssertRefusal("--data-dir DIR and --help", null, "--help", "--data-dir", mHost.DataFolder);
        AssertRefusal("--data-dir DIR and --help", null, "--data-dir");
        AssertRefusal("cannot make the data folder", null, "--data-dir", Path.Combine(file, "below"));
        AssertRefusal("no display", null, "--data-dir", mHost.DataFolder);
        Assert.Contains("fonts-dotgothic16", Assert.Throws<StartupException>(() => SystemFont.Find([mHost.DataFolder])).Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderThatTakesNoFileIsRefusedUntilItDoes(bool usedBefore)
    {
        string folder = Path.Combine(mHost.DataFolder, "saves");
        Directory.CreateDirectory(folder);
        if (usedBefore)
        {
            DataFolder.Open(folder).Dispose();
        }

        SetWritable(folder, false);
        try
        {
            Assert.Throws<UnauthorizedAccessException>(() => File.WriteAllBytes(Path.Combine(folder, "file"), []));
            Assert.Contains("--data-dir DIR", AssertRefusal($"cannot save in the data folder {folder} (", null, "--data-dir", folder));
        }
        finally
        {
            SetWritable(folder, true);
        }

        DataFolder.Open(folder).Dispose();
    }

    /// <summary>
    /// A full disk still takes the empty file that a folder without room for a file refuses, and it would lose every save
    /// of the session. Here the disk is a small file system of the game's own, filled up, which no other process sees.
    /// </summary>
    [Fact]
    public void AFullDiskIsRefusedAsAFolderThatTakesNoFileIs()
    {
        string folder = Directory.CreateDirectory(Path.Combine(mHost.DataFolder, "full")).FullName;
        string[] launcher =
        [
            "unshare", "--map-root-user", "--mount", "sh", "-c",
            $"mount -t tmpfs -o size=512k tmpfs '{folder}' && ! cat /dev/zero > '{folder}/filler' 2>/dev/null && exec \"$@\"", "sh",
        ];

        using var game = GameProcess.Under(launcher, null, "--data-dir", folder);
        Assert.Contains("(No space left on device", AssertRefusal(game, $"cannot save in the data folder {folder} ("));
    }

    [Fact]
    public void ACopyWithoutItsPicturesAndSoundsIsRefused()
    {
        string copy = CopyOfTheGame("game");

        using var game = GameProcess.From(copy, null, "--data-dir", Path.Combine(mHost.DataFolder, "saves"));
        Assert.Contains("Copy the whole game again", AssertRefusal(game, $"the folder {Path.Combine(copy, "Resources")} is missing"));
    }

    /// <summary>
    /// A picture that is missing or cut short would stop the game later, or leave it out; so would a sound. The refusal
    /// waits in its box, as the window opens side by side with the check, and names the files.
    /// </summary>
    [Fact]
    public void ACopyWithDamagedPicturesAndSoundsIsRefusedWithTheirNames()
    {
        string copy = CopyOfTheGame("game");
        string resources = Path.Combine(copy, "Resources");
        string built = Path.Combine(AppContext.BaseDirectory, "Resources");
        foreach (string file in Directory.GetFiles(built, "*", SearchOption.AllDirectories))
        {
            string link = Path.Combine(resources, Path.GetRelativePath(built, file));
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            File.CreateSymbolicLink(link, file);
        }

        File.Delete(Path.Combine(resources, "Sprites/frame.txt"));
        Damage("Sprites/font_8x10.png", _ => []);
        Damage("Sprites/stage_back.png", bytes => bytes[..(bytes.Length / 2)]);
        Damage("Sounds/SE_COIN.wav", bytes => [.. bytes[..^1], (byte)(bytes[^1] ^ 1)]);

        using var display = new VirtualDisplay();
        string[] shown = display.VisibleWindows();
        using var game = GameProcess.From(copy, display.Name, "--data-dir", Path.Combine(mHost.DataFolder, "saves"));
        string box = "";
        GameProcess.WaitUntil(() => (box = display.VisibleWindows().Except(shown).SingleOrDefault() ?? "").Length > 0, "the box is open");
        display.Do($"key --window {box} Return");

        Assert.EndsWith(
            "missing or damaged: Sounds/SE_COIN.wav, Sprites/font_8x10.png, Sprites/frame.txt, Sprites/stage_back.png. Copy the whole game again.",
            AssertRefusal(game, $"files of the game in {resources} are"));

        void Damage(string name, Func<byte[], byte[]> damage)
        {
            string file = Path.Combine(resources, name);
            byte[] whole = File.ReadAllBytes(file);
            File.Delete(file);
            File.WriteAllBytes(file, damage(whole));
        }
    }

    /// <summary>
    /// In a macOS app the pictures and sounds lie in Contents/Resources, not beside the code in Contents/MacOS. Without a
    /// display, a game that has found them goes on to refuse for want of a window.
    /// </summary>
    [Theory]
    [InlineData(true, "there is no display")]
    [InlineData(false, "the folder {0} is missing")]
    public void AnAppFindsItsPicturesAndSoundsInItsBundle(bool whole, string refusal)
    {
        string code = CopyOfTheGame("Zindle.app/Contents/MacOS"), data = Path.Combine(mHost.DataFolder, "Zindle.app/Contents/Resources");
        if (whole)
        {
            Directory.CreateSymbolicLink(data, Path.Combine(AppContext.BaseDirectory, "Resources"));
        }

        using var game = GameProcess.From(code, null, "--data-dir", Path.Combine(mHost.DataFolder, "saves"));
        AssertRefusal(game, string.Format(CultureInfo.InvariantCulture, refusal, data));
    }

    /// <summary>The build's files without its Resources folder, in a folder of the data folder.</summary>
    private string CopyOfTheGame(string folder)
    {
        string copy = Directory.CreateDirectory(Path.Combine(mHost.DataFolder, folder)).FullName;
        foreach (string file in Directory.GetFiles(AppContext.BaseDirectory))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        // Only read, and large: the native libraries of every system.
        Directory.CreateSymbolicLink(Path.Combine(copy, "runtimes"), Path.Combine(AppContext.BaseDirectory, "runtimes"));
        return copy;
    }

    /// <summary>Of a family, the regular face is taken; of Hiragino, only the Japanese one.</summary>
    [Fact]
    public void TheRegularFaceOfEachSystemsFontIsTriedFirst()
    {
        string[] files =
        [
            "YuGothB.ttc", "YuGothL.ttc", "YuGothM.ttc", "YuGothR.ttc", "meiryob.ttc", "meiryo.ttc", "msgothic.ttc",
            "Hiragino Sans GB.ttc", "ヒラギノ角ゴシック W6.ttc", "ヒラギノ角ゴシック W3.ttc", "DotGothic16-Regular.ttf",
        ];
        foreach (string file in files)
        {
            File.WriteAllBytes(Path.Combine(mHost.DataFolder, file), []);
        }

        Assert.Equal(["DotGothic16-Regular.ttf", "msgothic.ttc", "meiryo.ttc", "YuGothR.ttc", "YuGothM.ttc", "ヒラギノ角ゴシック W3.ttc"],
            SystemFont.Candidates([mHost.DataFolder]).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("Windows", "10.0.19045", "Japanese Supplemental Fonts in Settings > Apps > Apps & features > Optional features > Add a feature.")]
    [InlineData("Windows", "10.0.22631", "Japanese Supplemental Fonts in Settings > Apps > Optional features > View features.")]
    [InlineData("Windows", "10.0.26100", "Japanese Supplemental Fonts in Settings > System > Optional features > View features.")]
    [InlineData("OSX", "14.5", "open DotGothic16-Regular.ttf and click Install in Font Book.")]
    [InlineData("Linux", "6.1.0", "sudo apt-get install fonts-dotgothic16")]
    public void EachSystemIsToldWhichFontToInstallWhere(string system, string version, string advice)
    {
        string told = SystemFont.MissingFontAdvice(OSPlatform.Create(system.ToUpperInvariant()), Version.Parse(version));

        Assert.EndsWith(advice, told);
        Assert.Equal(system == "Windows", told.Contains("MS Gothic and Yu Gothic, which come with Windows, and for Meiryo"));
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

    /// <returns>The line that says why.</returns>
    private static string AssertRefusal(string advice, string? display, params string[] arguments)
    {
        using var game = new GameProcess(display, arguments);
        return AssertRefusal(game, advice);
    }

    private static string AssertRefusal(GameProcess game, string advice)
    {
        var (exitCode, errors) = game.WaitForExit();

        Assert.Equal(1, exitCode);
        string reason = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.Contains(advice, reason);
        return reason;
    }

    /// <summary>Root writes in a folder whatever its mode says, though not in one that is marked immutable.</summary>
    private static void SetWritable(string folder, bool writable)
    {
        (string tool, string change) = Environment.IsPrivilegedProcess ? ("chattr", writable ? "-i" : "+i") : ("chmod", writable ? "u+w" : "u-w");
        using Process changing = Process.Start(tool, [change, folder]);
        changing.WaitForExit();
        Assert.Equal(0, changing.ExitCode);
    }

    private bool Exists(string file) => File.Exists(Path.Combine(mHost.DataFolder, file));
}
