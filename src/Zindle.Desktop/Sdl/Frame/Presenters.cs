using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>Picks how a renderer's frames are put where they are seen, and so what the picture holds when the next starts.</summary>
internal static unsafe class Presenters
{
    /// <summary>
    /// On the processor, the frame is drawn over the last one where SDL's software renderer keeps its own surface, where
    /// GLX copies only the changed parts to the window, or where the system tells the age of the back buffer.
    /// </summary>
    public static IPresenter ForWindow(SDL_Renderer* renderer, SDL_Surface* surface) =>
        DrawsWholeFrames() ? PlainPresent.Swap(renderer)
        : SDL_GetRendererName(renderer) == "software" ? PlainPresent.Surface(renderer)
        : !IsRasterisedInSoftware(renderer) ? PlainPresent.Swap(renderer)
        : PartialPresent.TryCreate(renderer) ?? BufferAgePresent.TryCreate(renderer) ?? (IPresenter)PlainPresent.Swap(renderer);

    /// <summary>In memory, SDL's software renderer keeps its surface.</summary>
    public static IPresenter ForMemory(SDL_Renderer* renderer, SDL_Surface* surface) =>
        DrawsWholeFrames() ? PlainPresent.Swap(renderer) : PlainPresent.Surface(renderer);

    /// <summary>Whether a player has asked for every frame to be drawn whole, as where the picture looks wrong.</summary>
    private static bool DrawsWholeFrames() => Environment.GetEnvironmentVariable(SdlRenderer.DRAW_WHOLE_FRAMES) is { Length: > 0 } and not "0";

    /// <summary>Whether OpenGL is Mesa's rasteriser on the processor.</summary>
    private static bool IsRasterisedInSoftware(SDL_Renderer* renderer)
    {
        const uint GL_RENDERER = 0x1F01;
        nint glGetString = SDL_GetRendererName(renderer) is "opengl" or "opengles2" ? SDL_GL_GetProcAddress("glGetString") : 0;
        if (glGetString == 0)
        {
            return false;
        }

        string name = Marshal.PtrToStringUTF8((nint)((delegate* unmanaged<uint, byte*>)glGetString)(GL_RENDERER)) ?? "";
        return name.StartsWith("llvmpipe", StringComparison.Ordinal) || name.StartsWith("softpipe", StringComparison.Ordinal);
    }
}
