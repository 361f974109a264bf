/*
 * Runs a whole game from one seed: the constructor draws the language and the frame rate, Play
 * prepares the outset and alternates random moves with a recovery. Time passes through Frame,
 * which steps the host, renews the known scene and field, notes the coverage, checks the rules and
 * restarts a game that has quit. Moves and checks share the random generator, the finger's place
 * and the field, so the order of draws is part of what a seed reproduces.
 */
using Zindle.Tests.Model;

namespace Zindle.Tests.Play;

/// <summary>Plays one prepared game at random, the same way for the same seed, and checks it after every frame.</summary>
internal sealed partial class Monkey : IDisposable
{
    private const int REMEMBERED_MOVES = 25;
    private const int FRAMES_PER_DRAWING = 400;

    private readonly int mSeed;
    private readonly Outset mOutset;
    private readonly Coverage mCoverage;
    private readonly RandomGenerator mRandom;
    private readonly FieldHost mHost;
    private readonly Queue<string> mLastMoves = new();

    private Scene? mScene;
    private FieldScene? mField;
    private bool mDiskChanged;

    /// <summary>The chance that a change to the data folder fails.</summary>
    private float mDiskTrouble;

    /// <summary>
    /// The generator must be there before the host is made, since the host's arguments already draw
    /// from it. The seed also picks the outset: with 21 of them, seed 22 gets the second, the
    /// title.
    /// </summary>
    public Monkey(int seed, Coverage coverage)
    {
        (mSeed, mCoverage, mRandom, mOutset) = (seed, coverage, new RandomGenerator(seed), Outset.ALL[seed % Outset.ALL.Length]);
        mHost = new FieldHost(japanese: Chance(0.5f), seed, fps: Pick(30, 60), disk => new FaultyFileStore(disk) { Fails = Fails });
    }

    public int Frames { get; private set; }

    private Runtime Runtime => mHost.Runtime;

    /// <summary>
    /// Read afresh from the overlay at each use, so it shows the dialogs of the moment.
    /// </summary>
    private IEnumerable<OverlayDialog> Dialogs =>
        Runtime.Overlay.Canvas.Children.Select(child => child.GetComponent<OverlayDialog>()).OfType<OverlayDialog>();

    /// <summary>Knocks the game about, then shows that a player could go on from there.</summary>
    public void Play()
    {
        try
        {
            VideoAdsManager.Instance.InitVideoAdsManager(enableBanner: false);
            mOutset.Prepare(mHost);
            for (int rounds = Between(1, 3); rounds > 0; rounds--)
            {
                // A move can take many frames or none, so a round may run past its end, but it
                // stops only between moves.
                for (int end = Frames + Between(100, 1500); Frames < end;)
                {
                    MakeMove();
                }

                Recover();
            }
        }
        catch (Exception failure)
        {
            string moves = string.Join('\n', mLastMoves);
            // The seed and the last 25 moves are enough to find the failure again; the failure
            // itself stays inside as the cause.
            throw new InvalidOperationException($"Seed {mSeed} ({mOutset.Name}), after:\n{moves}\n", failure);
        }
    }

    public void Dispose() => mHost.Dispose();

    private void Frame(float? length = null)
    {
        mHost.Frame(length);
        // Renewed before the coverage and the checks, which would otherwise look at the field of a
        // scene that is gone.
        if (Runtime.Scene != mScene)
        {
            (mScene, mField) = (Runtime.Scene, Runtime.Scene.FindAll<FieldSceneManager>().SingleOrDefault()?.Field);
        }

        // Drawing is rare to save time, and the seed shifts it: seed 7 draws at frames 7, 407 and
        // 807.
        if (++Frames % FRAMES_PER_DRAWING == mSeed % FRAMES_PER_DRAWING)
        {
            Runtime.Draw();
        }

        mCoverage.Look(mScene, mField, Dialogs);
        Check(MathF.Min(length ?? 1f / Runtime.TargetFrameRate, Runtime.MAX_DELTA));
        if (Runtime.IsQuitting)
        {
            StartAgain();
        }
    }

    private void Wait(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Frame();
        }
    }

    private void StartAgain()
    {
        mHost.Restart();
        mHost.StartGame();
        // Until a frame finds the new scene, no field is known, and so the disk does not fail
        // either.
        mField = null;
    }

    // Not on the title, where a slot that is only half deleted would lose its collection and keep its hero.
    private bool Fails(string path)
    {
        // Set even if the change is then made to fail, so that a failed save is checked as well.
        mDiskChanged = true;
        return mField is not null && Chance(mDiskTrouble);
    }

    /// <summary>The widgets that a touch on their middle would reach.</summary>
    private List<TouchArea> FindReachable()
    {
        List<TouchArea> found = [];
        Search(Runtime.Scene.Canvas);
        Search(Runtime.Overlay.Canvas);
        return found;

        // An inactive child is skipped with all that hangs below it.
        void Search(GameObject node)
        {
            if (node.GetComponent<TouchArea>() is { } widget && mHost.CanReach(widget))
            {
                found.Add(widget);
            }

            foreach (GameObject child in node.Children.Where(child => child.IsActive))
            {
                Search(child);
            }
        }
    }

    private void Note(string move)
    {
        mLastMoves.Enqueue($"  frame {Frames}: {move}");
        if (mLastMoves.Count > REMEMBERED_MOVES)
        {
            mLastMoves.Dequeue();
        }
    }

    private bool Chance(float chance) => mRandom.NextFloat() < chance;

    /// <summary>
    /// Both ends can come up, which Pick relies on to reach its last choice.
    /// </summary>
    private int Between(int least, int most) => mRandom.NextInt(least, most + 1);

    private T Pick<T>(params IReadOnlyList<T> choices) => choices[Between(0, choices.Count - 1)];
}
