namespace Zindle.Model;

/// <summary>A generated stage, in the columns of a <see cref="FieldParamData"/>. It starts as a meadow of slimes.</summary>
public sealed class EndlessStageData
{
    public SoundId.ID mBgm = SoundId.ID.BGM_FIELD;
    public int mPicIndexes = 1_00_00_00_00;
    public int mOptionValue = 1_09_5_1_1_03_00;
    public int mEncount1st2nd3rd = 1_001_001_001;
    public int mEncount4th5thBoss = PackedColumn.EMPTY;
}
