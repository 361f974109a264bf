namespace Zindle.App;

/// <summary>A board over everything else, under which the game stands still. Back closes it, and closing destroys it.</summary>
public abstract class OverlayDialog : Component
{
    private const float DIMMER_OPACITY = 0.75f;

    protected OverlayDialog(string name, Vector2 size)
        : base(Runtime.Current.Overlay.Canvas.AddChild(name))
    {
        Kit.Blocker(GameObject, Kit.FULL_SCREEN);
        _ = new Image(GameObject) { Size = Kit.FULL_SCREEN, Color = Color.Black.WithAlpha(DIMMER_OPACITY) };
        Board = GameObject.AddChild("Board", 0f, AdBanner.HEIGHT / 2f);
        Kit.Board(Board, size);
        Runtime.Current.IsSceneSuspended = true;
    }

    protected GameObject Board { get; }

    protected void AddCloseButton(float x, float y, float width) =>
        Kit.Button(Board, new Caption("CLOSE", "とじる"), x, y, new Vector2(width, 14f), BtnClose);

    protected void Close()
    {
        GameObject.Destroy();
        Runtime.Current.IsSceneSuspended = Runtime.Current.Overlay.FindAll<OverlayDialog>().Any();
        OnClosed();
    }

    protected abstract void OnClosed();

    protected override void LateUpdate()
    {
        if (Runtime.Current.Input.IsOverlayBackPressed)
        {
            BtnClose();
        }
    }

    private void BtnClose()
    {
        AudioManager.Instance.PlayOneShotSe(SoundId.ID.SE_BTN_CANCEL);
        Close();
    }
}
