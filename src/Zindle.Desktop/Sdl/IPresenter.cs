namespace Zindle.Desktop;

/// <summary>
/// Puts finished frames on the window where the processor draws them, and so where it matters whether the picture stays
/// from one frame to the next.
/// </summary>
internal interface IPresenter
{
    /// <summary>Whether the picture holds the last frame when the next one starts.</summary>
    bool KeepsPicture { get; }

    /// <summary>Starts afresh, as when the picture has a new size.</summary>
    void Restart();

    void Present();
}
