/*
 * Shows the gem counts, the distance and the experience rate, each written only when its own
 * Update method is called. The constructor builds the readouts, and InitGemBoard decides whether
 * the rate is visible. The experience figures go into a ring of samples, from which the rate is
 * worked out anew at each call. The frame update serves only the swelling of the distance, which
 * DoDistanceAction starts by setting a countdown.
 */
namespace Zindle.Screens;

/// <summary>The strip of gems and gold, the distance, and the meter of experience per minute.</summary>
public sealed class GemBoard : Component
{
    public const float DISTANCE_ACTION_TIME = 1f;
    public const int EXP_EFFICIENCY_DATA_NUM = 30;

    private const float DISTANCE_SCALE = 0.8f;
    private const float GEM_WIDTH = 19.5f, GOLD_WIDTH = 35f;

    // Glyphs of the pixel fonts: a skull, and the unit "EXP/MIN".
    private const string BOSS_RUSH_MARK = "()";
    private const string EXP_UNIT = "ｱｲｳｴｵｶ";

    /// <summary>By <see cref="GemId"/>.</summary>
    private readonly BitmapFont[] BSF_GEMS = new BitmapFont[(int)GemId.ID.NUM];
    private readonly BitmapFont BSF_DISTANCE, BSF_EXP_EFFICIENCY;
    private readonly GameObject mDistancePop;
    /// <summary>
    /// A ring of the latest thirty samples. Slots not yet written hold zero and still count, so the
    /// rate reads low at first: 100 in each of the first three seconds gives 300 * 60 / 30 = 600.
    /// </summary>
    private readonly int[] mExpEfficiencyDataArray = new int[EXP_EFFICIENCY_DATA_NUM];
    /// <summary>
    /// The slot to write next, which holds the oldest sample once the ring is full.
    /// </summary>
    private int mCurrentExpEfficiencyIndex;
    private bool mExpEfficiencyEnableFlg;
    private float mDistanceActionCount;

    public GemBoard(GameObject gameObject)
        : base(gameObject)
    {
        GameObject strip = gameObject.AddChild("Strip", 0f, 101.25f);
        Kit.Board(strip, new(158f, 10.5f), readOnly: true);
        for (GemId.ID gem = 0; gem < GemId.ID.NUM; gem++)
        {
            float width = gem == GemId.ID.GOLD ? GOLD_WIDTH : GEM_WIDTH;
            // Cells are spaced by GEM_WIDTH whatever their own width, so the wider gold cell needs
            // free room on its right.
            BSF_GEMS[(int)gem] = Readout.Counter(strip, UnitGem.GetSprite(gem), -76.5f + GEM_WIDTH * (int)gem, 0f, width);
        }

        BSF_EXP_EFFICIENCY = Kit.Bitmap(gameObject, "", -77.5f, 92f, TextStyle.SMALL.OverScenery);
        mDistancePop = gameObject.AddChild("Distance", 51f, FieldScene.TOP_ROW_Y).AddChild("Pop");
        // The parent rests at DISTANCE_SCALE, so dividing by it here brings the resting text back
        // to the normal LARGE size.
        TextStyle distanceStyle = TextStyle.LARGE with { Scale = TextStyle.LARGE.Scale / DISTANCE_SCALE };
        BSF_DISTANCE = Kit.Bitmap(mDistancePop, "", 0f, 0f, distanceStyle.Right.OverScenery);
        ShowDistancePop(0f);
    }

    public void InitGemBoard(bool expEfficiencyEnableFlg)
    {
        mExpEfficiencyEnableFlg = expEfficiencyEnableFlg;
        BSF_EXP_EFFICIENCY.SetActive(expEfficiencyEnableFlg);
    }

    public bool IsExpEfficiencyEnable() => mExpEfficiencyEnableFlg;

    /// <summary>
    /// The sign chooses the form: 12 gives "12km", and -3 gives the boss rush mark followed by 3.
    /// </summary>
    public void UpdateDistance(int distance) =>
        BSF_DISTANCE.UpdateString(distance < 0 ? $"{BOSS_RUSH_MARK}{-distance}" : $"{distance}km");

    /// <summary>Makes the distance swell for a moment, for a new record.</summary>
    public void DoDistanceAction() => mDistanceActionCount = DISTANCE_ACTION_TIME;

    public void UpdateGem(GemId.ID id, int value)
    {
        if (id is >= 0 and < GemId.ID.NUM)
        {
            BSF_GEMS[(int)id].UpdateString(id == GemId.ID.GOLD ? $"{value}G" : $"{value}");
        }
    }

    /// <param name="expBySec">The experience gained in the second just past.</param>
    public void UpdateExpEfficiency(int expBySec)
    {
        mExpEfficiencyDataArray[mCurrentExpEfficiencyIndex] = expBySec;
        mCurrentExpEfficiencyIndex = (mCurrentExpEfficiencyIndex + 1) % EXP_EFFICIENCY_DATA_NUM;
        // A long, because thirty int samples can add up to more than an int holds.
        long sum = 0;
        foreach (int exp in mExpEfficiencyDataArray)
        {
            sum += exp;
        }

        (long digits, string suffix) = MyLongUtil.Shorten(GameCalcUtil.Round(sum * 60f / EXP_EFFICIENCY_DATA_NUM));
        Span<char> text = stackalloc char[Readout.MAX_LENGTH];
        // If the text did not fit the buffer, length would be 0 and the readout blank.
        text.TryWrite($"{digits}{suffix}{EXP_UNIT}", out int length);
        BSF_EXP_EFFICIENCY.UpdateString(text[..length]);
    }

    protected override void Update(float deltaTime)
    {
        if (mDistanceActionCount > 0f)
        {
            Countdown.Tick(ref mDistanceActionCount, deltaTime);
            // Half a sine wave: 0 at the start, 1 halfway and 0 again at the end, so the text
            // comes back to rest without a jump.
            ShowDistancePop(float.SinPi(mDistanceActionCount / DISTANCE_ACTION_TIME));
        }
    }

    private void ShowDistancePop(float swell)
    {
        // Runs from 0.8 at rest to 2.0 at the peak, which is 2.5 times the resting size.
        float scale = DISTANCE_SCALE + 1.2f * swell;
        mDistancePop.SetLocalPositionXY(-10f * swell, -5f * swell);
        mDistancePop.SetLocalScaleXY(scale, scale);
    }
}
