using System.Runtime.InteropServices;
using Zindle.Tools.Sound;

namespace Zindle.Tests.Engine;

public sealed class AudioMixerTests : IDisposable
{
    private readonly TestHost mHost = new();
    private AudioMixer mMixer = new();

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

    // A jingle of a tenth of a second at an eighth of full scale, then as long in silence; the music is a steady quarter.
    private const int RINGS = AudioClip.SAMPLE_RATE / 10;
    private const float JINGLE = 0.125f;
    private const float MUSIC = 0.25f;
    private static readonly AudioClip JINGLE_CLIP = new("jingle", [.. Enumerable.Repeat((short)4096, RINGS), .. new short[RINGS]]);
    private static readonly AudioClip MUSIC_CLIP = new("music", [8192]);

    private static float Ducked => MathF.Pow(10f, AudioMixer.DUCK_DECIBELS / 20f);

    private static float HalfDucked => MathF.Pow(10f, AudioMixer.DUCK_DECIBELS / 40f);

    private static int Samples(float seconds) => (int)(seconds * AudioClip.SAMPLE_RATE);

    // Music goes down as a jingle strikes, stays down while it rings, and comes back as it fades; always as a share of the
    // music's volume, so that silent music stays silent.
    [Theory]
    [InlineData(1f)]
    [InlineData(0.4f)]
    [InlineData(0f)]
    public void MusicMakesRoomForAJingleAndComesBackAsItFades(float volume)
    {
        Play(volume, music: true);
        Play(1f, ducks: true);

        float[] music = MusicUnder(Mix(RINGS + Samples(AudioMixer.DUCK_RELEASE_SECONDS) + 1000), (0, 1));

        float full = MUSIC * volume;
        int attack = Samples(AudioMixer.DUCK_ATTACK_SECONDS);
        int release = Samples(AudioMixer.DUCK_RELEASE_SECONDS);
        Assert.Equal(full, music[0], 0.01f);
        Assert.Equal(full * HalfDucked, music[attack / 2], 0.001f);
        Assert.All(music[attack..RINGS], sample => Assert.Equal(full * Ducked, sample, 0.001f));
        Assert.Equal(full * HalfDucked, music[RINGS + release / 2], 0.001f);
        Assert.All(music[(RINGS + release)..], sample => Assert.Equal(full, sample, 0.0001f));
        Assert.All(music.Zip(music[1..]), pair => Assert.InRange(MathF.Abs(pair.Second - pair.First), 0f, full / 500));
    }

    [Fact]
    public void TwoJinglesAtOnceDuckTheMusicOnceUntilTheLaterHasFaded()
    {
        Play(1f, music: true);
        Play(1f, ducks: true);
        Mix(RINGS / 2);
        Play(1f, ducks: true);

        float[] music = MusicUnder(Mix(RINGS + Samples(AudioMixer.DUCK_RELEASE_SECONDS)), (RINGS / 2, 1), (0, 1));

        Assert.All(music[..RINGS], sample => Assert.Equal(MUSIC * Ducked, sample, 0.001f));
        Assert.Equal(MUSIC * HalfDucked, music[RINGS + Samples(AudioMixer.DUCK_RELEASE_SECONDS) / 2], 0.001f);
    }

    // Music that starts while a jingle rings, and music played again after it was stopped, comes in whole; without music
    // the jingle plays as it is.
    [Fact]
    public void OnlyTheMusicPlayingWhenAJingleStartsMakesRoomForIt()
    {
        Play(1f, ducks: true);
        Assert.All(Mix(RINGS / 4), sample => Assert.Equal(JINGLE, sample));

        AudioSource music = Play(1f, music: true);
        Assert.All(MusicUnder(Mix(RINGS / 4), (RINGS / 4, 1)), sample => Assert.Equal(MUSIC, sample, 0.0001f));

        Play(1f, ducks: true);
        Mix(RINGS / 4);
        mMixer.Stop(music);
        mMixer.Play(music, MUSIC_CLIP, loop: true);
        float[] again = MusicUnder(Mix(RINGS / 4), (RINGS * 3 / 4, 1), (RINGS / 4, 1));
        Assert.Equal(MUSIC, again[^1], 0.001f);
    }

    // While the sound device is paused nothing is mixed, and the jingle and the room made for it go on from where they were.
    [Fact]
    public void APauseLeavesTheDuckWhereItWas()
    {
        Play(1f, music: true);
        Play(1f, ducks: true);
        float[] whole = Mix(RINGS * 2);
        mMixer = new AudioMixer();
        Play(1f, music: true);
        Play(1f, ducks: true);

        float[] paused = [.. Mix(RINGS / 3), .. Mix(RINGS * 2 - RINGS / 3)];

        Assert.Equal(whole, paused);
    }

    private AudioSource Play(float volume, bool music = false, bool ducks = false)
    {
        AudioSource source = NewSource;
        (source.Volume, source.IsMusic, source.DucksMusic) = (volume, music, ducks);
        mMixer.Play(source, music ? MUSIC_CLIP : JINGLE_CLIP, loop: music);
        return source;
    }

    /// <summary>The music's part of a mix, without the jingles that ring in it, each from the sample at which the mix found it.</summary>
    private static float[] MusicUnder(float[] mix, params (int At, int Count)[] jingles) =>
        [.. mix.Select((sample, i) => sample - jingles.Sum(jingle => i + jingle.At < RINGS ? jingle.Count * JINGLE : 0f))];

    private float[] Mix(int count)
    {
        float[] samples = new float[count];
        mMixer.Mix(samples);
        return samples;
    }
}
