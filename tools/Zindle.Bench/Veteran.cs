namespace Zindle.Bench;

/// <summary>The save that every measure plays, and the places it is taken to.</summary>
internal static class Veteran
{
    public const int FIGHT_FLOOR = 151;

    private const int LEVEL = 150, RECORD_DISTANCE = 500, ITEM_LEVEL = 10;

    /// <summary>A hero in the castle who owns every pet, and is too far from his next level for its board to stop a fight.</summary>
    public static void Prepare(FieldHost host)
    {
        host.SetHero(LEVEL).Wear(WeaponId.ID.LONGSWORD, ITEM_LEVEL).Wear(MonsterId.ID.METALSLIME, ITEM_LEVEL);
        host.Player.mNextLevelExp = int.MaxValue;
        host.Player.mRecordPosition = RECORD_DISTANCE;
        host.Player.mStatusReset20180425 = 1;
        for (MonsterId.ID pet = MonsterId.ID.ZERO + 1; pet < MonsterId.ID.NUM; pet++)
        {
            Global.Instance.GetBoxSD(EquipPartId.ID.PET).SetLevel(EquipPartId.ID.PET, (int)pet, ITEM_LEVEL);
        }

        Global.Instance.SaveBoxSD(EquipPartId.ID.PET);
    }

    public static void OpenPetList(FieldHost host)
    {
        if (!host.Field.ROOM_BOARD.IsOpenRoomBoard())
        {
            host.EnterBuilding();
        }

        host.Click("PET");
        host.Run(1f);
    }
}
