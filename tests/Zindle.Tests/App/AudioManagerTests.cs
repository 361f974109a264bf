/*
 * Checks which sounds AudioManager starts, what music goes on and how loud it all is. The tests
 * call the shared AudioManager.Instance and read the host's SoundRecorder: Music is the track
 * playing now, or null, and Played lists the sounds started, in order.
 */
using static Zindle.Model.SoundId.ID;

namespace Zindle.Tests.App;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestHost mHost = new();

    private static AudioManager Audio => AudioManager.Instance;

    private SoundRecorder Heard => mHost.Sounds;

    public void Dispose() => mHost.Dispose();

    [Fact]
    public void OneTrackPlaysAtATimeAndIsNotRestartedEvenByANewScene()
    {
        Audio.PlayBgm(BGM_FIELD, true);
        mHost.Show(scene => scene);
        // Asking for the running track again must not start it anew: BGM_FIELD stands in Played
        // only once at the end.
        Audio.PlayBgm(BGM_FIELD, true);
        Assert.Equal(BGM_FIELD, Heard.Music);

        Audio.PlayBgm(BGM_BOSS, true);
        Assert.Equal(BGM_BOSS, Heard.Music);
        Assert.Equal([BGM_FIELD, BGM_BOSS], Heard.Played);
    }

    [Fact]
    public void StoppedOrPausedMusicCanBeTakenUpAgain()
    {
        Audio.PlayBgm(BGM_CAVE, true);
        Audio.StopBgm();
        Assert.Null(Heard.Music);
        // Without arguments the last track is taken up, so StopBgm must not forget which one it
        // was.
        Audio.PlayBgm();
        Assert.Equal(BGM_CAVE, Heard.Music);

        Audio.PauseBgm(true);
        Assert.Null(Heard.Music);
        Audio.PauseBgm(false);
        Assert.Equal(BGM_CAVE, Heard.Music);
    }

    /// <summary>
    /// SE_ZERO is the case of a room without music: it is silent inside, and the field's track must
    /// still come back on leaving.
    /// </summary>
    [Theory]
    [InlineData(BGM_BUILDING, BGM_BUILDING)]
    [InlineData(SE_ZERO, null)]
    public void ARoomHasItsOwnMusicAndLeavingItReturnsOnce(SoundId.ID room, SoundId.ID? inside)
    {
        Audio.PlayBgm(BGM_FIELD, true);
        Audio.SwitchBgm(room);
        Assert.Equal(inside, Heard.Music);

        Audio.SwitchBgm(NUM);
        Assert.Equal(BGM_FIELD, Heard.Music);
        // The first NUM has used up the track to return to, so a second one leaves silence.
        Audio.SwitchBgm(NUM);
        Assert.Null(Heard.Music);
    }

    [Fact]
    public void EffectsPlayOverTheMusicUnlessTheyAreMuted()
    {
        Audio.PlayBgm(BGM_FIELD, true);
        Audio.PlayOneShotSe(SE_COIN);
        Audio.PlayOneShotSe(SE_COIN);
        // Neither SE_ZERO nor an effect at volume 0 is started at all, so both are missing from
        // Played.
        Audio.PlayOneShotSe(SE_ZERO);
        Audio.SetSeVolume(0f);
        Audio.PlayOneShotSe(JINGLE_DROP);

        Assert.Equal([BGM_FIELD, SE_COIN, SE_COIN], Heard.Played);
        Assert.Equal(BGM_FIELD, Heard.Music);
    }

    [Fact]
    public void TheStoredVolumesApplyAtTheStartAndAChangeReachesOldAndNewSounds()
    {
        // Saved before the restart so that the next run has to read it. The stored 10 is heard as
        // volume 1.
        Global.Instance.GetSystemSD().mVolumeBgm = 10;
        Global.Instance.SaveSystemSD();
        mHost.Restart();
        // Only the access counts: it brings Global up again after the restart, before the first
        // sound is played.
        _ = Global.Instance;
        Audio.PlayBgm(BGM_TITLE, true);
        Audio.PlayOneShotSe(SE_GEM);
        Assert.Equal([1f, 0.2f], Volumes());

        Audio.SetSeVolume(0.7f);
        Audio.PlayOneShotSe(SE_PAY);
        // SE_GEM was started before the change and SE_PAY after it; both must have the new volume.
        Assert.Equal([1f, 0.7f, 0.7f], Volumes());
        Audio.SetBgmVolume(0f);
        Assert.Equal([0f, 0.7f, 0.7f], Volumes());

        // Reads the sources anew at each call, in the order in which the sounds were started.
        IEnumerable<float> Volumes() => Heard.Played.Select(id => Heard.Sources[id].Volume);
    }
}
