using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>Presents through SDL alone, where what the picture holds afterwards is known without asking the system.</summary>
internal sealed unsafe class PlainPresent : IPresenter
{
    private readonly SDL_Renderer* mRenderer;

    private PlainPresent(SDL_Renderer* renderer, int bufferAge)
    {
        mRenderer = renderer;
        BufferAge = bufferAge;
    }

    public int BufferAge { get; }

    /// <summary>A swap of the whole picture onto the window, after which nothing is known of what the picture holds.</summary>
    public static PlainPresent Swap(SDL_Renderer* renderer) => new(renderer, bufferAge: 0);

    /// <summary>
    /// SDL's own software renderer draws into a surface of its own, in memory or the window's, which keeps what was drawn
    /// on it until something draws over it.
    /// </summary>
    public static PlainPresent Surface(SDL_Renderer* renderer) => new(renderer, bufferAge: 1);

    public void Restart()
    {
    }

    public void Present(IReadOnlyList<Rect> drawn) => SDL_RenderPresent(mRenderer);
}
