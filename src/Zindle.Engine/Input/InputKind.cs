namespace Zindle.Engine;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,

    /// <summary>The window lost the focus: whatever was held is let go.</summary>
    FocusLost,
    BackDown,
    BackUp,

    /// <summary>Typed characters.</summary>
    Text,

    /// <summary>The input method's text that is not yet settled.</summary>
    Composition,
    Backspace,
    Enter,
}
