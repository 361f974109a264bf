namespace Zindle.Engine;

/// <summary>A line of text that the player edits. It shows a caret, and the input method's unsettled text, while a keyboard is open.</summary>
public sealed class InputField(GameObject gameObject, Text label) : Component(gameObject)
{
    private const float BLINK_TIME = 1f;

    private readonly Image mCaret = new(label.GameObject.AddChild("Caret")) { Size = new(0.5f, label.FontSize), Opacity = 0f };
    private (string Value, string Composition) mShown;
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
        var shown = (Value, Composition: editing ? typing!.Composition : "");
        if (shown != mShown)
        {
            (mShown, mBlink) = (shown, 0f);
            label.Value = shown.Composition.Length > 0 ? $"{Value}[{shown.Composition}]" : Value;
        }

        mCaret.GameObject.X = MathF.Min(label.NaturalWidth, label.MaxWidth) * (1f - (int)label.Align / 2f) + mCaret.Size.X;
        mCaret.Color = editing && mBlink < BLINK_TIME / 2f ? label.Color : Color.Clear;
    }
}
