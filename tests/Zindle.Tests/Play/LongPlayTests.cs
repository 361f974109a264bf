/*
 * Lets the scripted player walk a new game from milestone to milestone and prints a row of figures
 * at each. It is a measurement more than a check: it fails only if something on the way throws.
 * The theory is skipped unless an environment variable is set.
 */
using Xunit.Abstractions;
using Zindle.Tests.Screens;

namespace Zindle.Tests.Play;

/// <summary>
/// The whole road from a new game, for judging the balance after a change of the tables:
/// <c>ZINDLE_LONG_PLAY=1 dotnet test -c Release --filter LongPlay --logger "console;verbosity=detailed"</c>.
/// </summary>
public class LongPlayTests(ITestOutputHelper output)
{
    private const int HARDEST_FLOOR_NUM = 8;

    private static readonly int[] MILESTONES = [5, 10, 15, 30, 50, 100, 200, 300, 400, 500, 600, 700, 798];

    [LongPlay]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ANewGameReachesTheEndOfTheRoad(int seed)
    {
        using var host = new EquipHost(seed: seed);

        // The game reseeds its draws from the clock.
        host.Clock.Start = host.Clock.Start.AddDays(seed);
        host.StartFromTitle();
        var player = new ScriptedPlayer(host);
        Diary diary = player.Diary;

        output.WriteLine("  km  play time  deaths  level  rests  clips  bought  changed  collection");
        foreach (int km in MILESTONES)
        {
            // The 20 hours are granted anew for each milestone, while the diary's figures run on
            // from the start.
            player.PlayTo(km, TimeSpan.FromHours(20));
            var time = TimeSpan.FromSeconds(host.Player.mTotalPlayTime);
            output.WriteLine(
                $"{km,4}  {(int)time.TotalHours,3}:{time:mm\\:ss}  {diary.Falls.Count,6}  {host.Status.mLevel,5}  {diary.Rests,5}  "
                + $"{diary.Clips,5}  {diary.Purchases,6}  {diary.ChangesOfEquipment,7}  {Global.Instance.CalcBoxLibraryRatio(),10:P0}");
        }

        // Deaths are grouped by km: falls at 12, 30 and 12 give 2 at km 12, then 1 at km 30.
        var hardest = diary.Falls.CountBy(km => km).OrderByDescending(floor => floor.Value).Take(HARDEST_FLOOR_NUM);
        output.WriteLine("Most deaths: " + string.Join(", ", hardest.Select(floor => $"{floor.Value} at km {floor.Key}")));
    }

    private sealed class LongPlayAttribute : TheoryAttribute
    {
        private const string SWITCH = "ZINDLE_LONG_PLAY";

        /// <summary>
        /// A null Skip lets the theory run. Any value that is not empty will do, even 0.
        /// </summary>
        public LongPlayAttribute() =>
            Skip = string.IsNullOrEmpty(Environment.GetEnvironmentVariable(SWITCH)) ? $"Takes minutes; set {SWITCH}=1 to run it." : null;
    }
}
