/*
 * Plays visits to the weapon, accessory and pet shops and checks what the hero wears, owns and
 * pays. Most tests prepare a save, open a RoomVisit on one shop, press buttons by caption and
 * compare the weapon in the hero's status with the one expected. A try-on changes that status,
 * while the save data keeps its own weapon id, so leaving, quitting and continuing are where the
 * two must agree again. The level-up test drives a FieldHost instead, because it starts outside
 * the door.
 */
using static Zindle.Model.EquipPartId.ID;
using static Zindle.Tests.Screens.RoomVisit;

namespace Zindle.Tests.Screens;

public class ShopTests
{
    /// <summary>
    /// Constants because InlineData needs compile-time values, and ints because GetEquipId and
    /// GetOwnedLevel work with plain ids.
    /// </summary>
    private const int LONGSWORD = (int)WeaponId.ID.LONGSWORD, DAGGER = (int)WeaponId.ID.DAGGER, AXE = (int)WeaponId.ID.AXE;

    [Fact]
    public void AnItemIsTriedOnBoughtOnceAndKept()
    {
        using var visit = new RoomVisit(WEAPON_SHOP, gold: 1000);
        visit.Click("Item 2");
        visit.Click("TAKE OFF");
        Assert.Equal((LONGSWORD, 2), Weapon(visit));

        visit.Click("Item 1");
        Assert.Contains("Lv4 DAGGER", visit.ShownTexts());
        visit.Hammer("BUY");
        // Rows are captioned from 1 but listed from 0, so this is the row clicked as Item 1.
        Assert.Equal("-", visit.Room.SHOP_SELECT_BOARD.LIST_BTN[0].BF_PRICE.Value);
        visit.Leave();
        Assert.Equal((DAGGER, 4), Weapon(visit));

        visit.Continue();
        // A single price is missing from the 1000 gold, so a second charge from the hammered
        // button would fail here.
        Assert.Equal(((DAGGER, 4), 1000 - GameCalcUtil.CalcEquipPrice(0, 4)), (Weapon(visit), visit.Gold));
    }

    [Fact]
    public void ATryOnAfterAPurchaseGivesWayToWhatWasBought()
    {
        using var visit = new RoomVisit(WEAPON_SHOP, gold: 1000);
        visit.Click("Item 1");
        visit.Hammer("BUY");
        visit.ClickAll("Item 2", "Item 3");
        visit.Leave();
        // The fallback is the bought dagger, neither the later try-ons nor the longsword worn on
        // entering.
        Assert.Equal((DAGGER, 4), Weapon(visit));
    }

    [Theory]
    [InlineData("leave")]
    [InlineData("quit")]
    [InlineData("minimise, then quit")]
    public void ProgressIsSavedWithoutTheTryOn(string exit)
    {
        using var visit = new RoomVisit(WEAPON_SHOP);
        visit.Player.mTotalKillNum = 77;
        // The save is requested before the try-on; the 77 kills prove later that progress was
        // written, the weapon that the dagger was not.
        Global.Instance.ReserveSavePlayerSd();
        visit.Click("Item 1");
        // This press buys nothing: the dagger stays a try-on, and its owned level is still 0 at
        // the end.
        visit.Click("BUY");
        Assert.Equal((DAGGER, 4), Weapon(visit));

        if (exit == "leave")
        {
            visit.Back();
        }
        else
        {
            // True for "minimise, then quit" and false for "quit"; in both cases the save data
            // must name the longsword while the dagger is tried on.
            visit.Runtime.SetBackground(exit != "quit");
            Assert.Equal(LONGSWORD, visit.Player.mEquipWeaponId);
            visit.Runtime.Quit();
        }

        visit.Continue();
        Assert.Equal(((LONGSWORD, 2), 77), (Weapon(visit), visit.Player.mTotalKillNum));
        Assert.Equal(0, Global.Instance.GetOwnedLevel(WEAPON, DAGGER));
    }

    [Theory]
    [InlineData(true, AXE)]
    [InlineData(false, LONGSWORD)]
    public void QuittingKeepsOnlyAConfirmedChangeOfEquipment(bool confirmed, int kept)
    {
        using var visit = new RoomVisit(WEAPON_SHOP, prepare: save => save.Own(WeaponId.ID.AXE, 9));
        visit.Player.mTotalKillNum = 77;
        visit.Click("CHANGE EQUIPMENT");
        // The open equipment board must cover the shelf, or a try-on could mix with an unconfirmed
        // change.
        Assert.False(visit.CanReach(visit.Room.SHOP_SELECT_BOARD.LIST_BTN[0].GameObject.GetComponent<Button>()!));
        visit.ChooseOnEquipBoard(WEAPON, AXE);
        Assert.Equal((AXE, 9), Weapon(visit));
        if (confirmed)
        {
            visit.Click("OK");
            // A try-on over the confirmed axe checks that quitting falls back to the axe, not to
            // the dagger.
            visit.Click("Item 1");
        }

        visit.Runtime.Quit();
        visit.Continue();
        Assert.Equal((kept, 77), (Weapon(visit).Id, visit.Player.mTotalKillNum));
    }

    [Fact]
    public void UndoingARandomOutfitDoesNotBringBackATryOn()
    {
        using var visit = new RoomVisit(WEAPON_SHOP, prepare: save => save.Own(WeaponId.ID.AXE, 9));
        visit.Click("Item 1");
        visit.Click("RANDOM");
        Assert.False(visit.Offers("BUY"));
        // The dagger now lies over the random outfit, so TAKE OFF must return to the axe, and the
        // second RANDOM to the longsword worn before both.
        visit.Click("Item 1");
        visit.Click("TAKE OFF");
        Assert.Equal((AXE, 9), Weapon(visit));
        visit.Click("RANDOM");
        Assert.Equal((LONGSWORD, 2), Weapon(visit));
    }

    [Fact]
    public void ATryOnThatLowersTheMaximumCostsNoLife()
    {
        using var visit = new RoomVisit(ACCESSORY_SHOP, prepare: save => save.SetHero(1).Wear(AccessoryId.ID.LIFERING, 50));
        long life = visit.Status.GetNowLife();
        visit.Click("Item 1");
        // Item 1 replaces the ring, and life drops with the maximum; leaving must restore the
        // exact earlier amount.
        Assert.True(visit.Status.GetNowLife() < life);
        visit.Leave();
        Assert.Equal(life, visit.Status.GetNowLife());
    }

    [Fact]
    public void TheShelfHoldsNewGoodsThenLevelUpsThenNothing()
    {
        using var visit = new RoomVisit(WEAPON_SHOP, prepare: save =>
        {
            save.Own(WeaponId.ID.DAGGER, 4);
            save.Own(WeaponId.ID.DICE, 9);
        });
        // The dagger, already owned at the shelf's level 4, and the dice at 9 are not offered. The
        // longsword at 2 is, as a level-up for 100G instead of 200G, after the new goods.
        Assert.Equal(
            ["HAMMER Lv4 200G", "FIRE ROD Lv4 200G", "LONGSWORD (+) Lv4 100G", "SOLD OUT -"],
            visit.Room.SHOP_SELECT_BOARD.LIST_BTN.Select(Read));
        visit.Click("Item 4");
        Assert.Equal((LONGSWORD, 2), Weapon(visit));
    }

    [Fact]
    public void TheDrawnStockIsTheSameAtEveryVisitAndDiffersBetweenShops()
    {
        // With all pets owned at one level, no new goods move to the front, so the rows can be
        // compared with the draw in order.
        using var visit = new RoomVisit(PET_SHOP, prepare: _ => FieldHost.OwnEverything(level: 1));
        List<int> stock = ShopStock.CreateShopItemList(PET, PET_SHOP, 4);
        Assert.Equal(stock, visit.Room.SHOP_SELECT_BOARD.LIST_BTN.Select(row => row.Item!.Id).Distinct());
        Assert.NotEqual(stock, ShopStock.CreateShopItemList(PET, PET_SHOP + 33, 4));
    }

    [Fact]
    public void TheDoorStaysShutFromALevelUpUntilItsPointsAreSettled()
    {
        using FieldHost host = new FieldHost().SetHero(50);
        // Must follow SetHero, which sets this value too; one slime is then enough for a level.
        host.Player.mNextLevelExp = 1;
        host.Start(RoomVisit.WEAPON_SHOP).WalkToBuilding();
        Vector2 door = host.ReachableButtons().Single(button => button.GameObject.Name == "ENTER").SceneBounds.Center;
        host.World.PlayerHit2Monster(host.Meet(MonsterId.ID.SLIME, 1));
        Assert.Equal(WorldManager.STATE.ST_ASSINGMENT, host.World.mState);

        // Taps the remembered point, since Click would wait for a reachable button and fail while
        // the door is blocked.
        host.Tap(door);
        Assert.False(host.Field.ROOM_BOARD.IsOpenRoomBoard());

        host.Click("CANCEL");
        host.Run(0.5f);
        host.EnterBuilding();
        Assert.True(host.Field.ROOM_BOARD.IsOpenShopRoomBoard());
    }

    [Fact]
    public void TheCardShowsADescriptionInPlaceOfASecondBonusAndNoWeightForAPet()
    {
        using var visit = new RoomVisit(ACCESSORY_SHOP, prepare: save => save.Wear(MonsterId.ID.SLIME, 12));
        EquipInfoBoard card = visit.Room.SHOP_SELECT_BOARD.EQUIP_INFO_BOARD;
        Assert.Equal("NOTHING EQUIPPED", Read(card));
        visit.Click("Item 4");
        Assert.Equal("Lv22 RECOVERY RING HP +170 RECOVERY OVER TIME WEIGHT +100", Read(card));
        card.InitEquipInfo(PET, visit.Status);
        Assert.DoesNotContain("WEIGHT", Read(card));
    }

    private static string Read(Component board) => string.Join(' ', TestHost.TextsOf(board));

    /// <summary>
    /// Reads the hero's status and not the save data, so a try-on shows up here.
    /// </summary>
    private static (int Id, int Level) Weapon(RoomVisit visit) => (visit.Status.GetEquipId(WEAPON), visit.Status.mWeaponLevel);
}
