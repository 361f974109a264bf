namespace Zindle.Model;

/// <summary>One stretch of the road: where it starts, how it looks and sounds, and who lives there.</summary>
public sealed class FieldParamData(
    int startDistance, string nameEng, string nameJpn, SoundId.ID bgm,
    int picIndexes, int optionValue, int encount1st2nd3rd, int encount4th5thBoss)
{
    /// <summary>The entries of the encounter lottery; the boss follows them.</summary>
    public const int ENCOUNT_NUM = 5;

    public const int PIC_PART_NUM = 4;

    public readonly int mStartDistance = startDistance;
    public readonly string mNameEng = nameEng;
    public readonly string mNameJpn = nameJpn;
    public readonly SoundId.ID mBgm = bgm;

    /// <summary>1 AA BB CC DD: the ground of the first km, of ordinary km (two pictures) and of the last km.</summary>
    public readonly int mPicIndexes = picIndexes;

    /// <summary>1 SS C T G BB 00: sky colour, kinds of cloud, tree and grass, and the building picture.</summary>
    public readonly int mOptionValue = optionValue;

    public readonly int mEncount1st2nd3rd = encount1st2nd3rd;
    public readonly int mEncount4th5thBoss = encount4th5thBoss;

    /// <summary>The monster of lottery entry 0 to 4, the boss at 5, and ZERO at any other index.</summary>
    public MonsterId.ID GetEncountMonster(int index) => index < PackedColumn.RANK_NUM
        ? PackedColumn.Monster(mEncount1st2nd3rd, index)
        : PackedColumn.Monster(mEncount4th5thBoss, index - PackedColumn.RANK_NUM);

    public MonsterId.ID GetEncountBoss() => GetEncountMonster(ENCOUNT_NUM);

    public int GetPicIndex(int part) => part is >= 0 and < PIC_PART_NUM ? PackedColumn.Digits(mPicIndexes, 6 - 2 * part, 2) : 0;
}
