/*
 * Covers the hero's house: resting for gold or for a video clip, and the RANDOM button that
 * dresses the hero and undoes it on the next press. RoomVisit takes the hero in through the door,
 * and Hurt does so with one life left so that a rest is on offer. The offer hinges on life being
 * below the maximum, so a change of outfit can bring it up or remove it.
 */
using static Zindle.Model.EquipPartId.ID;
using static Zindle.Tests.Screens.RoomVisit;

namespace Zindle.Tests.Screens;

public class HouseTests
{
    [Fact]
    public void ARestIsPaidForOnceAndSaved()
    {
        using RoomVisit visit = Hurt(gold: 1000);
        // With one life left, all but 1 of the maximum is missing, and the price is a tenth of
        // that, rounded down.
        long price = (visit.Status.GetMaxLife() - 1) / 10;
        Assert.Equal("ＬＩＦＥ　ＩＳ　ＭＯＮＥＹ", visit.Listen());

        visit.Click("REST");
        Assert.Equal(MyStringUtil.ConvertHalf2Full($"{price}Ｇ！"), visit.Listen());
        // Hammer taps up to six times, yet the gold checked below may drop by a single price.
        visit.Hammer("PAY");
        Assert.Equal("ＴＡＫＥ　Ａ　ＲＥＳＴ", visit.Listen());
        Assert.False(visit.Offers("REST"));

        visit.Continue();
        Assert.Equal((1000 - price, visit.Status.GetMaxLife()), (visit.Gold, visit.Status.GetNowLife()));
    }

    [Fact]
    public void ADoubleClickOnAskingDoesNotPay()
    {
        using RoomVisit visit = Hurt(gold: 1000);
        // PAY comes up at this spot, and the first tap there asks for the rest. The second, 0.15
        // seconds later, must not count as paying.
        Vector2 spot = visit.Room.HOUSE_SERVICE_BOARD.OAE_BTN_PAY.GameObject.ScenePosition;
        visit.Tap(spot);
        visit.Run(0.15f);
        visit.Tap(spot);
        Assert.True(visit.Offers("PAY"));
        Assert.Equal(1000, visit.Gold);
    }

    [Fact]
    public void WithoutGoldOnlyAWholeClipHealsAndTheMusicAlwaysReturns()
    {
        using RoomVisit visit = Hurt(gold: 0);
        visit.Click("REST");
        visit.Click("PAY");
        Assert.Contains(SoundId.ID.SE_BTN_NG, visit.Sounds.Played);

        visit.Click("WATCH AD");
        visit.Run(1f);
        Assert.Null(visit.Sounds.Music);
        // Closing the clip early brings the music back but leaves life at 1; the healing comes
        // after the full AdClip.LENGTH.
        visit.Click("CLOSE");
        Assert.Equal((SoundId.ID.BGM_BUILDING, 1), (visit.Sounds.Music, visit.Status.GetNowLife()));

        visit.Click("WATCH AD");
        visit.Run(AdClip.LENGTH + 0.1f);
        Assert.Equal((SoundId.ID.BGM_BUILDING, visit.Status.GetMaxLife()), (visit.Sounds.Music, visit.Status.GetNowLife()));

        // The second Back comes while the room is closing.
        visit.Back();
        visit.Back();
        Assert.Equal(FieldParamMaster.GetCurrentParam(HOUSE).mBgm, visit.Sounds.Music);
        Assert.Single(visit.Sounds.Played, SoundId.ID.SE_DOOR_CLOSE);
    }

    [Theory]
    [InlineData(9, 1)]
    [InlineData(12345, 1234)]
    [InlineData(1_000_000_000_000, 999_999_999)]
    public void ARestCostsATenthOfTheMissingLife(long missing, int price)
    {
        using var visit = new RoomVisit(HOUSE);
        // 9 / 10 rounds down to 0 and is raised to 1; 12345 gives 1234; a tenth of
        // 1_000_000_000_000 is capped at 999_999_999.
        Assert.Equal(price, visit.Room.HOUSE_SERVICE_BOARD.CalcRecoveryPrice(visit.Status.GetMaxLife() - missing));
    }

    [Fact]
    public void MoreMaximumLifeBringsTheOfferBack()
    {
        using var visit = new RoomVisit(HOUSE, prepare: save => save.SetHero(1).Own(AccessoryId.ID.LIFERING, 50));
        Assert.False(visit.Offers("REST"));
        // The ring is owned but not worn. Putting it on lifts the maximum above the present life,
        // and the second press undoes that.
        visit.Click("RANDOM");
        Assert.True(visit.Offers("REST"));
        visit.Click("RANDOM");
        Assert.False(visit.Offers("REST"));

        visit.Click("ACCESSORY");
        visit.ChooseOnEquipBoard(ACCESSORY, (int)AccessoryId.ID.LIFERING);
        visit.Click("OK");
        Assert.True(visit.Offers("REST"));
    }

    [Fact]
    public void UndoingADrawThatLoweredTheMaximumCostsNoLife()
    {
        using var visit = new RoomVisit(
            HOUSE, prepare: save => save.SetHero(1).Wear(AccessoryId.ID.LIFERING, 50).Own(AccessoryId.ID.POWERRING, 60));
        long life = visit.Status.GetNowLife();
        visit.Click("RANDOM");
        // RANDOM swaps the worn ring for the one of level 60, and life is cut to the lower
        // maximum. The undo has to give back the old life, not just the old maximum.
        Assert.True(visit.Status.GetNowLife() < life);
        visit.Click("RANDOM");
        Assert.Equal(life, visit.Status.GetNowLife());
    }

    [Fact]
    public void RandomGivesTheBestOutfitFirstThenDrawsFromTheBetterHalfAndEachCanBeUndone()
    {
        using var visit = new RoomVisit(HOUSE, prepare: save =>
        {
            save.Own(WeaponId.ID.AXE, 10);
            save.Own(WeaponId.ID.SPEAR, 5);
            save.Own(WeaponId.ID.FLAIL, 4);
        });
        List<WeaponId.ID> draws = [];
        for (int i = 0; i < 20; i++)
        {
            visit.Click("RANDOM");
            draws.Add((WeaponId.ID)visit.Status.GetEquipId(WEAPON));
            Assert.Equal(0, visit.Status.GetEquipId(PET));
            Assert.Contains("UNDO", visit.ShownTexts());
            visit.Click("RANDOM");
            Assert.Equal((int)WeaponId.ID.LONGSWORD, visit.Status.GetEquipId(WEAPON));
        }

        // Distinct keeps the order of first appearance, so AXE must also have been the first draw.
        // Of the four weapons, LONGSWORD included, the better two may come up.
        Assert.Equal([WeaponId.ID.AXE, WeaponId.ID.SPEAR], draws.Distinct());

        visit.Click("RANDOM");
        visit.Leave();
        visit.Click("ENTER");
        // Coming back in starts afresh: this press is a draw, not an undo, and the first draw is
        // the best outfit again.
        visit.Click("RANDOM");
        Assert.Equal(((int)WeaponId.ID.AXE, 10), (visit.Status.GetEquipId(WEAPON), visit.Status.mWeaponLevel));
    }

    private static RoomVisit Hurt(int gold) => new(HOUSE, gold, save => save.Player.mLifeLower = 1);
}
