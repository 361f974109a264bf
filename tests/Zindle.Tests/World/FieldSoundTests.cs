/*
 * Checks which sounds are played, in what order and how soon. Strike sets up one exchange and
 * returns only the sounds it caused, while later checks read the host's running list, which keeps
 * growing until it is cleared.
 */
using static Zindle.Model.SoundId.ID;

namespace Zindle.Tests.World;

public class FieldSoundTests
{
    [Theory]
    [InlineData(EffectId.ID.SLASH, SE_ATK_SLASH)]
    [InlineData(EffectId.ID.STING, SE_ATK_SLASH)]
    [InlineData(EffectId.ID.PUNCH, SE_ATK_BLOW)]
    [InlineData(EffectId.ID.SHOCKWAVE, SE_ATK_SHOCK)]
    public void ABlowSoundsLikeItsWeaponAndItsEffectPlaysOut(EffectId.ID effect, SoundId.ID sound)
    {
        // Leaves out the lowest id and takes the first weapon with the wanted effect, so the cases
        // don't depend on particular weapons.
        WeaponId.ID weapon = Enum.GetValues<WeaponId.ID>()[1..].First(id => WeaponParamMaster.GetParam(id).mAttackEffectId == effect);
        using FieldHost host = new FieldHost().Wear(weapon, 1).Start(2);

        Assert.Equal([sound], Strike(host, MonsterId.ID.RAT, 1000));

        Assert.Contains(host.FindAll<Effect>(), flash => flash.IsActiveInScene);
        host.ClearMonsters();
        host.Run(1f);
        Assert.DoesNotContain(host.FindAll<Effect>(), flash => flash.IsActiveInScene);
    }

    [Theory]
    [InlineData(MonsterId.ID.GOLDSLIME, SE_COIN_FROM_GOLDSLIME)]
    [InlineData(MonsterId.ID.DOCTORFISH, SE_RECOVERY)]
    [InlineData(MonsterId.ID.DRAGSLIME, SE_DRAG)]
    [InlineData(MonsterId.ID.MIMIC, JINGLE_DROP)]
    public void AKillSoundsItsGiftAndLevelAtOnceAndTheMonstersEndAMomentLater(MonsterId.ID id, SoundId.ID gift)
    {
        using FieldHost host = new FieldHost().SetHero(1000);
        (host.Player.mNextLevelExp, host.Player.mAutoPtPow) = (1, 5);
        Global.Instance.GetSystemSD().mHitEffectFlg = false;

        // The first sound is the blow's own and is cut off. The experience needed was set to 1, so
        // this one kill also brings the level-up, which must follow the gift.
        Assert.Equal([gift, JINGLE_LEVELUP], Strike(host.Start(2), id, 10)[1..]);

        host.Run(0.25f);
        // The list still holds the sounds since the strike, so the death sound must fall between
        // 0.25 and 1.25 seconds after it, and only once.
        Assert.DoesNotContain(SE_MONSTER_DEATH, host.Sounds.Played);
        host.Run(1f);
        Assert.Single(host.Sounds.Played, SE_MONSTER_DEATH);
    }

    [Fact]
    public void EachGemChimesAtOnceAndAHandfulOfGoldOnlyOnceInTheNextFrame()
    {
        using FieldHost host = new FieldHost().Start(2);
        host.Sounds.Played.Clear();

        foreach (GemId.ID kind in new[] { GemId.ID.GOLD, GemId.ID.RUBY, GemId.ID.GOLD, GemId.ID.DIAMOND })
        {
            UnitGem gem = host.World.LIST_UNIT_GEM.Next();
            gem.PopGem(kind);
            host.World.PlayerHit2Gem(gem, action: true);
        }

        host.Run(0.5f);
        // Gold is collected first and third, yet its single coin sound comes after the chimes of
        // the ruby and the diamond.
        Assert.Equal([SE_GEM, SE_GEM, SE_COIN], host.Sounds.Played);
    }

    /// <returns>What was heard in the exchange.</returns>
    private static SoundId.ID[] Strike(FieldHost host, MonsterId.ID id, int level)
    {
        UnitMonster monster = host.Meet(id, level);
        // Cleared after Meet, so that sounds of the start or of the monster's arrival don't count.
        host.Sounds.Played.Clear();
        host.World.PlayerHit2Monster(monster);
        return [.. host.Sounds.Played];
    }
}
