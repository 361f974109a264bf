namespace Zindle.Engine.Platform;

public interface IAudioOutput
{
    /// <summary>Starts one more voice of the clip, whose loudness follows the source's volume.</summary>
    void Play(AudioSource source, AudioClip clip, bool loop);

    /// <summary>Ends every voice of the source.</summary>
    void Stop(AudioSource source);
}
