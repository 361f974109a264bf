/*
 * Turns broken rules into lines of text in place of exceptions, so that checking goes on after the
 * first. The other checks word their message and hand it to Require, which keeps it only if the
 * rule fails; the caller reads Found at the end, and an empty list means success.
 */
namespace Zindle.Tests.Tables;

/// <summary>Collects every broken rule of the game's data, so that one run shows them all.</summary>
internal sealed class Breaches
{
    private readonly List<string> mFound = [];

    public IReadOnlyList<string> Found => mFound;

    public void Require(bool holds, string breach)
    {
        if (!holds)
        {
            mFound.Add(breach);
        }
    }

    public void Equal<T>(T expected, T actual, string what) =>
        Require(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} is {actual}, not {expected}");

    /// <summary>
    /// Both ends are allowed, and steps count from zero, not from min: 65 to 140 in steps of 5
    /// takes 65 and 140 but not 72.
    /// </summary>
    public void InRange(int value, int min, int max, string what, int step = 1) =>
        Require(value >= min && value <= max && value % step == 0, $"{what} is {value}, outside {min} to {max} in steps of {step}");

    public void OneOf<T>(T value, T[] allowed, string what) =>
        Require(allowed.Contains(value), $"{what} is {value}, none of {string.Join(", ", allowed)}");

    /// <summary>Both hold the same things, in any order.</summary>
    public void SameSet<T>(IEnumerable<T> expected, IEnumerable<T> actual, string what)
    {
        // Repeats vanish in the sets, so a value given twice counts once.
        HashSet<T> wanted = [.. expected];
        HashSet<T> found = [.. actual];
        Require(found.IsSupersetOf(wanted), $"{what} lack {string.Join(", ", wanted.Except(found))}");
        Require(found.IsSubsetOf(wanted), $"{what} should not hold {string.Join(", ", found.Except(wanted))}");
    }
}
