using Zindle.Engine.Platform;

namespace Zindle.Tests.Support;

/// <summary>Notes what would have been heard.</summary>
public sealed class SoundRecorder : IAudioOutput
{
    private readonly Dictionary<AudioSource, SoundId.ID> mLooping = [];

    /// <summary>Every sound started, music too, oldest first.</summary>
    public List<SoundId.ID> Played { get; } = [];

    /// <summary>The track that is looping, if any; two at once is a fault.</summary>
    public SoundId.ID? Music => mLooping.Count == 0 ? null : mLooping.Single().Value;

    /// <summary>The source of the latest play of each sound, for its volume.</summary>
    public Dictionary<SoundId.ID, AudioSource> Sources { get; } = [];

    public void Play(AudioSource source, AudioClip clip, bool loop)
    {
        SoundId.ID id = Enum.Parse<SoundId.ID>(Path.GetFileName(clip.Path));
        Played.Add(id);
        Sources[id] = source;
        if (loop)
        {
            mLooping.Add(source, id);
        }
    }

    public void Stop(AudioSource source) => mLooping.Remove(source);
}
