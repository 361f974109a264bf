using Zindle.Desktop;

namespace Zindle.Tests.Desktop;

public sealed class DesktopOsTests : IDisposable
{
    private readonly string mFolder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(mFolder, recursive: true);

    /// <summary>A run that logs nothing leaves no log, not the last run's lines, and a run's lines follow each other.</summary>
    [Fact]
    public void TheLogHoldsTheLatestRunOnly()
    {
        string log = Path.Combine(mFolder, "debug.log");
        File.WriteAllText(log, "a save failed\n");

        _ = new DesktopOs(mFolder);
        Assert.False(File.Exists(log));

        var os = new DesktopOs(mFolder);
        os.Log("one");
        os.Log("two");
        Assert.Equal(["one", "two"], File.ReadAllLines(log));
    }

    /// <summary>The privacy statement lies wherever the player put the game, in a Japanese user's folder as often as not.</summary>
    [Theory]
    [InlineData(@"C:\もこぺる\Zindle\privacy.html", false, @"C:\もこぺる\Zindle\privacy.html")]
    [InlineData(@"C:\ゲーム フォルダ\Zindle%20v1.0\privacy.html", false, @"C:\ゲーム フォルダ\Zindle%20v1.0\privacy.html")]
    [InlineData("/home/aiko/Zindle 100%41 #2/privacy.html", false, "/home/aiko/Zindle 100%41 #2/privacy.html")]
    [InlineData("/Users/もこぺる/Zindle.app/Contents/Resources/privacy.html", true,
        "file:///Users/%E3%82%82%E3%81%93%E3%81%BA%E3%82%8B/Zindle.app/Contents/Resources/privacy.html")]
    [InlineData("/Users/aiko/Zindle%20v1.0 100%41 #2?/privacy.html", true, "file:///Users/aiko/Zindle%2520v1.0%20100%2541%20%232%3F/privacy.html")]
    public void AFileIsHandedOverByItsOwnPathOrOnAMacByALinkThatNamesIt(string path, bool mac, string handed)
    {
        Assert.Equal(handed, DesktopOs.FileTarget(path, mac));
        if (mac)
        {
            Assert.Equal(path, new Uri(handed).LocalPath);
        }
    }
}
