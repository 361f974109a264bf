/*
 * Holds a colour with its alpha and blends it towards others. Lighting, shading, outlining and
 * overlaying all go through Towards, which mixes the three colour channels and keeps the alpha of
 * the colour it starts from.
 */
using System.Globalization;

namespace Zindle.Tools.Art;

public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    private static readonly Rgba SUNLIGHT = new(255, 246, 214);
    private static readonly Rgba SHADOW = new(44, 30, 96);
    private static readonly Rgba NIGHT = new(20, 14, 36);

    public float Luma => (0.3f * R + 0.59f * G + 0.11f * B) / 255f;

    /// <summary>Reads "rrggbb" or "rrggbbaa".</summary>
    public static Rgba? Parse(string hex)
    {
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out uint value))
        {
            return null;
        }

        // Six digits get an opaque alpha: 3c8ce6 becomes 3c8ce6ff.
        value = hex.Length == 6 ? value << 8 | 255 : value;
        return new Rgba((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    public Rgba Lit(float amount) => Towards(SUNLIGHT, amount);

    public Rgba Shaded(float amount) => Towards(SHADOW, amount);

    public Rgba AsOutline() => Towards(NIGHT, 0.8f) with { A = 255 };

    public Rgba Over(Rgba below) => below.A == 0 ? this : below.Towards(this, A / 255f) with { A = Math.Max(A, below.A) };

    private Rgba Towards(Rgba other, float amount)
    {
        return new Rgba(Mix(R, other.R), Mix(G, other.G), Mix(B, other.B), A);

        // Adding 0.5 rounds to the nearest value: 100 mixed 0.3 towards 44 is 83.2 and gives 83.
        // The amount has to lie between 0 and 1.
        byte Mix(byte from, byte to) => (byte)(from + (to - from) * amount + 0.5f);
    }
}
