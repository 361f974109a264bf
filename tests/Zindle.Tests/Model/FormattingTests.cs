/*
 * Checks the small helpers that turn numbers, digits and colours into text or packed values. They
 * are static and need no host.
 */
namespace Zindle.Tests.Model;

public class FormattingTests
{
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(999, "999", "999")]
    [InlineData(1000, "1000", "1,000")]
    [InlineData(99999, "99999", "99,999")]
    [InlineData(100000, "100K", "100,000")]
    [InlineData(1000000, "1000K", "1,000K")]
    [InlineData(12345678, "12345K", "12,345K")]
    [InlineData(99999999, "99M", "99,999K")]
    [InlineData(1234567890, "1234M", "1,234M")]
    [InlineData(100000000000000000, "100000T", "100000,000G")]
    [InlineData(long.MaxValue, "9223372T", "9223372,036G")]
    [InlineData(-1234567, "-1234567", "-1234567")]
    public void LargeNumbersAreWrittenShort(long value, string plain, string withComma)
    {
        // Digits beyond the unit are cut, not rounded: 12345678 becomes 12345K. The plain form
        // stays whole up to 99999, the comma form up to 100000 and beyond, and negative numbers
        // are left as they are.
        Assert.Equal((plain, withComma), (MyLongUtil.Long2Str(value), MyLongUtil.Long2ExStr(value)));
    }

    [Fact]
    public void OnlyDigitsBecomeFullWidth() => Assert.Equal("No.０９/:あ", MyStringUtil.ConvertHalf2Full("No.09/:あ"));

    [Fact]
    public void EveryChannelValueSurvivesPacking()
    {
        // A packed colour is a leading 1 and then three digits each for red, green and blue. 0.5 *
        // 255 = 127.5 rounds to 128, and the opacity is not kept.
        Assert.Equal(1_255_128_000, MyColorUtil.CreateColorValue(new Color(1f, 0.5f, 0f, 0.2f)));
        for (int channel = 0; channel <= 255; channel++)
        {
            // The channels get different values, so swapping two would show: channel 10 gives
            // 1_010_245_005.
            int packed = 1_000_000_000 + channel * 1_000_000 + (255 - channel) * 1000 + channel / 2;
            Assert.Equal(packed, MyColorUtil.CreateColorValue(MyColorUtil.CreateColor(packed)));
        }
    }

    /// <summary>
    /// Zero has no digits here. long.MinValue is the edge case, since its positive counterpart does
    /// not fit in a long.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-5, 1)]
    [InlineData(1000000, 7)]
    [InlineData(long.MinValue, 19)]
    public void DigitsAreCountedWithoutTheSign(long value, int digits) => Assert.Equal(digits, MyCalcUtil.CalcDigit(value));
}
