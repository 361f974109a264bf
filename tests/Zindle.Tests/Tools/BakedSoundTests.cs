using System.Runtime.InteropServices;
using Zindle.Tools.Sound;

namespace Zindle.Tests.Tools;

public sealed class BakedSoundTests : IDisposable
{
    private readonly DirectoryInfo mOutput = Directory.CreateTempSubdirectory("zindle-sounds");

    public void Dispose() => mOutput.Delete(recursive: true);

    [Fact]
    public void EverySoundIsBakedClean()
    {
        SoundBaker.Bake(SourceTree.Assets("sounds"), mOutput.FullName);

        Assert.All(Enum.GetValues<SoundId.ID>().Except([SoundId.ID.SE_ZERO, SoundId.ID.NUM]), id =>
        {
            (double[] samples, int loopStart) = ReadSamples(id);
            Assert.InRange(samples.Max(Math.Abs), 0.3, 0.96);
            Assert.InRange(samples.Average(), -0.001, 0.001);
            if (id.ToString().StartsWith("BGM_", StringComparison.Ordinal))
            {
                AssertLoops(samples, loopStart);

                // The field tune is heard for hours, so it goes round no more often than every two minutes.
                int least = id == SoundId.ID.BGM_FIELD ? 120 : 30;
                Assert.True(samples.Length - loopStart >= least * Synthesiser.SAMPLE_RATE, $"{id} loops too soon.");
            }
            else
            {
                Assert.Equal(0, samples[0]);
                Assert.All(samples[^16..], sample => Assert.InRange(sample, -0.002, 0.002));
            }
        });
    }

    private static void AssertLoops(double[] samples, int loopStart)
    {
        Assert.InRange(Rms(samples), 0.1, 0.13);

        // The wave enters the loop's start on the course that it held at the end, and after the intro on the same course.
        double expected = samples[^1] + (samples[^1] - samples[^2]);
        Assert.InRange(samples[loopStart] - expected, -0.003, 0.003);
        Assert.Equal(0, samples[0]);
        if (loopStart < Synthesiser.SAMPLE_RATE / 100)
        {
            // Without an intro, the loop's first moment is played once before it, rising out of silence.
            Assert.All(Enumerable.Range(0, loopStart), i =>
                Assert.InRange(samples[i] - samples[^(loopStart - i)] * i / loopStart, -0.0001, 0.0001));
        }
        else
        {
            double fromIntro = samples[loopStart - 1] + (samples[loopStart - 1] - samples[loopStart - 2]);
            Assert.InRange(samples[loopStart] - fromIntro, -0.003, 0.003);
        }

        double[] ending = samples[^(Synthesiser.SAMPLE_RATE / 100)..];
        Assert.True(Rms(ending) > 0.002, "The track falls silent before it loops.");
    }

    private static double Rms(double[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The samples, and the loop start that a sampler chunk after them names (0 without one).</summary>
    private (double[] Samples, int LoopStart) ReadSamples(SoundId.ID id)
    {
        byte[] file = File.ReadAllBytes(Path.Combine(mOutput.FullName, $"{id}.wav"));
        int dataSize = BitConverter.ToInt32(file, WavWriter.HEADER_SIZE - sizeof(int));
        int end = WavWriter.HEADER_SIZE + dataSize;
        Assert.Equal(file.Length - WavWriter.CHUNK_HEADER_SIZE, BitConverter.ToInt32(file, sizeof(int)));
        int loopStart = 0;
        if (file.Length > end)
        {
            Assert.Equal("smpl"u8.ToArray(), file[end..(end + 4)]);
            loopStart = BitConverter.ToInt32(file, end + WavWriter.CHUNK_HEADER_SIZE + WavWriter.LOOP_START_OFFSET);
        }

        short[] samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(WavWriter.HEADER_SIZE, dataSize)).ToArray();
        return (Array.ConvertAll(samples, sample => (double)sample / short.MaxValue), loopStart);
    }
}
