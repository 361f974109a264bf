/*
 * Checks the ending scene twice over: left alone, its messages run through and stop at the last
 * one, and with taps they are hurried on until the scene fades into the title. A TestHost plays
 * the time, and the tests read text, opacity, outfits and sounds at chosen moments.
 */
namespace Zindle.Tests.App;

public sealed class EndingTests : IDisposable
{
    private readonly TestHost mHost = new();

    private EndingSceneManager Ending => mHost.Find<EndingSceneManager>();

    public void Dispose() => mHost.Dispose();

    [Theory]
    [InlineData(false, "Zindle", "SE,BGM\r\n\r\nZindle Project", "Thank you for playing.")]
    [InlineData(true, "もこぺる", "効果音＆ＢＧＭ\r\n\r\nZindle Project様", "おしまい")]
    public void TheStaffRollRunsByItselfAndWaitsOnItsLastMessage(bool japanese, string first, string fifth, string last)
    {
        mHost.Os.IsJapanese = japanese;
        mHost.StartGame(ZindleGame.ENDING_SCENE);
        BannerAdsManager.Instance.LoadBanner(isAdaptive: true);
        // Copied into an array now; a query left open would read the later outfits and compare
        // them with themselves.
        Sprite?[] firstOutfits = [.. Ending.LIST_MOB.Select(mob => mob.IMG_ARMOR.Sprite)];

        mHost.Run(3.6f);
        Assert.Equal(first, Ending.TXT_MSG.Value);
        // The first message is caught halfway through a fade, so a little slack is allowed.
        Assert.Equal(0.5f, Ending.TXT_MSG.Opacity, 0.05f);
        // This makes 30 s in all, when the fifth message is fully visible.
        mHost.Run(26.4f);
        Assert.Equal((fifth, 1f), (Ending.TXT_MSG.Value, Ending.TXT_MSG.Opacity));
        mHost.Snapshot("ending");

        mHost.Run(60f);
        // The back key must not end the scene: the curtain stays clear and the last message
        // stands.
        mHost.Back();
        Assert.Equal((last, 1f, 0f), (Ending.TXT_MSG.Value, Ending.TXT_MSG.Opacity, Ending.IMG_CURTAIN.Opacity));
        Assert.All(Ending.LIST_MOB, mob => Assert.InRange(mob.GameObject.X, -320f, 0f));
        Assert.NotEqual(firstOutfits, Ending.LIST_MOB.Select(mob => mob.IMG_ARMOR.Sprite));
    }

    [Fact]
    public void TapsHurryTheMessagesAndThenFadeOutOnce()
    {
        mHost.StartGame(ZindleGame.ENDING_SCENE);
        // The seventh tap brings the last message. The taps after it start the fade, and going on
        // to twelve shows that it starts only once.
        for (int taps = 1; taps <= 12; taps++)
        {
            mHost.Tap(Vector2.Zero);
            mHost.Run(0.2f);
            Assert.Equal(taps >= 7, Ending.TXT_MSG.Value == "Thank you for playing.");
        }

        Assert.Null(mHost.Sounds.Music);
        // A second fade would be heard as a second jingle.
        Assert.Single(mHost.Sounds.Played, SoundId.ID.JINGLE_GAME_START);
        mHost.Run(1.1f);
        Assert.Equal((ZindleGame.TITLE_SCENE, SoundId.ID.BGM_TITLE), (mHost.Scene.Name, mHost.Sounds.Music));
    }
}
