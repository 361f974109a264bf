namespace Zindle.Tools.Sound;

/// <summary>A note as it is played. Start and length are in steps; the pitch slides from one value to the other.</summary>
public sealed record Note(Instrument Instrument, int Start, int Length, int FromPitch, int ToPitch);
