using System.Runtime.InteropServices;
using Zindle.Tools.Sound;

namespace Zindle.Tests.Engine;

public sealed class AudioMixerTests : IDisposable
{
    private readonly TestHost mHost = new();
    private readonly AudioMixer mMixer = new();

    private AudioSource NewSource => new(mHost.Runtime.Overlay.World);

    public void Dispose() => mHost.Dispose();

    [Fact]
    public void ALoopRunsOnWithoutAGapWhileAOneShotEnds()
    {
        mMixer.Play(NewSource, new AudioClip("loop", [1024, 2048, 3072]), loop: true);
        mMixer.Play(NewSource, new AudioClip("shot", [8192, 8192]), loop: false);

        Assert.Equal([9, 10, 3, 1, 2, 3, 1], Mix(4).Concat(Mix(3)).Select(sample => sample * 32f));
    }

    [Fact]
    public void ALoopGoesOnFromItsLoopStartAfterItsIntro()
    {
        mMixer.Play(NewSource, new AudioClip("intro", [1024, 2048, 3072, 4096], loopStart: 2), loop: true);

        Assert.Equal([1, 2, 3, 4, 3, 4, 3], Mix(7).Select(sample => sample * 32f));
    }

    // A track without an intro is led into by the last 5 ms of its loop, faded in from silence.
    [Theory]
    [InlineData("Sounds/BGM_BOSS", 0.005)]
    [InlineData("Sounds/BGM_LAST_BOSS", 4 * 12 * 60 / 111.0 / 4)]
    public void MusicIsPlayedFromItsFileAndGoesOnFromItsLoopStartAtItsEnd(string track, double introSeconds)
    {
        AudioClip clip = Resources.LoadSound(track)!;
        byte[] file = File.ReadAllBytes(Path.Combine(Resources.Folder, track + ".wav"));
        int dataSize = BitConverter.ToInt32(file, WavWriter.HEADER_SIZE - sizeof(int));
        short[] samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(WavWriter.HEADER_SIZE, dataSize)).ToArray();
        int loopStart = Synthesiser.ToSamples(introSeconds);
        AudioSource source = NewSource;
        source.Volume = 0.5f;
        float[] heard = new float[samples.Length + 1000];

        mMixer.Play(source, clip, loop: true);
        mMixer.Mix(heard);

        Assert.Equal(loopStart, clip.LoopStart);
        short[] expected = [.. samples, .. samples[loopStart..(loopStart + 1000)]];
        Assert.Equal(expected.Select(sample => sample * 0.5f / -short.MinValue), heard);
    }

    [Fact]
    public void APileOfEffectsNeitherClipsNorPushesOutTheMusicAndAStopFadesOut()
    {
        AudioSource music = NewSource;
        mMixer.Play(music, new AudioClip("loop", [16384]), loop: true);
        for (int i = 0; i < 100; i++)
        {
            mMixer.Play(NewSource, new AudioClip("shot", [short.MaxValue]), loop: false);
        }

        Assert.InRange(Mix(1)[0], 0.9f, 0.9999f);
        Assert.Equal(0.5f, Mix(1)[0]);

        mMixer.Stop(music);
        float[] tail = Mix(1000);
        Assert.Equal(0f, tail[^1]);
        Assert.All(tail.Prepend(0.5f).Zip(tail), pair => Assert.InRange(pair.First - pair.Second, 0f, 0.01f));
    }

    private float[] Mix(int count)
    {
        float[] samples = new float[count];
        mMixer.Mix(samples);
        return samples;
    }
}
