namespace Zindle.Engine;

/// <summary>Plays one clip; without a clip it is silent.</summary>
public sealed class AudioSource(GameObject gameObject) : Component(gameObject)
{
    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1; a change reaches what is already playing.</summary>
    public float Volume { get; set; } = 1f;

    public bool Loop { get; set; }

    /// <summary>Music goes down under a jingle that starts while it plays.</summary>
    public bool IsMusic { get; set; }

    /// <summary>A jingle: while it rings, the music that was playing when it started goes down, and it comes back as it fades.</summary>
    public bool DucksMusic { get; set; }

    /// <summary>Plays from the beginning, in place of whatever this source was playing.</summary>
    public void Play()
    {
        Stop();
        StartVoice(Loop);
    }

    /// <summary>Plays once, over whatever this source is playing.</summary>
    public void PlayOneShot() => StartVoice(loop: false);

    public void Stop() => Runtime.Current.Audio.Stop(this);

    private void StartVoice(bool loop)
    {
        if (Clip is not null)
        {
            Runtime.Current.Audio.Play(this, Clip, loop);
        }
    }
}
