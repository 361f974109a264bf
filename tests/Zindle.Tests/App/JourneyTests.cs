/*
 * Drives the app through a FieldHost by button names and stretches of game time, across quits,
 * restarts and changes of scene. What one run saves is read by the next start of the same host, so
 * the tests rest on the order of playing, quitting and starting again. PlayAndQuit and
 * StoreChampionBesideTheCastle leave such saves behind. xUnit makes a new instance, and so a new
 * host, for each test case.
 */
namespace Zindle.Tests.App;

/// <summary>Whole runs of the app, from start-up through its scenes.</summary>
public sealed class JourneyTests : IDisposable
{
    private readonly FieldHost mHost = new();

    private TitleSceneManager Title => mHost.Find<TitleSceneManager>();

    public void Dispose() => mHost.Dispose();

    [Fact]
    public void SlotsArePlayedApart()
    {
        PlayAndQuit("2", seconds: 4f);
        PlayAndQuit("5", seconds: 9f);
        mHost.StartToTitle();

        // Slot 5 is shown without a click because it was played last. The two playing times
        // differ, so a save written to the wrong slot would show, and slot 1 has to stay empty.
        Assert.Equal(("No.5", "PLAYER5", "00:00:09"), Summary());
        mHost.Click("2");
        Assert.Equal(("No.2", "PLAYER2", "00:00:04"), Summary());
        mHost.Click("1");
        Assert.Equal(("No.1", "NO DATA", "00:00:00"), Summary());

        (string, string, string) Summary() => (Title.BF_NO.Value, Title.TXT_PLAYER_NAME.Value, Title.BF_PLAY_TIME.Value);
    }

    [Fact]
    public void TheChoicesOfTheTitleAreInForceAfterARestartThatSkipsIt()
    {
        mHost.StartToTitle();
        Array.ForEach(["3", "LANGUAGE", "FPS", "COLOR", "PRESET 6", "SAVE", "START"], mHost.Click);
        mHost.AwaitScene(ZindleGame.FIELD_SCENE);
        Assert.Equal(30, mHost.Runtime.TargetFrameRate);
        mHost.Run(1f);
        mHost.Back();
        Array.ForEach(["MENU", "OPTION", "TITLE SKIP"], mHost.Click);
        mHost.Back();

        mHost.Restart();
        // StartGame and not StartToTitle, as TITLE SKIP makes the title pass by; that BGM_TITLE
        // was not played proves it.
        mHost.StartGame();
        mHost.AwaitScene(ZindleGame.FIELD_SCENE);

        Assert.DoesNotContain(SoundId.ID.BGM_TITLE, mHost.Sounds.Played);
        Assert.Equal((30, "プレーヤー３"), (mHost.Runtime.TargetFrameRate, mHost.Player.mPlayerName));
        Assert.Equal(new Color(0f, 1f, 0f), mHost.Find<FieldSceneManager>().Field.BTN_TWEET.Image.Color);
        Assert.Contains("メニュー", mHost.ShownTexts());
        Assert.True(mHost.Find<AdBanner>().IsActiveInScene);
    }

    [Fact]
    public void AStrongSaveWalksThroughTheTenBossesIntoTheEndingAndBackToTheTitle()
    {
        StoreChampionBesideTheCastle();
        mHost.StartToTitle();
        mHost.Click("START");
        mHost.AwaitScene(ZindleGame.FIELD_SCENE);
        WorldManager world = mHost.Find<FieldSceneManager>().Field.WORLD_MANAGER;
        List<MonsterId.ID> beaten = [];

        // The direction is held until the ending is reached, so the hero walks on to the next
        // floor once a boss is down.
        mHost.Hold(-1);
        for (int floor = -1; floor >= BossRushMaster.GetLastPosition(); floor--)
        {
            mHost.RunUntil(() => mHost.Player.mCurrentPosition == floor && world.mState == WorldManager.STATE.MAIN, 60f);
            // Single fails the test unless exactly one living boss stands on the floor. The unit's
            // data is kept, so the wait below follows this same boss to its death.
            MonsterStatusData boss = world.LIST_UNIT_MNS.Select(unit => unit.GetStatusData())
                .Single(unit => unit.IsLive() && unit.mBossFlg);
            mHost.RunUntil(() => !boss.IsLive(), 120f);
            beaten.Add(boss.GetParam().mMonsterId);
        }

        mHost.RunUntil(() => mHost.Scene.Name == ZindleGame.ENDING_SCENE, 60f);
        mHost.Release();
        mHost.Run(40f);
        // A monster met twice counts once, and bosses that are not special do not count.
        Assert.Equal(10, beaten.Distinct().Count(BossRushMaster.IsSpecialBoss));
        Assert.Contains("Thank you for playing.", mHost.ShownTexts());
        RoomUnit hero = mHost.Find<EndingSceneManager>().ROOM_UNIT;
        Assert.Equal((Resources.LoadSheet(AccessoryId.GetFilePath())["ZERO"], 1f), (hero.IMG_ACCESSORY.Sprite, hero.IMG_PET.Opacity));
        mHost.Snapshot("ending-last");

        mHost.Tap(Vector2.Zero);
        mHost.AwaitScene(ZindleGame.TITLE_SCENE);
        Assert.Equal("Lv999999", Title.BF_LEVEL.Value);
        mHost.Click("START");
        mHost.AwaitScene(ZindleGame.FIELD_SCENE);
    }

    private void PlayAndQuit(string slot, float seconds)
    {
        mHost.StartToTitle();
        mHost.Click(slot);
        mHost.Click("START");
        mHost.AwaitScene(ZindleGame.FIELD_SCENE);
        // The extra 0.2 s carries the clock past the last whole second without reaching the next:
        // 4.2 s is shown as 00:00:04.
        mHost.Run(seconds + 0.2f);
        mHost.Runtime.Quit();
    }

    private void StoreChampionBesideTheCastle()
    {
        mHost.SetHero(GameConst.MAX_LEVEL).Wear(AccessoryId.ID.LIFERING, 1).Wear(MonsterId.ID.SLIME, 1);
        mHost.Player.mRecordPosition = 800;
        mHost.Start(position: 1).Runtime.Quit();
    }
}
