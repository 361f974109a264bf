namespace Zindle.Tests.Support;

/// <summary>Finds the repository's own files from wherever the tests were built.</summary>
public static class SourceTree
{
    public static string Assets(string subfolder)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Zindle.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");
        }

        return Path.Combine(folder.FullName, "assets", subfolder);
    }
}
