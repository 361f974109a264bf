using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zindle.Desktop;

/// <summary>
/// The data folder on this computer's disk. A rename is kept in the folder, and the folder is only on the disk once the
/// system has written it: so a move waits for that, and a save outlives a power cut as it outlives a kill. A file is
/// synced here too, and the system's answer checked: on Linux, .NET's own flush to the disk returns as if all were well
/// when the sync fails, as it does on a full network share or a failing stick.
/// </summary>
public sealed partial class DesktopFileStore : DiskFileStore
{
    private const uint MOVEFILE_REPLACE_EXISTING = 0x1;
    private const uint MOVEFILE_WRITE_THROUGH = 0x8;
    private const int ERROR_ACCESS_DENIED = 5;
    private const int EPERM = 1;
    private const int EINTR = 4;
    private const int EACCES = 13;
    private const int O_RDONLY = 0;

    /// <summary>What syncing a folder gives on a file system that cannot, such as some network shares: there a rename is as safe as it gets.</summary>
    private const int EINVAL = 22;

    /// <summary>Asks macOS for the data on the disk itself, and not only in the drive's cache as its fsync leaves it.</summary>
    private const int F_FULLFSYNC = 51;

    /// <summary>Keeps the folder's descriptor from any program that the game starts, such as the browser.</summary>
    private static readonly int O_CLOEXEC = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    private readonly Action<string> mSyncFolder;
    private readonly Action<FileStream> mSyncFile;

    public DesktopFileStore(string dataFolder)
        : this(dataFolder, SyncFolder, SyncFile)
    {
    }

    /// <param name="syncFolder">Writes a folder to the disk, and throws as a file store does where it cannot.</param>
    /// <param name="syncFile">The same for a file that has just been written, still open.</param>
    internal DesktopFileStore(string dataFolder, Action<string> syncFolder, Action<FileStream> syncFile)
        : base(dataFolder) => (mSyncFolder, mSyncFile) = (syncFolder, syncFile);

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

    /// <summary>Puts a written file on the disk, and throws where that fails.</summary>
    internal static void SyncFile(FileStream file) => Sync(file.SafeFileHandle, $"Could not write {file.Name} to the disk");

    /// <summary>A folder open for reading, to be synced.</summary>
    internal static SafeFileHandle OpenFolder(string folder)
    {
        int descriptor = Open(folder, O_RDONLY | O_CLOEXEC);
        return descriptor < 0 ? throw Failure($"Could not open the folder {folder}", EACCES, EPERM) : new SafeFileHandle(descriptor, ownsHandle: true);
    }

    /// <summary>Makes a call again for as long as a signal cuts it short.</summary>
    internal static int Retried(Func<int> call)
    {
        int result;
        while ((result = call()) == -1 && Marshal.GetLastPInvokeError() == EINTR)
        {
        }

        return result;
    }

    protected override void Sync(FileStream file)
    {
        if (OperatingSystem.IsWindows())
        {
            // There .NET tells when the flush fails.
            base.Sync(file);
            return;
        }

        mSyncFile(file);
    }

    private static void SyncFolder(string folder)
    {
        using SafeFileHandle descriptor = OpenFolder(folder);
        Sync(descriptor, $"Could not write the folder {folder}");
    }

    private static void Sync(SafeFileHandle descriptor, string failure)
    {
        // As .NET flushes files: where the full flush is not to be had, as on some file systems, the usual one is taken.
        bool synced = (OperatingSystem.IsMacOS() && Retried(() => FControl(descriptor, F_FULLFSYNC)) == 0)
            || Retried(() => FSync(descriptor)) == 0 || Marshal.GetLastPInvokeError() == EINVAL;
        if (!synced)
        {
            throw Failure(failure, EACCES, EPERM);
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
    private static partial int FSync(SafeFileHandle descriptor);

    /// <summary>fcntl, for the commands that take no third argument: without one the call is the same as to a plain function.</summary>
    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int FControl(SafeFileHandle descriptor, int command);
}
