namespace Zindle.App;

/// <summary>Plays a sound effect; those with which the screens answer a press have names of their own.</summary>
public static class Se
{
    public static void Play(SoundId.ID sound) => AudioManager.Instance.PlayOneShotSe(sound);

    public static void Ok() => Play(SoundId.ID.SE_BTN_OK);

    public static void Refuse() => Play(SoundId.ID.SE_BTN_NG);

    public static void Cancel() => Play(SoundId.ID.SE_BTN_CANCEL);

    public static void Answer(bool accepted) => Play(accepted ? SoundId.ID.SE_BTN_OK : SoundId.ID.SE_BTN_NG);
}
