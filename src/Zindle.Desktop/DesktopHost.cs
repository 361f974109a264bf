using System.Runtime.InteropServices;

namespace Zindle.Desktop;

/// <summary>Puts the engine in a window and runs its frames.</summary>
public sealed class DesktopHost : IDisposable
{
    private const int BACKGROUND_POLL_MS = 100;

    private readonly SdlWindow mWindow;
    private readonly SdlRenderer mRenderer;
    private readonly SdlAudio mAudio;
    private volatile bool mQuitSignalled;

    public DesktopHost(string dataFolder)
    {
        if (!Directory.Exists(Resources.Folder))
        {
            throw new StartupException($"the folder {Resources.Folder} is missing, and with it every picture and sound. Copy the whole game again.");
        }

        // Reading every picture and sound takes a while, and opening the window takes longer: the two go side by side.
        Task<List<string>> damage = Task.Run(() => BakedFiles.Damaged(Resources.Folder));
        NativeHeap.GiveLargeBlocksBack();
        SystemFont font = SystemFont.Find();
        var mixer = new AudioMixer();
        mWindow = new SdlWindow();
        mRenderer = new SdlRenderer(mWindow, font);
        if (damage.Result is [_, ..] damaged)
        {
            mRenderer.Dispose();
            mWindow.Dispose();
            throw new StartupException($"files of the game in {Resources.Folder} are missing or damaged: {Named(damaged)}. Copy the whole game again.");
        }

        mWindow.Show();
        mAudio = new SdlAudio(mixer);
        Runtime = new Runtime(new HostServices
        {
            Files = new DesktopFileStore(dataFolder),
            Clock = new SystemClock(),
            Os = new DesktopOs(dataFolder),
            Audio = mixer,
            Renderer = mRenderer,
            Font = font,
            RandomSeed = Random.Shared.Next(),
        });
        LostDisplay.SaveOnLoss(Runtime.Quit);
    }

    public Runtime Runtime { get; }

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        double due = Runtime.Clock.RealTime;
        double lastFrame = due;
        while (!Runtime.IsQuitting)
        {
            double now = Runtime.Clock.RealTime;
            Frame((float)(now - lastFrame));
            lastFrame = now;
            if (mQuitSignalled)
            {
                Runtime.Quit();
            }

            // A late frame starts the schedule afresh instead of being made up for in a burst.
            now = Runtime.Clock.RealTime;
            due = Math.Max(due + 1.0 / Runtime.TargetFrameRate, now);
            SdlWindow.Sleep(Runtime.IsInBackground ? BACKGROUND_POLL_MS / 1000.0 : due - now);
        }
    }

    /// <summary>One whole frame: the window's events, the game's step, and the picture on the screen.</summary>
    public void Frame(float deltaTime)
    {
        mWindow.PumpEvents(Runtime);
        if (mWindow.TakeDisturbance())
        {
            mRenderer.DrawWholeNextFrame();
        }

        if (!Runtime.IsInBackground)
        {
            Runtime.Step(deltaTime);
            Runtime.Draw();
            mRenderer.Present();
        }

        mAudio.SetPlaying(!Runtime.IsInBackground);
    }

    public void Dispose()
    {
        mAudio.Dispose();
        mRenderer.Dispose();
        mWindow.Dispose();
    }

    /// <summary>The first few names, which are enough to tell a damaged copy, and how many more there are.</summary>
    private static string Named(List<string> files)
    {
        const int NAMED = 5;
        return files.Count <= NAMED ? string.Join(", ", files) : $"{string.Join(", ", files[..NAMED])} and {files.Count - NAMED} more";
    }

    private void OnSignal(PosixSignalContext signal)
    {
        // The main thread does the quitting, so that the game is saved between two frames.
        signal.Cancel = true;
        mQuitSignalled = true;
    }
}
