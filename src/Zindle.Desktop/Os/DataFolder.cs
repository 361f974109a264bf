namespace Zindle.Desktop;

/// <summary>The folder of the saves, held against a second copy of the game for as long as this process lives.</summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>The methods that .NET compiled in the last run, written as the game ends. Without it the game only starts slower.</summary>
    public const string COMPILED_CODE = "compiled.profile";

    private readonly FileStream? mLock;

    private DataFolder(string path)
    {
        Path = path;
        string lockFile = System.IO.Path.Combine(path, "zindle.lock");
        try
        {
            // The system lets go of the lock when the process ends, however it ends; the empty file itself means nothing.
            mLock = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new StartupException($"another copy of the game is using {path}. Close it, or choose another folder with --data-dir DIR.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no new file takes no save either, so there is nothing to protect and the game can run.
        }
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zindle");

    public string Path { get; }

    public static DataFolder Open(string path)
    {
        try
        {
            return new DataFolder(Directory.CreateDirectory(path).FullName);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"cannot make the data folder {path} ({failure.Message}) Choose another with --data-dir DIR.");
        }
    }

    public void Dispose() => mLock?.Dispose();
}
