namespace Zindle.Model;

/// <summary>The field in force at a distance: its name, music and scenery, its boss room and its encounter lottery.</summary>
public sealed class FieldInfoData
{
    public const int LOTTERY_ARRAY_SIZE = FieldParamData.ENCOUNT_NUM;

    private const int ENDLESS_STAGE_LENGTH = 6;

    // The four ground pictures of a field: each end has its own, and an ordinary one that stands in for it elsewhere.
    private const int PIC_FIRST_KM = 0;
    private const int PIC_FOR_LAST_KM = 1;
    private const int PIC_FOR_FIRST_KM = 2;
    private const int PIC_LAST_KM = 3;

    private readonly MonsterParamData[] mLotteryMonsterParamArray =
        [.. Enumerable.Repeat(MonsterParamMaster.GetParam(MonsterId.ID.ZERO), LOTTERY_ARRAY_SIZE)];

    /// <summary>The encounter weights, summed up to each entry.</summary>
    private readonly int[] mLotteryThresholdArray = new int[LOTTERY_ARRAY_SIZE];
    private int mLotteryLastThreshold;

    public FieldParamData mCurrentFieldParam { get; private set; } = FieldParamMaster.GetCurrentParam(0);

    /// <summary>The field that follows; it starts on the first km after the current one.</summary>
    public FieldParamData mNextFieldParam { get; private set; } = FieldParamMaster.GetNextParam(0);

    public void UpdateCurrentField(int distance, int playerSeed)
    {
        if (mCurrentFieldParam.mStartDistance <= distance && distance < mNextFieldParam.mStartDistance)
        {
            return;
        }

        if (distance < FieldParamMaster.GetEndlessStartDistance())
        {
            mCurrentFieldParam = FieldParamMaster.GetCurrentParam(distance);
            mNextFieldParam = FieldParamMaster.GetNextParam(distance);
        }
        else
        {
            EnterEndlessStage(distance, playerSeed);
        }

        BuildLottery();
    }

    /// <summary>A draw by encounter weight. It runs from 0 to the total inclusive, so the first entry has one extra chance.</summary>
    public MonsterId.ID LotteryEncountMonster()
    {
        int draw = RandomManager.Instance.GetIntRand(0, mLotteryLastThreshold + 1);
        for (int entry = 0; entry < LOTTERY_ARRAY_SIZE; entry++)
        {
            MonsterId.ID id = mLotteryMonsterParamArray[entry].mMonsterId;
            if (id != MonsterId.ID.ZERO && mLotteryThresholdArray[entry] >= draw)
            {
                return id;
            }
        }

        return MonsterId.ID.ZERO;
    }

    public MonsterId.ID LotteryEncountGuardian(int index) =>
        mLotteryMonsterParamArray[index is >= 0 and < LOTTERY_ARRAY_SIZE ? index : 0].mMonsterId;

    public MonsterId.ID LotteryEncountBoss() => HasBoss() ? mCurrentFieldParam.GetEncountBoss() : LotteryEncountMonster();

    public bool IsBossRoom(int distance) => HasBoss() && IsLastKm(distance);

    public string GetName(bool eng) => eng ? mCurrentFieldParam.mNameEng : mCurrentFieldParam.mNameJpn;

    public SoundId.ID GetBgm() => mCurrentFieldParam.mBgm;

    public int GetPicIndex(int distance, int part) => mCurrentFieldParam.GetPicIndex(part switch
    {
        PIC_FIRST_KM when distance != mCurrentFieldParam.mStartDistance => PIC_FOR_FIRST_KM,
        PIC_LAST_KM when !IsLastKm(distance) => PIC_FOR_LAST_KM,
        _ => part,
    });

    public ColorId.ID GetOptionValueSkyColor() => (ColorId.ID)Option(shift: 7, width: 2);

    public int GetOptionValueCloud() => Option(shift: 6, width: 1);

    public int GetOptionValueTree() => Option(shift: 5, width: 1);

    public int GetOptionValueGrass() => Option(shift: 4, width: 1);

    public int GetOptionValueBuildingPicIndex() => Option(shift: 2, width: 2);

    private static FieldParamData ToField(EndlessStageData stage, int start) =>
        new(start, "", "", stage.mBgm, stage.mPicIndexes, stage.mOptionValue, stage.mEncount1st2nd3rd, stage.mEncount4th5thBoss);

    private int Option(int shift, int width) => PackedColumn.Digits(mCurrentFieldParam.mOptionValue, shift, width);

    private bool HasBoss() => mCurrentFieldParam.GetEncountBoss() != MonsterId.ID.ZERO;

    private bool IsLastKm(int distance) => mNextFieldParam.mStartDistance == distance + 1;

    /// <summary>A stage depends only on its first km and the player's seed, and every second one has a boss.</summary>
    private void EnterEndlessStage(int distance, int playerSeed)
    {
        int stageNo = (distance - 1) / ENDLESS_STAGE_LENGTH;
        int start = stageNo * ENDLESS_STAGE_LENGTH + 1;
        EndlessStageData stage = EndlessStageMaster.GetEndressStageData(start + playerSeed, hasBoss: int.IsOddInteger(stageNo));
        mCurrentFieldParam = ToField(stage, start);
        mNextFieldParam = ToField(new EndlessStageData(), start + ENDLESS_STAGE_LENGTH);
    }

    private void BuildLottery()
    {
        mLotteryLastThreshold = 0;
        for (int entry = 0; entry < LOTTERY_ARRAY_SIZE; entry++)
        {
            MonsterParamData monster = MonsterParamMaster.GetParam(mCurrentFieldParam.GetEncountMonster(entry));
            mLotteryLastThreshold += monster.mMonsterId == MonsterId.ID.ZERO ? 0 : monster.GetRareRatio();
            mLotteryMonsterParamArray[entry] = monster;
            mLotteryThresholdArray[entry] = mLotteryLastThreshold;
        }
    }
}
