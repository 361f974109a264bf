/*
 * Plays the field's menu as a player would: boards that open and close, the log over the record
 * rows, options and name, the title button and the web links. Tests start a FieldHost and press
 * buttons by name through the MenuSteps extensions, which let SETTLE_TIME pass after an entry so
 * that the boards have stopped moving before anything is checked. Results are read from the field,
 * the sounds, the opened pages and the save data. Values that the field reads on loading are set
 * between making the host and calling Start.
 */
using static Zindle.Model.SoundId.ID;

namespace Zindle.Tests.Screens;

public class MenuTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneEntryIsOpenAtATimeAndTheListStaysInReach(bool japanese)
    {
        using FieldHost host = new FieldHost(japanese).Start(1);
        // Each button is paired with the check of its own board. The log belongs to the field
        // rather than the menu and its check takes an argument, so it needs a lambda.
        MenuPanel menu = host.Field.MENU_PANEL;
        (Button Button, Func<bool> IsOpen)[] entries =
        [
            (menu.BTN_INFO, menu.DETAIL_INFO_BOARD.IsOpenDetailInfoBoard),
            (menu.BTN_OPTION, menu.OPTION_BOARD.IsOpenOptionBoard),
            (menu.BTN_LOG, () => host.Field.LOG_BOARD.IsOpenLogBoard(false)),
            (menu.BTN_SP_ASSIGNMENT, menu.ST_PT_ASSIGNMENT_BOARD.IsOpenStPtAssignmentBaord),
            (menu.BTN_FEEDBACK, menu.PELLAWICK_BOARD.IsOpenPellawickBoard),
            (menu.BTN_AUTO_ASSIGNMENT, menu.AUTO_PT_ASSIGNMENT_BOARD.IsOpenAutoPtAssignmentBaord),
        ];
        host.Click("MENU");
        host.Run(MenuSteps.SETTLE_TIME);
        host.Snapshot("menu");

        foreach ((Button chosen, _) in entries)
        {
            // The menu is still up from the entry before, so OpenEntry presses the next entry
            // straight away and the earlier board has to give way by itself. The chosen entry is
            // greyed out while its board is open; the other five can be pressed.
            host.OpenEntry(chosen.GameObject.Name).Snapshot("menu-" + chosen.GameObject.Name.ToLowerInvariant());
            Assert.All(entries, entry => Assert.Equal(entry.Button == chosen, entry.IsOpen()));
            Assert.All(entries, entry => Assert.Equal(entry.Button != chosen, entry.Button.Interactable));
            Assert.All(entries, entry => Assert.True(host.CanReach(entry.Button)));
        }

        host.Leave("CLOSE");
        Assert.All(entries, entry => Assert.False(entry.IsOpen()));
        Assert.False(menu.IMG_BACK_SCREEN.IsActiveInScene);
        host.OpenEntry("AUTO");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithTheLogUpTheListCutsNoRecordRowInHalf(bool japanese)
    {
        using FieldHost host = new FieldHost(japanese).Start(1).OpenEntry("LOG");
        Rect list = host.Field.MENU_PANEL.OAE_MENU_LIST_BOARD.GameObject.GetComponent<Image>()!.SceneBounds;

        // Whatever is smaller than the list and reaches under it lies under it whole: rows, their icons, the level's plate.
        IEnumerable<string> cut = host.Field.DATA_BOARD.GameObject.GetComponentsInChildren<Graphic>()
            .Where(graphic => graphic.IsActiveInScene && graphic.Opacity > 0f)
            .Where(graphic => TestHost.InkBounds(graphic) is var ink && ink.Height < list.Height && ink.Overlaps(list) && !list.Contains(ink))
            .Select(graphic => $"{TestHost.TextsOf(graphic).FirstOrDefault()} {graphic.GameObject}");
        // A failing Empty prints what it found, so the text and object in each string tell which
        // row was cut.
        Assert.Empty(cut);
    }

    [Theory]
    [InlineData("POINTS")]
    [InlineData("AUTO")]
    [InlineData("OPTION")]
    [InlineData("LOG")]
    public void ABoardThatIsClosedByItsOwnControlFreesItsEntry(string entry)
    {
        using FieldHost host = new FieldHost().Start(1).OpenEntry(entry);
        if (entry == "LOG")
        {
            host.Tap(new Vector2(0f, 60f));
        }
        else
        {
            host.Click("OK");
        }

        host.Run(MenuSteps.SETTLE_TIME);

        // An entry cannot be pressed while its board is open, so a board that closed without
        // freeing its entry would show up here as a greyed button.
        Assert.All(host.ReachableButtons(), button => Assert.True(button.Interactable));
        Assert.False(host.Field.LOG_BOARD.IsOpenLogBoard(false));
        Assert.True(host.Field.MENU_PANEL.IsOpenMenu());
    }

    [Theory]
    [InlineData("OK")]
    [InlineData("TITLE")]
    [InlineData("quit")]
    public void EveryOptionAndTheNameAreKeptAfterARestart(string wayOut)
    {
        using FieldHost host = new FieldHost().Start(1).OpenEntry("OPTION");
        host.ClickAll("SOUND+", "MUSIC-", "MUSIC-", "HIT EFFECT", "SCREEN FLASH", "DAMAGE DETAIL", "TITLE SKIP");
        Assert.Equal(0.3f, host.Sounds.Sources[SE_BTN_OK].Volume, 3);
        Assert.Equal(0.2f, host.Sounds.Sources[host.Sounds.Music!.Value].Volume, 3);
        ClearName(host);
        host.Type("さすらいのゆうしゃもこぺる");
        // Thirteen characters are typed and the last is dropped, which leaves twelve. The
        // shortened name has to appear in two texts at once.
        Assert.Equal(2, host.ShownTexts().Count(text => text == "さすらいのゆうしゃもこぺ"));
        host.Snapshot("option-changed");

        host.Leave(wayOut);
        // OK closes the board but leaves the game running, so it is put in the background before
        // the restart. TITLE and quit already leave the field.
        if (wayOut == "OK")
        {
            host.Runtime.SetBackground(true);
        }

        host.Continue();
        SystemSaveData kept = Global.Instance.GetSystemSD();
        Assert.Equal((3, 2), (kept.mVolumeSe, kept.mVolumeBgm));
        Assert.Equal((false, false, false, true), (kept.mHitEffectFlg, kept.mScreenFlashFlg, kept.mDamageDetailFlg, kept.mTitleSkipFlg));
        Assert.Equal("さすらいのゆうしゃもこぺ", host.Player.mPlayerName);
    }

    [Theory]
    [InlineData("SOUND+", 10)]
    [InlineData("SOUND-", 0)]
    public void AVolumeStopsAtItsEnds(string button, int end)
    {
        using var host = new FieldHost();
        // Set before Start, so the options open with the volume already at its end. One more press
        // must leave the number alone and finish on the refusing sound.
        Global.Instance.GetSystemSD().mVolumeSe = end;

        host.Start(1).OpenEntry("OPTION").Click(button);

        Assert.Equal((end, SE_BTN_NG), (Global.Instance.GetSystemSD().mVolumeSe, host.Sounds.Played[^1]));
    }

    [Theory]
    [InlineData(false, "Player")]
    [InlineData(true, "名もなき勇者")]
    public void AnEmptiedNameBecomesTheDefault(bool japanese, string name)
    {
        using FieldHost host = new FieldHost(japanese).Start(1).OpenEntry("OPTION");
        ClearName(host);

        // The board is left while the name is empty, so the default has to be filled in without an
        // OK.
        host.Click("CLOSE");

        Assert.Equal(name, host.Player.mPlayerName);
    }

    [Fact]
    public void TheTitleButtonStopsTheMusicAndLeavesTheField()
    {
        using FieldHost host = new FieldHost().Start(1).OpenEntry("TITLE");
        Assert.Null(host.Sounds.Music);
        host.RunUntil(() => host.Scene.Name == ZindleGame.TITLE_SCENE);
    }

    [Fact]
    public void ALinkOpensItsOwnPageAndOnlyIfThatIsOnTheWeb()
    {
        using var host = new FieldHost();
        // The settings are read from AppFolder, so it is pointed at the test's own folder and the
        // file is written there before Start.
        host.Os.AppFolder = host.DataFolder;
        File.WriteAllText(
            Path.Combine(host.DataFolder, GameSettings.FILE_NAME),
            """{ "developerUrl": "https://example.com/games", "twitterUrl": "file:///bin/sh", "appUrl": "https://example.com/store" }""");

        host.Start(1).OpenEntry("LINKS").ClickAll("MORE GAMES", "NEWS FROM THE MAKER", "WRITE A REVIEW");

        // The middle link holds a file address: its press opens nothing and its button is greyed,
        // while the two https links open in the order pressed.
        Assert.Equal(["/games", "/store"], host.Os.OpenedUrls.Select(page => page.AbsolutePath));
        Assert.Equal([true, false, true], host.ReachableButtons().Where(IsLink).Select(button => button.Interactable));
    }

    [Fact]
    public void LinksThatTheSettingsLeaveEmptyAreGreyedOutEvenBesideTheGamesOwnPrivacyStatement()
    {
        using FieldHost host = new FieldHost().Start(1).OpenEntry("LINKS");

        Assert.True(File.Exists(Path.Combine(host.Os.AppFolder, Link.PRIVACY_STATEMENT)));
        Assert.Equal([false, false, false], host.ReachableButtons().Where(IsLink).Select(button => button.Interactable));
    }

    private static bool IsLink(Button button) => button.GameObject.Name is "MORE GAMES" or "NEWS FROM THE MAKER" or "WRITE A REVIEW";

    private static void ClearName(FieldHost host)
    {
        host.Click("NAME");
        // Enough presses for the longest name allowed; with a shorter one the remaining presses
        // fall on an empty name.
        for (int i = 0; i < OptionBoard.MAX_NAME_LENGTH; i++)
        {
            host.Key(InputKind.Backspace);
        }
    }
}
