namespace Zindle.Screens;

public sealed class RoomBoard(GameObject gameObject, FieldScene scene) : Component(gameObject)
{
    public void OpenRoomBoard(BuildingId.ID id, int distance)
    {
        scene.HeroStatus.SetLife(scene.HeroStatus.GetMaxLife());
        scene.LIFE_BOARD.InitLifeBoard(scene.HeroStatus);
    }

    public void CloseRoomBoard()
    {
    }

    public bool IsOpenRoomBoard() => false;

    public bool IsOpenShopRoomBoard() => false;

    public void BackKeyAction() => CloseRoomBoard();
}
