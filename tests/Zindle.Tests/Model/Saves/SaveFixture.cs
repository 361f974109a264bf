using Zindle.Engine.Platform;

namespace Zindle.Tests.Model;

/// <summary>A data folder that can fail, and the moves that the tests of saving share.</summary>
/// <param name="disk">Takes the place of the real data folder, which it is handed, beneath the faults.</param>
public abstract class SaveFixture(Func<IFileStore, IFileStore>? disk = null) : IDisposable
{
    protected const string PLAYER_FILE = "vorpek0_psd.bytes";
    protected const string PLAYER_BACKUP = "vorpek0_psd_bk.bytes";
    protected const string SYSTEM_FILE = "vorpek_system.bytes";

    protected TestHost Host { get; } = new(files: real => new FaultyFileStore(disk?.Invoke(real) ?? real));

    protected Func<string, bool> Fails
    {
        set => ((FaultyFileStore)Host.Files).Fails = value;
    }

    protected IEnumerable<string> FileNames =>
        new DirectoryInfo(Host.DataFolder).GetFiles().Select(file => file.Name).Order(StringComparer.Ordinal);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void SaveAtLevel(int level)
    {
        Global.Instance.ReserveSavePlayerSd();
        Global.Instance.SavePlayerSD(new HeroStatusData { mLevel = level });
    }

    /// <summary>Starts the game afresh, on a healthy disk and with an empty log, and loads a slot.</summary>
    protected Global Start(int saveIndex = 0)
    {
        Fails = _ => false;
        Host.Restart();
        Host.Os.LogLines.Clear();
        Global.Instance.LoadGameSaveData(saveIndex);
        return Global.Instance;
    }

    protected int LevelAfterStart() => Start().GetPlayerSD().mLevel;

    protected byte[] ReadFile(string name) => File.ReadAllBytes(Path.Combine(Host.DataFolder, name));

    protected void WriteFile(string name, byte[] bytes) => File.WriteAllBytes(Path.Combine(Host.DataFolder, name), bytes);
}
