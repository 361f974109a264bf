using Zindle.Engine.Platform;

namespace Zindle.Tests.Play;

/// <summary>A data folder that can be made read-only or full, and then fails as the real thing does.</summary>
internal sealed class TroubledDisk(IFileStore disk) : IFileStore
{
    public bool IsReadOnly { get; set; }

    /// <summary>The most bytes that a new file can take; a larger one is left cut off.</summary>
    public int Room { get; set; } = int.MaxValue;

    public string DataFolder => disk.DataFolder;

    public bool Exists(string path) => disk.Exists(path);

    public Stream OpenRead(string path) => disk.OpenRead(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Writable().Write(path, bytes[..Math.Min(bytes.Length, Room)]);
        if (bytes.Length > Room)
        {
            throw new IOException("No space left on device.");
        }
    }

    public void Move(string from, string to) => Writable().Move(from, to);

    public void Delete(string path) => Writable().Delete(path);

    private IFileStore Writable() => IsReadOnly ? throw new UnauthorizedAccessException("Permission denied.") : disk;
}
