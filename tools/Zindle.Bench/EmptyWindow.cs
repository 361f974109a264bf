/*
 * Opens a bare SDL window that serves as the yardstick for the game's launch time, memory and
 * processor use. The benchmark starts itself again with one of the two options, which leads to
 * ShowAndWait for a single frame or to RunAndWait for a steady 60 a second. Neither returns: the
 * process lives until the measuring side terminates it.
 */
using SDL;
using Zindle.Desktop;
using static SDL.SDL3;

namespace Zindle.Bench;

/// <summary>The floor: the same SDL window and renderer as the game's, with none of the game's code.</summary>
internal sealed unsafe class EmptyWindow : IDisposable
{
    public const string OPTION = "--empty-window", RUNNING_OPTION = "--empty-window-at-60";
    public const int WIDTH = 640, HEIGHT = 960;

    private readonly SDL_Renderer* mRenderer;

    public EmptyWindow()
    {
        // Must come before SDL_Init. Otherwise SDL would turn the terminating signal into an event
        // that nobody here handles, and the process would not end.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_Window* window = SDL_CreateWindow("Empty", WIDTH, HEIGHT, SdlWindow.FLAGS);
        mRenderer = SDL_CreateRenderer(window, (byte*)null);
        if (mRenderer is null)
        {
            throw new InvalidOperationException(SDL_GetError());
        }

        SDL_ShowWindow(window);
    }

    public static void ShowAndWait()
    {
        new EmptyWindow().Frame();
        Thread.Sleep(Timeout.Infinite);
    }

    /// <summary>Clears and presents 60 times a second, paced as the game paces its frames.</summary>
    public static void RunAndWait()
    {
        const double FRAME_SECONDS = 1.0 / 60;
        var window = new EmptyWindow();
        long start = Stopwatch.GetTimestamp();
        for (double due = 0; ; due += FRAME_SECONDS)
        {
            window.Frame();
            // Due times are counted from the start, so delays do not add up: a first frame that
            // took 2 ms is followed by a sleep of about 14.7 ms, and a late one by none.
            SdlWindow.Sleep(Math.Max(0, due + FRAME_SECONDS - Stopwatch.GetElapsedTime(start).TotalSeconds));
        }
    }

    public void Frame()
    {
        SDL_PumpEvents();
        SDL_RenderClear(mRenderer);
        SDL_RenderPresent(mRenderer);
    }

    public void Dispose()
    {
        // The renderer goes first, because SDL_Quit takes down the library it belongs to.
        SDL_DestroyRenderer(mRenderer);
        SDL_Quit();
    }
}
