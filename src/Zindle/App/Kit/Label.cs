namespace Zindle.App;

/// <summary>Words in one place: pixel text in English, platform text in Japanese. Only the language's own is shown.</summary>
public sealed record Label(GameObject GameObject, BitmapFont English, Text Japanese)
{
    /// <summary>What the label says in the current language.</summary>
    public string Value
    {
        get => Global.Instance.IsEnglish() ? English.Value : Japanese.Value;
        set
        {
            if (Global.Instance.IsEnglish())
            {
                English.UpdateString(value);
            }
            else
            {
                Japanese.Value = value;
            }
        }
    }
}
