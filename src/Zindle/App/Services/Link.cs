namespace Zindle.App;

/// <summary>Opens the addresses of the settings. Only web pages count: any other scheme could make the system run a program.</summary>
public static class Link
{
    public static bool IsUsable(string address) => ToWebPage(address) is not null;

    public static void Open(string address)
    {
        if (ToWebPage(address) is { } page)
        {
            Runtime.Current.Os.OpenUrl(page);
        }
    }

    private static Uri? ToWebPage(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? page) && page.Scheme is "http" or "https" ? page : null;
}
