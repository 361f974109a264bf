using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>
/// Swaps the whole picture onto the window where the system tells how old the back buffer is afterwards, through EGL's or
/// GLX's buffer age: the frame that it holds, by how many frames ago it was drawn, or 0 where its pixels are not known.
/// </summary>
internal sealed unsafe class BufferAgePresent : IPresenter
{
    private const int EGL_DRAW = 0x3059, EGL_EXTENSIONS = 0x3055, EGL_BUFFER_AGE_EXT = 0x313D;
    private const int GLX_BACK_BUFFER_AGE_EXT = 0x20F4;

    private readonly SDL_Renderer* mRenderer;
    private readonly Func<int> mAge;

    private BufferAgePresent(SDL_Renderer* renderer, Func<int> age)
    {
        mRenderer = renderer;
        mAge = age;
    }

    public int BufferAge => mAge();

    /// <summary>Null unless the renderer draws with OpenGL through EGL or GLX, and that tells the age of the back buffer.</summary>
    public static BufferAgePresent? TryCreate(SDL_Renderer* renderer)
    {
        Func<int>? age = SDL_EGL_GetCurrentDisplay() != 0 ? EglAge() : GlxWindow.Of(renderer) is { } window ? GlxAge(window) : null;
        return age is null ? null : new BufferAgePresent(renderer, age);
    }

    public void Restart()
    {
    }

    public void Present(IReadOnlyList<Rect> drawn) => SDL_RenderPresent(mRenderer);

    private static Func<int>? EglAge()
    {
        var queryString = (delegate* unmanaged<nint, int, byte*>)SDL_EGL_GetProcAddress("eglQueryString");
        var querySurface = (delegate* unmanaged<nint, nint, int, int*, uint>)SDL_EGL_GetProcAddress("eglQuerySurface");
        var currentSurface = (delegate* unmanaged<int, nint>)SDL_EGL_GetProcAddress("eglGetCurrentSurface");
        nint display = SDL_EGL_GetCurrentDisplay();
        if (queryString is null || querySurface is null || currentSurface is null)
        {
            return null;
        }

        string extensions = Marshal.PtrToStringUTF8((nint)queryString(display, EGL_EXTENSIONS)) ?? "";
        if (!extensions.Split(' ').Contains("EGL_EXT_buffer_age"))
        {
            return null;
        }

        return () =>
        {
            // Only the surface that is drawn into can be asked.
            int age = 0;
            nint surface = currentSurface(EGL_DRAW);
            return surface != 0 && querySurface(display, surface, EGL_BUFFER_AGE_EXT, &age) != 0 ? age : 0;
        };
    }

    private static Func<int>? GlxAge(GlxWindow window)
    {
        var query = (delegate* unmanaged<nint, nuint, int, uint*, void>)window.Function("GLX_EXT_buffer_age", "glXQueryDrawable");
        var currentDrawable = (delegate* unmanaged<nuint>)window.Function("GLX_EXT_buffer_age", "glXGetCurrentDrawable");
        if (query is null || currentDrawable is null)
        {
            return null;
        }

        return () =>
        {
            // GLX stops the game with an X error where the window is not the one that is drawn into.
            uint age = 0;
            if (currentDrawable() == window.Drawable)
            {
                query(window.Display, window.Drawable, GLX_BACK_BUFFER_AGE_EXT, &age);
            }

            return (int)Math.Min(age, int.MaxValue);
        };
    }
}
