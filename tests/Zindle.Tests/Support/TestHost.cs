using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Zindle.Desktop;
using Zindle.Engine.Platform;

namespace Zindle.Tests.Support;

/// <summary>Runs the engine without a window: a fake clock, a temporary data folder, recorded sounds and the real drawing code.</summary>
public partial class TestHost : IDisposable
{
    private static readonly SystemFont FONT = SystemFont.Find();
    /// <summary>Shared by the hosts that draw into memory as large as the default window.</summary>
    private static SdlRenderer sRenderer = new(640, 960, FONT);

    private readonly int mSeed;
    private readonly IRenderer mRenderer;

    /// <param name="files">Wraps the real data folder, to inject faults.</param>
    /// <param name="renderer">Draws in place of the usual one, which draws into memory as large as the default window.</param>
    public TestHost(bool japanese = false, int seed = 1, Func<IFileStore, IFileStore>? files = null, IRenderer? renderer = null)
    {
        mSeed = seed;
        mRenderer = renderer ?? sRenderer;
        Os.IsJapanese = japanese;
        var disk = new DesktopFileStore(DataFolder);
        Files = files?.Invoke(disk) ?? disk;
        Restart();
    }

    /// <summary>
    /// Makes the shared renderer afresh after a window has closed: closing SDL with it ends every renderer, those in memory
    /// too. What the old one held went with it.
    /// </summary>
    public static void RenewSharedRenderer() => sRenderer = new SdlRenderer(640, 960, FONT);

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("zindle-").FullName;

    public IFileStore Files { get; }

    public FakeClock Clock { get; } = new();

    public FakeOs Os { get; } = new();

    public SoundRecorder Sounds { get; private set; }

    public Runtime Runtime { get; protected set; }

    public Scene Scene => Runtime.Scene;

    /// <summary>Starts again on the same data folder, as after a killed process, with no scene.</summary>
    [MemberNotNull(nameof(Runtime), nameof(Sounds))]
    public void Restart()
    {
        Sounds = new SoundRecorder(Clock);
        Runtime = new Runtime(new HostServices
        {
            Files = Files,
            Clock = Clock,
            Os = Os,
            Audio = Sounds,
            Renderer = mRenderer,
            Font = FONT,
            RandomSeed = mSeed,
        });
    }

    /// <summary>Shows a scene of the test's own, and returns what its builder made.</summary>
    public T Show<T>(Func<Scene, T> build)
    {
        T made = default!;
        Runtime.AddScene("Test", scene => made = build(scene));
        Runtime.LoadScene("Test");
        Frame(0f);
        return made;
    }

    /// <summary>Starts the game, in its first scene or straight in another.</summary>
    public void StartGame(string scene = ZindleGame.PRE_TITLE_SCENE)
    {
        ZindleGame.Start(Runtime);
        Runtime.LoadScene(scene);
        Frame();
    }

    /// <summary>One frame, at the frame rate that the game has asked for unless a length is given.</summary>
    public virtual void Frame(float? deltaTime = null)
    {
        float length = deltaTime ?? 1f / Runtime.TargetFrameRate;
        Clock.RealTime += length;
        Runtime.Step(length);
        if (Runtime.IsCapturePending)
        {
            Runtime.Draw();
        }
    }

    public void Run(float seconds)
    {
        for (double end = Clock.RealTime + seconds - 1e-4; Clock.RealTime < end;)
        {
            Frame();
        }
    }

    public void RunUntil(Func<bool> condition, float seconds = 10f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Clock.RealTime + seconds; !condition(); Frame())
        {
            if (Clock.RealTime >= end)
            {
                throw new TimeoutException($"Not within {seconds} s of game time: {what}");
            }
        }
    }

    /// <summary>The scene's or the overlay's only component of a kind.</summary>
    public T Find<T>() => FindAll<T>().Single();

    public IEnumerable<T> FindAll<T>() => Scene.FindAll<T>().Concat(Runtime.Overlay.FindAll<T>());

    /// <summary>Every text that is switched on, pixel text and platform text alike.</summary>
    public List<string> ShownTexts() => [.. ReadShown(FindAll<Graphic>()).Where(text => text.Length > 0)];

    /// <summary>What one board or row says, without its blank texts.</summary>
    public static List<string> TextsOf(Component component) =>
        [.. ReadShown(component.GameObject.GetComponentsInChildren<Graphic>()).Where(text => text.Trim().Length > 0)];

    /// <summary>Draws the current frame and saves it.</summary>
    public void SavePng(string path)
    {
        Runtime.Draw();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, mRenderer.CapturePng(Runtime.Screen.View));
    }

    /// <summary>Draws the current frame, and keeps it as a picture when ZINDLE_SHOTS names a folder to put it in.</summary>
    public void Snapshot(string name)
    {
        Runtime.Draw();
        if (Environment.GetEnvironmentVariable("ZINDLE_SHOTS") is { Length: > 0 } folder)
        {
            SavePng(Path.Combine(folder, $"{name}-{(Global.Instance.IsEnglish() ? "en" : "ja")}.png"));
        }
    }

    public void Dispose()
    {
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    private static IEnumerable<string> ReadShown(IEnumerable<Graphic> graphics) => graphics.Where(graphic => graphic.IsActiveInScene)
        .Select(graphic => graphic switch { BitmapFont font => font.Value, Text text => text.Value, _ => "" });
}
