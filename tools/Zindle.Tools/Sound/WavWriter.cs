namespace Zindle.Tools.Sound;

/// <summary>Writes samples as a 16-bit mono WAV file with the plain 44-byte header.</summary>
public static class WavWriter
{
    public const int HEADER_SIZE = 44;

    private const int CHUNK_HEADER_SIZE = 8;
    private const int FORMAT_SIZE = 16;
    private const short PCM = 1;
    private const short CHANNELS = 1;
    private const short BYTES_PER_SAMPLE = sizeof(short);
    private const short BITS_PER_SAMPLE = 16;

    public static void Write(string file, float[] samples)
    {
        int dataSize = samples.Length * BYTES_PER_SAMPLE;
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        writer.Write(HEADER_SIZE - CHUNK_HEADER_SIZE + dataSize);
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
    }
}
