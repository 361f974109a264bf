using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>
/// Puts only the changed parts of a frame on an X11 window, where Mesa's GLX can copy part of the back buffer to the
/// window. A swap would copy the whole picture each frame; a copy leaves the back buffer as it was, so the next frame can
/// be drawn over it without asking whether it stayed.
/// </summary>
/// <remarks>
/// Mesa learns the window's size only when it swaps, and it turns the copied areas upside down by the size it knows. So
/// after the size changes the picture goes on the window by swapping until Mesa has drawn a frame at the new size, and the
/// first copy after that waits until the X server's size for the window is SDL's: an area outside Mesa's picture would be
/// an X error.
/// </remarks>
internal sealed unsafe partial class PartialPresent : IPresenter
{
    private const string EXTENSION = "GLX_MESA_copy_sub_buffer";

    /// <summary>The first swap lets Mesa see the new size, and the second puts a picture of that size on the window.</summary>
    private const int SWAPS_AFTER_RESIZE = 2;

    private readonly SDL_Renderer* mRenderer;
    private readonly nint mDisplay;
    private readonly nuint mWindow;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> mCopy;

    /// <summary>Where each frame has drawn, which is all that goes on the window.</summary>
    private readonly IReadOnlyList<Rect> mAreas;
    private int mSwapsLeft = SWAPS_AFTER_RESIZE;

    private PartialPresent(SDL_Renderer* renderer, IReadOnlyList<Rect> areas, nint display, nuint window, nint copy)
    {
        mRenderer = renderer;
        mAreas = areas;
        (mDisplay, mWindow) = (display, window);
        mCopy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy;
    }

    /// <summary>Whether the back buffer holds the last frame, which a swap does not promise.</summary>
    public bool KeepsPicture { get; private set; }

    /// <summary>Null unless the renderer draws with OpenGL into an X11 window whose GLX copies part of a picture.</summary>
    /// <param name="areas">Where each frame has drawn, as it is when the frame is presented.</param>
    public static PartialPresent? TryCreate(SDL_Renderer* renderer, IReadOnlyList<Rect> areas)
    {
        SDL_Window* window = SDL_GetRenderWindow(renderer);
        if (window is null || SDL_GetRendererName(renderer) != "opengl" || SDL_GetCurrentVideoDriver() != "x11")
        {
            return null;
        }

        SDL_PropertiesID properties = SDL_GetWindowProperties(window);
        nint display = SDL_GetPointerProperty(properties, "SDL.window.x11.display", 0);
        long screen = SDL_GetNumberProperty(properties, "SDL.window.x11.screen", 0);
        var drawable = (nuint)SDL_GetNumberProperty(properties, "SDL.window.x11.window", 0);
        nint query = SDL_GL_GetProcAddress("glXQueryExtensionsString"), copy = SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        if (display == 0 || drawable == 0 || query == 0 || copy == 0)
        {
            return null;
        }

        // GLX hands out an address for any name, so only its list of extensions tells whether the copy is there.
        string extensions = Marshal.PtrToStringUTF8((nint)((delegate* unmanaged<nint, int, byte*>)query)(display, (int)screen)) ?? "";
        return extensions.Split(' ').Contains(EXTENSION) ? new PartialPresent(renderer, areas, display, drawable, copy) : null;
    }

    /// <summary>Swaps again until Mesa has the window's new size.</summary>
    public void Restart() => (KeepsPicture, mSwapsLeft) = (false, SWAPS_AFTER_RESIZE);

    /// <summary>Puts the areas drawn since the last frame on the window.</summary>
    public void Present()
    {
        int width, height;
        SDL_GetRenderOutputSize(mRenderer, &width, &height);
        SDL_FlushRenderer(mRenderer);
        if (mSwapsLeft > 0 || (!KeepsPicture && !IsWindowSize(width, height)))
        {
            mSwapsLeft = Math.Max(mSwapsLeft - 1, 0);
            KeepsPicture = false;
            SDL_RenderPresent(mRenderer);
            return;
        }

        // By index: an enumerator of the list would be garbage every frame.
        for (int i = 0; i < mAreas.Count; i++)
        {
            SDL_Rect area = mAreas[i].ToSdl();
            int left = Math.Max(area.x, 0), top = Math.Max(area.y, 0);
            int right = Math.Min(area.x + area.w, width), bottom = Math.Min(area.y + area.h, height);
            if (right > left && bottom > top)
            {
                // GLX counts rows from the bottom.
                mCopy(mDisplay, mWindow, left, height - bottom, right - left, bottom - top);
            }
        }

        KeepsPicture = true;
    }

    /// <summary>Whether the X server's window has a size, as Mesa has just seen it for the frame drawn since the last swap.</summary>
    private bool IsWindowSize(int width, int height) =>
        XGetGeometry(mDisplay, mWindow, out _, out _, out _, out uint serverWidth, out uint serverHeight, out _, out _) != 0
        && serverWidth == width && serverHeight == height;

    [LibraryImport("libX11.so.6", EntryPoint = "XGetGeometry")]
    private static partial int XGetGeometry(
        nint display, nuint drawable, out nuint root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);
}
