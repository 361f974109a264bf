using System.Globalization;

namespace Zindle.Tools.Sound;

/// <summary>Reads the numbers of a score, and faults the line of one that is malformed or out of range.</summary>
internal static class Numbers
{
    public static int Count(SourceLine line, string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int count) && count > 0
            ? count
            : throw line.Fault($"'{text}' is not a whole number above 0");

    public static double Between(SourceLine line, string text, double least, double most) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out double value) && value >= least && value <= most
            ? value
            : throw line.Fault(FormattableString.Invariant($"'{text}' is not a number from {least} to {most}"));
}
