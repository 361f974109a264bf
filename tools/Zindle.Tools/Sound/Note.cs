namespace Zindle.Tools.Sound;

/// <summary>
/// A note as it is played. Start and length are in steps; the pitch slides from one value to the other. A tuned note
/// keeps the line that wrote it; a drum's has none. A voice's notes know the voice, counted from 0 in the order of the
/// score, and the item that played them ("tune" or "stroll/verse", without a transposition).
/// </summary>
public sealed record Note(
    Instrument Instrument, int Start, int Length, int FromPitch, int ToPitch, SourceLine? Line = null, int Voice = -1, string Item = "");
