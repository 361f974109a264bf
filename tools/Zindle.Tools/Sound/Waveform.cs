/*
 * Names three kinds of wave.
 */
namespace Zindle.Tools.Sound;

public enum Waveform
{
    /// <summary>
    /// Value 0, so an unset field means this.
    /// </summary>
    Pulse,
    Triangle,
    Noise,
}
