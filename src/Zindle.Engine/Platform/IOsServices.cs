namespace Zindle.Engine.Platform;

public interface IOsServices
{
    /// <summary>Whether the device's language is Japanese.</summary>
    bool IsJapanese { get; }

    /// <summary>The folder of the files that come with the game (<see cref="AppFiles.Folder"/>).</summary>
    string AppFolder { get; }

    /// <summary>Shows a web page in the user's browser.</summary>
    void OpenUrl(Uri address);

    /// <summary>Shows a file of the game's own, given by its path, with the program that the system opens such a file with.</summary>
    void OpenFile(string path);

    void CopyToClipboard(string text);

    /// <summary>Writes a line to the debug log.</summary>
    void Log(string message);

    // What only a phone has. The defaults are a desktop's.
    bool IsSplashFinished => true;

    /// <summary>The Android API level.</summary>
    int ApiLevel => 0;

    void ShowSystemBarsOverContent()
    {
    }

    void SetMultiTouch(bool enabled)
    {
    }
}
