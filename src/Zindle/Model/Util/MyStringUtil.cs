namespace Zindle.Model;

public static class MyStringUtil
{
    /// <summary>The full-width form of each digit, by its value.</summary>
    private const string STR_MAP = "０１２３４５６７８９";

    /// <summary>The same text with full-width digits.</summary>
    public static string ConvertHalf2Full(string src) => string.Create(src.Length, src, static (result, text) =>
    {
        for (int i = 0; i < text.Length; i++)
        {
            result[i] = char.IsAsciiDigit(text[i]) ? STR_MAP[text[i] - '0'] : text[i];
        }
    });
}
