/*
 * Converts rectangles to SDL's whole pixels and colours to SDL's floats, held within 0 to 1.
 */
using SDL;

namespace Zindle.Desktop;

internal static class SdlConversions
{
    /// <summary>
    /// Halves round to the even neighbour: 2.5 becomes 2, 3.5 becomes 4.
    /// </summary>
    public static SDL_Rect ToSdl(this Rect area) =>
        new() { x = (int)MathF.Round(area.X), y = (int)MathF.Round(area.Y), w = (int)MathF.Round(area.Width), h = (int)MathF.Round(area.Height) };

    public static SDL_FColor ToSdl(this Color color) =>
        new() { r = Math.Clamp(color.R, 0f, 1f), g = Math.Clamp(color.G, 0f, 1f), b = Math.Clamp(color.B, 0f, 1f), a = Math.Clamp(color.A, 0f, 1f) };
}
