using System.Runtime.InteropServices;

namespace Zindle.Bench;

internal static partial class ProcessExtensions
{
    private const int SIGTERM = 15;

    /// <summary>Asks a process to end, so that it saves or tidies up, and waits for it.</summary>
    public static void Terminate(this Process process)
    {
        if (!process.HasExited)
        {
            _ = Kill(process.Id, SIGTERM);
            process.WaitForExit();
        }
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int id, int signal);
}
