using System.Diagnostics.CodeAnalysis;

namespace Zindle.Model;

/// <summary>The arrays of the records are made on first use, and grow when a file has fewer entries than the game.</summary>
internal static class SavedArray
{
    public static int[] Ensure([NotNull] ref int[]? array, int length, int fill)
    {
        if (array is null || array.Length < length)
        {
            int[] grown = new int[length];
            Array.Fill(grown, fill);
            array?.CopyTo(grown, 0);
            array = grown;
        }

        return array;
    }
}
