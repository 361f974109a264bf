using Zindle.Desktop;

namespace Zindle.Tests.Desktop;

public sealed class DesktopOsTests
{
    /// <summary>The privacy statement lies wherever the player put the game, in a Japanese user's folder as often as not.</summary>
    [Theory]
    [InlineData(@"C:\もこぺる\Zindle\privacy.html", true, @"C:\もこぺる\Zindle\privacy.html")]
    [InlineData(@"C:\Users\Aiko Sato\Zindle\privacy.html", true, @"C:\Users\Aiko Sato\Zindle\privacy.html")]
    [InlineData("file:///Users/もこぺる/Zindle.app/Contents/Resources/privacy.html", false,
        "file:///Users/%E3%82%82%E3%81%93%E3%81%BA%E3%82%8B/Zindle.app/Contents/Resources/privacy.html")]
    [InlineData("https://example.org/プライバシー", true, "https://example.org/%E3%83%97%E3%83%A9%E3%82%A4%E3%83%90%E3%82%B7%E3%83%BC")]
    public void WindowsIsHandedAFileByItsPlainPathAndEveryOtherAddressAsALink(string address, bool windows, string handed)
    {
        Assert.Equal(handed, DesktopOs.Target(new Uri(address), windows));
    }
}
