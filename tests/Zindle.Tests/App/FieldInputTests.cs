/*
 * Checks input on the field: the movable line between left and right, the beginner's guide, the
 * share text and screenshot, and the building's offer after a menu. Each test sets up a FieldHost,
 * prepares the hero or the save before or after Start, and then taps, drags or clicks as a player
 * would.
 */
namespace Zindle.Tests.App;

public class FieldInputTests
{
    [Fact]
    public void AMovedDividingLineIsObeyedAndRemembered()
    {
        using var host = new FieldHost();
        host.Player.mTotalPlayTime = 61;
        host.Start(2);

        host.Drag(new(0f, -11f), new(75f, -11f));
        host.Run(2f);
        // Quitting and continuing shows that the moved line was saved and not just kept in memory.
        host.Runtime.Quit();
        host.Continue();

        Assert.Equal(85, Global.Instance.GetSystemSD().mInputAreaRatioValue);
        host.Hero.SetPosX(0f);
        host.ClearMonsters();
        // Both taps are right of x = 0, where the drag began. The line must now lie between them,
        // so 50 means left and 60 means right.
        host.Tap(new(50f, 10f));
        Assert.True(host.Hero.IsLeft());
        host.Tap(new(60f, 10f));
        Assert.False(host.Hero.IsLeft());
    }

    /// <summary>
    /// With a play time of 0 the caption is still there after 5 s, and goes once the hero is
    /// walked. At 61 it is already gone by then.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(61, false)]
    public void TheGuideWaitsForABeginnersTouch(int playTime, bool waits)
    {
        using var host = new FieldHost();
        host.Player.mTotalPlayTime = playTime;
        host.Start(2).Run(5f);
        Text caption = host.FindAll<Text>().Single(text => text.Value.Contains("MOVE LEFT"));
        Assert.Equal(waits, caption.Opacity > 0f);

        host.ClearMonsters();
        host.Hold(1);
        host.Run(2f);
        Assert.Equal(0f, caption.Opacity);
    }

    /// <summary>
    /// Seconds are cut off, not rounded: 86399 is still 23h59m. Days appear from 86400 on, and
    /// 90060 is one day, one hour and one minute.
    /// </summary>
    [Theory]
    [InlineData(86399, true, "PlayTime[23h59m] #Zindle (DL)")]
    [InlineData(86400, true, "PlayTime[1Day0h0m] #Zindle (DL)")]
    [InlineData(90060, false, "暇時間【1日と1時間1分】 #もこぺる (DL)⇒")]
    public void TheShareTextTellsThePlayTime(int seconds, bool eng, string text) =>
        Assert.Equal(text, ShareRoutine.CreateText(seconds, eng));

    [Theory]
    [InlineData("MENU", "CLOSE")]
    [InlineData("SHARE", "CLOSE")]
    [InlineData("back key", "back key")]
    public void AHeroStillAtTheBuildingIsOfferedItAgainOnceTheMenuOrTheShareIsDone(string open, string close)
    {
        using FieldHost host = new FieldHost().Start(1);
        // The hero does not move after this, so the offer has to come back without a new step
        // towards the building.
        host.WalkToBuilding();

        Press(open);
        host.Run(0.4f);
        Press(close);
        host.Run(0.4f);

        host.Click("ENTER");
        Assert.True(host.Field.ROOM_BOARD.IsOpenRoomBoard());

        void Press(string button)
        {
            // This label belongs to no button; it stands for the key in the test data.
            if (button == "back key")
            {
                host.Back();
            }
            else
            {
                host.Click(button);
            }
        }
    }

    [Fact]
    public void SharingNeverSendsAnOldScreenshot()
    {
        using FieldHost host = new FieldHost().Start(1);
        string path = Path.Combine(host.DataFolder, ShareRoutine.FILE_NAME);
        // Plain text in place of a picture, so a file left over from before could not pass as a
        // PNG below.
        File.WriteAllText(path, "an earlier share");
        host.WalkToBuilding();

        host.Click("SHARE");
        // One short step catches the moment between: the capture is waiting, the old file is
        // already gone, the building's offer is out of the picture and the button is locked.
        host.Runtime.Step(0.01f);
        Assert.True(host.Runtime.IsCapturePending);
        Assert.False(File.Exists(path) || host.Field.BUILDING_ENTER_BOARD.IsActiveInScene || host.Field.BTN_TWEET.Interactable);

        host.RunUntil(() => host.FindAll<ShareSheet>().Any(), 0.2f);
        // The file can be read as a PNG, so the new picture was written before the share sheet
        // came up.
        Assert.NotNull(SpriteSheet.FromPng(path));
        Assert.True(host.Field.BTN_TWEET.Interactable);
    }
}
