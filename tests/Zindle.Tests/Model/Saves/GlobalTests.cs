/*
 * Exercises Global from outside, through real files in the test's data folder: which language it
 * picks, what a new game holds and whether a slot survives a restart. Files and device settings
 * are put in place before the game reads them. Start then stands for a fresh launch, so a value
 * seen after it has come from disk or from the defaults.
 */
namespace Zindle.Tests.Model;

public sealed class GlobalTests : SaveFixture
{
    /// <summary>
    /// Language 0 follows the device, 1 gives English and 2 gives Japanese, whatever the device
    /// says.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "PLAYER3", "NO DATA")]
    [InlineData(true, 0, "プレーヤー３", "データなし")]
    [InlineData(true, 1, "PLAYER3", "NO DATA")]
    [InlineData(false, 2, "プレーヤー３", "データなし")]
    public void TheStoredLanguageOverridesTheDevices(bool japaneseDevice, int language, string newName, string emptySlot)
    {
        Host.Os.IsJapanese = japaneseDevice;
        WriteFile(SYSTEM_FILE, ForeignStream.Build(
            "SystemSaveData", ("mLastPlaySaveIndex", 2), ("mLanguageValue", language), ("mTitleSkipFlg", true)));
        var summary = new PreLoadSaveData();

        Global.Instance.LoadPreSaveData(summary, 4);

        // The default name counts slots from one, so the stored index 2 gives the 3.
        Assert.Equal(newName, Global.Instance.GetPlayerSD().mPlayerName);
        Assert.Equal((emptySlot, 1, 0), (summary.mPlayerName, summary.mLevel, summary.mPlayTime));
    }

    [Fact]
    public void ANewGameHasTheStarterItemsAndWritesNothingUnasked()
    {
        Global game = Start();
        game.SavePlayerSD(new HeroStatusData());
        game.SaveBoxSD(EquipPartId.ID.NUM);
        // Part values just outside the range, NUM and -1, must be ignored without a file, a log
        // line or an exception.
        game.SaveBoxSD((EquipPartId.ID)(-1));

        Assert.Empty(FileNames);
        Assert.Empty(Host.Os.LogLines);
        Assert.Equal([2, 2, 2, 0, 0], EquipPartId.ALL.Select(part => game.GetOwnedLevel(part, 1)));
        // Three starter items out of 114 + 98 + 101 + 100 + 317 = 730.
        Assert.Equal(3f / 730, game.CalcBoxLibraryRatio());
        Assert.Equal((Color.Black, Color.White, Color.White), (game.GetBoardColor(), game.GetButtonColor(), game.GetFontColor()));
        Assert.InRange(game.GetPlayerSD().mRandomSeed, 100000000, 999999999);
    }

    [Fact]
    public void ASlotComesBackWholeAfterARestart()
    {
        Global before = Start(2);
        // A life beyond 32 bits makes both stored halves, upper and lower, matter.
        var hero = new HeroStatusData { mLevel = 999999, mNextLevelExp = 49999950, mNowLife = 1234567890123 };
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            hero.ChangeEquip(part, 1, 1);
            for (int id = 1; id <= EquipMaster.GetNum(part); id++)
            {
                before.GetBoxSD(part).SetLevel(part, id, id + 10);
            }
        }

        before.GetPlayerSD().mCurrentPosition = -10;
        before.GetPlayerSD().AddGemValue(GemId.ID.GOLD, int.MaxValue);
        before.GetSetSD().UpdateEquipSet(19, EquipMaster.GetNum);
        before.GetSystemSD().SetColorValueButton(2, 1_255_000_000);
        // Without this reservation SavePlayerSD would write nothing, as in the test above.
        before.ReserveSavePlayerSd();
        before.SavePlayerSD(hero);
        before.SaveAllBoxSD();
        before.SaveSetSD();
        before.SaveSystemSD();

        Global after = Start(2);

        string[] kinds = ["bsd0", "bsd1", "bsd2", "bsd3", "bsd4", "psd", "ssd"];
        Assert.Equal([.. kinds.Select(kind => $"vorpek2_{kind}.bytes"), SYSTEM_FILE], FileNames);
        Assert.Equivalent(before.GetPlayerSD(), after.GetPlayerSD(), strict: true);
        Assert.Equal((999999999, 1), (after.GetPlayerSD().mGemGold, after.GetPlayerSD().mEquipPetId));
        SetSaveData sets = after.GetSetSD();
        // Each number is a leading 1 and three groups of three digits, here 114, 101 and 098. The
        // third part's id stands before the second's, unlike in EquipPartId.ALL.
        Assert.Equal((1114101098, 1100317000), (sets.mWeaponArmorShieldArray![19], sets.mAccessoryPetArray![19]));
        Assert.Equal([114, 98, 101, 100, 317], EquipPartId.ALL.Select(part => sets.GetEquipId(19, part)));
        Assert.Equal((11, 1f), (after.GetOwnedLevel(EquipPartId.ID.SHIELD, 1), after.CalcBoxLibraryRatio()));
        // After the leading 1, the value set for slot 2 holds red 255, green 0 and blue 0.
        Assert.Equal(new Color(1f, 0f, 0f), after.GetButtonColor());
        Assert.Equal(Color.White, Start(1).GetButtonColor());
    }
}
