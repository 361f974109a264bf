/*
 * Tells OnVideoAdsShowComplete's listener how the showing ended; Skipped is the default value.
 */
namespace Zindle.Engine.Platform;

public enum VideoAdCompletion
{
    Skipped,
    Completed,
}
