namespace Zindle.App;

/// <summary>Opens the addresses of the settings. Only web pages count: any other scheme could make the system run a program.</summary>
public static class Link
{
    /// <summary>The game's own privacy statement, shipped beside the executable.</summary>
    public const string PRIVACY_STATEMENT = "privacy.html";

    /// <summary>The page that the settings name, or else the statement that comes with the game; none if neither is there.</summary>
    public static Uri? PrivacyPolicy => GameConst.PRIVACY_POLICY_URL.Length > 0 ? WebPage(GameConst.PRIVACY_POLICY_URL) : ShippedStatement();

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

    /// <summary>A file of the game's own, at a path that no setting can change.</summary>
    private static Uri? ShippedStatement()
    {
        string file = Path.Combine(Runtime.Current.Os.AppFolder, PRIVACY_STATEMENT);
        return File.Exists(file) ? new Uri(Path.GetFullPath(file)) : null;
    }
}
