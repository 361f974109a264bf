/*
 * Checks which skills a hero's gear makes active and what they do. Outfit.HeroWith spreads the
 * named skills over the gear, three to a piece, and the hero counts how often each is named. The
 * three most frequent get the slots, provided they are named often enough, and their levels then
 * alter status values, chances and ratios. Wearing and WithPoints change the hero in place and
 * return it for chaining.
 */
using static Zindle.Model.SkillId.ID;

namespace Zindle.Tests.Model;

public sealed class HeroSkillTests : IDisposable
{
    private readonly TestHost mHost = new();

    /// <summary>
    /// How many namings a skill needs depends on the skill: THIEVES_EYE works from one, while
    /// ADD_HP named once and GUARD_POSE named twice leave their slots empty, shown as "ZERO 1". The
    /// level is not the count either: three of ADD_ATK give level 2, and GUTS is at 1 with three or
    /// six.
    /// </summary>
    public static TheoryData<SkillId.ID[], string> Choices => new()
    {
        { [ADD_DEF, ADD_DEF, ADD_DEF, ADD_HP, ADD_HP, ADD_ATK, ADD_ATK, ADD_ATK], "ADD_HP 1, ADD_ATK 2, ADD_DEF 2" },
        { [ADD_HP, GUARD_POSE, GUARD_POSE, THIEVES_EYE], "THIEVES_EYE 1, ZERO 1, ZERO 1" },
        { [.. Times(ADD_HP, 9), .. Times(GUTS, 6)], "ADD_HP 6, GUTS 1, ZERO 1" },
        { Times(EXP_UP, 5), "EXP_UP 2, ZERO 1, ZERO 1" },

        // The most frequent wins a slot though it comes last; of the rest, those met first: the armor's before the shield's.
        { [RAGE, RAGE, ZERO, VERVE, VERVE, ZERO, ADD_HP, ADD_HP, ZERO, GUTS, GUTS, GUTS], "GUTS 1, VERVE 1, RAGE 1" },
    };

    public void Dispose() => mHost.Dispose();

    [Theory]
    [MemberData(nameof(Choices))]
    public void TheThreeSkillsNamedMostOftenBecomeActive(SkillId.ID[] named, string slots) =>
        Assert.Equal(slots, Describe(Outfit.HeroWith(named)));

    [Fact]
    public void ThePairOfWeaponAndArmorCountsToo()
    {
        // The gear names each of the three skills once, which is too few. The sword and armor put
        // on here name none themselves; being worn together supplies the second naming.
        HeroStatusData hero = Outfit.HeroWith(ZERO, ZERO, ZERO, ZERO, ZERO, ZERO, ADD_HP, ADD_ATK, ADD_DEF)
            .Wearing(new WeaponParamData(WeaponId.ID.LONGSWORD, "", "", 0, Outfit.NOTHING, Outfit.NOTHING, Outfit.NOTHING, 0))
            .Wearing(new ArmorParamData(ArmorId.ID.BRONZEARMOR, "", "", 0, Outfit.NOTHING, Outfit.NOTHING, Outfit.NOTHING));

        Assert.Equal("ADD_HP 1, ADD_ATK 1, ADD_DEF 1", Describe(hero));
    }

    // Without a skill these points give HP 1050, ATK 1000, DEF 210, INT 330, MEN 330, SPD 450, LUK 570; water is 50.
    [Theory]
    [InlineData(ADD_HP, 2, new long[] { 1103, 1000, 210, 330, 330, 450, 570 })]
    [InlineData(ADD_ATK, 4, new long[] { 1050, 1150, 210, 330, 330, 450, 570 })]
    [InlineData(ADD_LUK, 3, new long[] { 1050, 1000, 210, 330, 330, 450, 627 })]
    [InlineData(LUCKY_PUNCH, 3, new long[] { 1050, 1114, 210, 330, 330, 450, 570 })]
    [InlineData(ACROBAT, 2, new long[] { 1050, 1045, 210, 330, 330, 450, 570 })]
    [InlineData(BODYSLAM, 2, new long[] { 1050, 1021, 210, 330, 330, 450, 570 })]
    [InlineData(TACTICS, 2, new long[] { 1050, 1033, 210, 330, 330, 450, 570 })]
    [InlineData(FENG_SHUI, 2, new long[] { 1050, 1000, 210, 330, 330, 450, 603 })]
    [InlineData(AQUA_SABER, 3, new long[] { 1050, 1100, 210, 330, 330, 450, 570 })]
    [InlineData(HEAT_SABER, 3, new long[] { 1050, 1000, 210, 330, 330, 450, 570 })]
    [InlineData(AQUA_WALL, 3, new long[] { 1050, 1000, 231, 330, 330, 450, 570 })]
    [InlineData(FULL_GUARD, 3, new long[] { 1050, 500, 315, 330, 330, 450, 570 })]
    [InlineData(NO_GUARD, 3, new long[] { 1050, 1500, 105, 330, 330, 450, 570 })]
    [InlineData(WALL, 3, new long[] { 1050, 1000, 315, 330, 165, 450, 570 })]
    [InlineData(MAGIC_BARRIER, 3, new long[] { 1050, 1000, 105, 330, 495, 450, 570 })]
    [InlineData(MINDLESSLY, 3, new long[] { 1050, 1000, 210, 165, 165, 675, 570 })]
    [InlineData(LUK_ASSIGNMENT, 4, new long[] { 1050, 1114, 324, 444, 444, 564, 1 })]
    public void ASkillChangesTheStatusValues(SkillId.ID skill, int count, long[] values)
    {
        // Some skills feed one value from another: LUCKY_PUNCH at three adds a fifth of LUK, 570 /
        // 5 = 114, to ATK. AQUA_SABER adds 20% of ATK scaled by the water of 50, so 100, while
        // HEAT_SABER finds no fire and adds nothing. LUK_ASSIGNMENT leaves LUK at 1 and gives a
        // fifth of the rest to each other value but HP. Halves round up: 1050 * 1.05 = 1102.5
        // becomes 1103.
        HeroStatusData hero = Outfit.HeroWith(Times(skill, count)).Wearing(Outfit.Accessory(elements: 1_250_000_000));

        Assert.Equal(values, hero.WithPoints(100, 21, 33, 45, 57).mStatusValueArray);
    }

    [Fact]
    public void ASaberWorksOnWhatTheOtherSkillsLeft()
    {
        HeroStatusData hero = Outfit.HeroWith([.. Times(BLACK_SABER, 2), .. Times(NO_GUARD, 3), .. Times(ADD_DARK, 5)]);

        // NO_GUARD first raises 1000 to 1500, and the saber adds 4% of that. Worked out on the
        // original 1000 it would add only 40.
        Assert.Equal(1500 + 60, hero.WithPoints(100).GetStatusValue(StatusId.ID.ATK));
    }

    [Fact]
    public void EffectsFollowTheLevelAndGoWithTheSkill()
    {
        // The denominator shrinks by 5% and 10%, and the fraction is cut: 237.5 becomes 237.
        Assert.Equal([250, 237, 225], new[] { 0, 2, 4 }.Select(count => With(DROP_UP, count).GetDropLotteryDenominator()));
        Assert.Equal((99, 31), (With(ADD_MOVE, 7).GetMoveSpeedLevel(), With(ADD_TACKLE, 7).GetTackleLevel()));
        Assert.Equal(1.1f, With(EXP_UP, 4).GetExpBonusRatio(), 1e-6f);
        Assert.Equal((3, 2), (With(GOLD_UP, 4).GetDropGemBonusNum(), With(COUNTER, 3).GetCounterLevel()));

        HeroStatusData poisoner = With(POISON_ATTACK, 12);
        // A chance of about 30%, with room for random spread over 10000 tries.
        Assert.InRange(Enumerable.Range(0, 10000).Count(_ => poisoner.JudgePoisonAttack()), 2800, 3200);
        Assert.False(poisoner.JudgeStunAttack());

        HeroStatusData darling = With(LOVELY, 3);
        Assert.True(darling.IsActiveLovely());
        // The three namings all sit on the weapon, so exchanging it takes the skill away.
        Assert.False(darling.Wearing(Outfit.Weapon()).IsActiveLovely());
    }

    [Fact]
    public void RecoveryGrowsWithTheGearAndThreeAccessoriesAddToIt()
    {
        HeroStatusData hero = Outfit.HeroWith(
            RECOVERY_MAGIC, RECOVERY_MAGIC, RECOVERY_MAGIC, SPONTANEOUS_RECOVERY, SPONTANEOUS_RECOVERY, ZERO,
            PROTECTION_RECOVERY, PROTECTION_RECOVERY);
        // The same pieces are put on again at other levels, because recovery depends on them.
        hero.Wearing(hero.mWeaponParam, 10).Wearing(hero.mArmorParam, 4).Wearing(hero.mShieldParam, 7);

        Assert.Equal((8, 2, 70), Recovery(hero));
        // The bangle at level 2 adds 50 to the protection. The blood ring then replaces it, which
        // is why that figure falls back to 70, and adds its own level of 5 to the magic.
        Assert.Equal((8, 2, 120), Recovery(hero.Wearing(Outfit.Accessory(AccessoryId.ID.BLESSBANGLE), 2)));
        Assert.Equal((13, 2, 70), Recovery(hero.Wearing(Outfit.Accessory(AccessoryId.ID.BLOODRING), 5)));
        // The recovery ring works without any skill and gives its level.
        Assert.Equal((0, 3, 0), Recovery(Outfit.HeroWith().Wearing(Outfit.Accessory(AccessoryId.ID.RECOVERYRING), 3)));

        static (int, int, int) Recovery(HeroStatusData hero) =>
            (hero.GetRecoveryMagicLevel(), hero.GetSpontaneousRecoveryLevel(), hero.GetProtectionRecoveryLevel());
    }

    [Fact]
    public void RushBuildsUpToOneAndAHalfUntilTheHeroStops()
    {
        HeroStatusData rusher = With(RUSH, 3);
        // Ten blows of about 0.05 add up in float to just under 1.5. The two that follow go on
        // from there, since the hero keeps the ratio, and the cap makes it exactly 1.5.
        Assert.InRange(AfterBlows(rusher, 10), 1.4999f, MathF.BitDecrement(1.5f));
        Assert.Equal(1.5f, AfterBlows(rusher, 2));
        // Two namings are too few for RUSH, so the ratio never moves.
        Assert.Equal(1f, AfterBlows(With(RUSH, 2), 5));

        rusher.UpdateRushBonusRatio(reset: true);
        Assert.Equal(1f, rusher.GetRushBonusRatio());

        static float AfterBlows(HeroStatusData hero, int blows)
        {
            for (int i = 0; i < blows; i++)
            {
                hero.UpdateRushBonusRatio(reset: false);
            }

            return hero.GetRushBonusRatio();
        }
    }

    private static SkillId.ID[] Times(SkillId.ID skill, int count) => [.. Enumerable.Repeat(skill, count)];

    private static HeroStatusData With(SkillId.ID skill, int count) => Outfit.HeroWith(Times(skill, count));

    private static string Describe(HeroStatusData hero) =>
        string.Join(", ", Enumerable.Range(0, 3).Select(slot => $"{hero.GetSkillParam(slot).mSkillId} {hero.GetSkillLevel(slot)}"));
}
