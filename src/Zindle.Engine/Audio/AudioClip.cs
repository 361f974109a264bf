using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Zindle.Engine;

/// <summary>A sound as the bake step writes it: 16-bit mono at <see cref="SAMPLE_RATE"/>.</summary>
public sealed class AudioClip
{
    public const int SAMPLE_RATE = 32000;

    private const int WAV_HEADER_SIZE = 44;
    private const int DATA_SIZE_OFFSET = 40;
    private const int CHUNK_HEADER_SIZE = 8;

    /// <summary>In a sampler chunk's body, where its first loop's first sample is named.</summary>
    private const int SAMPLER_LOOP_START_OFFSET = 44;

    /// <summary>Effects and jingles are held in memory. Music, at megabytes a track, is read from its file as it plays.</summary>
    private const int MAX_HELD_BYTES = 10 * SAMPLE_RATE * sizeof(short);

    /// <summary>A clip is heard while a stretch this long is within <see cref="HEARD_RATIO"/> of its loudest stretch's energy.</summary>
    private const int HEARD_WINDOW = SAMPLE_RATE / 100;

    /// <summary>20 dB.</summary>
    private const double HEARD_RATIO = 0.01;

    private readonly Stream mData;
    private readonly int mStart;

    public AudioClip(string path, ReadOnlySpan<short> samples, int loopStart = 0)
        : this(path, new MemoryStream(MemoryMarshal.AsBytes(samples).ToArray()), start: 0, samples.Length, loopStart)
    {
    }

    private AudioClip(string path, Stream data, int start, int length, int loopStart)
    {
        (Path, mData, mStart, Length) = (path, data, start, length);
        LoopStart = loopStart is > 0 && loopStart < length ? loopStart : 0;
        FadesAt = data is MemoryStream held
            ? FindFade(MemoryMarshal.Cast<byte, short>(held.ToArray().AsSpan(start, length * sizeof(short))))
            : length;
    }

    public string Path { get; }

    /// <summary>The number of samples.</summary>
    public int Length { get; }

    /// <summary>Where a looping clip goes on from when it reaches its end: past its intro, if it has one.</summary>
    public int LoopStart { get; }

    /// <summary>
    /// Where the clip has faded: from here on it stays more than 20 dB below its loudest moment. A clip read from its file
    /// as it plays is taken to sound to its end.
    /// </summary>
    public int FadesAt { get; }

    internal static AudioClip? Open(string path, string file)
    {
        var info = new FileInfo(file);
        if (!info.Exists || info.Length < WAV_HEADER_SIZE + sizeof(short))
        {
            return null;
        }

        Stream data = info.Length > MAX_HELD_BYTES ? info.OpenRead() : new MemoryStream(File.ReadAllBytes(file));
        int dataSize = (int)Math.Min(ReadInt(data, DATA_SIZE_OFFSET), data.Length - WAV_HEADER_SIZE) & ~1;
        if (dataSize < sizeof(short))
        {
            data.Dispose();
            return null;
        }

        int loopStart = ReadLoopStart(data, WAV_HEADER_SIZE + dataSize);
        return new AudioClip(path, data, WAV_HEADER_SIZE, dataSize / sizeof(short), loopStart);
    }

    private static int FindFade(ReadOnlySpan<short> samples)
    {
        int windows = (samples.Length + HEARD_WINDOW - 1) / HEARD_WINDOW;
        double[] energy = new double[windows];
        for (int i = 0; i < samples.Length; i++)
        {
            energy[i / HEARD_WINDOW] += (double)samples[i] * samples[i];
        }

        double heard = energy.DefaultIfEmpty().Max() * HEARD_RATIO;
        int last = Array.FindLastIndex(energy, stretch => stretch > 0 && stretch >= heard);
        return Math.Min((last + 1) * HEARD_WINDOW, samples.Length);
    }

    /// <summary>The loop start named by a sampler chunk right after the samples, or 0.</summary>
    private static int ReadLoopStart(Stream data, long chunk)
    {
        Span<byte> id = stackalloc byte[4];
        if (data.Length < chunk + CHUNK_HEADER_SIZE + SAMPLER_LOOP_START_OFFSET + sizeof(int))
        {
            return 0;
        }

        data.Position = chunk;
        data.ReadExactly(id);
        return id.SequenceEqual("smpl"u8) ? ReadInt(data, chunk + CHUNK_HEADER_SIZE + SAMPLER_LOOP_START_OFFSET) : 0;
    }

    private static int ReadInt(Stream data, long position)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        data.Position = position;
        data.ReadExactly(bytes);
        return BinaryPrimitives.ReadInt32LittleEndian(bytes);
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
