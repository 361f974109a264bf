namespace Zindle.Desktop;

internal static class LaunchArguments
{
    /// <summary>
    /// The arguments that the player gave. When Finder opens a downloaded app for the first time, macOS adds one of its own,
    /// the process's serial number ("-psn_0_1234"), which the game would otherwise refuse to start on.
    /// </summary>
    public static string[] Given(string[] arguments, bool macOS) =>
        macOS ? [.. arguments.Where(argument => !argument.StartsWith("-psn_", StringComparison.Ordinal))] : arguments;
}
