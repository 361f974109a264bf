/*
 * Plays visits to the warp room: choosing a floor with the step buttons or the slider, paying with
 * gold or an ad clip, and arriving. The record position in the save limits how far up a test can
 * go, and the gold decides whether PAY succeeds. Arrival is awaited by running until the room's
 * board has closed, or by leaving it.
 */
using static Zindle.Tests.Screens.RoomVisit;

namespace Zindle.Tests.Screens;

public class WarpTests
{
    [Fact]
    public void APaidWarpPaysOnceAndPlaysTheNewFloorsMusic()
    {
        SoundId.ID left = FieldParamMaster.GetCurrentParam(WARP_POINT).mBgm;
        // Searches 40 to 439 for the first floor with other music and goes one beyond it; as the
        // record, that target is where MAX leads.
        int target = Enumerable.Range(40, 400).First(km => FieldParamMaster.GetCurrentParam(km).mBgm != left) + 1;
        using var visit = new RoomVisit(WARP_POINT, gold: 50000, save => save.Player.mRecordPosition = target);
        Assert.Null(visit.Sounds.Music);

        visit.Click("MAX");
        visit.Click("WARP");
        visit.Hammer("PAY");
        visit.RunUntil(() => !visit.Room.IsOpenRoomBoard());
        Assert.Equal(FieldParamMaster.GetCurrentParam(target).mBgm, visit.Sounds.Music);
        Assert.Single(visit.Sounds.Played, SoundId.ID.SE_PAY);

        visit.Continue();
        // The price is 20 gold for each kilometre between the two points, taken once despite the
        // hammering.
        Assert.Equal((target, 50000 - (target - WARP_POINT) * 20), (visit.Player.mCurrentPosition, visit.Gold));
    }

    [Fact]
    public void AClipPaysForAWarpButNotToTheCastle()
    {
        using var visit = new RoomVisit(WARP_POINT, gold: 1);
        visit.Click("-1");
        visit.Click("WARP");
        visit.Click("PAY");
        // One gold does not cover a step of 20, so the hero stays.
        Assert.Equal(WARP_POINT, visit.Player.mCurrentPosition);

        visit.Click("MIN");
        visit.Click("WARP");
        Assert.Equal(("１Ｇ", false), (visit.Listen(), visit.Offers("WATCH AD")));

        visit.Click("+1");
        visit.Click("WARP");
        visit.Click("WATCH AD");
        visit.RunUntil(() => !visit.Room.IsOpenRoomBoard());
        // The clip paid: the hero stands on floor 1, one above the castle, with his single gold
        // untouched.
        Assert.Equal((1, 1), (visit.Player.mCurrentPosition, visit.Gold));
    }

    [Fact]
    public void AWarpHomeEndsBeforeTheKing()
    {
        using var visit = new RoomVisit(WARP_POINT, gold: 10);
        visit.Click("MIN");
        visit.Click("WARP");
        visit.Hammer("PAY");
        Assert.Equal(("ＷＥＬＣＯＭＥ　ＢＡＣＫ！▼", 9), (visit.Listen(), visit.Gold));
        visit.Leave();
        Assert.Equal(FieldParamMaster.GetCurrentParam(CASTLE).mBgm, visit.Sounds.Music);
    }

    /// <summary>
    /// At 20 gold a kilometre, 100 for 30 KM puts the start at 25. For 798 KM that makes 773 * 20 =
    /// 15460, shown as the cap of 9999.
    /// </summary>
    [Theory]
    [InlineData(30, "30 KM", "１００Ｇ")]
    [InlineData(798, "798 KM", "９９９９Ｇ")]
    [InlineData(810, "805 KM", "９９９９Ｇ")]
    public void TheSliderReachesTheRecordOrTheLastEndlessWarpPoint(int record, string farthest, string price)
    {
        using var visit = new RoomVisit(WARP_POINT, prepare: save => save.Player.mRecordPosition = record);
        WarpInputBoard board = visit.Room.WARP_INPUT_BOARD;
        Assert.False(visit.Offers("WARP"));

        visit.Drag(board.SLIDER.SceneBounds.Center, board.SLIDER.SceneBounds.Max);
        // The slider is already at its end, so one more step must change nothing and sound the
        // refusal.
        visit.Click("+1");
        Assert.Equal((farthest, SoundId.ID.SE_BTN_NG), (board.BF_WARP_POS_VALUE.Value, visit.Sounds.Played[^1]));
        visit.Click("WARP");
        Assert.Equal(price, visit.Listen());

        visit.Click("HERE");
        Assert.False(visit.Offers("PAY") || visit.Offers("WARP"));
    }

    [Fact]
    public void PassingQuicklyOverTheCurrentFloorKeepsTheWarpButton()
    {
        using var visit = new RoomVisit(WARP_POINT, prepare: save => save.Player.mRecordPosition = 40);
        visit.Click("-1");
        visit.Run(0.4f);
        // From one below, the two quick steps cross the current floor, where WARP is withdrawn,
        // and end one above it, where it must be offered.
        visit.Click("+1");
        visit.Click("+1");
        Assert.True(visit.Offers("WARP"));
    }
}
