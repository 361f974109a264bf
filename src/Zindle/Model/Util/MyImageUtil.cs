/*
 * Extends Image with setters for its colour, from four channels, and its opacity.
 */
namespace Zindle.Model;

public static class MyImageUtil
{
    public static void SetColor(this Image target, float r, float g, float b, float a) => target.Color = new Color(r, g, b, a);

    public static void SetOpacity(this Image target, float opacity) => target.Opacity = opacity;
}
