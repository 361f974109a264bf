namespace Zindle.Tests.Screens;

/// <summary>Reaches the equipment boards as a player does, through the castle's buttons.</summary>
public sealed class EquipHost(bool japanese = false, int seed = 1, int fps = 60) : FieldHost(japanese, seed, fps)
{
    /// <summary>Far enough for the castle to offer every button.</summary>
    private const int RECORD_DISTANCE = 500;

    public EquipChangeBoard ChangeBoard => Find<EquipChangeBoard>();

    public EquipSetBoard SetBoard => Find<EquipSetBoard>();

    /// <summary>The board that is open.</summary>
    public EquipBoard Board => FindAll<EquipBoard>().Single(board => board.IsActiveInScene);

    public bool IsBoardOpen => FindAll<EquipBoard>().Any(board => board.IsActiveInScene);

    public int[] Outfit => [.. EquipPartId.ALL.Select(Status.GetEquipId)];

    public void StartInCastle()
    {
        Player.mRecordPosition = RECORD_DISTANCE;
        Start();
        EnterCastle();
    }

    public void EnterCastle()
    {
        if (!Field.ROOM_BOARD.IsOpenRoomBoard())
        {
            EnterBuilding();
        }

        Run(0.5f);
    }

    /// <summary>Clicks a button that opens a board or refills its list, and waits for the cover to fold away.</summary>
    public void ClickAndWait(string name)
    {
        Click(name);
        RunUntil(() => !Board.OAE_LOADING.IsActiveInScene);
    }

    /// <summary>The open board's rows, from the top.</summary>
    public List<T> Rows<T>()
        where T : EquipRow => [.. FindAll<T>().Where(row => row.IsActiveInScene).OrderByDescending(row => row.GameObject.Y)];

    /// <summary>Wheels the list until the row can be tapped, and taps it.</summary>
    public void Choose(EquipRow row)
    {
        Vector2 list = Board.SCROLL_RECT.SceneBounds.Center;
        for (int notches = 0; notches < 50 && !CanReach(row.BUTTON); notches++)
        {
            Wheel(list, Math.Sign(row.BUTTON.SceneBounds.Center.Y - list.Y));
        }

        Click(row.BUTTON);
    }

    public void Choose(EquipPartId.ID part, int id) => Choose(Rows<EquipSelectButton>().Single(row => row.GetId(part) == id));

    public void ChooseSet(int index) => Choose(Rows<EquipSetButton>().Single(row => row.GetIndex() == index));

    /// <summary>Leaves the room, quits, and goes on from what is on the disk.</summary>
    public void LeaveAndContinue()
    {
        Click("LEAVE");
        Run(0.5f);
        Continue();
    }
}
