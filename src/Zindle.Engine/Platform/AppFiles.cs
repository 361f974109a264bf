namespace Zindle.Engine.Platform;

/// <summary>
/// Where the files that come with the game are: beside the executable, or in a macOS app in the bundle's Contents/Resources,
/// where Apple keeps an app's data apart from the code in Contents/MacOS.
/// </summary>
public static class AppFiles
{
    private const string BAKED_FOLDER = "Resources";

    /// <summary>settings.json and privacy.html.</summary>
    public static string Folder { get; } = FolderFor(AppContext.BaseDirectory);

    /// <summary>The baked pictures and sounds.</summary>
    public static string Baked { get; } = BakedFor(AppContext.BaseDirectory);

    public static string FolderFor(string executableFolder) => BundleResources(executableFolder) ?? executableFolder;

    public static string BakedFor(string executableFolder) => BundleResources(executableFolder) ?? Path.Combine(executableFolder, BAKED_FOLDER);

    private static string? BundleResources(string executableFolder)
    {
        var code = new DirectoryInfo(executableFolder);
        return code is { Name: "MacOS", Parent: { Name: "Contents", Parent.Extension: ".app" } contents }
            ? Path.Combine(contents.FullName, "Resources")
            : null;
    }
}
