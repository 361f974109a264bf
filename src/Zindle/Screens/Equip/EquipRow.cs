namespace Zindle.Screens;

/// <summary>A card in the list of an equipment board. Its object's origin is just under the middle of its top edge.</summary>
public abstract class EquipRow : Component
{
    public static readonly Vector2 SIZE = new(150f, 24.5f);

    /// <summary>Leaves the same room above the first card of a list as below the last.</summary>
    private const float LIFT = 1.75f;

    public readonly Button BUTTON;
    public readonly Image IMG_FRAME;

    protected EquipRow(GameObject gameObject)
        : base(gameObject)
    {
        GameObject card = gameObject.AddChild("Card", 0f, LIFT - SIZE.Y / 2f);
        BUTTON = new Button(card) { Image = Kit.Patch(card, "FILL", Theme.BOARD, SIZE), Size = SIZE, Clicked = BtnAction };
        IMG_FRAME = Kit.Patch(BUTTON.Content.AddChild("Frame"), "LINE", Theme.FONT, SIZE);
        IMG_FRAME.Opacity = 0.45f;
    }

    public abstract void BtnAction();

    public void SetBlinkPanel(BlinkPanel panel)
    {
        panel.GameObject.SetParent(IMG_FRAME.GameObject);
        panel.GameObject.SetLocalScaleXY(1f, 1f);
        panel.GameObject.Y = 0f;
    }

    public bool HasBlinkPanel() => IMG_FRAME.GameObject.GetComponentsInChildren<BlinkPanel>().Any();
}
