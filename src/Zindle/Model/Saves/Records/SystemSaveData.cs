/*
 * Holds the settings that belong to no single slot, plus three colour arrays indexed by slot.
 * InitSystemSaveData sets the defaults and drops the arrays; the colour getters and setters bring
 * them back through CheckColorValueArray, filled with the default colours. After a load,
 * BringIntoRange limits the slot index, the volumes and the input area and completes the arrays.
 * The colours themselves are kept in packed decimal form and passed through unchanged.
 */
namespace Zindle.Model;

/// <summary>The options, the slot played last and each slot's colours: one record per installation.</summary>
public sealed class SystemSaveData : ISaveRecord
{
    public const int FPS_60 = 0;
    public const int FPS_30 = 1;
    public const int LANGUAGE_DEVICE = 0;
    public const int LANGUAGE_ENGLISH = 1;
    public const int LANGUAGE_JAPANESE = 2;
    public const int MAX_VOLUME = 10;

    /// <summary>What one step of a stored volume is worth to the sound service.</summary>
    public const float VOLUME_STEP = 0.1f;

    /// <summary>
    /// The limits leave at least one percent on either side of the dividing line, so neither area
    /// can vanish.
    /// </summary>
    private const int MIN_INPUT_AREA_PERCENT = 1;
    private const int MAX_INPUT_AREA_PERCENT = 99;

    public int mLastPlaySaveIndex;
    public int mFpsValue;
    public int mLanguageValue;
    public int mVolumeSe;
    public int mVolumeBgm;
    public bool mHitEffectFlg;
    public bool mScreenFlashFlg;
    public bool mDamageDetailFlg;
    public bool mTitleSkipFlg;
    public int[]? mColorValueBoardArray;
    public int[]? mColorValueButtonArray;
    public int[]? mColorValueFontArray;
    public int mInputAreaRatioValue;

    public void InitSystemSaveData()
    {
        mLastPlaySaveIndex = 0;
        mFpsValue = FPS_60;
        mLanguageValue = LANGUAGE_DEVICE;
        // Volumes count in steps from 0 to MAX_VOLUME: with VOLUME_STEP, 2 is worth 0.2 and 4 is
        // worth 0.4.
        mVolumeSe = 2;
        mVolumeBgm = 4;
        mHitEffectFlg = mScreenFlashFlg = mDamageDetailFlg = true;
        mTitleSkipFlg = false;
        // Null stands for the default colours: the next access makes the arrays anew and fills
        // them.
        mColorValueBoardArray = mColorValueButtonArray = mColorValueFontArray = null;
        mInputAreaRatioValue = 50;
    }

    /// <summary>
    /// Any value other than FPS_30 counts as not 30, including an unknown one from a file, since
    /// BringIntoRange does not limit this field.
    /// </summary>
    public bool Is30Fps() => mFpsValue == FPS_30;

    /// <summary>
    /// Makes all three arrays if needed, though it reads one. A slot outside the array gets the
    /// default colour.
    /// </summary>
    public int GetColorValueBoard(int saveIndex) =>
        GetColorValue(CheckColorValueArray().Board, saveIndex, GameConst.DEFAULT_BOARD_COLOR_VALUE);

    public int GetColorValueButton(int saveIndex) =>
        GetColorValue(CheckColorValueArray().Button, saveIndex, GameConst.DEFAULT_BUTTON_COLOR_VALUE);

    public int GetColorValueFont(int saveIndex) =>
        GetColorValue(CheckColorValueArray().Font, saveIndex, GameConst.DEFAULT_FONT_COLOR_VALUE);

    /// <summary>
    /// A slot outside the array is ignored, so nothing is stored and nothing is thrown.
    /// </summary>
    public void SetColorValueBoard(int saveIndex, int value) => SetColorValue(CheckColorValueArray().Board, saveIndex, value);

    public void SetColorValueButton(int saveIndex, int value) => SetColorValue(CheckColorValueArray().Button, saveIndex, value);

    public void SetColorValueFont(int saveIndex, int value) => SetColorValue(CheckColorValueArray().Font, saveIndex, value);

    /// <summary>
    /// A stored 50 gives 0.5; SetInputAreaRatio makes 50.5 of that and truncates it to 50, so the
    /// value survives the round trip.
    /// </summary>
    public float GetInputAreaRatio() => mInputAreaRatioValue * 0.01f;

    // Rounded: the field stores the ratio again at every start, and truncating would make the dividing line creep.
    public void SetInputAreaRatio(float ratio) =>
        mInputAreaRatioValue = Math.Clamp((int)(ratio * 100f + 0.5f), MIN_INPUT_AREA_PERCENT, MAX_INPUT_AREA_PERCENT);

    void ISaveRecord.SetDefaults() => InitSystemSaveData();

    void ISaveRecord.VisitMembers(IMemberVisitor members)
    {
        members.Visit(ref mLastPlaySaveIndex);
        members.Visit(ref mFpsValue);
        members.Visit(ref mLanguageValue);
        members.Visit(ref mVolumeSe);
        members.Visit(ref mVolumeBgm);
        members.Visit(ref mHitEffectFlg);
        members.Visit(ref mScreenFlashFlg);
        members.Visit(ref mDamageDetailFlg);
        members.Visit(ref mTitleSkipFlg);
        members.Visit(ref mColorValueBoardArray);
        members.Visit(ref mColorValueButtonArray);
        members.Visit(ref mColorValueFontArray);
        members.Visit(ref mInputAreaRatioValue);
    }

    void ISaveRecord.BringIntoRange()
    {
        // Slots count from 0, so the last valid index is one below their number.
        mLastPlaySaveIndex = Math.Clamp(mLastPlaySaveIndex, 0, GameConst.MAX_SAVE_NUM - 1);
        mVolumeSe = Math.Clamp(mVolumeSe, 0, MAX_VOLUME);
        mVolumeBgm = Math.Clamp(mVolumeBgm, 0, MAX_VOLUME);
        mInputAreaRatioValue = Math.Clamp(mInputAreaRatioValue, MIN_INPUT_AREA_PERCENT, MAX_INPUT_AREA_PERCENT);
        // The result is not needed, only the effect: arrays that were missing or too short in the
        // file now have an entry for each slot.
        CheckColorValueArray();
    }

    /// <summary>
    /// Tests the real length, not MAX_SAVE_NUM, as Ensure keeps an array that is longer than asked.
    /// </summary>
    private static int GetColorValue(int[] colors, int saveIndex, int fallback) =>
        saveIndex >= 0 && saveIndex < colors.Length ? colors[saveIndex] : fallback;

    private static void SetColorValue(int[] colors, int saveIndex, int value)
    {
        if (saveIndex >= 0 && saveIndex < colors.Length)
        {
            colors[saveIndex] = value;
        }
    }

    /// <summary>
    /// Each array is filled with its own default; entries already present are kept, and only the
    /// added ones get the filler.
    /// </summary>
    private (int[] Board, int[] Button, int[] Font) CheckColorValueArray() => (
        SavedArray.Ensure(ref mColorValueBoardArray, GameConst.MAX_SAVE_NUM, GameConst.DEFAULT_BOARD_COLOR_VALUE),
        SavedArray.Ensure(ref mColorValueButtonArray, GameConst.MAX_SAVE_NUM, GameConst.DEFAULT_BUTTON_COLOR_VALUE),
        SavedArray.Ensure(ref mColorValueFontArray, GameConst.MAX_SAVE_NUM, GameConst.DEFAULT_FONT_COLOR_VALUE));
}
