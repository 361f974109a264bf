namespace Zindle.App;

/// <summary>Words in one place: pixel text in English, platform text in Japanese. Only the language's own is shown.</summary>
public sealed record Label(GameObject GameObject, BitmapFont English, Text Japanese)
{
    private const float FAINT_OPACITY = 0.65f;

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

    /// <summary>Sets the label back, so that the value beside it stands out.</summary>
    public Label Faint()
    {
        English.Opacity = FAINT_OPACITY;

        // Left to itself, the platform text would turn opaque again when it wakes.
        Japanese.GameObject.GetComponent<InitTextColor>()?.COLOR_TYPE = InitTextColor.TYPE.ZERO;
        Japanese.Color = English.Color;
        return this;
    }
}
