namespace Zindle.Tools.Sound;

/// <summary>
/// Writes samples as a 16-bit mono WAV file with the plain 44-byte header. A track whose loop starts after an intro gets a
/// sampler chunk after its samples, which names the loop's first and last sample.
/// </summary>
public static class WavWriter
{
    public const int HEADER_SIZE = 44;

    public const int CHUNK_HEADER_SIZE = 8;

    /// <summary>From the start of the sampler chunk's body to its loop's first sample.</summary>
    public const int LOOP_START_OFFSET = 44;

    private const int FORMAT_SIZE = 16;
    private const int SAMPLER_SIZE = 60;
    private const int NANOSECONDS_PER_SECOND = 1_000_000_000;
    private const int MIDDLE_C = 60;
    private const short PCM = 1;
    private const short CHANNELS = 1;
    private const short BYTES_PER_SAMPLE = sizeof(short);
    private const short BITS_PER_SAMPLE = 16;

    public static void Write(string file, BakedSound sound)
    {
        float[] samples = sound.Samples;
        int dataSize = samples.Length * BYTES_PER_SAMPLE;
        int samplerSize = sound.LoopStart > 0 ? CHUNK_HEADER_SIZE + SAMPLER_SIZE : 0;
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        writer.Write(HEADER_SIZE - CHUNK_HEADER_SIZE + dataSize + samplerSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FORMAT_SIZE);
        writer.Write(PCM);
        writer.Write(CHANNELS);
        writer.Write(Synthesiser.SAMPLE_RATE);
        writer.Write(Synthesiser.SAMPLE_RATE * BYTES_PER_SAMPLE);
        writer.Write(BYTES_PER_SAMPLE);
        writer.Write(BITS_PER_SAMPLE);
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (float sample in samples)
        {
            writer.Write((short)Math.Round(sample * short.MaxValue));
        }

        if (samplerSize > 0)
        {
            WriteSampler(writer, sound.LoopStart, samples.Length - 1);
        }
    }

    /// <summary>The sampler chunk: its nine fields, of which only the period and the unity note matter, and one loop.</summary>
    private static void WriteSampler(BinaryWriter writer, int first, int last)
    {
        writer.Write("smpl"u8);
        writer.Write(SAMPLER_SIZE);
        writer.Write(0);
        writer.Write(0);
        writer.Write(NANOSECONDS_PER_SECOND / Synthesiser.SAMPLE_RATE);
        writer.Write(MIDDLE_C);
        writer.Write(0);
        writer.Write(0);
        writer.Write(0);
        writer.Write(1);
        writer.Write(0);

        // The loop: its cue, its kind (forwards), its first and last sample, its fraction and its count (for ever).
        writer.Write(0);
        writer.Write(0);
        writer.Write(first);
        writer.Write(last);
        writer.Write(0);
        writer.Write(0);
    }
}
