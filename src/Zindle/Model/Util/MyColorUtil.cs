namespace Zindle.Model;

/// <summary>Converts between colours and the stored form, the ten decimal digits 1RRRGGGBBB.</summary>
public static class MyColorUtil
{
    private const float CHANNEL_MAX = 255f;

    public static Color CreateColor(int myFormat) =>
        CreateColor(PackedColumn.Group(myFormat, 0), PackedColumn.Group(myFormat, 1), PackedColumn.Group(myFormat, 2));

    public static Color CreateColor(int r255, int g255, int b255) =>
        new(r255 / CHANNEL_MAX, g255 / CHANNEL_MAX, b255 / CHANNEL_MAX);

    /// <summary>Alpha is dropped.</summary>
    public static int CreateColorValue(Color color) => PackedColumn.Pack(ToChannel(color.R), ToChannel(color.G), ToChannel(color.B));

    private static int ToChannel(float component) => (int)(component * CHANNEL_MAX + 0.5f);
}
