namespace Zindle.Model;

public static class MyCalcUtil
{
    public static int CalcDigit(int value) => CalcDigit((long)value);

    /// <summary>The number of decimal digits, not counting a sign; 0 has none.</summary>
    public static int CalcDigit(long value)
    {
        int digits = 0;
        for (; value != 0; value /= 10)
        {
            digits++;
        }

        return digits;
    }
}
