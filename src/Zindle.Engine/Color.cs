/*
 * Holds a colour as an immutable value, and converts between it and hue, saturation and value;
 * components are stored without being clamped.
 */
namespace Zindle.Engine;

/// <summary>A colour with straight alpha; each component is nominally 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color FromHex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>An opaque colour from hue, saturation and value, each 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5f), Channel(3f), Channel(1f));

        float Channel(float offset)
        {
            // Distance round the six-sector hue wheel: at hue 0, red gets k = 5 and stays full,
            // while green (3) and blue (1) lose the whole saturation share.
            float k = (offset + hue * 6f) % 6f;
            return value * (1f - saturation * Math.Clamp(MathF.Min(k, 4f - k), 0f, 1f));
        }
    }

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        float max = MathF.Max(R, MathF.Max(G, B));
        float range = max - MathF.Min(R, MathF.Min(G, B));
        // A grey has no hue, and would divide by zero below.
        if (range <= 0f)
        {
            return (0f, 0f, max);
        }

        // Adding 6 keeps red's sector positive: (1, 0, 0.5) gives 5.5, hence hue 0.917.
        float sector = max == R ? (G - B) / range + 6f : max == G ? (B - R) / range + 2f : (R - G) / range + 4f;
        return (sector % 6f / 6f, range / max, max);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Alpha does not weight the colour, so going to Clear also darkens; t is not clamped.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));
}
