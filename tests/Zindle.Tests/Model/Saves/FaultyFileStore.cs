using Zindle.Engine.Platform;

namespace Zindle.Tests.Model;

/// <summary>A data folder whose changes can be made to fail. A failing write leaves half a file, as a full disk does.</summary>
internal sealed class FaultyFileStore(IFileStore disk) : IFileStore
{
    /// <summary>Asked before each change with the path concerned.</summary>
    public Func<string, bool> Fails { get; set; } = _ => false;

    public string DataFolder => disk.DataFolder;

    public bool Exists(string path) => disk.Exists(path);

    public Stream OpenRead(string path) => disk.OpenRead(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        disk.Write(path, bytes[..(bytes.Length / 2)]);
        Check(path);
        disk.Write(path, bytes);
    }

    public void Move(string from, string to)
    {
        Check(from);
        disk.Move(from, to);
    }

    public void Delete(string path)
    {
        Check(path);
        disk.Delete(path);
    }

    private void Check(string path)
    {
        if (Fails(path))
        {
            throw new IOException("Injected fault.");
        }
    }
}
