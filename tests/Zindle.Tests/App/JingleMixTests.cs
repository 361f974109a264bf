using System.Runtime.InteropServices;
using Zindle.Tools.Sound;
using static Zindle.Model.SoundId.ID;

namespace Zindle.Tests.App;

/// <summary>Jingles as the game mixes them, at its first volumes: their last notes ring, and the music makes room for them.</summary>
public sealed class JingleMixTests : IDisposable
{
    private const int RATE = AudioClip.SAMPLE_RATE;
    private const int FRAME = 2048;
    private const double HEARD = 0.01;

    private static readonly double[] WINDOW = [.. Enumerable.Range(0, FRAME).Select(i => 0.5 - 0.5 * Math.Cos(Math.Tau * i / FRAME))];

    private readonly TestHost mHost = new();

    public JingleMixTests() => _ = Global.Instance;

    public static IEnumerable<object[]> Over => new[] { JINGLE_LEVELUP, JINGLE_DROP }.SelectMany(jingle =>
        ScoreOf(jingle).SoundsOver.Select(over => new object[] { jingle, Enum.Parse<SoundId.ID>(over.Track) }));

    public void Dispose() => mHost.Dispose();

    // A level gained, a find and a victory end on a held chord, whose top note rings on within 12 dB of its peak.
    [Theory]
    [InlineData(JINGLE_LEVELUP, 0.3)]
    [InlineData(JINGLE_DROP, 0.3)]
    [InlineData(JINGLE_CLEAR, 0.9)]
    public void ALastNoteRings(SoundId.ID jingle, double seconds)
    {
        Score score = ScoreOf(jingle);
        Note last = score.Notes.Where(note => note.Line is not null).MaxBy(note => (note.Start + note.Length, note.Length, note.FromPitch))!;
        int pitch = last.FromPitch;
        float[] sound = Heard(jingle);
        int strike = Synthesiser.ToSamples(score.SecondsAt(last.Start));

        // The note's own partial, in 20 ms every 5 ms.
        double[] level = [.. Enumerable.Range(0, (sound.Length - strike - RATE / 50) / (RATE / 200))
            .Select(step => Goertzel(sound.AsSpan(strike + step * RATE / 200, RATE / 50), Pitch.ToHertz(pitch)))];
        int peak = Array.IndexOf(level, level.Max());
        int holds = level.Skip(peak).TakeWhile(energy => energy >= level[peak] / Math.Pow(10, 1.2)).Count();

        Assert.InRange(holds * 0.005, seconds, double.MaxValue);
    }

    // Over every moment of every track that it may sound over, the music goes down under the jingle, and what of it lies a
    // semitone from the jingle's partials, weighed by the weaker of the two, is at least 6 dB less than at its full level.
    [Theory]
    [MemberData(nameof(Over))]
    public void TheMusicMakesRoomForAJingle(SoundId.ID jingle, SoundId.ID track)
    {
        float[] alone = Heard(jingle);
        HeardPartials heard = HeardPartialsOf(alone);
        short[] loop = Loop(track);
        double ducked = 0, whole = 0;
        for (int offset = 0; offset < loop.Length; offset += RATE / 2)
        {
            ducked += Clash(heard, MusicUnder(jingle, alone, track, loop, offset, duck: true));
            whole += Clash(heard, MusicUnder(jingle, alone, track, loop, offset, duck: false));
        }

        Assert.InRange(10 * Math.Log10(ducked / whole), double.MinValue, -6);
    }

    /// <summary>The track's loop, as its file holds it.</summary>
    private static short[] Loop(SoundId.ID track)
    {
        byte[] file = File.ReadAllBytes(Path.Combine(Resources.Folder, SoundId.GetResourcePath(track) + ".wav"));
        int dataSize = BitConverter.ToInt32(file, WavWriter.HEADER_SIZE - sizeof(int));
        short[] samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(WavWriter.HEADER_SIZE, dataSize)).ToArray();
        return samples[Resources.LoadSound(SoundId.GetResourcePath(track))!.LoopStart..];
    }

    private static Score ScoreOf(SoundId.ID id)
    {
        string file = Path.Combine(SourceTree.Assets("sounds"), $"{id}.txt");
        return ScoreParser.Parse(file, File.ReadAllText(file));
    }

    /// <summary>The jingle as the mixer plays it.</summary>
    private static float[] Heard(SoundId.ID jingle)
    {
        AudioSource source = AudioManager.Instance.AddSe(jingle);
        float[] heard = new float[source.Clip!.Length];
        var mixer = new AudioMixer();
        mixer.Play(source, source.Clip, loop: false);
        mixer.Mix(heard);
        return heard;
    }

    /// <summary>The music as the mixer plays it under the jingle from a moment of its loop on, and without the room made for it.</summary>
    private static float[] MusicUnder(SoundId.ID jingle, float[] alone, SoundId.ID track, short[] loop, int offset, bool duck)
    {
        AudioSource jingleSource = AudioManager.Instance.AddSe(jingle);
        AudioSource musicSource = AudioManager.Instance.AddBgm(track);
        AudioSource played = duck ? musicSource : new AudioSource(musicSource.GameObject) { Volume = musicSource.Volume };
        int length = jingleSource.Clip!.Length;
        var mixer = new AudioMixer();
        mixer.Play(played, new AudioClip("music", [.. Enumerable.Range(offset, length).Select(i => loop[i % loop.Length])]), loop: false);
        mixer.Play(jingleSource, jingleSource.Clip, loop: false);
        float[] mix = new float[length];
        mixer.Mix(mix);
        return [.. mix.Select((sample, i) => sample - alone[i])];
    }

    /// <summary>A jingle's partials in each frame of 64 ms that are heard: within 20 dB of the loudest of their semitone.</summary>
    private sealed record HeardPartials(List<(double Hertz, double Energy)>[] Frames);

    private static HeardPartials HeardPartialsOf(float[] jingle)
    {
        var frames = new List<(double Hertz, double Energy)>[(jingle.Length - FRAME) / (FRAME / 2)];
        var loudest = new Dictionary<int, double>();
        for (int frame = 0; frame < frames.Length; frame++)
        {
            frames[frame] = Partials(jingle.AsSpan(frame * FRAME / 2, FRAME));
            foreach ((double hertz, double energy) in frames[frame])
            {
                loudest[Band(hertz)] = Math.Max(loudest.GetValueOrDefault(Band(hertz)), energy);
            }
        }

        return new HeardPartials([.. frames.Select(partials => partials.Where(partial => partial.Energy >= loudest[Band(partial.Hertz)] * HEARD).ToList())]);
    }

    /// <summary>The energy of the music's partials that lie a semitone from the jingle's, each pair weighed by the weaker.</summary>
    private static double Clash(HeardPartials jingle, float[] music)
    {
        double clash = 0;
        for (int frame = 0; frame < jingle.Frames.Length; frame++)
        {
            List<(double Hertz, double Energy)> under = Partials(music.AsSpan(frame * FRAME / 2, FRAME));
            foreach ((double hertz, double energy) in jingle.Frames[frame])
            {
                clash += under.Where(partial => Math.Abs(Math.Abs(12 * Math.Log2(hertz / partial.Hertz)) - 1) < 0.4)
                    .Sum(partial => Math.Min(energy, partial.Energy));
            }
        }

        return clash;
    }

    private static int Band(double hertz) => (int)Math.Round(12 * Math.Log2(hertz / 440));

    /// <summary>The peaks of a frame's spectrum up to 5 kHz, each with the energy around it.</summary>
    private static List<(double Hertz, double Energy)> Partials(ReadOnlySpan<float> samples)
    {
        var spectrum = new Complex[FRAME];
        for (int i = 0; i < FRAME; i++)
        {
            spectrum[i] = samples[i] * WINDOW[i];
        }

        Fourier(spectrum);
        double[] power = [.. spectrum[..(FRAME / 2)].Select(bin => bin.Magnitude * bin.Magnitude)];
        var peaks = new List<(double, double)>();
        for (int i = 2; i * RATE / FRAME < 5000; i++)
        {
            if (power[i] > 1e-9 && power[i] >= power[i - 1] && power[i] > power[i + 1])
            {
                peaks.Add(((double)i * RATE / FRAME, power[(i - 2)..(i + 3)].Sum()));
            }
        }

        return peaks;
    }

    private static void Fourier(Complex[] values)
    {
        int count = values.Length;
        for (int i = 1, j = 0; i < count; i++)
        {
            int bit = count >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (values[i], values[j]) = (values[j], values[i]);
            }
        }

        for (int length = 2; length <= count; length <<= 1)
        {
            Complex turn = Complex.FromPolarCoordinates(1, -Math.Tau / length);
            for (int start = 0; start < count; start += length)
            {
                Complex twiddle = 1;
                for (int k = 0; k < length / 2; k++)
                {
                    Complex even = values[start + k], odd = values[start + k + length / 2] * twiddle;
                    (values[start + k], values[start + k + length / 2]) = (even + odd, even - odd);
                    twiddle *= turn;
                }
            }
        }
    }

    /// <summary>The energy of one frequency in a stretch.</summary>
    private static double Goertzel(ReadOnlySpan<float> samples, double hertz)
    {
        double coefficient = 2 * Math.Cos(Math.Tau * hertz / RATE);
        double last = 0, before = 0;
        foreach (float sample in samples)
        {
            (last, before) = (sample + coefficient * last - before, last);
        }

        return last * last + before * before - coefficient * last * before;
    }
}
