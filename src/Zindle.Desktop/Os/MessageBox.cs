using System.Text;
using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>
/// A box for what the player must read before the game has a window: a game started from a file manager has no terminal,
/// and on Windows it has no console either.
/// </summary>
public static unsafe class MessageBox
{
    private const int LINE_LENGTH = 44;

    /// <summary>Says why the game cannot start, on standard error and in a box.</summary>
    public static void ShowRefusal(string reason)
    {
        Console.Error.WriteLine($"Zindle: {reason}");
        Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Zindle cannot start", char.ToUpperInvariant(reason[0]) + reason[1..]);
    }

    /// <summary>
    /// Text that a terminal shows. A windowed program's output is lost on Windows unless it is redirected, so a box shows it
    /// too, as <paramref name="inBox"/>.
    /// </summary>
    public static void ShowOutput(string text, string inBox)
    {
        Console.Write(text);
        if (OperatingSystem.IsWindows())
        {
            Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, "Zindle", inBox);
        }
    }

    /// <summary>The box waits for a click, so it is only opened where a window system can show it to someone.</summary>
    public static bool CanShow(Func<string, string?> environment) =>
        environment("SDL_VIDEO_DRIVER") is not ("dummy" or "offscreen" or "evdev")
        && (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            || !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY")));

    private static void Show(SDL_MessageBoxFlags kind, string title, string text)
    {
        if (CanShow(Environment.GetEnvironmentVariable))
        {
            // The box that SDL draws on X11 grows as wide as the longest line. Those of Windows and macOS are of a width of
            // their own and break a longer line themselves, inside a word too: after a hyphen or a backslash, as in an
            // option or a path. Lines as short as these they keep whole.
            SDL_ShowSimpleMessageBox(kind, title, Wrap(text), null);
        }
    }

    /// <summary>
    /// Breaks lines of more than <see cref="LINE_LENGTH"/> characters between words. A longer word, such as a path, starts
    /// a line of its own and is broken after one of its separators, or failing that anywhere: the box would cut it off.
    /// </summary>
    internal static string Wrap(string text)
    {
        var wrapped = new StringBuilder();
        foreach (string line in text.Split('\n'))
        {
            int lineStart = wrapped.Length;
            foreach (string word in line.Split(' '))
            {
                if (wrapped.Length > lineStart && wrapped.Length - lineStart + 1 + word.Length > LINE_LENGTH)
                {
                    wrapped.Append('\n');
                    lineStart = wrapped.Length;
                }
                else if (wrapped.Length > lineStart)
                {
                    wrapped.Append(' ');
                }

                string rest = word;
                for (int cut; rest.Length > LINE_LENGTH; rest = rest[cut..])
                {
                    cut = Cut(rest);
                    wrapped.Append(rest[..cut]).Append('\n');
                    lineStart = wrapped.Length;
                }

                wrapped.Append(rest);
            }

            wrapped.Append('\n');
        }

        return wrapped.ToString(0, wrapped.Length - 1);
    }

    /// <summary>The length of the first line of a word too long for one: up to its last separator that fits, or else all that fits.</summary>
    private static int Cut(string word)
    {
        int separator = word.LastIndexOfAny(['/', '\\'], LINE_LENGTH - 1, LINE_LENGTH - 1);
        if (separator > 0)
        {
            return separator + 1;
        }

        return char.IsLowSurrogate(word[LINE_LENGTH]) ? LINE_LENGTH - 1 : LINE_LENGTH;
    }
}
