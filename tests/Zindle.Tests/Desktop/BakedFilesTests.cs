using Zindle.Desktop;

namespace Zindle.Tests.Desktop;

/// <summary>The list of the baked files, on a small folder of its own.</summary>
public sealed class BakedFilesTests : IDisposable
{
    private readonly string mFolder = Directory.CreateTempSubdirectory("zindle-").FullName;

    public BakedFilesTests()
    {
        Directory.CreateDirectory(Path.Combine(mFolder, "Sprites"));
        File.WriteAllText(Path.Combine(mFolder, "Sprites", "frame.txt"), "8 8 1\n0 CORNER\n");
        File.WriteAllBytes(Path.Combine(mFolder, "Sprites", "frame.png"), [.. Enumerable.Range(0, 3000).Select(i => (byte)i)]);
        BakedFiles.List(mFolder);
    }

    public void Dispose() => Directory.Delete(mFolder, recursive: true);

    /// <summary>Whatever else lies beside the files, as in a macOS app, is not the game's.</summary>
    [Fact]
    public void AWholeCopyIsWholeWithOtherFilesBesideIt()
    {
        File.WriteAllText(Path.Combine(mFolder, "settings.json"), "{}");

        Assert.Empty(BakedFiles.Damaged(mFolder));
    }

    /// <summary>Without a list that can be read, nothing can be told of the rest.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("3000 frame.png")]
    [InlineData("3000 not-a-hash Sprites/frame.png")]
    public void AMissingOrDamagedListIsItselfNamed(string? list)
    {
        string file = Path.Combine(mFolder, BakedFiles.LIST);
        File.Delete(file);
        if (list is not null)
        {
            File.WriteAllText(file, list);
        }

        Assert.Equal([BakedFiles.LIST], BakedFiles.Damaged(mFolder));
    }
}
