/*
 * Plays purchases, walks and a share on a disk that refuses to write, then loads the game again to
 * see what was kept. Each test first brings the game to a shop or onto the road with a working
 * disk, then changes the TroubledDisk that wraps the host's files, and plays on. The comparisons
 * are made after a quit and a Continue, or on the folder itself, as the game in memory would hide
 * a lost save.
 */
using Zindle.Tests.Screens;

namespace Zindle.Tests.Play;

/// <summary>Playing on while the data folder takes nothing, or only small files.</summary>
public sealed class TroubledDiskTests : IDisposable
{
    private const int PURSE = 5000;

    private readonly FieldHost mHost = new(files: disk => new TroubledDisk(disk));

    public TroubledDiskTests()
    {
        mHost.SetHero(100).Gold = PURSE;
        mHost.Player.mAutoPtPow = 5;
    }

    /// <summary>
    /// The cast holds because the host was given this wrapper as its file store.
    /// </summary>
    private TroubledDisk Disk => (TroubledDisk)mHost.Files;

    public void Dispose() => mHost.Dispose();

    [Theory]
    [InlineData(true, int.MaxValue)]
    [InlineData(false, 40)]
    public void PlayGoesOnAndLeavesTheEarlierFilesAsTheyWere(bool readOnly, int room)
    {
        // Quitting stores a complete game, which is the state that the folder must still have at
        // the end.
        mHost.Start(RoomVisit.WEAPON_SHOP).Runtime.Quit();
        Dictionary<string, byte[]> earlier = ReadFolder();
        (Disk.IsReadOnly, Disk.Room) = (readOnly, room);

        mHost.Continue();
        BuySomething();
        mHost.WalkToFloor(RoomVisit.WEAPON_SHOP + 1);
        mHost.Click("SHARE");
        mHost.Run(3f);
        Assert.Contains("NO PICTURE", mHost.ShownTexts());
        Array.ForEach(["CLOSE", "MENU", "OPTION", "MUSIC+", "OK", "TITLE"], mHost.Click);
        mHost.AwaitScene(ZindleGame.TITLE_SCENE);
        mHost.Runtime.Quit();

        // Names and bytes both count, so a new file that was cut off at 40 bytes must not be left
        // lying about.
        Assert.Equal(earlier, ReadFolder());
        // The purchase is gone along with its price: the full purse is back.
        Assert.Equal(PURSE, mHost.Continue().Gold);
    }

    [Fact]
    public void WhatWasBoughtWhileTheDiskWasFullIsStoredOnceThereIsRoom()
    {
        mHost.Start(RoomVisit.WEAPON_SHOP);
        Disk.Room = 0;
        BuySomething();
        // Taken before the disk has room again, so it is what only the memory holds.
        var bought = Outfit();

        Disk.Room = int.MaxValue;
        mHost.Runtime.Quit();
        mHost.Continue();
        Assert.Equal(bought, Outfit());

        (int, int, int) Outfit() => (mHost.Gold, mHost.Status.GetEquipId(EquipPartId.ID.WEAPON), mHost.Status.mWeaponLevel);
    }

    [Fact]
    public void TheHeroIsNotStoredWithAnItemThatHisStoredCollectionLacks()
    {
        // Room for the hero's record, but not for the long list of pets.
        mHost.Own(MonsterId.ID.SLIME, 1).Wear(MonsterId.ID.MIMIC, 50).Start(RoomVisit.PET_SHOP);
        // One byte less than the stored pet collection needs, so that file no longer fits while a
        // smaller one does.
        Disk.Room = ReadFolder()["vorpek0_bsd4.bytes"].Length - 1;
        BuySomething();
        int gold = mHost.Gold;
        Assert.NotEqual(MonsterId.ID.MIMIC, mHost.Status.mPetParam.mMonsterId);

        mHost.Runtime.Quit();
        // The price is stored as paid, yet the hero wears his earlier pet, which his stored
        // collection does have. Continue runs before the pet is read, so both values come from the
        // loaded game.
        Assert.Equal((gold, MonsterId.ID.MIMIC), (mHost.Continue().Gold, mHost.Status.mPetParam.mMonsterId));
    }

    [Fact]
    public void AnEarlierScreenshotThatCannotBeRemovedIsNotShared()
    {
        // An old picture lies under the share's own file name, and must not pass for the new one.
        mHost.Start(1).SavePng(Path.Combine(mHost.DataFolder, ShareRoutine.FILE_NAME));
        Disk.IsReadOnly = true;

        mHost.Click("SHARE");
        mHost.RunUntil(() => mHost.Runtime.IsSceneSuspended);
        Assert.Contains("NO PICTURE", mHost.ShownTexts());
    }

    private void BuySomething()
    {
        mHost.EnterBuilding();
        mHost.Run(0.5f);
        mHost.Click(mHost.Field.ROOM_BOARD.SHOP_SELECT_BOARD.LIST_BTN[0].GameObject.GetComponentsInChildren<Button>().First());
        Array.ForEach(["BUY", "LEAVE"], mHost.Click);
        mHost.Run(0.5f);
        // Makes sure that something was really bought; otherwise the tests would compare an
        // unchanged game.
        Assert.True(mHost.Gold < PURSE);
    }

    private Dictionary<string, byte[]> ReadFolder() =>
        new DirectoryInfo(mHost.DataFolder).GetFiles().ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));
}
