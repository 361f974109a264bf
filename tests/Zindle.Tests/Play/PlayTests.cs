/*
 * Sends the scripted player through the start of the road, its end with the way to the ending, and
 * the wall at the last floor. Each test prepares a hero, plays until a km, a scene or a count of
 * sounds is reached, and then looks at the diary, the save or the position. PATIENCE limits each
 * single stretch of play, not the whole test.
 */
using Zindle.Tests.Screens;

namespace Zindle.Tests.Play;

/// <summary>The stretches of the game where most can go wrong, played by <see cref="ScriptedPlayer"/>.</summary>
public class PlayTests
{
    private static readonly TimeSpan PATIENCE = TimeSpan.FromMinutes(45);

    [Theory]
    [InlineData(false, 60)]
    [InlineData(false, 30)]
    [InlineData(true, 60)]
    [InlineData(true, 30)]
    public void ANewGameGetsThroughTheFirstFieldsAndIsKept(bool japanese, int fps)
    {
        using var host = new EquipHost(japanese);
        // The FPS button is pressed only for the 30 case, so the 60 case shows the default.
        host.StartFromTitle(fps == 30 ? ["FPS"] : []);
        Assert.Equal((!japanese, fps), (Global.Instance.IsEnglish(), host.Runtime.TargetFrameRate));
        var player = new ScriptedPlayer(host);

        player.PlayTo(40, PATIENCE);

        Diary diary = player.Diary;
        // Each of these must have happened at least once, or the stretch would not have tried that
        // part of the game.
        Assert.All(
            [diary.Falls.Count, diary.Warps, diary.Rests, diary.Purchases, diary.ChangesOfEquipment, host.Status.CalcSumAutoPt()],
            count => Assert.True(count > 0));
        string played = Describe(host);
        host.Runtime.Quit();
        // The description is taken before the quit and again from the loaded game, so whatever it
        // names must survive the save.
        Assert.Equal(played, Describe(host.Continue()));
    }

    [Fact]
    public void TheEndOfTheRoadOpensTheEndlessStagesAndTheWayToTheEnding()
    {
        using var host = new EquipHost(japanese: true, fps: 30);
        host.SetHero(GameConst.MAX_LEVEL).Start(795);
        var player = new ScriptedPlayer(host);

        player.PlayTo(799, PATIENCE);
        Assert.Contains(BuildingId.ID.APOLOGY_HOUSE, player.Diary.Visits);

        // Every second stage ends in a boss: at km 804 and 816.
        host.Sounds.Played.Clear();
        // The sounds were cleared just before, so that only clears on this stretch count.
        player.PlayTo(823, PATIENCE);
        Assert.Equal(2, CountHeard(host, SoundId.ID.JINGLE_CLEAR));

        player.GoHome(PATIENCE);
        player.Play(-1, () => host.Scene.Name == ZindleGame.ENDING_SCENE, PATIENCE);

        // The prizes are looked up in the loaded game, not in the one that reached the ending.
        host.Continue();
        // The floors -1 to -10 give ten boss ids, which are then used as ids of pets.
        int[] prizes = [.. Enumerable.Range(1, 10).Select(floor => (int)BossRushMaster.GetBossId(-floor))];
        Assert.All(prizes, id => Assert.True(Global.Instance.GetOwnedLevel(EquipPartId.ID.PET, id) > 0));
    }

    [Fact]
    public void TheWallOfTheLastFloorHoldsAndTheWayBackIsOpen()
    {
        int last = FieldParamMaster.GetLastDistance();
        using var host = new EquipHost();
        host.SetHero(GameConst.MAX_LEVEL).Wear(WeaponId.ID.LONGSWORD, 3 * last).Wear(ArmorId.ID.BRONZEARMOR, GameConst.MAX_LEVEL);
        host.Wear(AccessoryId.ID.LIFERING, GameConst.MAX_LEVEL).Start(last - 4);
        var player = new ScriptedPlayer(host);

        // Ten bumps into the wall are awaited, so that one lucky stop does not pass for a wall
        // that holds.
        player.Play(1, () => CountHeard(host, SoundId.ID.SE_COLLIDE) == 10, PATIENCE);
        // Neither the hero nor his record has got past the last km.
        Assert.Equal((last, last), (player.Km, host.Player.mRecordPosition));

        player.Play(-1, () => player.Km == last - 1, PATIENCE);
    }

    private static int CountHeard(TestHost host, SoundId.ID sound) => host.Sounds.Played.Count(played => played == sound);

    private static string Describe(FieldHost host) =>
        $"km {host.Player.mCurrentPosition}, Lv{host.Status.mLevel}, {host.Gold}G, {host.Status.GetNowLife()} life, "
        + $"{string.Join('/', host.Status.mStatusValueArray)}, {Global.Instance.CalcBoxLibraryRatio()} collected";
}
