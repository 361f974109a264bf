/*
 * Checks the engine's component life cycle, contact reports and seeded random numbers. A test
 * builds its objects inside mHost.Show, then moves time on through the host, while Probe callbacks
 * and contact handlers append to mCalls; the order of that list is what gets compared. Clearing
 * mCalls between steps keeps the start-up calls out of later expectations. xUnit creates the class
 * anew for each test, so host and list start fresh.
 */
namespace Zindle.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly TestHost mHost = new();
    private readonly List<string> mCalls = [];

    public void Dispose() => mHost.Dispose();

    [Fact]
    public void ASceneWakesWholeBeforeItStartsAndHiddenObjectsWaitUntilShown()
    {
        Probe hidden = mHost.Show(scene =>
        {
            _ = new Probe(scene.World.AddChild("a"), mCalls);
            _ = new Probe(scene.Canvas.AddChild("b"), mCalls);
            var probe = new Probe(scene.Canvas.AddChild("c"), mCalls);
            probe.SetActive(false);
            return probe;
        });
        // "c" is missing because it was hidden while the scene was built. The first frame already
        // steps, with a time of 0.
        Assert.Equal(["a wakes", "b wakes", "a starts", "b starts", "a steps 0", "b steps 0", "a late", "b late"], mCalls);

        mCalls.Clear();
        hidden.SetActive(true);
        hidden.SetActive(false);
        hidden.SetActive(true);
        // Three seconds arrive as a step of 0.1, so a long pause cannot make objects leap. The
        // hidden-shown flicker before it must still give a single wake.
        mHost.Frame(3f);
        Assert.Equal(["c wakes", "c starts", "c steps 0.1", "c late"], mCalls.Where(call => call[0] == 'c'));
    }

    [Fact]
    public void NoFrameRunsInTheBackgroundOrUnderTheOverlayAndQuittingAlwaysNotifies()
    {
        mHost.Show(scene => new Probe(scene.World.AddChild("a"), mCalls));
        mCalls.Clear();

        mHost.Runtime.IsSceneSuspended = true;
        mHost.Frame();
        mHost.Runtime.IsSceneSuspended = false;
        mHost.Runtime.SetBackground(true);
        mHost.Frame();
        mHost.Runtime.Quit();

        // Neither frame left a step. Quit notifies again although the background call was already
        // made.
        Assert.Equal(["a background True", "a background True"], mCalls);
    }

    [Fact]
    public void AContactIsReportedOnceAsItBeginsAndOnceAsItEnds()
    {
        ContactBox other = mHost.Show(scene =>
        {
            _ = new ContactBox(scene.World.AddChild("hero")) { Size = Vector2.One, Began = _ => mCalls.Add("began"), Ended = _ => mCalls.Add("ended") };
            return new ContactBox(scene.World.AddChild("other", 2f)) { Size = Vector2.One };
        });

        // The boxes are one unit wide, so they touch below a centre distance of 1: 0.9 begins a
        // contact, 0.5 keeps it silently, and -1.1 ends it.
        After(() => other.GameObject.X = 0.9f, "began");
        After(() => other.GameObject.X = 0.5f);
        After(() => other.GameObject.X = -1.1f, "ended");
        // A scale of -2 counts by its size: the half widths 0.5 + 1 exceed the distance of 1.1.
        After(() => other.GameObject.SetLocalScaleX(-2f), "began");
        // Off and on within one step must still be seen as an end and a new beginning.
        After(() => { other.SetActive(false); other.SetActive(true); }, "ended", "began");
        After(() => other.SetActive(false), "ended");

        void After(Action change, params string[] expected)
        {
            mCalls.Clear();
            change();
            mHost.Run(0.1f);
            Assert.Equal(expected, mCalls);
        }
    }

    [Fact]
    public void SeedsGiveTheSameDrawsAndNeighbouringSeedsUnrelatedOnes()
    {
        int[] firstDraws = [.. Enumerable.Range(0, 10000).Select(seed => new RandomGenerator(seed).NextInt(0, 10))];

        Assert.All(firstDraws.CountBy(draw => draw), pair => Assert.InRange(pair.Value, 880, 1120));
        // Of 9999 neighbouring pairs about one in ten should match by chance; related seeds would
        // match far more or far less often.
        Assert.InRange(firstDraws.Zip(firstDraws.Skip(1)).Count(pair => pair.First == pair.Second), 880, 1120);

        // Saved games keep their endless stages only while these stay.
        Assert.Equal([8, 3, 2, 4, 1, 7, 3, 4], firstDraws[..8]);
    }

    private sealed class Probe(GameObject gameObject, List<string> calls) : Component(gameObject)
    {
        protected override void Awake() => Note("wakes");

        protected override void Start() => Note("starts");

        /// <summary>
        /// Invariant formatting keeps "0.1" from becoming "0,1" under another culture.
        /// </summary>
        protected override void Update(float deltaTime) => Note(FormattableString.Invariant($"steps {deltaTime}"));

        protected override void LateUpdate() => Note("late");

        protected override void OnBackground(bool inBackground) => Note($"background {inBackground}");

        private void Note(string what) => calls.Add($"{GameObject.Name} {what}");
    }
}
