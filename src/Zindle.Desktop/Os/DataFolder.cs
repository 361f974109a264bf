namespace Zindle.Desktop;

/// <summary>The folder of the saves, held against a second copy of the game for as long as this process lives.</summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>The methods that .NET compiled in the last run, written as the game ends. Without it the game only starts slower.</summary>
    public const string COMPILED_CODE = "compiled.profile";

    /// <summary>
    /// The room that the saves of a game need: the seven files of its slot and the system's file, each with its backup,
    /// and a new one being written. Each holds a few kilobytes, and takes at least a block of 4 KB on the disk.
    /// </summary>
    internal const int SAVE_ROOM = 17 * 4096;

    private readonly FileStream mLock;

    private DataFolder(string path)
    {
        Path = path;
        try
        {
            // In a folder that takes no file, or on a disk too full for the saves, every save of the session would be lost
            // without the player seeing why. A lock file left by an earlier run still opens there, and a full disk still
            // takes an empty file: only a new file as large as the saves tells. It is synced, because some file systems
            // only say then that it did not fit, and it is not zeros, which some store in no room at all.
            string probe = System.IO.Path.Combine(path, "zindle.probe");
            try
            {
                byte[] bytes = new byte[SAVE_ROOM];
                Random.Shared.NextBytes(bytes);
                new DesktopFileStore(path).Write(probe, bytes);
            }
            finally
            {
                File.Delete(probe);
            }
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
