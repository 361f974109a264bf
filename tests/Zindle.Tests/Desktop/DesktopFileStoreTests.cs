/*
 * Runs saves through a DesktopFileStore whose two sync steps are replaced by DiskFaults, then
 * checks the files left, the log and the level that a new start loads. The folder sync throws on
 * each call, while the file sync does its real work until a test sets FileSyncFails. The last two
 * tests call the store's static helpers directly and need no save.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Zindle.Desktop;
using Zindle.Tests.Model;

namespace Zindle.Tests.Desktop;

/// <summary>
/// The real data folder; in the saves here, the folder cannot be written to the disk after a rename, and a file cannot
/// once <see cref="DiskFaults.FileSyncFails"/> is set.
/// </summary>
public sealed class DesktopFileStoreTests : SaveFixture
{
    private const int EINTR = 4;
    private const int EIO = 5;

    private readonly DiskFaults mFaults;

    public DesktopFileStoreTests()
        : this(new DiskFaults())
    {
    }

    /// <summary>
    /// The base constructor runs before this body and cannot read mFaults, so the faults come in as
    /// a parameter: the store and the field then share one object, and a test can still switch the
    /// fault on later.
    /// </summary>
    private DesktopFileStoreTests(DiskFaults faults)
        : base(disk => new DesktopFileStore(disk.DataFolder, faults.SyncFolder, faults.SyncFile)) => mFaults = faults;

    [Fact]
    public void AFolderThatCannotBeSyncedKeepsEverySave()
    {
        Start();
        SaveAtLevel(10);
        SaveAtLevel(20);

        Assert.Equal([PLAYER_FILE, PLAYER_BACKUP], FileNames);
        Assert.Equal(3, Host.Os.LogLines.Count(line => line.Contains("Injected fault")));
        Assert.Equal(20, LevelAfterStart());
        // With the main file gone, loading has to fall back on the backup, which holds the save
        // before the last: level 10.
        File.Delete(Path.Combine(Host.DataFolder, PLAYER_FILE));
        Assert.Equal(10, LevelAfterStart());
    }

    /// <summary>A save whose bytes the system could not put on the disk replaces nothing: two such saves would leave none.</summary>
    [Fact]
    public void AFileThatCannotBeSyncedReplacesNeitherTheSaveNorItsBackup()
    {
        Start();
        SaveAtLevel(10);
        // The second save fills the backup, so both files exist before the fault: 20 in the main
        // one, 10 in the backup.
        SaveAtLevel(20);
        (byte[] main, byte[] backup) = (ReadFile(PLAYER_FILE), ReadFile(PLAYER_BACKUP));

        mFaults.FileSyncFails = true;
        SaveAtLevel(30);
        // One failed save that still moved files would leave 20 in the backup; only a second would
        // push it out.
        SaveAtLevel(40);

        Assert.Equal([PLAYER_FILE, PLAYER_BACKUP], FileNames);
        Assert.Equal(main, ReadFile(PLAYER_FILE));
        Assert.Equal(backup, ReadFile(PLAYER_BACKUP));
        // The longer text leaves out the folder faults, which are logged as well.
        Assert.Equal(2, Host.Os.LogLines.Count(line => line.Contains("Injected fault in the sync of")));
        Assert.Equal(20, LevelAfterStart());
    }

    [Fact]
    public void TheFolderIsKeptFromEveryProgramThatTheGameStarts()
    {
        const int O_CLOEXEC = 0x80000;
        using SafeFileHandle folder = DesktopFileStore.OpenFolder(Host.DataFolder);

        // The system's own record of the descriptor gives its flags in octal.
        string flags = File.ReadLines($"/proc/self/fdinfo/{folder.DangerousGetHandle()}").Single(line => line.StartsWith("flags:"));
        // Octal 2000000 is 0x80000, the flag that closes the descriptor when another program is
        // executed.
        Assert.NotEqual(0, Convert.ToInt32(flags["flags:".Length..].Trim(), 8) & O_CLOEXEC);
    }

    [Fact]
    public void ACallThatASignalCutsShortIsMadeAgain()
    {
        int calls = 0;
        Assert.Equal(0, DesktopFileStore.Retried(() => ++calls < 3 ? Fail(EINTR) : 0));
        Assert.Equal(3, calls);

        // The count goes on from 3, so this call is the fourth. EIO must end it there: another try
        // would be the fifth, which returns 0.
        Assert.Equal(-1, DesktopFileStore.Retried(() => ++calls < 5 ? Fail(EIO) : 0));
        Assert.Equal(4, calls);

        static int Fail(int error)
        {
            // Sets the error where a failed native call would leave it, for Retried to tell EINTR
            // from EIO.
            Marshal.SetLastPInvokeError(error);
            return -1;
        }
    }

    private sealed class DiskFaults
    {
        public bool FileSyncFails { get; set; }

        public void SyncFolder(string folder) => throw new IOException($"Injected fault in {folder}.");

        public void SyncFile(FileStream file)
        {
            if (FileSyncFails)
            {
                throw new IOException($"Injected fault in the sync of {file.Name}.");
            }

            DesktopFileStore.SyncFile(file);
        }
    }
}
