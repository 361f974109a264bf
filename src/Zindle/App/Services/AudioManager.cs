namespace Zindle.App;

/// <summary>Plays every sound of the game: effects and jingles over whatever is playing, and one music track at a time.</summary>
public sealed class AudioManager
{
    private const SoundId.ID NO_BGM = SoundId.ID.NUM;

    private static readonly PerRun<AudioManager> mInstance = new(() => new AudioManager());

    /// <summary>Holds the sources. It is in the overlay, so that music plays on through a change of scene.</summary>
    private readonly GameObject mAudioManager = Runtime.Current.Overlay.World.AddChild("AudioManager");
    private readonly Dictionary<SoundId.ID, AudioSource> mSeDictionary = [];
    private readonly Dictionary<SoundId.ID, AudioSource> mBgmDictionary = [];
    private float mSeVolume = 0.5f;
    private float mBgmVolume = 0.5f;
    private SoundId.ID mCurrentBGM = NO_BGM;

    /// <summary>The music last asked for, even if it has been stopped since.</summary>
    private SoundId.ID mPrevBGM = NO_BGM;

    /// <summary>The music to return to after a room.</summary>
    private SoundId.ID mSwitchBgm = NO_BGM;

    private AudioManager()
    {
    }

    public static AudioManager Instance => mInstance.Value;

    public bool IsCurrentBgm(SoundId.ID id) => id == mCurrentBGM;

    /// <summary>Several plays of one sound overlap.</summary>
    public void PlayOneShotSe(SoundId.ID id)
    {
        if (id != SoundId.ID.SE_ZERO && mSeVolume > 0f)
        {
            AddSe(id).PlayOneShot();
        }
    }

    /// <summary>The track that is already current plays on undisturbed.</summary>
    public void PlayBgm(SoundId.ID id, bool loopFlg)
    {
        if (id == mCurrentBGM)
        {
            return;
        }

        StopBgm(mCurrentBGM);
        AudioSource source = AddBgm(id);
        source.Loop = loopFlg;
        source.Play();
        mCurrentBGM = mPrevBGM = id;
    }

    /// <summary>Plays the music last asked for again.</summary>
    public void PlayBgm()
    {
        if (mPrevBGM != NO_BGM)
        {
            PlayBgm(mPrevBGM, loopFlg: true);
        }
    }

    public void StopBgm()
    {
        StopBgm(mCurrentBGM);
        mCurrentBGM = NO_BGM;
    }

    public void StopBgm(SoundId.ID id) => mBgmDictionary.GetValueOrDefault(id)?.Stop();

    public void StopSe(SoundId.ID id) => mSeDictionary.GetValueOrDefault(id)?.Stop();

    /// <summary>Silences the current music, or starts it again from its beginning.</summary>
    public void PauseBgm(bool stop)
    {
        if (stop)
        {
            StopBgm(mCurrentBGM);
        }
        else
        {
            mBgmDictionary.GetValueOrDefault(mCurrentBGM)?.Play();
        }
    }

    /// <summary>Changes to a room's music (SE_ZERO for a silent room); NUM returns to what played before.</summary>
    public void SwitchBgm(SoundId.ID id)
    {
        bool leaving = id == NO_BGM;
        SoundId.ID next = leaving ? mSwitchBgm : id;
        mSwitchBgm = leaving ? NO_BGM : mCurrentBGM;
        PlayBgm(next, loopFlg: true);
    }

    public void SetSeVolume(float volume)
    {
        mSeVolume = volume;
        ApplyVolume(mSeDictionary, volume);
    }

    public void SetBgmVolume(float volume)
    {
        mBgmVolume = volume;
        ApplyVolume(mBgmDictionary, volume);
    }

    /// <summary>The sound's effect source, made on first use.</summary>
    public AudioSource AddSe(SoundId.ID id) => AddSource(mSeDictionary, id, mSeVolume);

    /// <summary>The sound's music source, made on first use.</summary>
    public AudioSource AddBgm(SoundId.ID id) => AddSource(mBgmDictionary, id, mBgmVolume);

    private static void ApplyVolume(Dictionary<SoundId.ID, AudioSource> sources, float volume)
    {
        foreach (AudioSource source in sources.Values)
        {
            source.Volume = volume;
        }
    }

    private AudioSource AddSource(Dictionary<SoundId.ID, AudioSource> sources, SoundId.ID id, float volume)
    {
        if (!sources.TryGetValue(id, out AudioSource? source))
        {
            AudioClip? clip = Resources.LoadSound(SoundId.GetResourcePath(id));
            bool music = sources == mBgmDictionary;
            sources[id] = source = new AudioSource(mAudioManager)
            {
                Clip = clip,
                Volume = volume,
                IsMusic = music,
                DucksMusic = !music && SoundId.IsJingle(id),
            };
        }

        return source;
    }
}
