namespace Zindle.Engine.Platform;

/// <summary>The app's persistent data folder. Paths are full paths; failures are the usual I/O exceptions.</summary>
public interface IFileStore
{
    string DataFolder { get; }

    bool Exists(string path);

    Stream OpenRead(string path);

    /// <summary>Creates or truncates the file, and returns only when the bytes are on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames in one step, replacing any file at the destination.</summary>
    void Move(string from, string to);

    /// <summary>Removes the file if there is one.</summary>
    void Delete(string path);
}
