namespace Zindle.Bench;

/// <summary>
/// A visit to the title, the pet list and a fight, played with the mouse on the real process. A rehearsal without a window
/// finds where the buttons are, and the save that the process leaves shows that it went the whole way.
/// </summary>
internal sealed class Tour : IDisposable
{
    private const double CLICK_SECONDS = 0.05, FIGHT_SECONDS = 12;

    private static readonly TimeSpan PAUSE = TimeSpan.FromSeconds(2.5);

    private readonly FieldHost mHost = new();
    private readonly List<Vector2> mClicks = [];

    public double PlayForPeakMegabytes(WatchedDisplay display)
    {
        Rehearse();
        using var save = new FieldHost();
        Store(save);
        int petBefore = save.Player.GetEquipId(EquipPartId.ID.PET);
        double peak = Play(display, save.DataFolder);
        save.Continue();
        return save.Player.GetEquipId(EquipPartId.ID.PET) != petBefore && save.Player.mTotalKillNum > 0
            ? peak
            : throw new InvalidOperationException("The game did not follow the tour. Is the machine very busy?");
    }

    public void Dispose() => mHost.Dispose();

    /// <summary>Leaves the veteran's save in a host's folder, to be continued from the title on a floor of the road.</summary>
    public static void Store(FieldHost host, int floor = 0)
    {
        Veteran.Prepare(host);
        Global.Instance.SaveSystemSD();
        host.Start(floor).Runtime.Quit();
    }

    private void Rehearse()
    {
        Store(mHost);
        mHost.StartToTitle();
        Note("START");
        Note("PET");
        Note(mHost.FindAll<EquipSelectButton>().Last(row => mHost.CanReach(row.BUTTON)).BUTTON);
        Note("OK");
        Note("LEAVE");
    }

    private void Note(string button) => Note(mHost.ReachableButtons().Single(candidate => candidate.GameObject.Name == button));

    private void Note(Button button)
    {
        mClicks.Add(button.SceneBounds.Center);
        mHost.Click(button);
        mHost.Run((float)PAUSE.TotalSeconds);
    }

    private double Play(WatchedDisplay display, string dataFolder)
    {
        using var game = Launched.Game(display, dataFolder);
        Thread.Sleep(2 * PAUSE);
        foreach (Vector2 click in mClicks)
        {
            WatchedDisplay.Press(click, CLICK_SECONDS);
            Thread.Sleep(PAUSE);
        }

        WatchedDisplay.Press(FieldHost.RIGHT_SIDE, FIGHT_SECONDS);
        return game.PeakMegabytes;
    }
}
