namespace Zindle.Engine.Platform;

public class DiskFileStore(string dataFolder) : IFileStore
{
    public string DataFolder => dataFolder;

    public bool Exists(string path) => File.Exists(path);

    public Stream OpenRead(string path) => File.OpenRead(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(bytes);
        Sync(stream);
    }

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);

    /// <summary>Puts a written file on the disk, and throws where the system says that it cannot.</summary>
    protected virtual void Sync(FileStream file) => file.Flush(flushToDisk: true);
}
