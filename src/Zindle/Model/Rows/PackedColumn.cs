namespace Zindle.Model;

/// <summary>
/// Packed-decimal columns: several small numbers in fixed groups of digits, behind a leading 1 that only keeps
/// the width. Most are triples, 1 AAA BBB CCC; in a ranked triple each group is an id digit and a two-digit value.
/// </summary>
public static class PackedColumn
{
    /// <summary>A triple of zeros.</summary>
    public const int EMPTY = 1_000_000_000;

    /// <summary>The groups of a triple.</summary>
    public const int RANK_NUM = 3;

    /// <summary>What the value 00 means beside a valid id, so that two digits can hold it.</summary>
    public const int FULL_VALUE = 100;

    private static ReadOnlySpan<int> POWERS_OF_TEN =>
        [1, 10, 100, 1_000, 10_000, 100_000, 1_000_000, 10_000_000, 100_000_000];

    /// <summary>The triple of three numbers from 0 to 999.</summary>
    public static int Pack(int first, int second, int third) => EMPTY + first * 1_000_000 + second * 1_000 + third;

    /// <summary>The group of <paramref name="width"/> digits that has <paramref name="shift"/> digits to its right.</summary>
    public static int Digits(int column, int shift, int width) => column / POWERS_OF_TEN[shift] % POWERS_OF_TEN[width];

    /// <summary>Group 0, 1 or 2 of a triple, from the left; 0 for any other index.</summary>
    public static int Group(int column, int index) => IsRank(index, RANK_NUM) ? Digits(column, 6 - 3 * index, 3) : 0;

    /// <summary>A group read as an id below <paramref name="idNum"/>; anything larger reads as 0, none.</summary>
    public static int Id(int column, int index, int idNum)
    {
        int id = Group(column, index);
        return id < idNum ? id : 0;
    }

    public static SkillId.ID Skill(int column, int index) => (SkillId.ID)Id(column, index, (int)SkillId.ID.NUM);

    public static MonsterId.ID Monster(int column, int index) => (MonsterId.ID)Id(column, index, (int)MonsterId.ID.NUM);

    public static ElementalId.ID ElementByRank(int column, int rank)
    {
        var id = (ElementalId.ID)IdDigit(column, rank);
        return id < ElementalId.ID.NUM ? id : ElementalId.ID.NONE;
    }

    public static int ElementValueByRank(int column, int rank) => RankValue(column, rank, IdDigit(column, rank) > 0);

    /// <summary>The value of the first rank that holds the element. An empty rank ends the search.</summary>
    public static int ElementValue(int column, ElementalId.ID id)
    {
        for (int rank = 0; ElementByRank(column, rank) != ElementalId.ID.NONE; rank++)
        {
            if (ElementByRank(column, rank) == id)
            {
                return ElementValueByRank(column, rank);
            }
        }

        return 0;
    }

    /// <summary>The stat of a rank in a column of <paramref name="rankNum"/> bonuses; NUM for none.</summary>
    public static StatusId.ID StatusByRank(int column, int rank, int rankNum) =>
        IsRank(rank, rankNum) ? (StatusId.ID)Math.Min(IdDigit(column, rank), (int)StatusId.ID.NUM) : StatusId.ID.NUM;

    public static int StatusRatioByRank(int column, int rank, int rankNum) =>
        IsRank(rank, rankNum) ? RankValue(column, rank, StatusByRank(column, rank, rankNum) != StatusId.ID.NUM) : 0;

    /// <summary>The ratio of the first rank that holds the stat. An empty rank ends the search.</summary>
    public static int StatusRatio(int column, StatusId.ID id, int rankNum)
    {
        for (int rank = 0; StatusByRank(column, rank, rankNum) != StatusId.ID.NUM; rank++)
        {
            if (StatusByRank(column, rank, rankNum) == id)
            {
                return StatusRatioByRank(column, rank, rankNum);
            }
        }

        return 0;
    }

    private static bool IsRank(int rank, int rankNum) => rank >= 0 && rank < rankNum;

    private static int IdDigit(int column, int rank) => Digits(Group(column, rank), 2, 1);

    private static int RankValue(int column, int rank, bool hasId)
    {
        int value = Digits(Group(column, rank), 0, 2);
        return value == 0 && hasId ? FULL_VALUE : value;
    }
}
