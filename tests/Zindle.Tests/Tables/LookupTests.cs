/*
 * Pins three lookup tables to known values: the king's line for a distance, the glyph index for a
 * character and the colour for an id. The tests call the lookups directly and share no state.
 */
namespace Zindle.Tests.Tables;

public class LookupTests
{
    [Theory]
    [InlineData(false, 0, "おお、")]
    [InlineData(false, 2, "どうじゃ、")]
    [InlineData(false, 797, "順調に")]
    [InlineData(false, 798, "喜べ！")]
    [InlineData(true, 99999, "ＧＲＥＥＴＩＮＧＳ")]
    public void TheKingSaysTheLatestLineReached(bool eng, int km, string opening)
    {
        Assert.StartsWith(opening, KingsSerifMaster.GetSerif(eng, km), StringComparison.Ordinal);
        Assert.Empty(KingsSerifMaster.GetSerif(eng, -1));
    }

    [Fact]
    public void GlyphsFollowTheCharacterCodes()
    {
        // An index follows from the character code: '0' is 48 and gives 16, the code less 32,
        // while ｢ is U+FF62 and gives 98, its low byte.
        Assert.Equal([0, 16, 31, 59, 61, 65, 89, 94, 98, 102, 159], " 0?[]ay~｢ｦﾟ".Select(ch => AsciiMaster.GetCodeIndex($"{ch}")));
        Assert.All(["\\", "`", "b", "z", "｡", "､", "", "AB"], text => Assert.Equal(-1, AsciiMaster.GetCodeIndex(text)));
        Assert.Equal(141, Enumerable.Range(0, char.MaxValue).Count(code => AsciiMaster.GetCodeIndex((char)code) >= 0));
    }

    [Fact]
    public void AnUnknownColourIsWhiteRatherThanTheZeroGrey()
    {
        Assert.Equal(new Color(0.2f, 0.2f, 0.2f), ColorMaster.GetColor(ColorId.ID.ZERO));
        Assert.Equal(Color.White, ColorMaster.GetColor(ColorId.ID.NUM));
    }
}
