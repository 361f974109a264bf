namespace Zindle.Desktop;

/// <summary>A reason why the game cannot start, in one line that tells the user what to do.</summary>
public sealed class StartupException(string message) : Exception(message);
