namespace Zindle.World;

/// <summary>Fills the window around the field's view with the board colour.</summary>
public sealed class BackCamera(GameObject gameObject) : Component(gameObject)
{
    protected override void Awake() => GameObject.Scene.BandColor = Global.Instance.GetBoardColor();
}
