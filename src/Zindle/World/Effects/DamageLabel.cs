namespace Zindle.World;

/// <summary>A number that hops up from a unit, hangs in the air and vanishes. The world steps it.</summary>
public sealed class DamageLabel : Component
{
    public const string FONT_PATH = "Sprites/font8x9";
    public const float INTERVAL_X = 0.026f;
    public const float ACTION_COUNT = 1f;

    /// <summary>The characters in the order of their pictures.</summary>
    private const string CHAR_MAP = "0123456789+?ExpKMGT";
    private const float GLYPH_SCALE = 0.65f;
    private const float HOP_HEIGHT = 0.125f;

    /// <summary>How much of its arch the label travels before it stops.</summary>
    private const float HOP_END = 0.75f;

    public ALIGN FONT_ALIGN = ALIGN.LEFT;

    private readonly SpriteSheet mSpriteArray = Resources.LoadSheet(FONT_PATH);

    /// <summary>The glyphs of the longest text so far; those that the present one does not need show nothing.</summary>
    private readonly List<SpriteRenderer> mImageList = [];
    private float mOpacity = 1f;
    private float mActionCount;
    private float mBasePosY;
    private float mMoveX;

    public DamageLabel(GameObject gameObject)
        : base(gameObject)
    {
        // Squat, so that the labels of one blow stack without covering each other.
        gameObject.SetLocalScaleXY(1.2f, 0.77f);
        SetActive(false);
    }

    public enum ALIGN
    {
        ZERO,
        LEFT,
        CENTER,
        RIGHT,
    }

    public string Value { get; private set; } = "";

    public void InitString(string str, ALIGN align)
    {
        (Value, FONT_ALIGN, mActionCount) = (str, align, 0f);
        while (mImageList.Count < str.Length)
        {
            SpriteRenderer glyph = GameObject.AddSprite("Glyph", FieldLayer.DAMAGE_LABEL);
            glyph.GameObject.SetLocalScaleXY(GLYPH_SCALE, GLYPH_SCALE);
            glyph.Opacity = mOpacity;
            mImageList.Add(glyph);
        }

        float firstX = -(str.Length - 1) * INTERVAL_X * align switch { ALIGN.RIGHT => 1f, ALIGN.CENTER => 0.5f, _ => 0f };
        for (int i = 0; i < mImageList.Count; i++)
        {
            mImageList[i].Sprite = i < str.Length ? GetGlyph(str[i]) : null;
            mImageList[i].GameObject.X = firstX + INTERVAL_X * i;
        }

        SetActive(true);
    }

    public void UpdateString(string str) => InitString(str, FONT_ALIGN);

    public void DoAction(float moveX) => (mMoveX, mActionCount, mBasePosY) = (moveX, ACTION_COUNT, GameObject.Y);

    public void SetOpacity(float opacity)
    {
        mOpacity = opacity;
        mImageList.ForEach(glyph => glyph.Opacity = opacity);
    }

    public void SetColor(ColorId.ID id) => mImageList.ForEach(glyph => glyph.Color = ColorMaster.GetColor(id));

    public void SetSortingOrder(int value) => mImageList.ForEach(glyph => glyph.SortingOrder = value);

    public void UpdateDamageLabel(float deltaTime)
    {
        if (mActionCount <= 0f)
        {
            return;
        }

        SetActive(!Countdown.Tick(ref mActionCount, deltaTime));
        float progress = 2f * (ACTION_COUNT - mActionCount);
        if (progress <= HOP_END)
        {
            GameObject.X += mMoveX * deltaTime;
        }

        GameObject.Y = mBasePosY + HOP_HEIGHT * float.SinPi(MathF.Min(progress, HOP_END));
    }

    private Sprite GetGlyph(char character) => mSpriteArray[CHAR_MAP.IndexOf(CHAR_MAP.Contains(character) ? character : '+')];
}
