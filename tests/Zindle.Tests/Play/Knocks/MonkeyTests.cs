using Xunit.Abstractions;

namespace Zindle.Tests.Play;

/// <summary>
/// Random play over every scene and board. ZINDLE_MONKEY_FRAMES asks for a longer run and ZINDLE_MONKEY_SEED for another one:
/// <c>ZINDLE_MONKEY_FRAMES=2000000 dotnet test -c Release --filter Monkey --logger "console;verbosity=detailed"</c>.
/// </summary>
public class MonkeyTests(ITestOutputHelper output)
{
    private const int SHORT_RUN = 40_000;

    /// <summary>A run goes on past its length until it has been everywhere, but gives up here.</summary>
    private const int LONGEST_SEARCH = 600_000;

    [Fact]
    public void NothingThatAPlayerCanDoBreaksTheGame()
    {
        var coverage = new Coverage();
        int wanted = Setting("ZINDLE_MONKEY_FRAMES", SHORT_RUN), firstSeed = Setting("ZINDLE_MONKEY_SEED", 0);
        int frames = 0, games = 0;
        while (frames < wanted || (coverage.Missing.Any() && frames < LONGEST_SEARCH))
        {
            using var monkey = new Monkey(firstSeed + games++, coverage);
            monkey.Play();
            frames += monkey.Frames;
        }

        output.WriteLine($"{frames} frames, {games} games, {coverage.MetCount} places, {coverage.PressedCount} widgets");
        Assert.Empty(coverage.Missing);
    }

    private static int Setting(string name, int usual) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out int value) ? value : usual;
}
