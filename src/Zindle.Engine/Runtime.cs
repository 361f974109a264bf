using Zindle.Engine.Platform;

namespace Zindle.Engine;

/// <summary>One run of the app: the host's services, the current scene, and the frame that drives it.</summary>
public sealed class Runtime
{
    /// <summary>The longest step a frame takes, so that a stall does not throw the units through each other.</summary>
    public const float MAX_DELTA = 0.1f;

    private static Runtime? msCurrent;

    private readonly Dictionary<string, Action<Scene>> mSceneBuilders = [];
    private readonly IRenderer mRenderer;
    private readonly Painter mPainter;
    private string? mNextScene;
    private string? mCaptureName;

    public Runtime(HostServices host)
    {
        Files = host.Files;
        Clock = host.Clock;
        Os = host.Os;
        Audio = host.Audio;
        Font = host.Font;
        Random = new RandomGenerator(host.RandomSeed);
        Input = new InputRouter(this);
        mRenderer = host.Renderer;
        mPainter = new Painter(mRenderer, Screen);
        Overlay.Begin();
        msCurrent = this;
        RunNumber++;
    }

    public static Runtime Current => msCurrent ?? throw new InvalidOperationException("The engine has not been started.");

    public IFileStore Files { get; }

    public IClock Clock { get; }

    public IOsServices Os { get; }

    public IAudioOutput Audio { get; }

    public IFont Font { get; }

    /// <summary>The video-ad SDK of a host that has one, set before the game starts.</summary>
    public IVideoAdSdk? VideoAds { get; set; }

    /// <summary>The banner SDK of a host that has one, set before the game starts.</summary>
    public IBannerAdSdk? BannerAds { get; set; }

    public RandomGenerator Random { get; }

    public InputRouter Input { get; }

    public Screen Screen { get; } = new();

    public Scene Scene { get; private set; } = new("");

    /// <summary>What outlives scene changes, drawn over the scene: the services' objects, ads and the share sheet.</summary>
    public Scene Overlay { get; } = new("Overlay");

    /// <summary>While set, the overlay has the player to itself: the scene stands still and takes no input.</summary>
    public bool IsSceneSuspended { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    public bool IsInBackground { get; private set; }

    /// <summary>Already true during the last trip to the background, from which the app will not return.</summary>
    public bool IsQuitting { get; private set; }

    public bool IsCapturePending => mCaptureName is not null;

    internal static int RunNumber { get; private set; }

    /// <summary>Writes a line to the debug log.</summary>
    public static void Log(string message) => Current.Os.Log(message);

    public void AddScene(string name, Action<Scene> build) => mSceneBuilders[name] = build;

    /// <summary>Replaces the scene before the next frame.</summary>
    public void LoadScene(string name) => mNextScene = name;

    /// <summary>Writes the next drawn frame into the data folder as a PNG.</summary>
    public void CaptureScreen(string fileName) => mCaptureName = fileName;

    /// <summary>Frees the picture of a sheet that will not be drawn again.</summary>
    public void Release(SpriteSheet sheet) => mRenderer.Release(sheet);

    /// <summary>One frame without its drawing: input, frame steps, contacts, late steps.</summary>
    public void Step(float deltaTime)
    {
        if (IsInBackground)
        {
            return;
        }

        deltaTime = MathF.Min(deltaTime, MAX_DELTA);
        if (mNextScene is not null)
        {
            SwitchScene(mNextScene);
        }

        Input.Dispatch();
        if (!IsSceneSuspended)
        {
            Scene.Step(deltaTime);
        }

        Overlay.Step(deltaTime);
    }

    public void Draw()
    {
        mPainter.BeginFrame(Scene.BandColor);
        Scene.Draw(mPainter, Screen);
        Overlay.Draw(mPainter, Screen);
        mRenderer.Flush();
        if (mCaptureName is not null)
        {
            SaveCapture(Path.Combine(Files.DataFolder, mCaptureName));
        }
    }

    public void SetBackground(bool inBackground)
    {
        if (IsQuitting || inBackground == IsInBackground)
        {
            return;
        }

        NotifyBackground(inBackground);
    }

    /// <summary>Goes to the background for good; the host ends the process after this frame.</summary>
    public void Quit()
    {
        if (!IsQuitting)
        {
            IsQuitting = true;
            NotifyBackground(true);
        }
    }

    private void NotifyBackground(bool inBackground)
    {
        IsInBackground = inBackground;
        Input.LetGo();
        Scene.NotifyBackground(inBackground);
        Overlay.NotifyBackground(inBackground);
    }

    private void SwitchScene(string name)
    {
        mNextScene = null;
        Input.LetGo();
        Scene.End();
        Scene = new Scene(name);
        mSceneBuilders[name](Scene);
        Scene.Begin();
    }

    private void SaveCapture(string path)
    {
        mCaptureName = null;
        try
        {
            Files.Write(path, mRenderer.CapturePng(Screen.View));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log($"The screenshot could not be saved: {failure.Message}");
            RemoveBrokenCapture(path);
        }
    }

    /// <summary>Half a picture would pass for a whole one, and would hold the last room of a disk that the saves need.</summary>
    private void RemoveBrokenCapture(string path)
    {
        try
        {
            Files.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log($"The broken screenshot could not be removed: {failure.Message}");
        }
    }
}
