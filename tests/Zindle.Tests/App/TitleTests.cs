/*
 * Exercises the title screen: language, save slots and their deletion, credits, the privacy
 * button, frame rate and idle cost. A test sets the device's language, files or slots before
 * StartToTitle, because the title shows what it finds at its start, and then clicks buttons by
 * name. StoreSlot writes a save without playing, and ClickPrivacyPolicy restarts the app and
 * returns what was opened. Title finds the scene afresh at each use, so it also serves after a
 * restart.
 */
namespace Zindle.Tests.App;

public sealed class TitleTests : IDisposable
{
    private readonly TestHost mHost = new();

    private TitleSceneManager Title => mHost.Find<TitleSceneManager>();

    public void Dispose() => mHost.Dispose();

    [Theory]
    [InlineData(false, "Zindle", "NO DATA", "FPS:60")]
    [InlineData(true, "もこぺる", "データなし", "滑らかモード")]
    public void AFirstStartReachesTheTitleInTheDevicesLanguage(bool japanese, string name, string emptySlot, string frameRate)
    {
        mHost.Os.IsJapanese = japanese;
        mHost.StartToTitle();

        Assert.Subset(mHost.ShownTexts().ToHashSet(), new HashSet<string> { name, emptySlot, frameRate, "No.1", "00:00:00", "VER 1.0.15" });
        Assert.Equal("", Title.BF_LEVEL.Value);
        Assert.Equal(SoundId.ID.BGM_TITLE, mHost.Sounds.Music);
        Assert.True(mHost.Find<AdBanner>().IsActiveInScene);
        Assert.True(VideoAdsManager.Instance.IsRewardLoaded());
        Assert.False(Title.BTN_DEBUG_ON.IsActiveInScene || Title.BTN_DEBUG_OFF.IsActiveInScene);
        mHost.Snapshot("title-empty");
    }

    /// <summary>
    /// 86400 + 3661 s are one day, one hour, one minute and one second. The other time shown comes
    /// to 999,999,999 s: 11574 days make 999,993,600, and 01:46:39 the remaining 6,399.
    /// </summary>
    [Theory]
    [InlineData(false, 86400 + 3661, "1 01:01:01", "DELETE TAP\r\n19 / 20")]
    [InlineData(true, GameConst.MAX_INT_VALUE, "11574 01:46:39", "あと1回\r\nタップで削除")]
    public void TwentyTapsInARowDeleteOnlyTheChosenSlot(bool japanese, int playTime, string shownTime, string lastWarning)
    {
        mHost.Os.IsJapanese = japanese;
        StoreSlot(0, "FIRST", 0);
        StoreSlot(1, "じゅうにもじのゆうしゃ様", playTime);
        mHost.StartToTitle();
        // These ten taps must be forgotten once a slot is chosen. Had they counted on, the tenth
        // of the nineteen taps below would have been the twentieth and deleted the save.
        Click("DELETE", times: 10);
        mHost.Click("2");
        mHost.Run(0.5f);
        Click("DELETE", times: 19);

        Assert.Equal((lastWarning, shownTime, "Lv999999"), (Title.TXT_DELETE_COUNT.Value, Title.BF_PLAY_TIME.Value, Title.BF_LEVEL.Value));
        Assert.Equal(1f, Title.ROOM_UNIT.IMG_PET.Opacity);
        mHost.Snapshot("title-full");

        mHost.Click("DELETE");
        Assert.Equal(("", "00:00:00", 0f), (Title.TXT_DELETE_COUNT.Value, Title.BF_PLAY_TIME.Value, Title.ROOM_UNIT.IMG_PET.Opacity));
        // Slots count from 0 in file names and from 1 on the buttons, so the files of button 2
        // carry a 1.
        Assert.Empty(Directory.GetFiles(mHost.DataFolder, "vorpek1*"));
        mHost.Click("1");
        Assert.Equal("FIRST", Title.TXT_PLAYER_NAME.Value);
    }

    [Fact]
    public void TheLanguageSwitchLeavesNoWordBehind()
    {
        mHost.StartToTitle();
        // DELETE is tapped before the switch, so that its warning is on the screen and has to
        // change language too. The texts are then compared, in order, with those of a title
        // started in Japanese.
        mHost.Click("DELETE");
        mHost.Click("LANGUAGE");
        List<string> switched = mHost.ShownTexts();

        mHost.Os.IsJapanese = true;
        mHost.StartToTitle();
        mHost.Click("DELETE");
        Assert.Equal(mHost.ShownTexts(), switched);
    }

    [Theory]
    [InlineData(false, "CREDIT\r\n\r\n\r\nSE,BGM : Zindle Project\r\n")]
    [InlineData(true, "クレジット\r\n\r\n\r\n効果音、BGM：Zindle Project様\r\n")]
    public void BackClosesTheCreditsAndThenQuits(bool japanese, string opening)
    {
        mHost.Os.IsJapanese = japanese;
        mHost.StartToTitle();
        mHost.Click("CREDIT");
        Assert.StartsWith(opening, Title.CREDIT_PANEL.TXT_CREDIT.Value);
        Assert.Equal("CLOSE", mHost.ReachableButtons().Single().GameObject.Name);
        mHost.Snapshot("credits");

        mHost.Back();
        Assert.False(Title.CREDIT_PANEL.IsOpenCreditPanel() || mHost.Runtime.IsQuitting);
        mHost.Back();
        Assert.True(mHost.Runtime.IsQuitting);
    }

    [Fact]
    public void TenLooksAtTheCreditsInOneVisitSwapTheMonstersUntilARestart()
    {
        mHost.StartToTitle();
        string englishName = Bat().mNameEng;
        ReadCredits(times: 9);
        // Leaving for COLOR and coming back starts the count again: the nine looks before and the
        // nine after make eighteen, yet the bat still flies.
        mHost.Click("COLOR");
        mHost.Click("CANCEL");
        ReadCredits(times: 9);
        Assert.True(Bat().mFlyFlg);

        // The first of these is the tenth look of the visit and swaps the monsters. The eleventh
        // must not swap again, so the jingle is played just once.
        ReadCredits(times: 2);
        Assert.Equal((MonsterSizeId.ID.KIRUM_16, false, "オリガミ", englishName), (Bat().mSizeId, Bat().mFlyFlg, Bat().mNameJpn, Bat().mNameEng));
        Assert.Single(mHost.Sounds.Played, SoundId.ID.JINGLE_CLEAR);
        Assert.Null(mHost.Sounds.Music);

        // A crayon monster has one picture; the next cell is another monster.
        RoomUnit figure = Title.ROOM_UNIT;
        figure.SetPart(EquipPartId.ID.PET, (int)MonsterId.ID.BAT);
        figure.SwitchPetPose();
        Assert.Equal(Resources.LoadSheet("Sprites/Unit/kirum16x16")["BAT"], figure.IMG_PET.Sprite);

        mHost.Restart();
        Assert.True(Bat().mFlyFlg);

        static MonsterParamData Bat() => MonsterParamMaster.GetParam(MonsterId.ID.BAT);
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("HTTP://example.org/", true)]
    [InlineData("example.org", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("file:///etc/passwd", false)]
    public void ThePrivacyButtonOpensWebPagesOnly(string address, bool opens)
    {
        mHost.Os.AppFolder = mHost.DataFolder;
        File.WriteAllText(Path.Combine(mHost.DataFolder, GameSettings.FILE_NAME), $$"""{ "privacyPolicyUrl": "{{address}}" }""");
        // The statement is there to be opened, so an empty result shows that a refused address
        // does not fall back on it.
        File.WriteAllText(Path.Combine(mHost.DataFolder, Link.PRIVACY_STATEMENT), "");

        Assert.Equal(opens ? [new Uri(address).AbsoluteUri] : [], ClickPrivacyPolicy());
    }

    [Fact]
    public void WithNoPageSetThePrivacyButtonOpensTheStatementThatComesWithTheGame()
    {
        string statement = Assert.Single(ClickPrivacyPolicy());

        Assert.Equal(Path.Combine(AppContext.BaseDirectory, Link.PRIVACY_STATEMENT), statement);
        string text = File.ReadAllText(statement);
        Assert.All(["sends nothing anywhere", "Five save slots", "debug.log", "どこにも何も送りません", "5つのセーブデータ"], words => Assert.Contains(words, text));

        // A build without the file has nothing to show.
        mHost.Os.AppFolder = mHost.DataFolder;
        Assert.Empty(ClickPrivacyPolicy());
    }

    /// <summary>Whatever the folder that the player put the game in is called, the statement is handed over by its own path.</summary>
    [Theory]
    [InlineData("Zindle%20v1.0")]
    [InlineData("Zindle 100%41")]
    [InlineData("Zindle #2")]
    [InlineData("ゲーム フォルダ %E3%82%B2 %%")]
    public void TheStatementIsFoundInAFolderOfAnyName(string folder)
    {
        // %20, %41 and # have a meaning in a link but none in a file name: unescaped, 100%41 would
        // become 100A, and # would cut the path short. The path must reach OpenedFiles unchanged.
        mHost.Os.AppFolder = Directory.CreateDirectory(Path.Combine(mHost.DataFolder, folder)).FullName;
        string statement = Path.Combine(mHost.Os.AppFolder, Link.PRIVACY_STATEMENT);
        File.WriteAllText(statement, "");

        Assert.Equal([statement], ClickPrivacyPolicy());
    }

    /// <returns>What the button opened, pages by their links and files by their paths; none if it is greyed out.</returns>
    private List<string> ClickPrivacyPolicy()
    {
        // Both lists are cleared because a test may call this twice. The restart then lets the app
        // take up a settings file or app folder changed since its last start.
        mHost.Os.OpenedUrls.Clear();
        mHost.Os.OpenedFiles.Clear();
        mHost.Restart();
        mHost.StartToTitle();
        bool usable = mHost.ReachableButtons().Single(button => button.GameObject.Name == "PRIVACY POLICY").Interactable;
        mHost.Click("PRIVACY POLICY");
        List<string> opened = [.. mHost.Os.OpenedUrls.Select(page => page.AbsoluteUri), .. mHost.Os.OpenedFiles];
        Assert.Equal(usable, opened.Count > 0);
        return opened;
    }

    [Theory]
    [InlineData(0, 59, 60)]
    [InlineData(1, 8, 11)]
    public void ThePowerSavingModeMovesTheGroundTenTimesASecond(int switches, int fewestMoves, int mostMoves)
    {
        mHost.StartToTitle();
        Click("FPS", switches);
        var places = new HashSet<float>();
        for (int i = 0; i < 60; i++)
        {
            mHost.Frame();
            // The set's size counts the moves, as a place seen again adds nothing: about 60 in 60
            // frames at full rate, and about 10, one in six, in the saving mode.
            places.Add(Title.IMG_GROUND.GameObject.X);
        }

        Assert.InRange(places.Count, fewestMoves, mostMoves);
    }

    [Fact]
    public void AnIdleTitleAllocatesNothingAndDrawsNoRandomNumber()
    {
        mHost.StartToTitle();
        // Two minutes pass first, so that what is allocated just once is not measured.
        mHost.Run(120f);
        mHost.Runtime.Random.Reseed(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        mHost.Run(30f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // After a reseed with 5 the next number must still be the first that a fresh generator
        // with 5 gives; a single draw during the 30 s would have moved it on.
        Assert.Equal(new RandomGenerator(5).NextFloat(), mHost.Runtime.Random.NextFloat());
    }

    private static void StoreSlot(int index, string name, int playTime)
    {
        // Loading chooses the slot that GetPlayerSD and the save at the end work on, so it has to
        // come first.
        Global.Instance.LoadGameSaveData(index);
        PlayerSaveData player = Global.Instance.GetPlayerSD();
        (player.mPlayerName, player.mTotalPlayTime, player.mLevel) = (name, playTime, GameConst.MAX_LEVEL);
        var hero = new HeroStatusData();
        hero.DataCopyFromPlayerSaveData(player);
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            hero.ChangeEquip(part, EquipMaster.GetNum(part) - 3, 1);
        }

        Global.Instance.ReserveSavePlayerSd();
        Global.Instance.SavePlayerSD(hero);
    }

    private void Click(string name, int times)
    {
        for (int i = 0; i < times; i++)
        {
            mHost.Click(name);
        }
    }

    private void ReadCredits(int times)
    {
        for (int i = 0; i < times; i++)
        {
            mHost.Click("CREDIT");
            mHost.Click("CLOSE");
        }
    }
}
