using System.Globalization;

namespace Zindle.Model;

/// <summary>Writes large numbers short, with the suffixes K, M, G and T.</summary>
public static class MyLongUtil
{
    private const int GROUP = 1000;
    private const int GROUP_DIGITS = 3;
    private const int MAX_GROUPS = 4;

    private static readonly string[] DIGIT_STR_LIST = ["", "K", "M", "G", "T"];

    /// <summary>At most five digits and a suffix: 99999, 100K, 12345K, 100M.</summary>
    public static string Long2Str(long value)
    {
        (long digits, string suffix) = Shorten(value);
        return string.Create(CultureInfo.InvariantCulture, $"{digits}{suffix}");
    }

    /// <summary>The two halves of <see cref="Long2Str"/>.</summary>
    public static (long Digits, string Suffix) Shorten(long value)
    {
        int groups = Math.Min((Magnitude(value) - 2) / GROUP_DIGITS, MAX_GROUPS);
        return (DropGroups(value, groups), Digit2Str(groups));
    }

    /// <summary>One comma group and a suffix: 999, 123,456, 1,234K.</summary>
    public static string Long2ExStr(long value)
    {
        int groups = Math.Max(Math.Min(Magnitude(value) / GROUP_DIGITS, MAX_GROUPS) - 1, 0);
        long shown = DropGroups(value, groups);
        return shown < GROUP
            ? string.Create(CultureInfo.InvariantCulture, $"{shown}{Digit2Str(groups)}")
            : string.Create(CultureInfo.InvariantCulture, $"{shown / GROUP},{shown % GROUP:D3}{Digit2Str(groups)}");
    }

    /// <summary>The suffix of 1000 to the given power, 0 to 4.</summary>
    public static string Digit2Str(int digit) => DIGIT_STR_LIST[digit];

    // In single precision, so a value just short of a power of ten takes the higher suffix: 99999999 reads 99M.
    private static int Magnitude(long value) => value > 0 ? (int)(float)Math.Log10((float)value) : 0;

    private static long DropGroups(long value, int groups)
    {
        for (int i = 0; i < groups; i++)
        {
            value /= GROUP;
        }

        return value;
    }
}
