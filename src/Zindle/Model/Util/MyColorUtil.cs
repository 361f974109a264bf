namespace Zindle.Model;

/// <summary>Converts between colours and the stored form, the ten decimal digits 1RRRGGGBBB.</summary>
public static class MyColorUtil
{
    private const int LEADING_ONE = 1_000_000_000;
    private const float CHANNEL_MAX = 255f;

    public static Color CreateColor(int myFormat) =>
        CreateColor(myFormat / 1_000_000 % 1000, myFormat / 1000 % 1000, myFormat % 1000);

    public static Color CreateColor(int r255, int g255, int b255) =>
        new(r255 / CHANNEL_MAX, g255 / CHANNEL_MAX, b255 / CHANNEL_MAX);

    /// <summary>Alpha is dropped.</summary>
    public static int CreateColorValue(Color color) =>
        LEADING_ONE + ToChannel(color.R) * 1_000_000 + ToChannel(color.G) * 1000 + ToChannel(color.B);

    private static int ToChannel(float component) => (int)(component * CHANNEL_MAX + 0.5f);
}
