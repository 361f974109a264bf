/*
 * Checks that draws by an explicit seed repeat and leave the clock-seeded sequence undisturbed.
 */
namespace Zindle.Tests.Model;

public class RandomManagerTests
{
    [Fact]
    public void SeededDrawsRepeatAndThenTheClockReseedsOnce()
    {
        using var host = new TestHost();
        host.Clock.Start = new DateTime(2026, 2, 1, 1, 2, 3);
        RandomManager random = RandomManager.Instance;
        // 1 February is day 32 of the year and 01:02:03 is second 3,723, giving the seed
        // 2,768,523.
        var fromClock = new RandomGenerator(32 * 86400 + 3723);

        int seeded = random.GetIntRandBySeed(0, 1_000_000, 77);

        Assert.Equal(fromClock.NextFloat(), random.GetRand());
        Assert.Equal(fromClock.NextInt(1, 1_000_000), random.GetIntRand(1, 1_000_000));
        Assert.Equal(seeded, random.GetIntRandBySeed(0, 1_000_000, 77));
    }
}
