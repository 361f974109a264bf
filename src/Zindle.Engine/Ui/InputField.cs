using System.Numerics;

namespace Zindle.Engine;

/// <summary>A line of text that the player edits. It shows a caret, and the input method's unsettled text, while a keyboard is open.</summary>
public sealed class InputField(GameObject gameObject, Text label) : Component(gameObject)
{
    private const float BLINK_TIME = 1f;

    // As fractions of the font size. Taller than the letters and set off from them, the bar cannot pass for an I or a 1.
    private const float CARET_WIDTH = 0.15f, CARET_HEIGHT = 1.3f, CARET_GAP = 0.2f;

    private readonly Image mCaret = new(label.GameObject.AddChild("Caret"))
    {
        Size = new Vector2(CARET_WIDTH, CARET_HEIGHT) * label.FontSize,
        Pivot = Element.LEFT,
        Opacity = 0f,
    };
    private (string Value, string Composition, bool Editing) mShown;
    private float mBlink;

    public int CharacterLimit { get; set; } = int.MaxValue;

    public bool Interactable { get; set; } = true;

    public Action<string>? ValueChanged { get; set; }

    public Action<string>? EditEnded { get; set; }

    public string Value
    {
        get;
        set
        {
            if (field != value)
            {
                field = label.Value = value;
                ValueChanged?.Invoke(value);
            }
        }
    } = "";

    protected override void Update(float deltaTime) => mBlink = (mBlink + deltaTime) % BLINK_TIME;

    protected override void LateUpdate()
    {
        KeyboardSession? typing = Runtime.Current.Input.Keyboard;
        bool editing = typing?.Owner.GameObject.GetComponentInParents<InputField>() == this;
        // Any change, typing begun included, starts the blink afresh with the caret shown.
        var shown = (Value, Composition: editing ? typing!.Composition : "", editing);
        if (shown != mShown)
        {
            (mShown, mBlink) = (shown, 0f);
            label.Value = shown.Composition.Length > 0 ? $"{Value}[{shown.Composition}]" : Value;
        }

        float textEnd = MathF.Min(label.NaturalWidth, label.MaxWidth) * (1f - (int)label.Align / 2f);
        mCaret.GameObject.X = textEnd + (label.Value.Length > 0 ? CARET_GAP * label.FontSize : 0f);
        mCaret.Color = editing && mBlink < BLINK_TIME / 2f ? label.Color : Color.Clear;
    }
}
