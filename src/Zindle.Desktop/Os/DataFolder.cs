namespace Zindle.Desktop;

/// <summary>The folder of the saves, held against a second copy of the game for as long as this process lives.</summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>The methods that .NET compiled in the last run, written as the game ends. Without it the game only starts slower.</summary>
    public const string COMPILED_CODE = "compiled.profile";

    private readonly FileStream mLock;

    private DataFolder(string path)
    {
        Path = path;
        try
        {
            // In a folder that takes no file, every save of the session would be lost without the player seeing why. A lock
            // file left by an earlier run still opens there, so only a new file tells.
            string probe = System.IO.Path.Combine(path, "zindle.probe");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw CannotWrite(path, failure);
        }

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
            throw CannotWrite(path, failure);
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

    public void Dispose() => mLock.Dispose();

    private static StartupException CannotWrite(string path, Exception failure) =>
        new($"cannot save in the data folder {path} ({failure.Message}) Choose another with --data-dir DIR.");
}
