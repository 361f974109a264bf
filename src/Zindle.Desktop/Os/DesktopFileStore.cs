using System.Runtime.InteropServices;

namespace Zindle.Desktop;

/// <summary>
/// The data folder on this computer's disk. A rename is kept in the folder, and the folder is only on the disk once the
/// system has written it: so a move returns only when it is, and a save outlives a power cut as it outlives a kill.
/// </summary>
public sealed partial class DesktopFileStore(string dataFolder) : DiskFileStore(dataFolder)
{
    private const uint MOVEFILE_REPLACE_EXISTING = 0x1;
    private const uint MOVEFILE_WRITE_THROUGH = 0x8;
    private const int ERROR_ACCESS_DENIED = 5;
    private const int EPERM = 1;
    private const int EACCES = 13;

    /// <summary>What syncing a folder gives on a file system that cannot, such as some network shares: there a rename is as safe as it gets.</summary>
    private const int EINVAL = 22;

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
        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(to))!);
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
