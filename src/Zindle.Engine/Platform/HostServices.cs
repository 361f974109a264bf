namespace Zindle.Engine.Platform;

/// <summary>Everything a host (the desktop window, the tests) lends to the engine.</summary>
public sealed record HostServices
{
    public required IFileStore Files { get; init; }

    public required IClock Clock { get; init; }

    public required IOsServices Os { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required IRenderer Renderer { get; init; }

    public required IFont Font { get; init; }

    public required int RandomSeed { get; init; }
}
