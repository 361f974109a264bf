using Zindle.Engine.Platform;

namespace Zindle.Engine;

/// <summary>Sums the playing voices. The game starts and stops them; the audio device's thread calls <see cref="Mix"/>.</summary>
public sealed class AudioMixer : IAudioOutput
{
    private const int MAX_VOICES = 32;
    private const int BLOCK_SAMPLES = 512;

    /// <summary>How far a voice's gain may move in one sample: a stop or a volume change glides, and so does not click.</summary>
    private const float GAIN_STEP = 1f / (0.02f * AudioClip.SAMPLE_RATE);

    /// <summary>The level up to which the sum is left alone; above it the limiter bends it towards full scale.</summary>
    private const float KNEE = 0.7f;

    private readonly Lock mLock = new();
    private readonly Voice[] mVoices = new Voice[MAX_VOICES];
    private int mCount;

    public void Play(AudioSource source, AudioClip clip, bool loop)
    {
        lock (mLock)
        {
            if (mCount == MAX_VOICES)
            {
                Remove(Math.Max(0, Array.FindIndex(mVoices, voice => !voice.Loop || voice.Stopping)));
            }

            mVoices[mCount++] = new Voice { Source = source, Clip = clip, Loop = loop, Gain = source.Volume };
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

    private void Remove(int index) => Array.Copy(mVoices, index + 1, mVoices, index, --mCount - index);

    private struct Voice
    {
        public AudioSource Source;
        public AudioClip Clip;
        public int Position;
        public float Gain;
        public bool Loop;
        public bool Stopping;

        /// <summary>Adds the next stretch of the clip; false when the voice is over.</summary>
        public bool AddTo(Span<float> output)
        {
            float target = Stopping ? 0f : Source.Volume;
            Span<short> block = stackalloc short[BLOCK_SAMPLES];
            while (!output.IsEmpty)
            {
                int count = Math.Min(Math.Min(output.Length, BLOCK_SAMPLES), Clip.Length - Position);
                Clip.Read(Position, block[..count]);
                for (int i = 0; i < count; i++)
                {
                    Gain += Math.Clamp(target - Gain, -GAIN_STEP, GAIN_STEP);
                    output[i] += block[i] * Gain / -short.MinValue;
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
