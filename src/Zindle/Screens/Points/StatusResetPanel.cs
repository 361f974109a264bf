namespace Zindle.Screens;

public sealed class StatusResetPanel(GameObject gameObject, FieldScene scene) : Component(gameObject)
{
    public FieldScene Field => scene;

    public void OpenStatusResetPanel()
    {
    }
}
