/*
 * Tests the board on which the hero changes one part of his equipment. Each test gives an
 * EquipHost some items, starts in the castle, opens the board by the part's button and reads rows
 * and status. A chosen row is worn at once, OK keeps it, and CANCEL or Back restores what was worn
 * at opening. Opening, paging and sorting cover the list for a moment, so those clicks go through
 * ClickAndWait unless the cover itself is under test. Where saving matters, the game is continued
 * from the disk before the last check.
 */
using static Zindle.Model.EquipPartId.ID;

namespace Zindle.Tests.Screens;

public class EquipChangeTests
{
    [Fact]
    public void PagesWrapAroundAndTheChoiceIsKeptAfterARestart()
    {
        using var host = new EquipHost();
        // Weapons 1 to 23 get levels 11 to 33. Sorted from the highest level at ten to a page,
        // they fall into 23–14, 13–4 and 3–1.
        FieldHost.OwnFirst(WEAPON, 23, id => 10 + id);
        host.StartInCastle();

        // The worn weapon has the lowest level, so the list opens on its last page.
        host.ClickAndWait("WEAPON");
        AssertPage("3 / 3", [3, 2, 1]);
        Assert.Contains("23/114", TestHost.TextsOf(host.Board));
        Assert.True(host.Rows<EquipSelectButton>()[2].HasBlinkPanel());

        // Forward from page 3 wraps to page 1, where the worn weapon isn't listed, so nothing may
        // blink. Two steps back then wrap to page 3 and go on to page 2.
        host.ClickAndWait(">");
        AssertPage("1 / 3", Enumerable.Range(14, 10).Reverse());
        Assert.False(host.Board.BLINK_PANEL.IsActiveInScene);
        host.ClickAndWait("<");
        host.ClickAndWait("<");
        AssertPage("2 / 3", Enumerable.Range(4, 10).Reverse());

        Rect list = host.Board.SCROLL_RECT.SceneBounds;
        // A drag that begins on a row must scroll the list without choosing that row.
        host.Drag(list.Center, list.Center + new Vector2(0f, 50f));
        Assert.Equal(50f, host.Board.SCROLL_RECT.Offset, 1f);
        Assert.Equal(1, host.Status.GetEquipId(WEAPON));

        host.Choose(WEAPON, 4);
        // Weapon 4 is the lowest on page 2, hence the tenth row, index 9. Its level, 10 + 4 = 14,
        // is what the restart must bring back.
        Assert.True(host.Rows<EquipSelectButton>()[9].HasBlinkPanel());
        host.Click("OK");
        Assert.False(host.IsBoardOpen);
        Assert.Contains(TestHost.TextsOf(host.Field.DATA_BOARD), text => text.Contains("FIRE ROD"));

        host.LeaveAndContinue();
        Assert.Equal((4, 14), (host.Status.GetEquipId(WEAPON), host.Status.GetEquipLevel(WEAPON)));

        void AssertPage(string readout, IEnumerable<int> ids)
        {
            Assert.Contains(readout, TestHost.TextsOf(host.Board));
            Assert.Equal(ids, host.Rows<EquipSelectButton>().Select(row => row.GetId(WEAPON)));
        }
    }

    /// <summary>
    /// The bronze shield is not given here: it is the one he starts with, at level 2, which makes
    /// five rows. In Japanese the hiragana name なべのふた has to stand among the katakana ones, whereas
    /// sorting by character code would put it first.
    /// </summary>
    [Theory]
    [InlineData(false, "BRONZE SHIELD,BUCKLER,HEAVY SHIELD,POD LID,WING SHIELD")]
    [InlineData(true, "ウィングシールド,なべのふた,バックラー,ブロンズシールド,ヘビーシールド")]
    public void NamesSortAsInADictionaryAndEachOpeningStartsByLevel(bool japanese, string expected)
    {
        using var host = new EquipHost(japanese);
        host.Own(ShieldId.ID.BUCKLER, 9).Own(ShieldId.ID.HEAVYSHIELD, 5).Own(ShieldId.ID.WINGSHIELD, 3).Own(ShieldId.ID.PODLID, 7);
        host.StartInCastle();

        host.ClickAndWait("SHIELD");
        host.ClickAndWait("NAME");
        Assert.Equal(expected.Split(','), host.Rows<EquipSelectButton>().Select(row => row.GetName()));

        // Cancelling and opening again shows that the order by name isn't remembered.
        host.Click("CANCEL");
        host.ClickAndWait("SHIELD");
        Assert.Equal([9, 7, 5, 3, 2], host.Rows<EquipSelectButton>().Select(row => row.GetLevel()));
    }

    [Fact]
    public void ArrowsCompareWithWhatWasWornAtOpening()
    {
        using var host = new EquipHost();
        host.Wear(WeaponId.ID.LONGSWORD, 50).Own(WeaponId.ID.HAMMER, 500).Own(WeaponId.ID.STAFF, 1).Own(WeaponId.ID.FIREROD, 300);
        host.StartInCastle();
        host.ClickAndWait("WEAPON");
        // At opening the choice equals what is worn, so no label may carry the arrow sign.
        Assert.DoesNotContain(TestHost.TextsOf(host.Board), text => text.StartsWith('{'));

        (WeaponId.ID Weapon, string Label)[] steps =
            [(WeaponId.ID.HAMMER, "{ATK"), (WeaponId.ID.FIREROD, "{ATK"), (WeaponId.ID.STAFF, " ATK")];
        // FIRE ROD at 300 comes after HAMMER at 500 and still has its arrow, because it is
        // measured against the LONGSWORD at 50 worn at opening and not against the previous
        // choice. The value is the text right after its label.
        foreach ((WeaponId.ID weapon, string label) in steps)
        {
            host.Choose(WEAPON, (int)weapon);
            List<string> texts = TestHost.TextsOf(host.Board);
            Assert.Equal(MyLongUtil.Long2Str(host.Status.GetStatusValue(StatusId.ID.ATK)), texts[texts.IndexOf(label) + 1]);
        }
    }

    [Fact]
    public void ARowShowsWhatItsItemAddsAndTheBlankRowTakesItOff()
    {
        using var host = new EquipHost();
        host.Wear(AccessoryId.ID.RECOVERYRING, 100);
        host.StartInCastle();
        host.ClickAndWait("ACCESSORY");

        // 1.2 × 100 × 15 × 0.1, and five times that for HP.
        List<EquipSelectButton> rows = host.Rows<EquipSelectButton>();
        // The formula gives 180, and five times that is the 900 shown for HP.
        Assert.Equal(["RECOVERY RING", "Lv100", "RECOVERY OVER TIME", "HP", "+900", "WGT", "+100"], TestHost.TextsOf(rows[0]));
        Assert.Equal(["TAKE OFF"], TestHost.TextsOf(rows[1]));

        host.Choose(rows[1]);
        // An empty part has item 0 but level 1, not level 0.
        Assert.Equal((0, 1), (host.Status.GetEquipId(ACCESSORY), host.Status.GetEquipLevel(ACCESSORY)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PuttingTheItemOnAgainByBackOrByHandCostsNoLife(bool byHand)
    {
        using var host = new EquipHost();
        host.SetHero(10).Wear(AccessoryId.ID.LIFERING, 80).Own(AccessoryId.ID.POWERRING, 5);
        host.StartInCastle();
        long life = host.Status.GetNowLife();

        host.ClickAndWait("ACCESSORY");
        host.Choose(ACCESSORY, (int)AccessoryId.ID.POWERRING);
        // The weaker ring has to cost life first, or getting the same life back would prove
        // nothing.
        Assert.True(host.Status.GetNowLife() < life);
        if (byHand)
        {
            host.Choose(ACCESSORY, (int)AccessoryId.ID.LIFERING);
            host.Click("OK");
        }
        else
        {
            // Back closes the board alone: the room behind it has to stay open.
            host.Back();
        }

        Assert.False(host.IsBoardOpen);
        Assert.True(host.Field.ROOM_BOARD.IsOpenRoomBoard());
        Assert.Equal((AccessoryId.ID.LIFERING, 80), (host.Status.mAccessoryParam.mAccessoryId, host.Status.mAccessoryLevel));
        Assert.Equal(life, host.Status.GetNowLife());
    }

    [Fact]
    public void TheBoardStaysOpenWhileItsListIsCovered()
    {
        using var host = new EquipHost();
        host.StartInCastle();
        host.ClickAndWait("PET");

        // Click and not ClickAndWait, so that CANCEL and OK arrive while the cover is still up.
        // Both must be refused.
        host.Click(">");
        host.Click("CANCEL");
        host.Click("OK");
        // The king's voice can sound in between, so it is left out when looking for the last
        // sound.
        Assert.Equal(SoundId.ID.SE_BTN_NG, host.Sounds.Played.Last(sound => sound != SoundId.ID.SE_KING_VOICE));
        Assert.True(host.IsBoardOpen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChoiceThatWasNeverConfirmedIsNotKept(bool quit)
    {
        using var host = new EquipHost();
        host.Own(MonsterId.ID.YETI, 7);
        host.StartInCastle();
        host.ClickAndWait("PET");
        host.Choose(PET, (int)MonsterId.ID.YETI);
        // Makes a save due while the choice is still unconfirmed, which is when a trial outfit
        // could reach the disk.
        Global.Instance.ReserveSavePlayerSd();

        if (quit)
        {
            host.Runtime.Quit();
        }
        else
        {
            // Minimising saves the hero as he stands.
            host.Runtime.SetBackground(true);
            host.Runtime.SetBackground(false);
            host.Click("CANCEL");
            host.Click("LEAVE");
        }

        host.Continue();
        Assert.Equal(MonsterId.ID.ZERO, host.Status.mPetParam.mMonsterId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryPetOfAFullCollectionIsListedOnceAndFitsItsRow(bool japanese)
    {
        using var host = new EquipHost(japanese);
        FieldHost.OwnFirst(PET, EquipMaster.GetNum(PET), _ => GameConst.MAX_LEVEL);
        host.SetHero(GameConst.MAX_LEVEL).Wear(MonsterId.ID.CERBERUS, GameConst.MAX_LEVEL);
        host.StartInCastle();
        host.ClickAndWait("PET");
        host.ClickAndWait("NAME");
        // After sorting by name, the worn pet must be on the page shown and scrolled to where it
        // can be tapped.
        Assert.True(host.CanReach(host.Rows<EquipSelectButton>().Single(row => row.HasBlinkPanel()).BUTTON));
        host.Snapshot("equip-pets-full");

        List<int> listed = [];
        // The 318 rows, at ten to a page, need 32 pages. The arrow is clicked before reading, so
        // wherever the list opened, 32 clicks go once round and end on the opening page.
        for (int page = 0; page < 32; page++)
        {
            host.ClickAndWait(">");
            foreach (EquipSelectButton row in host.Rows<EquipSelectButton>())
            {
                listed.Add(row.GetId(PET));
                Assert.All(row.GameObject.GetComponentsInChildren<Image>(), image => Assert.True(image.Size.Y <= EquipRow.SIZE.Y));
            }
        }

        // Number 0 is the row for taking the pet off. Comparing the ordered list with 0 to 317
        // catches both a missing pet and a repeated one.
        Assert.Equal(Enumerable.Range(0, 318), listed.Order());
    }
}
