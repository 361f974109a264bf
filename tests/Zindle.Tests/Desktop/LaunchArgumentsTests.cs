/*
 * Checks that an argument like -psn_0_1 is dropped on macOS only, even after --data-dir, while a
 * path that ends in one stays.
 */
using Zindle.Desktop;

namespace Zindle.Tests.Desktop;

public sealed class LaunchArgumentsTests
{
    [Theory]
    [InlineData("-psn_0_8046508", true, "")]
    [InlineData("-psn_0_8046508", false, "-psn_0_8046508")]
    [InlineData("--data-dir -psn_0_1", true, "--data-dir")]
    [InlineData("--data-dir /Users/aiko/-psn_0_1", true, "--data-dir /Users/aiko/-psn_0_1")]
    public void OnlyTheSerialNumberThatMacOSAddsIsDropped(string given, bool macOS, string kept)
    {
        // Without RemoveEmptyEntries, an empty kept would mean one empty argument, not none.
        Assert.Equal(kept.Split(' ', StringSplitOptions.RemoveEmptyEntries), LaunchArguments.Given(given.Split(' '), macOS));
    }
}
