using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>
/// Finds out whether the picture is still there after it is presented, which no renderer promises: some copy it to the
/// window, others swap it for an older one or for nothing. It reads the picture back on both sides of a present: a frame that
/// differs from the last one and is read back changed tells that it is not kept, and a few read back unchanged that it is.
/// </summary>
internal sealed unsafe class PresentCheck(SDL_Renderer* renderer) : IPresenter
{
    /// <summary>The first frames are left alone, so that the window shows something as soon as it can.</summary>
    private const int FIRST_FRAMES = 10;

    /// <summary>A picture that stays the same this long tells nothing, and reading it back would go on costing.</summary>
    private const int MOST_FRAMES = 300;

    /// <summary>An older picture that happens to be the same as the new one must not pass for it.</summary>
    private const int KEPT_FRAMES_NEEDED = 3;

    /// <summary>What is read back at a time: reading the whole picture at once would hold several copies of it.</summary>
    private const int STRIP_BYTES = 64 * 1024;

    private ulong? mLast;
    private int mFrames, mKeptFrames;

    /// <summary>Null while it is not known.</summary>
    public bool? Keeps { get; private set; }

    public bool KeepsPicture => Keeps == true;

    /// <summary>Asks again, as when the picture has a new size and may be another one.</summary>
    public void Restart() => (Keeps, mLast, mFrames, mKeptFrames) = (null, null, 0, 0);

    public void Present()
    {
        if (Keeps is not null || ++mFrames <= FIRST_FRAMES)
        {
            SDL_RenderPresent(renderer);
            return;
        }

        ulong? before = Fingerprint();
        SDL_RenderPresent(renderer);
        ulong? after = Fingerprint();
        if (before is null || after is null)
        {
            Keeps = false;
        }
        else if (mLast is not null && before != mLast)
        {
            Keeps = after != before ? false : ++mKeptFrames == KEPT_FRAMES_NEEDED ? true : null;
        }
        else if (mFrames == FIRST_FRAMES + MOST_FRAMES)
        {
            Keeps = false;
        }

        mLast = before;
    }

    /// <summary>A fingerprint of the picture, read back a strip at a time; null where it cannot be read.</summary>
    private ulong? Fingerprint()
    {
        int width, height;
        if (!SDL_GetCurrentRenderOutputSize(renderer, &width, &height) || width <= 0 || height <= 0)
        {
            return null;
        }

        int rows = Math.Clamp(STRIP_BYTES / (width * sizeof(uint)), 1, height);
        ulong fingerprint = ChangedCells.Fingerprint(0, [(ulong)width, (ulong)height]);
        for (int top = 0; top < height; top += rows)
        {
            var strip = new SDL_Rect { x = 0, y = top, w = width, h = Math.Min(rows, height - top) };
            SDL_Surface* read = SDL_RenderReadPixels(renderer, &strip);
            if (read is null)
            {
                return null;
            }

            int rowBytes = read->w * SDL_BYTESPERPIXEL(read->format);
            for (int y = 0; y < read->h; y++)
            {
                var row = new ReadOnlySpan<byte>((byte*)read->pixels + y * read->pitch, rowBytes);
                fingerprint = ChangedCells.Fingerprint(fingerprint, row);
            }

            SDL_DestroySurface(read);
        }

        return fingerprint;
    }
}
