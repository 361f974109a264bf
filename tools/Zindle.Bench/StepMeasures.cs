/*
 * Measures the game's own code in this process: the time of a step in a fight, the growth of the
 * heap and the time to build a floor. Each method gets a prepared host from StartOnTheRoad and
 * disposes it when its sequence ends. EndlessFight supplies the load for the first two, and its
 * End rejects a run in which the fight died down.
 */
namespace Zindle.Bench;

/// <summary>What is measured without a window.</summary>
internal static class StepMeasures
{
    public static IEnumerable<Figure> FightStep()
    {
        const double TARGET_MS = 0.1;
        // Ten minutes of play at 60 frames a second.
        const int FRAMES = 10 * 60 * 60;
        using FieldHost host = StartOnTheRoad();
        var fight = new EndlessFight(host);
        var steps = new Samples();
        for (int i = 0; i < FRAMES; i++)
        {
            // Refilling the floor stays outside the timed action, so that its cost does not count
            // as part of a step.
            fight.Sustain();
            steps.Time(() => host.Frame());
        }

        fight.End();
        yield return new("Game step in a fight on a full floor, mean", $"{steps.Mean:F3} ms", $"{TARGET_MS} ms", steps.Mean <= TARGET_MS);
    }

    /// <summary>Fifty visits to the title with 72 seconds of fighting between them, after five more in which things load.</summary>
    public static IEnumerable<Figure> HeapGrowth()
    {
        const int WARM_UP_ROUNDS = 5, ROUNDS = 50;
        const double FLAT_MB = 0.1;
        using FieldHost host = StartOnTheRoad();
        // The order matters: the first call warms up the same host and sets the base, and the
        // second goes on from there.
        double before = HeapAfter(WARM_UP_ROUNDS), after = HeapAfter(ROUNDS);
        yield return new("Heap over an hour and 100 scene changes", $"{before:F2} to {after:F2} MB", $"+{FLAT_MB} MB", after - before <= FLAT_MB);

        double HeapAfter(int rounds)
        {
            for (int i = 0; i < rounds; i++)
            {
                // 3600 / 50 = 72 s in both calls, so warm-up rounds are as long as the measured
                // ones, and 50 of them make the hour.
                FightAndVisitTitle(host, seconds: 3600f / ROUNDS);
            }

            // A forced full collection leaves out garbage, so that what remains is memory still
            // held.
            return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        }
    }

    public static IEnumerable<Figure> FloorBuilding()
    {
        const double TARGET_RATIO = 1.5;
        const int BATCHES = 200, FLOORS_PER_BATCH = 200;
        using FieldHost host = StartOnTheRoad();
        Samples near = new(), far = new();
        for (int i = 0; i < BATCHES; i++)
        {
            // Near and far batches alternate, so that a disturbance hits both, and 200 floors per
            // reading keep the timer's own cost small.
            near.Time(() => Build(1));
            far.Time(() => Build(99999));
        }

        double ratio = far.Median / near.Median;
        // From milliseconds per batch to microseconds per floor: 2 ms x 1000 / 200 = 10 us.
        string times = $"{far.Median * 1000 / FLOORS_PER_BATCH:F1} / {near.Median * 1000 / FLOORS_PER_BATCH:F1} us";
        yield return new("Building a floor, km 99999 against km 1", $"{ratio:F2} x ({times})", $"{TARGET_RATIO} x", ratio <= TARGET_RATIO);

        void Build(int distance)
        {
            for (int i = 0; i < FLOORS_PER_BATCH; i++)
            {
                host.World.EnterFloor(distance, enterDir: 1);
            }
        }
    }

    /// <summary>
    /// The caller owns the host and has to dispose it.
    /// </summary>
    private static FieldHost StartOnTheRoad()
    {
        var host = new FieldHost();
        Veteran.Prepare(host);
        return host.Start(Veteran.FIGHT_FLOOR);
    }

    private static void FightAndVisitTitle(FieldHost host, float seconds)
    {
        var fight = new EndlessFight(host);
        fight.Run(seconds);
        // Releases the hold before the menu is clicked, and checks that the fight lasted while the
        // field is still there.
        fight.End();
        host.Runtime.Draw();
        host.Click("MENU");
        host.Click("TITLE");
        host.AwaitScene(ZindleGame.TITLE_SCENE);
        // The title is drawn as well as the field, so that what drawing keeps for both scenes
        // enters the heap figure.
        host.Runtime.Draw();
        host.Click("START");
        host.AwaitField();

        // These two records are the host's, not the game's.
        host.Sounds.Played.Clear();
        host.Os.LogLines.Clear();
    }
}
