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

    /// <summary>The width as shown, in the units of the label's parent.</summary>
    public float Width => Global.Instance.IsEnglish()
        ? MathF.Min(English.NaturalWidth, English.MaxWidth) * English.Transform.Scale.X
        : MathF.Min(Japanese.NaturalWidth, Japanese.MaxWidth);

    /// <summary>Sets the label back, so that the value beside it stands out.</summary>
    public Label Faint(float opacity = FAINT_OPACITY)
    {
        English.Opacity = opacity;

        // Left to itself, the platform text would turn opaque again when it wakes.
        Japanese.GameObject.GetComponent<InitTextColor>()?.COLOR_TYPE = InitTextColor.TYPE.ZERO;
        Japanese.Color = English.Color;
        return this;
    }
}
