using System.Runtime.InteropServices;

namespace Zindle.Desktop;

/// <summary>
/// The data folder on this computer's disk. A rename is kept in the folder, and the folder is only on the disk once the
/// system has written it: so a move waits for that, and a save outlives a power cut as it outlives a kill.
/// </summary>
public sealed partial class DesktopFileStore : DiskFileStore
{
    private const uint MOVEFILE_REPLACE_EXISTING = 0x1;
    private const uint MOVEFILE_WRITE_THROUGH = 0x8;
    private const int ERROR_ACCESS_DENIED = 5;
    private const int EPERM = 1;
    private const int EACCES = 13;

    /// <summary>What syncing a folder gives on a file system that cannot, such as some network shares: there a rename is as safe as it gets.</summary>
    private const int EINVAL = 22;

    private readonly Action<string> mSyncFolder;

    public DesktopFileStore(string dataFolder)
        : this(dataFolder, SyncFolder)
    {
    }

    /// <param name="syncFolder">Writes a folder to the disk, and throws as a file store does where it cannot.</param>
    internal DesktopFileStore(string dataFolder, Action<string> syncFolder)
        : base(dataFolder) => mSyncFolder = syncFolder;

    public override void Move(string from, string to)
    {
        if (OperatingSystem.IsWindows())
        {
            if (!MoveFileEx(from, to, MOVEFILE_REPLACE_EXISTING | MOVEFILE_WRITE_THROUGH))
            {
                throw Failure($"Could not move {from} to {to}", ERROR_ACCESS_DENIED);
            }

            return;
        }

        base.Move(from, to);
        try
        {
            mSyncFolder(Path.GetDirectoryName(Path.GetFullPath(to))!);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The rename is done, and undoing it would lose what it saved: only a power cut could still take it back now.
            Runtime.Log($"{to} is saved, but perhaps not yet on the disk: {failure.Message}");
        }
    }

    private static void SyncFolder(string folder)
    {
        int descriptor = Open(folder, 0);
        if (descriptor < 0)
        {
            throw Failure($"Could not open the folder {folder}", EACCES, EPERM);
        }

        bool synced = FSync(descriptor) == 0 || Marshal.GetLastPInvokeError() == EINVAL;
        Exception? failure = synced ? null : Failure($"Could not write the folder {folder}", EACCES, EPERM);
        Close(descriptor);
        if (failure is not null)
        {
            throw failure;
        }
    }

    /// <summary>The exceptions that the callers of a file store expect, for the system's last error.</summary>
    private static Exception Failure(string what, params int[] denials)
    {
        int error = Marshal.GetLastPInvokeError();
        string message = $"{what}: {Marshal.GetPInvokeErrorMessage(error)}";
        return denials.Contains(error) ? new UnauthorizedAccessException(message) : new IOException(message);
    }

    [LibraryImport("kernel32", EntryPoint = "MoveFileExW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileEx(string existingFileName, string newFileName, uint flags);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FSync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
