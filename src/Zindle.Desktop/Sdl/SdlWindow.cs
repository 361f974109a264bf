using System.Numerics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>The window, and its events told in the engine's terms.</summary>
public sealed unsafe partial class SdlWindow : IDisposable
{
    public const SDL_WindowFlags FLAGS =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private const int OPENING_HEIGHT = 960;
    private const int TITLE_BAR_HEIGHT = 40;
    private const int ICON_SIZE = 128;

    /// <summary>
    /// Without a GPU, Mesa rasterises with a thread for each core, and every thread costs processor time in every frame,
    /// however little the frame changes. Five keep that small and still draw a frame that changes much of the window, as a
    /// flash over a fight does, about as quickly as a thread for each core did; four cost a little less but are slower with
    /// such a frame. A number set by the player stands.
    /// </summary>
    private const string RASTERISER_THREADS = "5";

    private bool mTyping, mIsDisturbed;

    public SdlWindow()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_RENDER_VSYNC, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, "Zindle");
        if (OperatingSystem.IsLinux())
        {
            _ = SetEnv("LP_NUM_THREADS", RASTERISER_THREADS, overwrite: 0);
        }

        if (OperatingSystem.IsLinux() && !CanFindWayland())
        {
            // Merely trying it would make its library complain on standard error.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || IsBlind())
        {
            throw new StartupException("there is no display to open a window on. Start the game from a desktop session (or set DISPLAY).");
        }

        int height = OpeningHeight();
        Handle = SDL_CreateWindow("Zindle", height * 2 / 3, height, FLAGS);
        if (Handle is null)
        {
            throw new StartupException($"the window could not be opened ({SDL_GetError()}). Check the display and its driver.");
        }

        SDL_SetWindowMinimumSize(Handle, (int)Screen.WIDTH, (int)Screen.HEIGHT);
        SetIcon();
    }

    public SDL_Window* Handle { get; }

    public static void Sleep(double seconds) => SDL_DelayNS((ulong)(seconds * 1e9));

    /// <summary>
    /// Whether the window has been shown again, uncovered, restored, resized, moved to another display, or put in or out of
    /// full screen since this was last asked: whatever it kept of its picture may be gone.
    /// </summary>
    public bool TakeDisturbance()
    {
        bool wasDisturbed = mIsDisturbed;
        mIsDisturbed = false;
        return wasDisturbed;
    }

    /// <summary>
    /// Whether the system has told of such a change that the window's events have not yet been asked about, as where the
    /// window was uncovered while a frame was drawn. Those events stay for the next frame to take.
    /// </summary>
    internal static bool IsDisturbancePending()
    {
        const int MOST_EVENTS = 64;
        SDL_PumpEvents();
        SDL_Event* events = stackalloc SDL_Event[MOST_EVENTS];
        int count = SDL_PeepEvents(events, MOST_EVENTS, SDL_EventAction.SDL_PEEKEVENT, (uint)SDL_EventType.SDL_EVENT_WINDOW_FIRST, (uint)SDL_EventType.SDL_EVENT_WINDOW_LAST);
        for (int i = 0; i < count; i++)
        {
            if (IsDisturbance(events[i].Type))
            {
                return true;
            }
        }

        // So many window events at once that some were not looked at.
        return count == MOST_EVENTS;
    }

    /// <summary>Call once the renderer exists: SDL may replace the window to suit it, and the first one would flash up.</summary>
    public void Show() => SDL_ShowWindow(Handle);

    public void PumpEvents(Runtime runtime)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (IsDisturbance(next.Type))
            {
                mIsDisturbed = true;
            }

            if (next.Type is SDL_EventType.SDL_EVENT_QUIT)
            {
                runtime.Quit();
            }
            else if (next.Type is SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED)
            {
                runtime.SetBackground(next.Type is SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
            }
            else if (Translate(next) is { } input)
            {
                runtime.Input.Post(input);
            }
        }

        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        runtime.Screen.WindowSize = Vector2.Max(new Vector2(width, height), new Vector2(2f, 3f));
        FollowKeyboard(runtime);
    }

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Whether after an event the window may have lost what it kept of its picture.</summary>
    private static bool IsDisturbance(SDL_EventType type) =>
        type is SDL_EventType.SDL_EVENT_WINDOW_SHOWN or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED
            or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
            or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN
            or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN;

    private static bool CanFindWayland() =>
        Path.IsPathRooted(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"))
        || Path.IsPathRooted(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>With no display SDL falls back on a driver that shows nothing, which is only right when it was asked for.</summary>
    private static bool IsBlind() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;

    private static int OpeningHeight()
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        int wanted = (int)(OPENING_HEIGHT * MathF.Max(1f, SDL_GetDisplayContentScale(display)));
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable) ? Math.Min(wanted, Math.Min(usable.h - TITLE_BAR_HEIGHT, usable.w * 3 / 2)) / 3 * 3 : wanted;
    }

    private InputEvent? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent(e.button.down ? InputKind.PointerDown : InputKind.PointerUp, ToPixels(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent(InputKind.PointerMove, ToPixels(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent(InputKind.Wheel, ToPixels(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent(InputKind.FocusLost),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent(InputKind.Text, Text: e.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_TEXT_EDITING => new InputEvent(InputKind.Composition, Text: e.edit.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_KEY_UP when e.key.key == SDL_Keycode.SDLK_ESCAPE => new InputEvent(InputKind.BackUp),
        SDL_EventType.SDL_EVENT_KEY_DOWN => e.key.key switch
        {
            SDL_Keycode.SDLK_ESCAPE when !e.key.repeat => new InputEvent(InputKind.BackDown),
            SDL_Keycode.SDLK_BACKSPACE => new InputEvent(InputKind.Backspace),
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => new InputEvent(InputKind.Enter),
            _ => null,
        },
        _ => null,
    };

    private Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle);

    /// <summary>Switches the input method on while the game is being typed into, with its candidates beside the field.</summary>
    private void FollowKeyboard(Runtime runtime)
    {
        KeyboardSession? keyboard = runtime.Input.Keyboard;
        if (mTyping == keyboard is not null)
        {
            return;
        }

        mTyping = !mTyping;
        if (keyboard is null)
        {
            SDL_StopTextInput(Handle);
            return;
        }

        Matrix3x2 toWindow = runtime.Screen.CanvasToPixels * Matrix3x2.CreateScale(1f / SDL_GetWindowPixelDensity(Handle));
        SDL_Rect area = keyboard.Owner.SceneBounds.Transform(toWindow).ToSdl();
        SDL_SetTextInputArea(Handle, &area, 0);
        SDL_StartTextInput(Handle);
    }

    private void SetIcon()
    {
        SDL_Surface* small = SDL_LoadPNG(Path.Combine(Resources.Folder, "Sprites/window_icon.png"));
        SDL_Surface* large = SDL_ScaleSurface(small, ICON_SIZE, ICON_SIZE, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        SDL_SetWindowIcon(Handle, large);
        SDL_DestroySurface(large);
        SDL_DestroySurface(small);
    }

    /// <summary>.NET keeps a copy of the environment; the drivers that SDL loads read the real one.</summary>
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
