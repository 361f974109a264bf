using System.Globalization;

namespace Zindle.Engine;

/// <summary>A spell of typing, the desktop's on-screen keyboard. Enter or a touch elsewhere finishes it; Back cancels it.</summary>
public sealed class KeyboardSession
{
    private readonly int mLimit;

    internal KeyboardSession(TouchArea owner, string text, int limit)
    {
        Owner = owner;
        Text = text;
        mLimit = limit;
    }

    public event Action? Closed;

    /// <summary>The widget being typed into; the input method's window opens beside it.</summary>
    public TouchArea Owner { get; }

    public string Text { get; private set; }

    public string Composition { get; private set; } = "";

    public bool IsOpen { get; private set; } = true;

    public bool WasCanceled { get; private set; }

    public void Close(bool cancel = false)
    {
        if (IsOpen)
        {
            (IsOpen, WasCanceled, Composition) = (false, cancel, "");
            Closed?.Invoke();
        }
    }

    internal void Handle(InputEvent input)
    {
        // While the input method is composing, Enter, Back and Backspace are its own.
        bool composing = Composition.Length > 0;
        switch (input.Kind)
        {
            case InputKind.Text:
                Composition = "";
                Text = Keep(Text + string.Concat(input.Text.Where(letter => !char.IsControl(letter))), mLimit);
                break;
            case InputKind.Composition:
                Composition = input.Text;
                break;
            case InputKind.Backspace when !composing:
                Text = Keep(Text, new StringInfo(Text).LengthInTextElements - 1);
                break;
            case InputKind.Enter or InputKind.BackDown when !composing:
                Close(cancel: input.Kind == InputKind.BackDown);
                break;
        }
    }

    private static string Keep(string text, int characters)
    {
        var info = new StringInfo(text);
        return characters <= 0 ? "" : info.LengthInTextElements <= characters ? text : info.SubstringByTextElements(0, characters);
    }
}
