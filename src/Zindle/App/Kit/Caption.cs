namespace Zindle.App;

/// <summary>A text in both languages. One without a Japanese form (a number, "OK") is the same pixel text in both.</summary>
public readonly record struct Caption(string English, string? Japanese = null)
{
    public string Current => Global.Instance.IsEnglish() ? English : Japanese ?? English;

    public static implicit operator Caption(string same) => new(same);
}
