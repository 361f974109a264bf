using System.Runtime.InteropServices;

namespace Zindle.Engine;

/// <summary>A sound as the bake step writes it: 16-bit mono at <see cref="SAMPLE_RATE"/>.</summary>
public sealed class AudioClip
{
    public const int SAMPLE_RATE = 32000;

    private const int WAV_HEADER_SIZE = 44;

    /// <summary>Effects and jingles are held in memory. Music, at megabytes a track, is read from its file as it plays.</summary>
    private const int MAX_HELD_BYTES = 10 * SAMPLE_RATE * sizeof(short);

    private readonly Stream mData;
    private readonly int mStart;

    public AudioClip(string path, ReadOnlySpan<short> samples)
        : this(path, new MemoryStream(MemoryMarshal.AsBytes(samples).ToArray()), start: 0)
    {
    }

    private AudioClip(string path, Stream data, int start)
    {
        (Path, mData, mStart) = (path, data, start);
        Length = (int)(data.Length - start) / sizeof(short);
    }

    public string Path { get; }

    /// <summary>The number of samples.</summary>
    public int Length { get; }

    internal static AudioClip? Open(string path, string file)
    {
        var info = new FileInfo(file);
        if (!info.Exists || info.Length < WAV_HEADER_SIZE + sizeof(short))
        {
            return null;
        }

        Stream data = info.Length > MAX_HELD_BYTES ? info.OpenRead() : new MemoryStream(File.ReadAllBytes(file));
        return new AudioClip(path, data, WAV_HEADER_SIZE);
    }

    /// <summary>Copies the samples from a position on. Only the mixer's thread calls this.</summary>
    internal void Read(int position, Span<short> samples)
    {
        try
        {
            mData.Position = mStart + position * sizeof(short);
            mData.ReadExactly(MemoryMarshal.AsBytes(samples));
        }
        catch (IOException)
        {
            // The game goes on in silence if its disk has gone away.
            samples.Clear();
        }
    }
}
