/*
 * Checks how the settings file is read when it is present, partial, missing or broken. Ship puts a
 * file into a folder of the test's own and restarts the host, after which GameSettings.Current
 * shows the result and the host's log shows any complaint.
 */
namespace Zindle.Tests.Model;

public sealed class GameSettingsTests : IDisposable
{
    private readonly TestHost mHost = new();

    public void Dispose() => mHost.Dispose();

    [Fact]
    public void TheShippedFileHoldsTheDefaults()
    {
        // Compares by value, so each setting in the shipped file has to agree with the default in
        // code.
        Assert.Equal(new GameSettings(), GameSettings.Current);
        Assert.Empty(mHost.Os.LogLines);
    }

    [Fact]
    public void AFileOverridesOnlyWhatItNames()
    {
        Ship("""{ "appUrl": "https://example.org/zindle" }""");

        Assert.Equal(new GameSettings { AppUrl = "https://example.org/zindle" }, GameSettings.Current);
    }

    /// <summary>
    /// The cases are no file, JSON cut short, null for a setting and null for the whole document.
    /// None may throw, and each logs once.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"appUrl\": ")]
    [InlineData("{ \"appUrl\": null }")]
    [InlineData("null")]
    public void AMissingOrMalformedFileMeansTheDefaultsAndALogLine(string? text)
    {
        Ship(text);

        Assert.Equal(new GameSettings(), GameSettings.Current);
        Assert.Single(mHost.Os.LogLines);
    }

    private void Ship(string? text)
    {
        // The folder must be set and the file written before the restart, which is when the
        // settings are read again. With null no file is written there.
        mHost.Os.AppFolder = mHost.DataFolder;
        if (text is not null)
        {
            File.WriteAllText(Path.Combine(mHost.DataFolder, GameSettings.FILE_NAME), text);
        }

        mHost.Restart();
    }
}
