using SDL;

namespace Zindle.Desktop;

/// <summary>
/// Puts finished frames on the window, and tells what the picture holds when the next frame starts: no renderer promises
/// that, and only the system can tell. Where nobody can, every frame is drawn whole.
/// </summary>
internal interface IPresenter
{
    /// <summary>
    /// How many frames ago the frame that the picture holds was drawn, asked as the next one starts: 1 for the last frame,
    /// more where the system hands out older pictures in turn, 0 where nobody can say what it holds.
    /// </summary>
    int BufferAge { get; }

    /// <summary>Starts afresh, as when the picture has a new size.</summary>
    void Restart();

    /// <summary>Puts the frame on the window; it has drawn only within some areas.</summary>
    void Present(IReadOnlyList<Rect> drawn);
}

/// <summary>Makes the presenter for a renderer, which draws into a surface where it draws into memory.</summary>
internal unsafe delegate IPresenter PresenterFor(SDL_Renderer* renderer, SDL_Surface* surface);
