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
    public void MusicIsPlayedFromItsFileAndStartsAgainAtItsEnd()
    {
        const string TRACK = "Sounds/BGM_BOSS";
        AudioClip clip = Resources.LoadSound(TRACK)!;
        byte[] file = File.ReadAllBytes(Path.Combine(Resources.Folder, TRACK + ".wav"));
        short[] samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(WavWriter.HEADER_SIZE)).ToArray();
        AudioSource source = NewSource;
        source.Volume = 0.5f;
        float[] heard = new float[samples.Length + 1000];

        mMixer.Play(source, clip, loop: true);
        mMixer.Mix(heard);

        Assert.Equal(samples.Concat(samples[..1000]).Select(sample => sample * 0.5f / -short.MinValue), heard);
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
