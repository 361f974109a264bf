namespace Zindle.Desktop;

/// <summary>How a quad looks: the texture that it is drawn with, or none, and how its pixels are shaded. Quads of one look go to SDL in one draw.</summary>
internal readonly record struct Look(nint Texture, Shading Shading);
