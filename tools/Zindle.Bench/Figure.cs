/*
 * Formats one measured result as a line of fixed-width columns, with the heading built by the same
 * Row so that both line up.
 */
namespace Zindle.Bench;

/// <summary>A row of the printed table.</summary>
internal sealed record Figure(string Measure, string Game, string Target, bool Reached, string EmptyWindow = "")
{
    public static readonly string HEADING = Row("Measure", "Game", "Empty window", "Target", "Reached");

    public override string ToString() => Row(Measure, Game, EmptyWindow, Target, Reached ? "yes" : "NO");

    /// <summary>
    /// Negative widths align to the left; longer text is not cut but pushes the later columns
    /// along.
    /// </summary>
    private static string Row(string measure, string game, string emptyWindow, string target, string reached) =>
        $"{measure,-46}{game,-30}{emptyWindow,-24}{target,-14}{reached}";
}
