/*
 * Answers the game's operating system calls without opening anything: addresses, files and log
 * lines are kept in call order for tests to read, the clipboard holds just the latest text, and
 * language and folder can be set beforehand.
 */
using Zindle.Engine.Platform;

namespace Zindle.Tests.Support;

public sealed class FakeOs : IOsServices
{
    public bool IsJapanese { get; set; }

    public string AppFolder { get; set; } = AppContext.BaseDirectory;

    public List<Uri> OpenedUrls { get; } = [];

    public List<string> OpenedFiles { get; } = [];

    public List<string> LogLines { get; } = [];

    public string Clipboard { get; private set; } = "";

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    public void OpenFile(string path) => OpenedFiles.Add(path);

    public void CopyToClipboard(string text) => Clipboard = text;

    public void Log(string message) => LogLines.Add(message);
}
