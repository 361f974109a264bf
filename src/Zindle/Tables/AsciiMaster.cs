namespace Zindle.Tables;

/// <summary>Where each character lies in the bitmap fonts: printable ASCII, then the half-width katakana block.</summary>
public static class AsciiMaster
{
    public const int NO_GLYPH = -1;

    private const char KATAKANA_BLOCK = '\uFF00';

    /// <summary>The only small letters that the game writes.</summary>
    private const string SMALL_LETTERS = "adhkmnoprstvy";

    /// <summary>The glyph of a one-character text; <see cref="NO_GLYPH"/> for any other text.</summary>
    public static int GetCodeIndex(string ch) => ch.Length == 1 ? GetCodeIndex(ch[0]) : NO_GLYPH;

    public static int GetCodeIndex(char ch) => ch switch
    {
        '\\' or '`' => NO_GLYPH,
        >= 'a' and <= 'z' when !SMALL_LETTERS.Contains(ch) => NO_GLYPH,
        >= ' ' and <= '~' => ch - ' ',
        '｢' or '｣' or (>= '･' and <= 'ﾟ') => ch - KATAKANA_BLOCK,
        _ => NO_GLYPH,
    };
}
