using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>The X11 window that a renderer draws into with OpenGL through GLX, and what that GLX can do.</summary>
internal readonly unsafe record struct GlxWindow(nint Display, nuint Drawable, string[] Extensions)
{
    /// <summary>Null unless the renderer draws with OpenGL into an X11 window through GLX.</summary>
    /// <remarks>
    /// Through EGL, as SDL_VIDEO_FORCE_EGL asks, the context is not GLX's, and the address that GLX's functions are given
    /// for crashes when called.
    /// </remarks>
    public static GlxWindow? Of(SDL_Renderer* renderer)
    {
        SDL_Window* window = SDL_GetRenderWindow(renderer);
        if (window is null || SDL_GetRendererName(renderer) != "opengl" || SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
        {
            return null;
        }

        SDL_PropertiesID properties = SDL_GetWindowProperties(window);
        nint display = SDL_GetPointerProperty(properties, "SDL.window.x11.display", 0);
        long screen = SDL_GetNumberProperty(properties, "SDL.window.x11.screen", 0);
        var drawable = (nuint)SDL_GetNumberProperty(properties, "SDL.window.x11.window", 0);
        nint query = SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (display == 0 || drawable == 0 || query == 0)
        {
            return null;
        }

        string extensions = Marshal.PtrToStringUTF8((nint)((delegate* unmanaged<nint, int, byte*>)query)(display, (int)screen)) ?? "";
        return new GlxWindow(display, drawable, extensions.Split(' '));
    }

    /// <summary>
    /// The address of a function of one of GLX's extensions, or 0 where the extension is missing: GLX hands out an address
    /// for any name, so only its list of extensions tells whether the function is there.
    /// </summary>
    public nint Function(string extension, string name) => Extensions.Contains(extension) ? SDL_GL_GetProcAddress(name) : 0;
}
