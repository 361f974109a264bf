namespace Zindle.Engine;

/// <summary>Fires when the finger is lifted inside it, and shows hover, pressed and disabled on its image.</summary>
public class Button(GameObject gameObject) : TouchArea(gameObject)
{
    private const float HOVER_DIM = 0.2f, PRESSED_DIM = 0.45f, DISABLED_DIM = 0.75f;

    /// <summary>How far the caption sinks while the button is held.</summary>
    private const float PRESS_DEPTH = 0.5f;

    /// <summary>The button's face. A button that was given none has one that is never shown.</summary>
    public Image Image { get => field ??= new Image(GameObject) { Opacity = 0f }; init; }

    /// <summary>The parent of what is written on the button.</summary>
    public GameObject Content { get; } = gameObject.AddChild("Content");

    public Action? Clicked { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Off for a tab, which is disabled because it is the chosen one.</summary>
    public bool GreysOut { get; set; } = true;

    protected override void OnClick()
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }

    protected override void LateUpdate()
    {
        bool held = Interactable && IsPressed && IsHovered;
        Content.Y = held ? -PRESS_DEPTH : 0f;
        Image.Dim = !Interactable ? (GreysOut ? DISABLED_DIM : 0f) : held ? PRESSED_DIM : IsHovered ? HOVER_DIM : 0f;
    }
}
