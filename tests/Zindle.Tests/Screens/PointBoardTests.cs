/*
 * Checks how points reach the hero's values: by hand after a level-up or from the menu, through
 * the automatic plan, and through the reset offer. SetHero fixes the starting values, buttons add
 * or take back points, and the outcome is read from host.Status, in several tests again after
 * Continue has restarted the game from its save. The arrays list POW, VIT, INT, SPD and LUK in
 * that order. LevelUp needs a field that is already running.
 */
using static Zindle.Model.SoundId.ID;

namespace Zindle.Tests.Screens;

public class PointBoardTests
{
    [Theory]
    [InlineData(false, "> PHYSICAL DEF. MAX HP.")]
    [InlineData(true, "最大ＨＰ、物理防御力が上がる")]
    public void ALevelUpOffersItsPointsAndOkKeepsThem(bool japanese, string hint)
    {
        using FieldHost host = new FieldHost(japanese).SetHero(20).Start(1);
        LevelUp(host);
        host.RunUntil(host.Field.ST_PT_ASSIGNMENT_BOARD.IsOpenStPtAssignmentBaord);
        host.Run(1f);
        host.Snapshot("points-fresh");
        host.Status.SetLife(300);

        host.ClickAll("POW+", "POW+", "VIT+", "VIT+");
        Assert.Contains(hint, host.ShownTexts());
        Assert.Contains("1pt", host.ShownTexts());
        host.Run(1f);
        host.Snapshot("points-spent");
        host.Click("OK");
        host.RunUntil(() => host.World.mState == WorldManager.STATE.MAIN);

        host.Continue();
        // The level brought five points: two each for POW and VIT, and one left over. A point of
        // VIT is worth 50 life, so the 300 set above becomes 300 + 2 * 50 = 400.
        Assert.Equal([22, 22, 20, 20, 20], host.Status.mStPtArray);
        Assert.Equal(400, host.Status.GetNowLife());
        Assert.Equal(1, host.Status.CalcRestStPt());
    }

    [Fact]
    public void OnlyFreePointsCanBeAddedAndOnlyAddedOnesTakenBack()
    {
        using FieldHost host = new FieldHost().SetHero(11, 10).Start(1).OpenEntry("POINTS");
        host.Sounds.Played.Clear();

        host.ClickAll("POW-", "INT+", "SPD+", "LUK+", "LUK+", "LUK+", "POW+", "VIT-", "LUK-");

        // Five points are free, so the sixth plus is refused, as is a minus on a value that was
        // given nothing since the board opened. LUK goes up by three and back by one, which leaves
        // 12.
        Assert.Equal([SE_BTN_NG, .. Enumerable.Repeat(SE_BTN_OK, 5), SE_BTN_NG, SE_BTN_NG, SE_BTN_OK], host.Sounds.Played);
        Assert.Equal([10, 10, 11, 11, 12], host.Status.mStPtArray);

        host.ClickAll("INT-", "SPD-", "LUK-", "LUK-");
        Assert.Contains(" SP CARRYOVER POSSIBLE.", host.ShownTexts());
    }

    [Theory]
    [InlineData("CANCEL")]
    [InlineData("INFO")]
    [InlineData("CLOSE")]
    [InlineData("TITLE")]
    [InlineData("quit")]
    public void AnyWayOutButOkTakesThePressesBack(string wayOut)
    {
        using FieldHost host = new FieldHost().SetHero(11, 10).Start(1).OpenEntry("POINTS");
        host.ClickAll("VIT+", "VIT+");
        // The presses raise the maximum at once, before OK, so both life values have to be back at
        // 500 after leaving.
        Assert.Equal(600, host.Status.GetMaxLife());

        host.Leave(wayOut);

        Assert.Equal((500, 500), (host.Status.GetNowLife(), host.Status.GetMaxLife()));
        host.Leave("quit");
        Assert.Equal(10, host.Continue().Status.GetStPt(StPointId.ID.VIT));
    }

    [Fact]
    public void TheMenuOverALevelUpLeavesItsPressesUndecided()
    {
        using FieldHost host = new FieldHost().SetHero(20).Start(1);
        LevelUp(host);
        host.RunUntil(host.Field.ST_PT_ASSIGNMENT_BOARD.IsOpenStPtAssignmentBaord);
        host.Run(0.5f);
        host.Click("POW+");

        // POW was pressed on the board of the level-up; cancelling on the menu's board must take
        // that press back too.
        host.OpenEntry("POINTS").Click("CANCEL");

        Assert.Equal(20, host.Status.GetStPt(StPointId.ID.POW));
    }

    [Theory]
    [InlineData(false, "5pt")]
    [InlineData(true, "５ＰＴたまった時に割り振られます")]
    public void AutomaticPointsOutliveARestartAndAreSpentAtTheNextLevel(bool japanese, string sum)
    {
        using FieldHost host = new FieldHost(japanese).SetHero(20).Start(1).OpenEntry("AUTO");
        host.Snapshot("auto-empty");
        // INT goes up to 1, back to 0 and stays there on the second minus, so the plan is 2 + 1 +
        // 0 + 1 + 1 = 5 points.
        host.ClickAll("POW+", "POW+", "VIT+", "INT+", "INT-", "INT-", "SPD+", "LUK+");
        Assert.Contains(sum, host.ShownTexts());
        host.Snapshot("auto-set");
        host.Click("OK");
        host.Leave("quit");

        LevelUp(host.Continue());
        host.Run(1f);

        Assert.Equal([22, 21, 20, 21, 21], host.Status.mStPtArray);
        Assert.False(host.Field.ST_PT_ASSIGNMENT_BOARD.IsOpenStPtAssignmentBaord());
    }

    [Fact]
    public void AutomaticPointsStopAtNinetyNineInAll()
    {
        using var host = new FieldHost();
        host.Player.mAutoPtPow = 98;
        // 98 + 1 reaches the limit of 99, so LUK+ is refused. Taking one from POW then makes room
        // for INT: 97 + 1 + 1 = 99.
        host.Start(1).OpenEntry("AUTO").ClickAll("VIT+", "LUK+");
        Assert.Equal(SE_BTN_NG, host.Sounds.Played[^1]);

        host.ClickAll("POW-", "INT+", "CLOSE");

        Assert.Equal([97, 1, 1, 0, 0], host.Status.mAutoPtArray);
    }

    [Theory]
    [InlineData("RESET INT", StatusResetPanel.CODE_INT_RESET, 29)]
    [InlineData("RESET ALL", StatusResetPanel.CODE_ALL_RESET, 145)]
    [InlineData("KEEP MY POINTS", StatusResetPanel.CODE_DECLINED, 0)]
    public void TheResetIsOfferedOnceAndFreesWhatWasChosen(string choice, int code, int freed)
    {
        using FieldHost host = new FieldHost(japanese: true).SetHero(30);
        host.Player.mTotalPlayTime = 3600;
        Global.Instance.SetEnglishFlg(freed == 0);
        host.Start(1);
        Assert.DoesNotContain("OK", host.ShownTexts());

        // RESET ALL is pressed first, so a later choice has to replace it. A reset value falls
        // from 30 to 1, which frees 29 points, or 5 * 29 = 145 for all five.
        host.ClickAll("RESET ALL", choice);
        host.Snapshot("reset");
        host.Click("OK");
        host.Run(0.5f);
        Assert.Equal(freed > 0, host.ShownTexts().Contains($"{freed}pt"));

        host.Continue();
        Assert.Equal((code, freed), (host.Player.mStatusReset20180425, host.Status.CalcRestStPt()));
        Assert.False(host.Field.STATUS_RESET_PANEL.IsActiveInScene);
    }

    private static void LevelUp(FieldHost host)
    {
        int level = host.Status.GetLevel();
        // One experience point is now enough for the next level, so a single slime will do.
        host.Status.mNextLevelExp = 1;
        host.Meet(MonsterId.ID.SLIME, 1);
        host.WalkUntil(host.Hero.IsLeft() ? -1 : 1, () => host.Status.GetLevel() > level);
    }
}
