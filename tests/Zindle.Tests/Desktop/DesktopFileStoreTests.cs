using Zindle.Desktop;
using Zindle.Tests.Model;

namespace Zindle.Tests.Desktop;

/// <summary>The real data folder, whose folder cannot be written to the disk after a rename.</summary>
public sealed class DesktopFileStoreTests()
    : SaveFixture(disk => new DesktopFileStore(disk.DataFolder, folder => throw new IOException($"Injected fault in {folder}.")))
{
    [Fact]
    public void AFolderThatCannotBeSyncedKeepsEverySave()
    {
        Start();
        SaveAtLevel(10);
        SaveAtLevel(20);

        Assert.Equal([PLAYER_FILE, PLAYER_BACKUP], FileNames);
        Assert.Equal(3, Host.Os.LogLines.Count(line => line.Contains("Injected fault")));
        Assert.Equal(20, LevelAfterStart());
        File.Delete(Path.Combine(Host.DataFolder, PLAYER_FILE));
        Assert.Equal(10, LevelAfterStart());
    }
}
