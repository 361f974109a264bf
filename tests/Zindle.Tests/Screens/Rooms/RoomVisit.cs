namespace Zindle.Tests.Screens;

/// <summary>A game that was saved at a building, with the hero walked in through its door.</summary>
public sealed class RoomVisit : FieldHost
{
    public const int CASTLE = 0, WEAPON_SHOP = 4, HOUSE = 7, ACCESSORY_SHOP = 22, WARP_POINT = 25, PET_SHOP = 28;

    /// <param name="prepare">Changes the new slot's records before the field is loaded.</param>
    public RoomVisit(int distance, int gold = 0, Action<RoomVisit>? prepare = null, bool japanese = false)
        : base(japanese)
    {
        Gold = gold;
        prepare?.Invoke(this);
        VideoAdsManager.Instance.InitVideoAdsManager(enableBanner: false);
        Start(distance);
        Room.SaveNow();
        if (distance != CASTLE)
        {
            EnterBuilding();
        }

        Run(0.5f);
    }

    public RoomBoard Room => Field.ROOM_BOARD;

    public void Leave()
    {
        Click("LEAVE");
        RunUntil(() => !Room.IsOpenRoomBoard());
    }

    /// <summary>The page that the clerk is saying, once he has finished it.</summary>
    public string Listen()
    {
        RunUntil(() => !Room.IsTyping);
        return Room.TXT_MOB_SERIF.Value;
    }

    public void ChooseOnEquipBoard(EquipPartId.ID part, int id)
    {
        Run(0.6f);
        EquipSelectButton row = Room.EQUIP_CHANGE_BOARD.LIST_SELECT_BTN.First(row => row.GetId(part) == id);
        Click(row.BUTTON);
    }

    public bool Offers(string button)
    {
        Run(0.4f);
        return ReachableButtons().Any(reachable => reachable.GameObject.Name == button);
    }

    /// <summary>Clicks a button again and again for as long as it shows, following it if its board folds away.</summary>
    public void Hammer(string button)
    {
        Run(0.4f);
        Button target = ReachableButtons().Single(reachable => reachable.GameObject.Name == button);
        for (int i = 0; i < 6 && target.IsActiveInScene; i++)
        {
            Tap(target.SceneBounds.Center);
        }
    }
}
