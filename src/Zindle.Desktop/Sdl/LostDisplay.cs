using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>
/// Saves the game as it is saved at quitting when the connection to the X server is lost, as when the server ends or the
/// machine that it runs on goes away. Xlib then calls the handler here, and ends the process once it returns. On Wayland,
/// SDL tells of a lost compositor as of a request to quit, which saves the game as usual.
/// </summary>
internal static unsafe partial class LostDisplay
{
    private static Action? sQuit;

    public static void SaveOnLoss(Action quit)
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            sQuit = quit;
            _ = SetIOErrorHandler(&OnLoss);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLoss(nint display)
    {
        // Whatever in the quitting still talks to the display calls this again: it quits once.
        if (Interlocked.Exchange(ref sQuit, null) is { } quit)
        {
            const string LOST = "The connection to the display was lost: the game saves as at quitting, and ends.";
            Console.Error.WriteLine($"Zindle: {LOST}");
            try
            {
                Runtime.Log(LOST);
                quit();
            }
            catch (Exception failure)
            {
                // Nothing may leave a handler that the system calls, or the process ends at once.
                Console.Error.WriteLine($"Zindle: {failure}");
            }
        }

        return 0;
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XSetIOErrorHandler")]
    private static partial nint SetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);
}
