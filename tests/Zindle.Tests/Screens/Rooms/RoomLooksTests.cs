/*
 * Walks into buildings with a new and with a far advanced save, in both languages, and checks that
 * the layout holds. Rooms supplies the cases, RoomVisit opens the building, and the listed clicks
 * bring it to the state that is photographed and measured. The buttons must be reachable and the
 * clerk's words must fit their bubble.
 */
using static Zindle.Tests.Screens.RoomVisit;

namespace Zindle.Tests.Screens;

public class RoomLooksTests
{
    /// <summary>A whole number of building cycles, near the end of the road.</summary>
    private const int FAR = 33 * 3000;

    /// <summary>
    /// Twelve rooms in two languages give 24 cases. Buildings repeat every 33 steps, so HOUSE + FAR
    /// = 99007 is a house again, as 99007 = 33 * 3000 + 7.
    /// </summary>
    public static IEnumerable<object[]> Rooms =>
        from japanese in new[] { false, true }
        from room in new (string Name, int Distance, bool Full, string[] Clicks)[]
        {
            ("castle-new", CASTLE, false, []),
            ("castle-full", CASTLE, true, []),
            ("house-new", HOUSE, false, []),
            ("house-full", HOUSE + FAR, true, ["RANDOM", "REST"]),
            ("warp-new", 1, false, []),
            ("warp-full", WARP_POINT + FAR, true, ["MAX", "WARP"]),
            ("shop-new", WEAPON_SHOP, false, ["Item 1"]),
            ("shop-shield", 16 + 33 * 9, false, ["Item 3"]),
            ("shop-empty", PET_SHOP, false, []),
            ("shop-accessory", ACCESSORY_SHOP, false, ["Item 4"]),
            ("shop-full", PET_SHOP + FAR, true, ["Item 2"]),
            ("apology", 798, true, ["RANDOM"]),
        }
        select new object[] { room.Name, room.Distance, room.Full, room.Clicks, japanese };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void EveryButtonOfARoomCanBeReachedAndTheClerksWordsFit(string name, int distance, bool full, string[] clicks, bool japanese)
    {
        using var visit = new RoomVisit(distance, full ? GameConst.MAX_GOLD_VALUE : 0, full ? MakeVeteran : null, japanese);
        Array.ForEach(clicks, visit.Click);
        // Waits for the whole page, since a half-typed one would be measured too narrow.
        visit.Listen();
        visit.Run(0.5f);
        visit.Snapshot(name);

        IEnumerable<Button> buttons = visit.Room.GameObject.GetComponentsInChildren<Button>().Where(button => button.IsActiveInScene);
        Assert.All(buttons, button => Assert.True(visit.CanReach(button), button.GameObject.Name));
        Assert.InRange(visit.Room.TXT_MOB_SERIF.NaturalWidth, 1f, visit.Room.TXT_MOB_SERIF.MaxWidth);
    }

    /// <summary>
    /// Passed as the prepare callback, so the hero's large numbers are in place before the field
    /// loads and the room is laid out with them.
    /// </summary>
    private static void MakeVeteran(RoomVisit save)
    {
        FieldHost.OwnEverything(level: 50000);
        (save.Player.mRecordPosition, save.Player.mLevel, save.Player.mStPtVit) = (99999, GameConst.MAX_LEVEL, 4_000_000);
        save.Player.mEquipPetId = MonsterId.GetMonsterNum();
    }
}
