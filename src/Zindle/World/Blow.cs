using static Zindle.Model.ElementalId.ID;

namespace Zindle.World;

/// <summary>The damage of one blow: its physical part, and a part for each element.</summary>
public readonly record struct Blow(long Physical, long Fire = 0, long Water = 0, long Leaf = 0, long Light = 0, long Dark = 0)
{
    public long Total => Physical + Fire + Water + Leaf + Light + Dark;

    public long this[ElementalId.ID element] =>
        element switch { FIRE => Fire, WATER => Water, LEAF => Leaf, LIGHT => Light, DARK => Dark, _ => Physical };

    /// <param name="values">By <see cref="ElementalId"/>.</param>
    public static Blow Of(long[] values) =>
        new(values[(int)NONE], values[(int)FIRE], values[(int)WATER], values[(int)LEAF], values[(int)LIGHT], values[(int)DARK]);

    public static Blow operator /(Blow blow, int by) =>
        new(blow.Physical / by, blow.Fire / by, blow.Water / by, blow.Leaf / by, blow.Light / by, blow.Dark / by);
}
