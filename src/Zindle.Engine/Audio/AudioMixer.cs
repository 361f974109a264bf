using Zindle.Engine.Platform;

namespace Zindle.Engine;

/// <summary>
/// Sums the playing voices. The game starts and stops them; the audio device's thread calls <see cref="Mix"/>. While a
/// jingle rings, the music that was playing when it started goes down, so that the jingle is heard clear of it.
/// </summary>
public sealed class AudioMixer : IAudioOutput
{
    private const int MAX_VOICES = 32;
    private const int BLOCK_SAMPLES = 512;

    /// <summary>How far music goes down under a jingle; it is a share of the music's volume, whatever that is.</summary>
    public const float DUCK_DECIBELS = -12f;

    /// <summary>The music goes down quickly, as the jingle strikes, and comes back slowly once it has faded.</summary>
    public const float DUCK_ATTACK_SECONDS = 0.03f;

    public const float DUCK_RELEASE_SECONDS = 0.4f;

    private const float DUCK_ATTACK_STEP = -DUCK_DECIBELS / (DUCK_ATTACK_SECONDS * AudioClip.SAMPLE_RATE);
    private const float DUCK_RELEASE_STEP = -DUCK_DECIBELS / (DUCK_RELEASE_SECONDS * AudioClip.SAMPLE_RATE);

    /// <summary>How far a voice's gain may move in one sample: a stop or a volume change glides, and so does not click.</summary>
    private const float GAIN_STEP = 1f / (0.02f * AudioClip.SAMPLE_RATE);

    /// <summary>The level up to which the sum is left alone; above it the limiter bends it towards full scale.</summary>
    private const float KNEE = 0.7f;

    private readonly Lock mLock = new();
    private readonly Voice[] mVoices = new Voice[MAX_VOICES];
    private int mCount;

    /// <summary>Counts the music started. A jingle ducks only the music that was playing when it started: new music comes in whole.</summary>
    private int mMusic;

    public void Play(AudioSource source, AudioClip clip, bool loop)
    {
        lock (mLock)
        {
            if (mCount == MAX_VOICES)
            {
                Remove(Math.Max(0, Array.FindIndex(mVoices, voice => !voice.Loop || voice.Stopping)));
            }

            mMusic += source.IsMusic ? 1 : 0;
            mVoices[mCount++] = new Voice { Source = source, Clip = clip, Loop = loop, Gain = source.Volume, Music = mMusic };
        }
    }

    public void Stop(AudioSource source)
    {
        lock (mLock)
        {
            foreach (ref Voice voice in mVoices.AsSpan(0, mCount))
            {
                voice.Stopping |= voice.Source == source;
            }
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (mLock)
        {
            foreach (ref Voice voice in mVoices.AsSpan(0, mCount))
            {
                voice.DuckedFor = voice.Source.IsMusic ? RingsFor(voice.Music) : 0;
            }

            for (int i = mCount - 1; i >= 0; i--)
            {
                if (!mVoices[i].AddTo(output))
                {
                    Remove(i);
                }
            }
        }

        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - KNEE;
            if (excess > 0f)
            {
                sample = MathF.CopySign(KNEE + (1f - KNEE) * excess / (excess + 1f - KNEE), sample);
            }
        }
    }

    /// <summary>For how many samples yet a jingle that started over this music rings.</summary>
    private int RingsFor(int music)
    {
        int rings = 0;
        foreach (ref Voice voice in mVoices.AsSpan(0, mCount))
        {
            if (voice.Source.DucksMusic && voice.Music == music && !voice.Stopping)
            {
                rings = Math.Max(rings, voice.Clip.FadesAt - voice.Position);
            }
        }

        return rings;
    }

    private void Remove(int index) => Array.Copy(mVoices, index + 1, mVoices, index, --mCount - index);

    private struct Voice
    {
        public AudioSource Source;
        public AudioClip Clip;
        public int Position;
        public float Gain;
        public bool Loop;
        public bool Stopping;

        /// <summary>For music, which it is; for a jingle, the music that it ducks.</summary>
        public int Music;

        /// <summary>For music, for how many samples of this mix a jingle rings over it.</summary>
        public int DuckedFor;

        /// <summary>How far this music is down under a jingle, in decibels.</summary>
        public float Duck;

        /// <summary>What <see cref="Duck"/> leaves of the music's level, worked out only as the duck moves.</summary>
        public float DuckGain;

        /// <summary>Adds the next stretch of the clip; false when the voice is over.</summary>
        public bool AddTo(Span<float> output)
        {
            float target = Stopping ? 0f : Source.Volume;
            int ducked = DuckedFor;
            Span<short> block = stackalloc short[BLOCK_SAMPLES];
            while (!output.IsEmpty)
            {
                int count = Math.Min(Math.Min(output.Length, BLOCK_SAMPLES), Clip.Length - Position);
                Clip.Read(Position, block[..count]);
                for (int i = 0; i < count; i++)
                {
                    Gain += Math.Clamp(target - Gain, -GAIN_STEP, GAIN_STEP);
                    float duck = Duck + Math.Clamp((ducked > 0 ? DUCK_DECIBELS : 0f) - Duck, -DUCK_ATTACK_STEP, DUCK_RELEASE_STEP);
                    ducked--;
                    if (duck != Duck)
                    {
                        (Duck, DuckGain) = (duck, MathF.Pow(10f, duck / 20f));
                    }

                    float gain = Duck < 0f ? Gain * DuckGain : Gain;
                    output[i] += block[i] * gain / -short.MinValue;
                }

                output = output[count..];
                Position += count;
                if (Position == Clip.Length)
                {
                    if (!Loop)
                    {
                        return false;
                    }

                    Position = Clip.LoopStart;
                }
            }

            return !Stopping || Gain > 0f;
        }
    }
}
