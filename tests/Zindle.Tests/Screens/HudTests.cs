/*
 * Tests what the field screen shows around the hero: records, the gem meter, the life bar, the
 * log, and the enemy and entrance boards. Most tests start a host on a floor, then feed a board
 * directly or walk the hero into the event that opens it. Boards animate, so host.Run or a
 * RunUntil lets game time pass before the result is read. Results are read as shown or hidden
 * texts, as positions and scales or, for the closed log, as a rendered picture.
 */
using Zindle.Desktop;

namespace Zindle.Tests.Screens;

public class HudTests
{
    /// <summary>
    /// 3725 seconds are 1 h, 2 min and 5 s. A fourth group, for days, appears from 24 hours on:
    /// 90061 is 86400 + 3600 + 60 + 1. The library is a share of one, cut to one decimal, so 0.0123
    /// reads 1.2%.
    /// </summary>
    [Theory]
    [InlineData(3725, 0.0123f, "01:02:05", "1.2%")]
    [InlineData(86399, 0f, "23:59:59", "0.0%")]
    [InlineData(90061, 1f, "1:01:01:01", "100.0%")]
    public void TheRecordBoardWritesTimeAndLibrary(int seconds, float library, string time, string percent)
    {
        using FieldHost host = new FieldHost().Start(2);

        host.Field.DATA_BOARD.UpdatePlayTime(seconds);
        host.Field.DATA_BOARD.UpdateLibrary(library);

        Assert.Contains(time, host.ShownTexts());
        Assert.Contains(percent, host.ShownTexts());
    }

    /// <summary>
    /// English names keep nine letters, so LONGSWORD is whole and IRON SWORD loses its D. The
    /// Japanese name keeps six of its eight characters before the ellipsis.
    /// </summary>
    [Theory]
    [InlineData("LONGSWORD", true, "[LONGSWORD")]
    [InlineData("IRON SWORD", true, "[IRON SWOR]")]
    [InlineData("ブロンズシールド", false, "・ブロンズシー…")]
    public void LongDropNamesAreCut(string name, bool eng, string shown) => Assert.Equal(shown, EnemyBoard.CreateDropName(name, eng));

    [Fact]
    public void TheMeterAveragesTheLastThirtySeconds()
    {
        using FieldHost host = new FieldHost().Start(2);

        // Each call stands for one second. The ten rich seconds are followed by thirty at 100,
        // which push them out of the average; 100 a second is shown as 6000, sixty times as much.
        // Any rich second still counted would raise the figure.
        for (int second = 0; second < 40; second++)
        {
            host.Field.GEM_BOARD.UpdateExpEfficiency(second < 10 ? 5000 : 100);
        }

        Assert.Contains("6000ｱｲｳｴｵｶ", host.ShownTexts());
    }

    [Fact]
    public void TheBackBarWaitsOneSecondAfterTheFirstBlowAndThenDrains()
    {
        using FieldHost host = new FieldHost().Start(2);
        LifeBoard board = host.Field.LIFE_BOARD;
        Transform backBar = board.GameObject.Children.First(child => child.Name == "Bar").Transform;

        // The second blow falls at 0.6 s and the first check at 0.9 s, before the second is up. At
        // 1.5 s the bar has drained for both blows; had the second blow restarted the wait, it
        // would still be full until 1.6 s.
        HurtAndWait(0.6f);
        HurtAndWait(0.3f);
        Assert.Equal(1f, backBar.Scale.X);
        host.Run(0.6f);
        Assert.Equal(0.6f, backBar.Scale.X);

        void HurtAndWait(float seconds)
        {
            host.Status.AddLife(-10);
            board.SetNowLife(host.Status, instant: false);
            host.Run(seconds);
        }
    }

    [Fact]
    public void TheOpenLogShowsTheLastTwentyLinesAndATapAnywhereClosesIt()
    {
        using FieldHost host = new FieldHost().Start(2);
        LogBoard log = host.Field.LOG_BOARD;
        for (int line = 1; line <= 25; line++)
        {
            log.PrintFreeMsg($"line {line}");
        }

        log.OpenLogBoard();
        host.Run(0.4f);
        IEnumerable<string> topDown = log.GameObject.GetComponentsInChildren<Text>()
            .Where(text => text.IsActiveInScene).OrderByDescending(text => text.GameObject.Y).Select(text => text.Value);
        // Of 25 lines the last twenty are 6 to 25, with the newest on top.
        Assert.Equal(Enumerable.Range(6, 20).Reverse().Select(line => $"12:00 line {line}"), topDown);

        // The tap lands on a button beneath the log, yet it must close the log and do nothing
        // else, so the hero is still at the left edge.
        host.Tap(host.Field.BTN_TWEET.SceneBounds.Center);
        host.Run(0.4f);
        Assert.False(log.IsOpenLogBoard(perfectOpen: false));
        Assert.Equal(GameConst.FIELD_LEFT_X, host.Hero.GetPosX());
    }

    [Theory]
    [InlineData(false, "menu")]
    [InlineData(true, "menu")]
    [InlineData(false, "death")]
    [InlineData(true, "death")]
    public void EveryLineOfTheLogReadsWhereverItIsOpened(bool japanese, string openedBy)
    {
        using FieldHost host = new FieldHost(japanese).Start(2);
        LogBoard log = host.Field.LOG_BOARD;
        // Fills the log to its limit with a long message, so every row is put to the test for
        // width.
        for (int line = 0; line < LogBoard.MAX_LINE_NUM; line++)
        {
            log.PrintFreeMsg(japanese ? "ドラッグスライム効果でしばらくクリティカル100%！" : "Critical fever with DRAG SLIME !!");
        }

        if (openedBy == "menu")
        {
            host.OpenEntry("LOG");
        }
        else
        {
            // A level 500 rat is sure to beat him, and his death opens the log by itself.
            host.Meet(MonsterId.ID.RAT, 500);
            host.WalkUntil(1, () => log.IsOpenLogBoard(perfectOpen: true));
        }

        host.Snapshot($"log-after-{openedBy}");
        Assert.Equal(LogBoard.MAX_LINE_NUM, TestHost.TextsOf(log).Count(text => text.StartsWith("12:00 ")));
        Assert.Empty(host.HiddenTexts(log));
    }

    /// <summary>
    /// Shut, the log shows its newest line and nothing of the next: the window's picture is the same whatever that line
    /// says, and changes with the newest.
    /// </summary>
    [Theory]
    [InlineData(false, 360, 540)]
    [InlineData(true, 360, 540)]
    [InlineData(false, 640, 960)]
    [InlineData(true, 640, 960)]
    [InlineData(false, 1600, 900)]
    [InlineData(true, 1600, 900)]
    public void TheClosedLogShowsItsNewestLineAlone(bool japanese, int width, int height)
    {
        // A real renderer is needed because the test compares pixels: a strip of the next line
        // could show although its text counts as hidden.
        using var renderer = new SdlRenderer(width, height, SystemFont.Find());
        using FieldHost host = new FieldHost(japanese, renderer: renderer).Start(2);
        host.Runtime.Screen.WindowSize = new(width, height);
        LogBoard log = host.Field.LOG_BOARD;
        log.PrintFreeMsg(japanese ? "ドラッグスライム効果でしばらくクリティカル100%！" : "Critical fever with DRAG SLIME !!");
        log.PrintFreeMsg(japanese ? "ゴールドスライムから200G取得した！" : "You got 200G with GOLD SLIME !!");
        host.Run(0.5f);
        Text[] lines = [.. log.GameObject.GetComponentsInChildren<Text>().Where(text => text.Value.StartsWith("12:00 ")).OrderByDescending(text => text.GameObject.Y)];

        byte[] both = Picture();
        // Blanking the second line must leave the picture as it was. Blanking the newest must then
        // change it, which proves that the comparison can notice a line at all.
        lines[1].Value = "";
        Assert.True(both.SequenceEqual(Picture()), "Something of the second line shows under the newest.");
        lines[0].Value = "";
        Assert.False(both.SequenceEqual(Picture()), "The newest line does not show.");

        // No game time passes between two pictures, so the blanked text is the one difference
        // between them.
        byte[] Picture()
        {
            host.Runtime.Draw();
            return renderer.CapturePng(host.Runtime.Screen.View);
        }
    }

    [Theory]
    [InlineData(false, "the caption")]
    [InlineData(true, "the caption")]
    [InlineData(false, "the dividing line")]
    [InlineData(true, "a side")]
    public void ATapAnywhereOnTheDeathLogClosesIt(bool japanese, string where)
    {
        using FieldHost host = new FieldHost(japanese).Start(2);
        host.Meet(MonsterId.ID.RAT, 500);
        host.WalkUntil(1, () => host.Field.LOG_BOARD.IsOpenLogBoard(perfectOpen: true));
        // The pattern matches a graphic whose texts are exactly the caption, in either language,
        // which rules out parents holding more text.
        Graphic caption = host.FindAll<Graphic>().Single(text => text.IsActiveInScene && TestHost.TextsOf(text) is ["TAP TO CLOSE" or "タップでとじる"]);
        Vector2 point = where switch
        {
            "the caption" => caption.GameObject.LocalToScene.Translation,
            "the dividing line" => new(0f, 40f),
            _ => FieldHost.RIGHT_SIDE,
        };

        host.Tap(point);
        host.RunUntil(host.Field.ROOM_BOARD.IsOpenRoomBoard, 1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePromptAndTheEnemyBoardBothReadWithTheLongestNames(bool japanese)
    {
        using FieldHost host = new FieldHost(japanese).Start(1);
        bool eng = !japanese;
        host.WalkToBuilding();
        // ZERO and NUM bound the list and are no monsters, so they are left out before the longest
        // name is sought.
        MonsterId.ID monster = Enum.GetValues<MonsterId.ID>().Where(id => id is > MonsterId.ID.ZERO and < MonsterId.ID.NUM)
            .MaxBy(id => MonsterParamMaster.GetParam(id).GetName(eng).Length);
        BuildingId.ID building = Enum.GetValues<BuildingId.ID>().MaxBy(id => BuildingId.GetName(eng, id).Length);

        // Both boards are opened together, since each has to stay readable while the other is on
        // the screen.
        host.Field.BUILDING_ENTER_BOARD.OpenBuildingEnterBoard(building);
        host.Field.ENEMY_BOARD.OpenEnemyBoard(host.Meet(monster, 1), thievesEye: false);
        host.Run(0.4f);
        host.Snapshot("prompt-and-enemy");
        Assert.Empty(host.HiddenTexts(host.Field.ENEMY_BOARD));
        Assert.Empty(host.HiddenTexts(host.Field.BUILDING_ENTER_BOARD));
    }
}
