/*
 * Checks the folders that AppFiles derives from the executable's folder, with both sides of each
 * comparison rooted and normalised first.
 */
using Zindle.Engine.Platform;

namespace Zindle.Tests.Engine;

public sealed class AppFilesTests
{
    /// <summary>In a macOS app the data sits in Contents/Resources, apart from the code; elsewhere beside the executable.</summary>
    [Theory]
    [InlineData("Applications/Zindle.app/Contents/MacOS/", "Applications/Zindle.app/Contents/Resources", "Applications/Zindle.app/Contents/Resources")]
    [InlineData("Applications/Zindle.app/Contents/MacOS", "Applications/Zindle.app/Contents/Resources", "Applications/Zindle.app/Contents/Resources")]
    [InlineData("home/me/Zindle/", "home/me/Zindle/", "home/me/Zindle/Resources")]
    [InlineData("home/me/Contents/MacOS/", "home/me/Contents/MacOS/", "home/me/Contents/MacOS/Resources")]
    [InlineData("Volumes/Zindle.app/MacOS/", "Volumes/Zindle.app/MacOS/", "Volumes/Zindle.app/MacOS/Resources")]
    public void TheGameFindsItsFilesBesideItsExecutableOrInItsAppBundle(string executable, string files, string baked)
    {
        // The cases are relative so that they suit every platform; the temp path's root, "/" or a
        // drive, makes them absolute.
        string root = Path.GetPathRoot(Path.GetTempPath())!;

        // GetFullPath evens out separators but keeps a trailing one, so "home/me/Zindle/" must
        // come back with its slash.
        Assert.Equal(Path.GetFullPath(Path.Combine(root, files)), Path.GetFullPath(AppFiles.FolderFor(Path.Combine(root, executable))));
        // Without both ".app" and "Contents", as in "Volumes/Zindle.app/MacOS/", Resources is
        // added below the executable's folder.
        Assert.Equal(Path.GetFullPath(Path.Combine(root, baked)), Path.GetFullPath(AppFiles.BakedFor(Path.Combine(root, executable))));
    }
}
