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
    private readonly GlxWindow mWindow;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> mCopy;
    private int mSwapsLeft = SWAPS_AFTER_RESIZE;

    /// <summary>Whether the frames go on the window by copying, which leaves the back buffer holding the last one.</summary>
    private bool mIsCopying;

    private PartialPresent(SDL_Renderer* renderer, GlxWindow window, nint copy)
    {
        mRenderer = renderer;
        mWindow = window;
        mCopy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy;
    }

    public int BufferAge => mIsCopying ? 1 : 0;

    /// <summary>Null unless the renderer draws with OpenGL into an X11 window whose GLX copies part of a picture.</summary>
    public static PartialPresent? TryCreate(SDL_Renderer* renderer) =>
        GlxWindow.Of(renderer) is { } window && window.Function(EXTENSION, "glXCopySubBufferMESA") is not 0 and var copy
            ? new PartialPresent(renderer, window, copy)
            : null;

    /// <summary>Swaps again until Mesa has the window's new size.</summary>
    public void Restart() => (mIsCopying, mSwapsLeft) = (false, SWAPS_AFTER_RESIZE);

    /// <summary>Puts the areas drawn since the last frame on the window.</summary>
    public void Present(IReadOnlyList<Rect> drawn)
    {
        int width, height;
        SDL_GetRenderOutputSize(mRenderer, &width, &height);
        SDL_FlushRenderer(mRenderer);
        if (mSwapsLeft > 0 || (!mIsCopying && !IsWindowSize(width, height)))
        {
            mSwapsLeft = Math.Max(mSwapsLeft - 1, 0);
            mIsCopying = false;
            SDL_RenderPresent(mRenderer);
            return;
        }

        // The system may tell only now that the window has been uncovered, with old pixels where it was covered: the back
        // buffer holds the whole frame, and all of it goes on the window. By index: an enumerator of the list would be
        // garbage every frame.
        bool isWhole = SdlWindow.IsDisturbancePending();
        for (int i = 0; i < (isWhole ? 1 : drawn.Count); i++)
        {
            SDL_Rect area = isWhole ? new SDL_Rect { w = width, h = height } : drawn[i].ToSdl();
            int left = Math.Max(area.x, 0), top = Math.Max(area.y, 0);
            int right = Math.Min(area.x + area.w, width), bottom = Math.Min(area.y + area.h, height);
            if (right > left && bottom > top)
            {
                // GLX counts rows from the bottom.
                mCopy(mWindow.Display, mWindow.Drawable, left, height - bottom, right - left, bottom - top);
            }
        }

        mIsCopying = true;
    }

    /// <summary>Whether the X server's window has a size, as Mesa has just seen it for the frame drawn since the last swap.</summary>
    private bool IsWindowSize(int width, int height) =>
        XGetGeometry(mWindow.Display, mWindow.Drawable, out _, out _, out _, out uint serverWidth, out uint serverHeight, out _, out _) != 0
        && serverWidth == width && serverHeight == height;

    [LibraryImport("libX11.so.6", EntryPoint = "XGetGeometry")]
    private static partial int XGetGeometry(
        nint display, nuint drawable, out nuint root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);
}
