namespace Zindle.Tools.Sound;

/// <summary>
/// A note as it is played. Start and length are in steps; the pitch slides from one value to the other. A tuned note
/// keeps the line that wrote it; a drum's has none.
/// </summary>
public sealed record Note(Instrument Instrument, int Start, int Length, int FromPitch, int ToPitch, SourceLine? Line = null);
