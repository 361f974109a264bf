namespace Zindle.Screens;

public sealed class StPtAssignmentBoard(GameObject gameObject, FieldScene scene) : Component(gameObject)
{
    public FieldScene Field => scene;

    public void OpenStPtAssignmentBoard(int heroLevel)
    {
    }

    public bool IsOpenStPtAssignmentBaord() => false;
}
