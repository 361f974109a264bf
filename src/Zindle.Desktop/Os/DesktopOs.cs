using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <param name="dataFolder">Where the debug log of the latest run is kept.</param>
internal sealed unsafe class DesktopOs(string dataFolder) : IOsServices
{
    private readonly string mLogFile = Path.Combine(dataFolder, "debug.log");
    private bool mLogBegun;

    public bool IsJapanese { get; } = FirstLanguage() == "ja";

    public string AppFolder => AppFiles.Folder;

    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(Target(address, OperatingSystem.IsWindows())))
        {
            Log($"{address} could not be opened: {SDL_GetError()}");
        }
    }

    /// <summary>
    /// What the system is handed to open. Windows does not find a file whose link has the letters of a path outside ASCII
    /// percent-encoded, as a Japanese user name puts them into every install: it is given the file's plain path instead.
    /// </summary>
    internal static string Target(Uri address, bool windows) => windows && address.IsFile ? address.LocalPath : address.AbsoluteUri;

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void Log(string message)
    {
        try
        {
            using var log = new StreamWriter(mLogFile, append: mLogBegun);
            mLogBegun = true;
            log.WriteLine(message);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(message);
        }
    }

    private static string? FirstLanguage()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language;
    }
}
