namespace Zindle.Desktop;

/// <summary>Without a GPU every pixel costs, so each quad is drawn in the cheapest way that gives its picture.</summary>
internal enum Shading
{
    Opaque,
    Translucent,

    /// <summary>For a picture of which each pixel covers whole pixels of the window.</summary>
    Nearest,

    /// <summary>Blends the window's pixels that straddle two of the picture's.</summary>
    PixelArt,
    Smooth,
}
