namespace Zindle.Tables;

/// <summary>How one kind of country looks and sounds.</summary>
/// <param name="Chips">The two field chips that take turns along a floor.</param>
public sealed partial record Region((int Odd, int Even) Chips, BuildingStyle Building, ColorId.ID Sky, SoundId.ID Bgm)
{
    /// <summary>The chip at the region's left end, such as the mouth of a cave.</summary>
    public int? Entrance { get; init; }

    /// <summary>The chip at the region's right end.</summary>
    public int? Exit { get; init; }

    public Tint Cloud { get; init; }

    public Tint Tree { get; init; }

    public Tint Grass { get; init; }

    /// <summary>The picture column of one field; only the region's first and last fields show its entrance and exit.</summary>
    public int PackPictures(bool isFirst, bool isLast)
    {
        int left = isFirst ? Entrance ?? Chips.Even : Chips.Even;
        int right = isLast ? Exit ?? Chips.Odd : Chips.Odd;
        return 1_00_00_00_00 + left * 1_00_00_00 + Chips.Odd * 1_00_00 + Chips.Even * 1_00 + right;
    }

    public int PackOptions() =>
        1_00_0_0_0_00_00 + (int)Sky * 1_0_0_0_00_00 + (int)Cloud * 1_0_0_00_00 + (int)Tree * 1_0_00_00
        + (int)Grass * 1_00_00 + (int)Building * 1_00;
}
