using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zindle.Bench;

/// <summary>
/// An Xvfb of our own, on which this process and its children open their windows. Its screen is white and kept in a file,
/// so a window's first frame can be seen from outside.
/// </summary>
internal sealed partial class WatchedDisplay : IDisposable
{
    private const int WIDTH = 800, HEIGHT = 1100;

    private readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("zindle-display-");
    private readonly Process mServer;
    private readonly SafeFileHandle mScreen;
    private readonly long mWatchedPixel;

    public WatchedDisplay()
    {
        string[] options = ["-displayfd", "1", "-screen", "0", $"{WIDTH}x{HEIGHT}x24", "-wr", "-noreset", "-fbdir", mFolder.FullName];
        mServer = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        mServer.BeginErrorReadLine();
        Export("DISPLAY", $":{mServer.StandardOutput.ReadLine()}");
        Export("SDL_VIDEO_DRIVER", "x11");
        Export("SDL_AUDIO_DRIVER", "dummy");

        // Xvfb has no refresh to wait for. SDL would sleep in its place, and that sleep would be timed as drawing.
        Export("SDL_RENDER_VSYNC", "0");

        // The file is a header and then the rows of pixels, four bytes to each. The pointer lies in the middle.
        mScreen = File.OpenHandle(Path.Combine(mFolder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        mWatchedPixel = RandomAccess.GetLength(mScreen) - (HEIGHT / 4 * WIDTH + WIDTH / 4) * sizeof(int);
    }

    /// <summary>Whether nothing has been drawn where windows open.</summary>
    public bool IsBlank
    {
        get
        {
            const int WHITE = 0xFFFFFF;
            Span<byte> pixel = stackalloc byte[sizeof(int)];
            RandomAccess.Read(mScreen, pixel, mWatchedPixel);
            return (BinaryPrimitives.ReadInt32LittleEndian(pixel) & WHITE) == WHITE;
        }
    }

    /// <summary>Presses the mouse button on a point of the game's canvas for some seconds.</summary>
    public static void Press(Vector2 point, double seconds)
    {
        using Process mouse = StartPress(point, TimeSpan.FromSeconds(seconds));
        mouse.WaitForExit();
    }

    /// <summary>The same, without waiting for the button to be let go.</summary>
    public static Process StartPress(Vector2 point, TimeSpan length)
    {
        Vector2 pixel = new Vector2(WIDTH, HEIGHT) / 2f + point with { Y = -point.Y } * (EmptyWindow.HEIGHT / Screen.HEIGHT);
        return Process.Start("xdotool", $"mousemove {(int)pixel.X} {(int)pixel.Y} mousedown 1 sleep {length.TotalSeconds} mouseup 1");
    }

    public void Dispose()
    {
        mScreen.Dispose();
        mServer.Terminate();
        mServer.Dispose();
        mFolder.Delete(recursive: true);
    }

    /// <summary>.NET keeps a copy of the environment for child processes; the libraries in this process read the real one.</summary>
    private static void Export(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        _ = SetEnv(name, value, overwrite: 1);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
