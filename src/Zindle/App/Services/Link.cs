namespace Zindle.App;

/// <summary>Opens the addresses of the settings. Only web pages count: any other scheme could make the system run a program.</summary>
public static class Link
{
    /// <summary>The game's own privacy statement, shipped beside the executable.</summary>
    public const string PRIVACY_STATEMENT = "privacy.html";

    /// <summary>Whether there is a privacy page to open: the one that the settings name, or else the statement that comes with the game.</summary>
    public static bool HasPrivacyPolicy => GameConst.PRIVACY_POLICY_URL.Length > 0 ? WebPage(GameConst.PRIVACY_POLICY_URL) is not null : ShippedStatement() is not null;

    public static Uri? WebPage(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? page) && page.Scheme is "http" or "https" ? page : null;

    public static void Open(string address) => Open(WebPage(address));

    public static void Open(Uri? page)
    {
        if (page is not null)
        {
            Runtime.Current.Os.OpenUrl(page);
        }
    }

    /// <summary>
    /// The statement is handed over by its path as it is: a link made of it would read a folder's name such as "Zindle%20v1.0"
    /// as an escaped "Zindle v1.0", and the system would find nothing there.
    /// </summary>
    public static void OpenPrivacyPolicy()
    {
        if (GameConst.PRIVACY_POLICY_URL.Length > 0)
        {
            Open(GameConst.PRIVACY_POLICY_URL);
        }
        else if (ShippedStatement() is string statement)
        {
            Runtime.Current.Os.OpenFile(statement);
        }
    }

    /// <summary>A file of the game's own, at a path that no setting can change.</summary>
    private static string? ShippedStatement()
    {
        string file = Path.GetFullPath(Path.Combine(Runtime.Current.Os.AppFolder, PRIVACY_STATEMENT));
        return File.Exists(file) ? file : null;
    }
}
