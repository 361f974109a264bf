using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

internal sealed unsafe class DesktopOs : IOsServices
{
    private readonly string mLogFile;
    private bool mLogBegun;

    /// <param name="dataFolder">
    /// Where the debug log is kept. It is that of the latest run only: the last one's is removed as this one starts, so
    /// that a clean run leaves no old failure behind.
    /// </param>
    public DesktopOs(string dataFolder)
    {
        mLogFile = Path.Combine(dataFolder, "debug.log");
        try
        {
            File.Delete(mLogFile);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The first line of this run then writes over it.
        }
    }

    public bool IsJapanese { get; } = FirstLanguage() == "ja";

    public string AppFolder => AppFiles.Folder;

    public void OpenUrl(Uri address) => Open(address.AbsoluteUri);

    public void OpenFile(string path) => Open(FileTarget(path, OperatingSystem.IsMacOS()));

    /// <summary>
    /// What the system is handed to open a file. Windows and Linux take its path as it is, whatever letters its folders'
    /// names hold. macOS takes only links: there every byte of a name that a link would read otherwise is escaped, so that
    /// the link names the same path.
    /// </summary>
    internal static string FileTarget(string path, bool mac) =>
        mac ? "file://" + string.Join('/', path.Split('/').Select(Uri.EscapeDataString)) : path;

    private void Open(string target)
    {
        if (!SDL_OpenURL(target))
        {
            Log($"{target} could not be opened: {SDL_GetError()}");
        }
    }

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
