/*
 * Checks the debug board of the menu: a player cannot get to it, and its buttons and presets do
 * what they should. OpenBoard opens it directly in code for the tests that need it. A FieldHost
 * runs the field, and Continue goes on from the save, so that checks after it show what was really
 * stored.
 */
using Zindle.Tests.Screens;

namespace Zindle.Tests.App;

public class DebugToolsTests
{
    [Fact]
    public void APlayerCannotReachThem()
    {
        using var host = new FieldHost();
        // Even with the flag set, the button and the banner must stay hidden.
        Global.Instance.SetDebugFlg(true);
        MenuPanel menu = host.Start(1).OpenEntry("LOG").Field.MENU_PANEL;
        Assert.False(menu.BTN_DEBUG.IsActiveInScene || host.Field.DEBUG_BOARD.IsActiveInScene);

        // Showing the button by force does not help either: the click opens nothing, and the
        // button is hidden again.
        menu.BTN_DEBUG.SetActive(true);
        host.Click("DEBUG");

        Assert.False(menu.BTN_DEBUG.IsActiveInScene || menu.DEBUG_MENU_BOARD.IsActiveInScene);
    }

    [Fact]
    public void TheBannerShowsTheFrameRateAndThePosition()
    {
        using FieldHost host = new FieldHost(fps: 30).Start(2);
        // The banner is hidden by itself, so the test has to switch it on.
        host.Field.DEBUG_BOARD.SetActive(true);

        host.Run(1.2f);

        // The rate may be 30 or 29.9 with further digits, since it is measured; the rest has to
        // match to the letter.
        Assert.Matches(
            @"^FPS : (30|29\.9)[.\d]*,  test : 1\r\nLang : ENG   SaveIdx : 0, Pos : 2/2/2\r\n$",
            host.Field.DEBUG_BOARD.TEXT_DEBUG.Value);
    }

    [Fact]
    public void TheCheatsWork()
    {
        using FieldHost host = OpenBoard();
        host.Snapshot("debug");
        Assert.False(host.Field.MENU_PANEL.IsOpenMenu());

        // Life is brought down to 1 first, so that RECOVERY below has something to fill.
        host.ClickAll("GET GOLD", "HP 1", "AUTO MOVE");
        Assert.Equal((20, 1), (host.Gold, host.Status.GetNowLife()));
        Assert.Contains("手動", host.ShownTexts());

        host.ClickAll("RICH", "RECOVERY", "GOAL", "RECORD +10");
        Assert.Equal((GameConst.MAX_GOLD_VALUE, 1f), (host.Gold, host.Status.GetLifeRatio()));
        Assert.Contains("808KM", host.ShownTexts());

        // Set before the level buttons so that the points go to VIT: from level 1 to 1003 there
        // are 1002 levels of 5 points, which with the first point makes 5011.
        host.Status.SetAutoPt(StPointId.ID.VIT, 5);
        host.ClickAll("LEVEL UP", "SUPER LEVEL", "ALL GEAR", "STRONG GEAR", "CLOSE");
        Assert.DoesNotContain("DEBUG", host.ShownTexts());

        // From here on the values are read after continuing, so they must have been saved.
        host.Continue();
        Assert.Equal((1003, 5011), (host.Status.GetLevel(), host.Status.GetStPt(StPointId.ID.VIT)));
        Assert.Equal(((int)MonsterId.ID.ROADRUNNER, 99_999), (host.Status.GetPetParam().Id, host.Status.GetPetLevel()));
        Assert.Equal(1f, Global.Instance.CalcBoxLibraryRatio());
    }

    [Theory]
    [InlineData("WARP POINT")]
    [InlineData("HOUSE")]
    public void ARoomOpensAnywhere(string button)
    {
        using FieldHost host = OpenBoard();

        host.Click(button);

        Assert.True(host.Field.ROOM_BOARD.IsOpenRoomBoard());
        // The debug board has to make way for the room it opened.
        Assert.False(host.Field.MENU_PANEL.DEBUG_MENU_BOARD.IsActiveInScene);
    }

    [Theory]
    [InlineData("MOVIE 1", "ゆうしゃ", 15, MonsterId.ID.ACORN, 1, 7)]
    [InlineData("SHOT 1", "ゆうしゃ", 5, MonsterId.ID.DOGGY, 5, 4)]
    [InlineData("SHOT 2", "ゆうしゃ", 50, MonsterId.ID.AHRIMAN, 42, 41)]
    [InlineData("TEST", "TESTER", 3901, MonsterId.ID.BLADEHORSE, 102, 798)]
    public void APresetIsSaved(string button, string name, int level, MonsterId.ID pet, int petLevel, int position)
    {
        using FieldHost host = OpenBoard();

        host.Click(button);
        // The position is checked at once, before Continue; name, level, life and pet are checked
        // after it.
        Assert.Equal(position, host.Player.mCurrentPosition);

        host.Continue();
        Assert.Equal((name, level, 1f), (host.Player.mPlayerName, host.Status.GetLevel(), host.Status.GetLifeRatio()));
        Assert.Equal(((int)pet, petLevel), (host.Status.GetPetParam().Id, host.Status.GetPetLevel()));
        Assert.True(host.Gold >= 20);
    }

    /// <summary>
    /// Monsters are cleared away so that no fight changes the life or gold that the tests compare.
    /// BtnOpen is called directly, as the button is hidden, and the wait lets the menu settle. The
    /// caller has to dispose of the host.
    /// </summary>
    private static FieldHost OpenBoard()
    {
        FieldHost host = new FieldHost().Start(2).OpenEntry("LINKS");
        host.ClearMonsters();
        host.Field.MENU_PANEL.DEBUG_MENU_BOARD.BtnOpen();
        host.Run(MenuSteps.SETTLE_TIME);
        return host;
    }
}
