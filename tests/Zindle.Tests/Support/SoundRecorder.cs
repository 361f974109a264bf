using Zindle.Engine.Platform;

namespace Zindle.Tests.Support;

/// <summary>Notes what would have been heard, and when.</summary>
public sealed class SoundRecorder(FakeClock clock) : IAudioOutput
{
    private readonly Dictionary<AudioSource, SoundId.ID> mLooping = [];

    /// <summary>A sound started, music too, at a time of the clock; the music that was looping then, if any.</summary>
    public sealed record Cue(SoundId.ID Id, double Seconds, SoundId.ID? Under);

    /// <summary>Every sound started, music too, oldest first.</summary>
    public List<SoundId.ID> Played { get; } = [];

    public List<Cue> Cues { get; } = [];

    /// <summary>The track that is looping, if any; two at once is a fault.</summary>
    public SoundId.ID? Music => mLooping.Count == 0 ? null : mLooping.Single().Value;

    /// <summary>The source of the latest play of each sound, for its volume.</summary>
    public Dictionary<SoundId.ID, AudioSource> Sources { get; } = [];

    public void Play(AudioSource source, AudioClip clip, bool loop)
    {
        SoundId.ID id = Enum.Parse<SoundId.ID>(Path.GetFileName(clip.Path));
        Cues.Add(new Cue(id, clock.RealTime, Music));
        Played.Add(id);
        Sources[id] = source;
        if (loop)
        {
            mLooping.Add(source, id);
        }
    }

    public void Stop(AudioSource source) => mLooping.Remove(source);
}
