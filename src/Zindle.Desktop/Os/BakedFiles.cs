using System.Globalization;
using System.IO.Hashing;
using Microsoft.Win32.SafeHandles;

namespace Zindle.Desktop;

/// <summary>
/// The list of the baked pictures and sounds that the bake writes beside them, with each file's size and its XxHash3. By
/// it the game checks its copy as it starts: a file that is missing, cut short or damaged would stop it later, or leave
/// a picture out. Other files beside them, such as those of a macOS app or of the system, are not the game's concern.
/// </summary>
internal static class BakedFiles
{
    public const string LIST = "files.txt";

    private const int CHUNK = 1 << 20;

    /// <summary>Lists every file of the folder and its subfolders, but the list itself.</summary>
    public static void List(string folder)
    {
        IEnumerable<string> names = Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Where(name => name != LIST)
            .Order(StringComparer.Ordinal);
        byte[] buffer = new byte[CHUNK];
        File.WriteAllLines(Path.Combine(folder, LIST), names.Select(name =>
        {
            using SafeFileHandle file = File.OpenHandle(Path.Combine(folder, name));
            return string.Create(CultureInfo.InvariantCulture, $"{RandomAccess.GetLength(file)} {Hash(file, buffer):x16} {name}");
        }));
    }

    /// <summary>The files of the list that are missing, of another size or damaged; the list itself where it is missing or damaged.</summary>
    public static List<string> Damaged(string folder)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(Path.Combine(folder, LIST));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            lines = [];
        }

        // An empty list would pass any copy.
        if (lines.Length == 0)
        {
            return [LIST];
        }

        List<string> damaged = [];
        byte[] buffer = new byte[CHUNK];
        foreach (string line in lines)
        {
            string[] parts = line.Split(' ', 3);
            if (parts.Length < 3 || !long.TryParse(parts[0], CultureInfo.InvariantCulture, out long size)
                || !ulong.TryParse(parts[1], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ulong hash))
            {
                return [LIST];
            }

            if (!IsWhole(Path.Combine(folder, parts[2]), size, hash, buffer))
            {
                damaged.Add(parts[2]);
            }
        }

        return damaged;
    }

    /// <summary>A name that no file can have, as in a damaged list, names a missing file.</summary>
    private static bool IsWhole(string path, long size, ulong hash, byte[] buffer)
    {
        try
        {
            using SafeFileHandle file = File.OpenHandle(path);
            return RandomAccess.GetLength(file) == size && Hash(file, buffer) == hash;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    private static ulong Hash(SafeFileHandle file, byte[] buffer)
    {
        var hash = new XxHash3();
        int read;
        for (long offset = 0; (read = RandomAccess.Read(file, buffer, offset)) > 0; offset += read)
        {
            hash.Append(buffer.AsSpan(0, read));
        }

        return hash.GetCurrentHashAsUInt64();
    }
}
