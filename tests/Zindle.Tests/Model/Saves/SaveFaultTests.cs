/*
 * Breaks saves and save files on purpose and checks what the next start loads. The constructor
 * leaves a main player file at level 20 and a backup at level 10, so the level loaded tells which
 * file was used, and level 1 means the defaults. Faults come in two ways: Fails stops a change to
 * the disk midway, and WriteFile plants damaged bytes. Start heals the disk and clears the log, so
 * faults must be set, and log lines checked, on the right side of it.
 */
namespace Zindle.Tests.Model;

public sealed class SaveFaultTests : SaveFixture
{
    private const int BACKUP_LEVEL = 10;
    private const int MAIN_LEVEL = 20;
    private const int NEW_LEVEL = 30;

    public SaveFaultTests()
    {
        Start();
        // The first save becomes the backup when the second one rotates it out of the way.
        SaveAtLevel(BACKUP_LEVEL);
        SaveAtLevel(MAIN_LEVEL);
    }

    // The steps of a save are the write, the rotation and the rename. A killed process does not even clean up.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void ASaveCutOffAtAnyStepLeavesTheLastFinishedOne(int step, bool killed)
    {
        // Twice, because the second attempt starts from what the first left behind.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            int steps = 0;
            // With no main file there is nothing to rotate, so a save has two steps and the last
            // is number 1. When step 2 fails and leaves the main file moved away, the second
            // attempt therefore fails at step 1.
            int failing = Math.Min(step, FileNames.Contains(PLAYER_FILE) ? 2 : 1);
            // Failing once lets the clean-up that follows succeed; failing from that step onwards
            // blocks the clean-up too, as a killed process would.
            Fails = _ => killed ? steps++ >= failing : steps++ == failing;
            SaveAtLevel(NEW_LEVEL);

            Assert.Contains(Host.Os.LogLines, line => line.Contains("Injected fault"));
            Assert.Equal(MAIN_LEVEL, LevelAfterStart());
        }

        SaveAtLevel(NEW_LEVEL);
        Assert.Equal([PLAYER_FILE, PLAYER_BACKUP], FileNames);
        Assert.Equal(NEW_LEVEL, LevelAfterStart());
    }

    [Fact]
    public void AFailedPlayerSaveStaysDueAndAFinishedOneDoesNot()
    {
        Fails = _ => true;
        SaveAtLevel(NEW_LEVEL);
        Fails = _ => false;

        // Nothing is reserved here: level 31 is written because the failed save is still due, and
        // level 32 is not because that write settled it.
        Global.Instance.SavePlayerSD(new HeroStatusData { mLevel = 31 });
        Global.Instance.SavePlayerSD(new HeroStatusData { mLevel = 32 });

        Assert.Equal(31, LevelAfterStart());
    }

    [Fact]
    public void ADamagedFileNeverReplacesTheGoodBackup()
    {
        byte[] backup = ReadFile(PLAYER_BACKUP);
        WriteFile(PLAYER_FILE, [1, 2, 3]);
        Assert.Equal(BACKUP_LEVEL, LevelAfterStart());

        // A normal save would rotate the main file over the backup; with a damaged main file the
        // backup must keep its bytes.
        SaveAtLevel(NEW_LEVEL);

        Assert.Equal(backup, ReadFile(PLAYER_BACKUP));
        Assert.Equal(NEW_LEVEL, LevelAfterStart());
    }

    [Fact]
    public void EveryUnreadableFileIsLoggedAndTheBackupAndThenTheDefaultsTakeOver()
    {
        byte[] whole = ReadFile(PLAYER_FILE);
        byte[] garbledName = [.. whole];
        // Turns mLevel into mBevel, leaving the file well formed. An unknown member name makes a
        // file unreadable, whereas a missing member does not.
        garbledName[whole.AsSpan().IndexOf("mLevel"u8) + 1] = (byte)'B';
        // Covers every truncation, down to an empty file, then a wrong name, a megabyte of
        // trailing zeros, another record's class, and members holding a long, a null or an array
        // where another type belongs.
        byte[][] unreadable =
        [
            .. Enumerable.Range(0, whole.Length).Select(length => whole[..length]),
            garbledName,
            [.. whole, .. new byte[1 << 20]],
            NrbfWriter.Encode(new SetSaveData()),
            ForeignStream.Build("PlayerSaveData", ("mLevel", 5L)),
            ForeignStream.Build("PlayerSaveData", ("mLevel", null)),
            ForeignStream.Build("PlayerSaveData", ("mPlayerName", new[] { 1 })),
        ];

        foreach (byte[] bytes in unreadable)
        {
            WriteFile(PLAYER_FILE, bytes);
            Assert.Equal(BACKUP_LEVEL, LevelAfterStart());
            Assert.Single(Host.Os.LogLines);
        }

        // The main file still holds the last unreadable bytes, so both files fail and level 1
        // comes from the defaults.
        WriteFile(PLAYER_BACKUP, []);
        Assert.Equal(1, LevelAfterStart());
    }

    [Theory]
    [InlineData(500_000_000)]
    [InlineData(int.MaxValue)]
    [InlineData(-1)]
    public void AnAbsurdArrayLengthIsRefusedWithoutAllocatingIt(int length)
    {
        byte[] bytes = NrbfWriter.Encode(new BoxSaveData { mWeaponArray = [0, 77] });
        // The array length sits 14 bytes from the end: 4 for itself, 1 for the element type, 8 for
        // two ints and 1 for the end record. This holds because the weapon array is the last
        // record written.
        BitConverter.TryWriteBytes(bytes.AsSpan(^14), length);
        WriteFile("vorpek0_bsd0.bytes", bytes);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Global game = Start();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 10_000_000);
        Assert.Equal(2, game.GetOwnedLevel(EquipPartId.ID.WEAPON, 1));
        Assert.Single(Host.Os.LogLines);
    }

    [Theory]
    [InlineData(PLAYER_FILE)]
    [InlineData(SYSTEM_FILE)]
    [InlineData("vorpek0_bsd0.bytes")]
    [InlineData("vorpek0_ssd.bytes")]
    public void WhicheverByteIsCorruptedTheGameStartsWithAWorkingHero(string name)
    {
        Global.Instance.GetSetSD().UpdateEquipSet(0, _ => 1);
        Global.Instance.SaveSetSD();
        Global.Instance.SaveSystemSD();
        Global.Instance.SaveAllBoxSD();
        byte[] whole = ReadFile(name);

        for (int at = 0; at < whole.Length; at++)
        {
            byte[] bytes = [.. whole];
            // Flipping all eight bits guarantees a changed byte. Some changes still decode, such
            // as one inside a number, so the loaded values have to be usable as well as the file
            // readable.
            bytes[at] ^= 0xFF;
            WriteFile(name, bytes);

            Global game = Start();
            var hero = new HeroStatusData();
            hero.DataCopyFromPlayerSaveData(game.GetPlayerSD());
            foreach (EquipPartId.ID part in EquipPartId.ALL)
            {
                int id = game.GetSetSD().GetEquipId(0, part);
                hero.ChangeEquip(part, id, game.GetOwnedLevel(part, id));
            }

            hero.UpdateStatusValues();
            Assert.All(hero.mStatusValueArray, value => Assert.True(value > 0));
            Assert.InRange(hero.GetLifeRatio(), 0f, 1f);
        }
    }

    [Fact]
    public void DeletingASlotGoesOnPastAFileThatWillNotGo()
    {
        for (int save = 0; save < 2; save++)
        {
            Global.Instance.SaveAllBoxSD();
            Global.Instance.SaveSetSD();
        }

        // Five boxes and one set, each with a backup, make 12; the constructor's two player files
        // make 14.
        Assert.Equal(14, FileNames.Count());
        WriteFile("vorpek0_ssd.bytes.tmp", [1]);
        Start(1).SaveSetSD();
        Global.Instance.SaveSystemSD();
        // Set after Start, which would clear it. The path matches the main box file but not its
        // backup, so the backup still goes.
        Fails = path => path.EndsWith("vorpek0_bsd1.bytes");

        Global.Instance.DeleteGameSaveData(0);

        Assert.Equal(["vorpek0_bsd1.bytes", "vorpek1_ssd.bytes", SYSTEM_FILE], FileNames);
        Assert.Single(Host.Os.LogLines);
    }
}
