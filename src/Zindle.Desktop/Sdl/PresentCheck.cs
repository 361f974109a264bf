using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>
/// Finds out whether the picture is still there after it is presented, which no renderer promises: some copy it to the
/// window, others swap it for an older one or for nothing. It reads the picture back on both sides of a present: a frame that
/// differs from the last one and is read back changed tells that it is not kept, and a few read back unchanged that it is.
/// </summary>
internal sealed unsafe class PresentCheck(SDL_Renderer* renderer) : IDisposable
{
    /// <summary>The first frames are left alone, so that the window shows something as soon as it can.</summary>
    private const int FIRST_FRAMES = 10;

    /// <summary>A picture that stays the same this long tells nothing, and reading it back would go on costing.</summary>
    private const int MOST_FRAMES = 300;

    /// <summary>An older picture that happens to be the same as the new one must not pass for it.</summary>
    private const int KEPT_FRAMES_NEEDED = 3;

    private SDL_Surface* mLast;
    private int mFrames, mKeptFrames;

    /// <summary>Null while it is not known.</summary>
    public bool? Keeps { get; private set; }

    /// <summary>Asks again, as when the picture has a new size and may be another one.</summary>
    public void Restart()
    {
        Dispose();
        (Keeps, mFrames, mKeptFrames) = (null, 0, 0);
    }

    public void Present()
    {
        if (Keeps is not null || ++mFrames <= FIRST_FRAMES)
        {
            SDL_RenderPresent(renderer);
            return;
        }

        SDL_Surface* before = SDL_RenderReadPixels(renderer, null);
        SDL_RenderPresent(renderer);
        SDL_Surface* after = SDL_RenderReadPixels(renderer, null);
        if (before is null || after is null)
        {
            Keeps = false;
        }
        else if (mLast is not null && !AreSame(before, mLast))
        {
            Keeps = !AreSame(after, before) ? false : ++mKeptFrames == KEPT_FRAMES_NEEDED ? true : null;
        }
        else if (mFrames == FIRST_FRAMES + MOST_FRAMES)
        {
            Keeps = false;
        }

        SDL_DestroySurface(after);
        SDL_DestroySurface(mLast);
        mLast = before;
        if (Keeps is not null)
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        SDL_DestroySurface(mLast);
        mLast = null;
    }

    private static bool AreSame(SDL_Surface* a, SDL_Surface* b)
    {
        if (a->w != b->w || a->h != b->h || a->format != b->format)
        {
            return false;
        }

        int rowBytes = a->w * SDL_BYTESPERPIXEL(a->format);
        for (int y = 0; y < a->h; y++)
        {
            var rowA = new ReadOnlySpan<byte>((byte*)a->pixels + y * a->pitch, rowBytes);
            if (!rowA.SequenceEqual(new ReadOnlySpan<byte>((byte*)b->pixels + y * b->pitch, rowBytes)))
            {
                return false;
            }
        }

        return true;
    }
}
