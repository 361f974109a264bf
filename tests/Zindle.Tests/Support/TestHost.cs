using Zindle.Engine.Platform;

namespace Zindle.Tests.Support;

/// <summary>Runs the engine without a window: a fake clock and a temporary data folder.</summary>
public class TestHost : IDisposable
{
    private readonly int mSeed;

    /// <param name="files">Wraps the real data folder, to inject faults.</param>
    public TestHost(bool japanese = false, int seed = 1, Func<IFileStore, IFileStore>? files = null)
    {
        mSeed = seed;
        Os.IsJapanese = japanese;
        var disk = new DiskFileStore(DataFolder);
        Files = files?.Invoke(disk) ?? disk;
        Restart();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("zindle-").FullName;

    public IFileStore Files { get; }

    public FakeClock Clock { get; } = new();

    public FakeOs Os { get; } = new();

    /// <summary>Starts again on the same data folder, as after a killed process.</summary>
    public void Restart() => _ = new Runtime(new HostServices { Files = Files, Clock = Clock, Os = Os, RandomSeed = mSeed });

    public void Dispose()
    {
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
