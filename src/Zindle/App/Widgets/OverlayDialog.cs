/*
 * Hangs a board on the overlay canvas and suspends the scene; a derived class fills Board and
 * cleans up in OnClosed. The close button and the Back key both end in Close.
 */
namespace Zindle.App;

/// <summary>A board over everything else, under which the game stands still. Back closes it, and closing destroys it.</summary>
public abstract class OverlayDialog : Component
{
    protected OverlayDialog(string name, Vector2 size)
        : base(Runtime.Current.Overlay.Canvas.AddChild(name))
    {
        Board = Kit.Modal(GameObject, size);
        Runtime.Current.IsSceneSuspended = true;
    }

    protected GameObject Board { get; }

    protected void AddCloseButton(float x, float y, float width) =>
        Kit.Button(Board, new Caption("CLOSE", "とじる"), x, y, new Vector2(width, 14f), BtnClose);

    protected void Close()
    {
        GameObject.Destroy();
        // Another dialog may still be open, so the scene goes on only when the search finds none.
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
        Se.Cancel();
        Close();
    }
}
