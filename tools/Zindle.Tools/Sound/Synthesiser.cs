namespace Zindle.Tools.Sound;

/// <summary>Plays a score into samples from -1 to 1.</summary>
public static class Synthesiser
{
    public const int SAMPLE_RATE = 32000;

    private const double VIBRATO_HERTZ = 5.6;
    private const double VIBRATO_DELAY = 0.14;
    private const double VIBRATO_RISE = 0.2;
    private const double ECHO_LOW_PASS = 2600;
    private const double ECHO_INAUDIBLE = 0.001;

    /// <summary>A note is heard while a stretch of it this long keeps this share of its loudest stretch's energy: 20 dB.</summary>
    private const double HEARD_WINDOW_SECONDS = 0.01;
    private const double HEARD_ENERGY = 0.01;

    /// <summary>The finished sound, levelled; a track's loop starts at <see cref="BakedSound.LoopStart"/>.</summary>
    public static BakedSound Render(Score score)
    {
        if (score.Loops)
        {
            Balance.Check(score);
        }

        float[] mix = Mix(score, out int length);
        int loopStart = ToSamples(score.SecondsAt(score.IntroSteps));

        // After an intro, the loop's start already rings with the intro's last bar, which is the loop's last bar too.
        float[] played = !score.Loops ? mix : loopStart > 0 ? mix[..length] : WrapTail(mix, length);
        return Mastering.Finish(score, played, loopStart);
    }

    /// <summary>The sum of the notes and their echo before it is levelled, with as much as rings on after the end.</summary>
    public static float[] Mix(Score score) => Mix(score, out _);

    /// <summary>Some of the score's notes alone, as they sound in the mix.</summary>
    public static float[] Mix(Score score, IReadOnlyList<Note> notes) => Mix(score, notes, out _);

    private static float[] Mix(Score score, out int length) => Mix(score, score.Notes, out length);

    private static float[] Mix(Score score, IReadOnlyList<Note> notes, out int length)
    {
        length = ToSamples(score.SecondsAt(score.Length));
        int release = ToSamples(notes.Max(note => note.Instrument.Release)) + 1;
        int echoDelay = ToSamples(score.EchoSteps * score.StepSeconds);
        int echoes = 1 + (int)Math.Ceiling(Math.Log(ECHO_INAUDIBLE) / Math.Log(score.EchoFeedback));
        var mix = new float[length + release + echoDelay * echoes];
        var send = new float[mix.Length];
        foreach (Note note in notes)
        {
            Play(score, note, mix, send);
        }

        if (echoDelay > 0)
        {
            AddEcho(mix, send, echoDelay, score.EchoFeedback);
        }

        return mix;
    }

    /// <summary>
    /// When a note is heard, in seconds from the start of the score: while it, with its echo, stays within 20 dB of its
    /// loudest moment.
    /// </summary>
    public static (double From, double To) Heard(Score score, Note note)
    {
        float[] alone = Mix(score, [note]);
        int window = ToSamples(HEARD_WINDOW_SECONDS);
        double[] energy = new double[alone.Length / window];
        for (int i = 0; i < energy.Length * window; i++)
        {
            energy[i / window] += alone[i] * alone[i];
        }

        double heard = energy.Max() * HEARD_ENERGY;
        int first = Array.FindIndex(energy, stretch => stretch >= heard);
        int last = Array.FindLastIndex(energy, stretch => stretch >= heard);
        return ((double)first * window / SAMPLE_RATE, (double)(last + 1) * window / SAMPLE_RATE);
    }

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * SAMPLE_RATE);

    private static void Play(Score score, Note note, float[] mix, float[] send)
    {
        Instrument instrument = note.Instrument;
        double start = score.SecondsAt(note.Start);
        double held = (score.SecondsAt(note.Start + note.Length) - start) * instrument.Gate;
        var oscillator = new Oscillator(instrument, note.Start);
        var lowPass = new OnePoleFilter(instrument.LowPass);
        var highPass = new OnePoleFilter(instrument.HighPass);
        int first = ToSamples(start);
        int count = Math.Min(ToSamples(held + instrument.Release), mix.Length - first);
        for (int i = 0; i < count; i++)
        {
            double time = (double)i / SAMPLE_RATE;
            double wave = highPass.HighPass(lowPass.LowPass(oscillator.Next(Pitch.ToHertz(PitchAt(note, time, held)))));
            if (instrument.Drive > 0)
            {
                wave = Math.Tanh(wave * instrument.Drive) / Math.Tanh(instrument.Drive);
            }

            double sample = wave * instrument.Volume * Envelope(instrument, time, held);
            mix[first + i] += (float)sample;
            send[first + i] += (float)(sample * instrument.Echo);
        }
    }

    /// <summary>A slide is quick at first, like a struck drum's. Vibrato comes in late, so short notes stay true.</summary>
    private static double PitchAt(Note note, double time, double held)
    {
        double left = time < held ? 1 - time / held : 0;
        double pitch = double.Lerp(note.ToPitch, note.FromPitch, left * left);
        double depth = note.Instrument.Vibrato * Math.Clamp((time - VIBRATO_DELAY) / VIBRATO_RISE, 0, 1);
        return depth > 0 ? pitch + depth * Math.Sin(Math.Tau * VIBRATO_HERTZ * time) : pitch;
    }

    private static double Envelope(Instrument instrument, double time, double held)
    {
        double attack = Math.Min(time / instrument.Attack, 1);
        double decay = double.Lerp(instrument.Sustain, 1, Math.Exp(-time / instrument.Decay));
        double release = Math.Clamp(1 - (time - held) / instrument.Release, 0, 1);
        return attack * decay * release * release;
    }

    private static void AddEcho(float[] mix, float[] send, int delay, double feedback)
    {
        var filter = new OnePoleFilter(ECHO_LOW_PASS);
        for (int i = delay; i < mix.Length; i++)
        {
            double echo = filter.LowPass(send[i - delay]);
            mix[i] += (float)echo;
            send[i] += (float)(echo * feedback);
        }
    }

    /// <summary>What rings on past the end of a loop is heard at its start, as it would be if the band played on.</summary>
    private static float[] WrapTail(float[] mix, int length)
    {
        float[] loop = mix[..length];
        for (int i = length; i < mix.Length; i++)
        {
            loop[i % length] += mix[i];
        }

        return loop;
    }
}
