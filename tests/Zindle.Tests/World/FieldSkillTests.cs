/*
 * Plays short scenes in a FieldHost and checks what equipment and status values do as time passes.
 * Each test puts on its equipment before Start, then sets up life or a monster and runs the
 * simulation for a fixed time or until a condition holds. The host is created anew for each test
 * case and disposed after it.
 */
namespace Zindle.Tests.World;

/// <summary>The skills and charms that act in the field rather than on the hero's numbers.</summary>
public sealed class FieldSkillTests : IDisposable
{
    private readonly FieldHost mHost = new FieldHost().SetHero(50);

    public void Dispose() => mHost.Dispose();

    [Fact]
    public void TheRecoveryRingHealsItsLevelEveryThirdSecondButNotInTheMenu()
    {
        mHost.Wear(AccessoryId.ID.RECOVERYRING, 7).Start(2).ClearMonsters();
        mHost.Status.mNowLife = 1;

        mHost.Run(9.5f);
        // 9.5 seconds leave room for three heals of 7, from 1 to 22, with half a second to spare.
        // The same wait with the menu open must leave it at 22.
        Assert.Equal(1 + 3 * 7, mHost.Status.mNowLife);

        mHost.Click("MENU");
        mHost.Run(9.5f);
        Assert.Equal(1 + 3 * 7, mHost.Status.mNowLife);
    }

    [Theory]
    [InlineData(AccessoryId.ID.JIANGSHICHARM, true)]
    [InlineData(AccessoryId.ID.LIFERING, false)]
    public void OnlyTheCharmHopsOnAfterTheFingerIsLifted(AccessoryId.ID accessory, bool hops)
    {
        mHost.Wear(accessory, 1).Start(2).ClearMonsters();
        mHost.Tap(FieldHost.RIGHT_SIDE);
        mHost.Run(0.5f);
        // Measured half a second after the tap, so that the walk it caused has ended and further
        // movement can only be hopping.
        float stoppedAt = mHost.Hero.GetPosX();

        mHost.Run(3f);

        Assert.Equal(hops, mHost.Hero.GetPosX() > stoppedAt);
    }

    [Fact]
    public void GutsLeavesOneLifeAfterAKillingBlowAtFullLife()
    {
        mHost.Wear(ShieldId.ID.HEROSHIELD, 1).Wear(ArmorId.ID.GHOSTROBE, 1).Wear(AccessoryId.ID.CHARM, 1).Start(2);
        mHost.Status.AddLife(GameConst.MAX_LONG_VALUE);
        mHost.Meet(MonsterId.ID.DRAGON, 9999, distance: 0.2f);

        mHost.RunUntil(() => mHost.Status.GetLifeRatio() < 1f);

        Assert.Equal(1, mHost.Status.mNowLife);
        Assert.Contains(mHost.ShownTexts(), text => text.EndsWith("Skill<GUTS> has been activated", StringComparison.Ordinal));
    }

    [Fact]
    public void PoisonMakesEachBlowHeavierThanTheLast()
    {
        mHost.Start(2);
        (mHost.Status.mPoisonRatio, mHost.Status.mCriticalBonusRatio) = (1.1f, -1f);
        // Critical hits are ruled out by the bonus of -1 above, since one would upset the rising
        // order.
        MonsterStatusData dummy = mHost.Meet(MonsterId.ID.ZERO, 60).GetStatusData();
        mHost.Hold(1);

        long[] blows = [NextBlow(), NextBlow(), NextBlow()];

        Assert.True(blows[0] < blows[1] && blows[1] < blows[2], string.Join(' ', blows));

        long NextBlow()
        {
            // The monster isn't healed between blows, so each one is measured from the life the
            // last one left.
            long before = dummy.mNowLife;
            mHost.RunUntil(() => dummy.mNowLife < before);
            return before - dummy.mNowLife;
        }
    }
}
