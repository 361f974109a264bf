using System.Runtime.InteropServices;

namespace Zindle.Engine;

/// <summary>A sound as the bake step writes it: 16-bit mono at <see cref="SAMPLE_RATE"/>.</summary>
public sealed record AudioClip(string Path, short[] Samples)
{
    public const int SAMPLE_RATE = 32000;

    private const int WAV_HEADER_SIZE = 44;

    internal static AudioClip? Read(string path, string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        using FileStream stream = File.OpenRead(file);
        short[] samples = new short[Math.Max(0, stream.Length - WAV_HEADER_SIZE) / sizeof(short)];
        stream.Position = WAV_HEADER_SIZE;
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples.Length > 0 ? new AudioClip(path, samples) : null;
    }
}
