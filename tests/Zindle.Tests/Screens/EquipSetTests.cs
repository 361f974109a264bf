/*
 * Tests storing whole outfits as numbered sets and wearing them again. The castle has a button for
 * each mode, and both open a list of sets: storing offers an empty slot after the last set while
 * there is room, and wearing lists the stored sets alone. A set remembers which items it holds,
 * not their levels, so it is worn at the levels owned at the time. StoreSets fills the save data
 * directly where a test needs sets to begin with; the rest is done by clicks.
 */
using static Zindle.Model.EquipPartId.ID;

namespace Zindle.Tests.Screens;

public class EquipSetTests
{
    private const string WEAR = "WEAR A SET", STORE = "STORE A SET";

    [Fact]
    public void AStoredSetIsWornAtTodaysLevelsAndKeptAfterARestart()
    {
        using var host = new EquipHost();
        host.Wear(WeaponId.ID.HAMMER, 10).Wear(AccessoryId.ID.LIFERING, 4).Wear(MonsterId.ID.YETI, 3);
        host.StartInCastle();
        int[] stored = host.Outfit;

        host.ClickAndWait(STORE);
        Assert.Equal(["01", " ---"], TestHost.TextsOf(host.Rows<EquipSetButton>().Single()));
        // With no slot chosen, OK must do nothing, so the board stays open.
        host.Click("OK");
        Assert.True(host.IsBoardOpen);
        host.ChooseSet(0);
        host.Click("OK");

        host.ClickAndWait("WEAPON");
        host.Choose(WEAPON, (int)WeaponId.ID.LONGSWORD);
        host.Click("OK");
        // Raises the hammer from 10 to 30 after the set was stored, to tell today's level from the
        // stored one.
        host.Own(WeaponId.ID.HAMMER, 30);
        host.LeaveAndContinue();
        // The outfit must differ after the restart, or finding the stored one at the end would
        // prove nothing.
        Assert.NotEqual(stored, host.Outfit);

        // Leaving once uses up any save that was due, so the set has to ask for its own.
        host.EnterCastle();
        host.Click("LEAVE");
        host.Run(0.5f);
        host.EnterCastle();
        host.ClickAndWait(WEAR);
        // The levels are added up: 30 + 4 + 3 for hammer, ring and pet, and 4 for the starting
        // armour and shield. With the hammer's old level it would be 21.
        Assert.Equal(["01", " Lv41"], TestHost.TextsOf(host.Rows<EquipSetButton>().Single()));
        host.ChooseSet(0);
        Assert.Contains("Lv41", TestHost.TextsOf(host.Board));
        host.Click("OK");

        host.LeaveAndContinue();
        Assert.Equal(stored, host.Outfit);
        Assert.Equal(30, host.Status.mWeaponLevel);
    }

    [Theory]
    [InlineData(WEAR, true)]
    [InlineData(STORE, false)]
    public void CancelLeavesTheHeroAndTheSetsAsTheyWere(string mode, bool dresses)
    {
        using var host = new EquipHost();
        StoreSets(2);
        host.StartInCastle();
        int[] worn = host.Outfit;

        host.ClickAndWait(mode);
        host.ChooseSet(1);
        // Choosing a set dresses the hero at once when wearing, but changes nothing on him when
        // storing.
        Assert.Equal(dresses, !worn.SequenceEqual(host.Outfit));
        host.Click("CANCEL");

        Assert.False(host.IsBoardOpen);
        Assert.Equal(worn, host.Outfit);
        // Set 1 was filled with item 2 of every part, so a 2 shows that it wasn't overwritten.
        Assert.Equal(2, Global.Instance.GetSetSD().GetEquipId(1, WEAPON));
    }

    [Fact]
    public void SortingByLevelPutsTheEmptySlotFirstAndKeepsTheChoiceInView()
    {
        using var host = new EquipHost();
        StoreSets(9);
        host.StartInCastle();
        host.ClickAndWait(STORE);
        host.ChooseSet(0);

        host.Click("LEVEL");
        List<EquipSetButton> rows = host.Rows<EquipSetButton>();
        // Nine sets and the empty slot make ten rows. The slot, index 9, comes first, then the
        // sets from the highest level down, which leaves the chosen set 0 at the bottom, where the
        // list must scroll to it.
        Assert.Equal(Enumerable.Range(0, 10).Reverse(), rows.Select(row => row.GetIndex()));
        Assert.True(rows[^1].HasBlinkPanel() && host.CanReach(rows[^1].BUTTON));

        // The next opening has a row fewer, starts by number, and has nothing chosen.
        host.Click("CANCEL");
        host.ClickAndWait(WEAR);
        Assert.Equal(Enumerable.Range(0, 9), host.Rows<EquipSetButton>().Select(row => row.GetIndex()));
        Assert.False(host.Board.BLINK_PANEL.IsActiveInScene);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwentySetsLeaveNoEmptySlotAndOneCanBeReplaced(bool japanese)
    {
        using var host = new EquipHost(japanese);
        StoreSets(GameConst.MAX_EQUIP_SET_NUM);
        host.StartInCastle();
        host.ClickAndWait(STORE);
        Assert.Equal(20, host.Rows<EquipSetButton>().Count);

        host.ChooseSet(19);
        host.Snapshot("equip-sets-full");
        host.Click("OK");

        host.Continue();
        SetSaveData sets = Global.Instance.GetSetSD();
        // Set 19 held item 20 of every part. Storing the starting outfit over it leaves a long
        // sword and no pet, and the count stays at 20.
        Assert.Equal((20, WeaponId.ID.LONGSWORD, MonsterId.ID.ZERO), (sets.mEquipSetNum, sets.GetWeapon(19), sets.GetPet(19)));
    }

    /// <summary>Set n holds item n + 1 of every part, and the later the set, the higher its levels.</summary>
    private static void StoreSets(int count)
    {
        // The division rounds down, so even the last item stays within MAX_LEVEL. Owning the items
        // first gives the sets levels to be sorted by.
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            FieldHost.OwnFirst(part, count, id => id * (GameConst.MAX_LEVEL / count));
        }

        for (int index = 0; index < count; index++)
        {
            Global.Instance.GetSetSD().UpdateEquipSet(index, _ => index + 1);
        }
    }
}
