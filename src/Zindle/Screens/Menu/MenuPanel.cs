namespace Zindle.Screens;

public sealed class MenuPanel(GameObject gameObject, FieldScene scene) : Component(gameObject)
{
    private bool mOpenFlg;

    public FieldScene Field => scene;

    public void OpenMenu() => mOpenFlg = true;

    public void CloseMenu() => mOpenFlg = false;

    public bool IsOpenMenu() => mOpenFlg;
}
