namespace Zindle.Screens;

/// <summary>A board with a heading that pops up in the room above the menu's list.</summary>
public abstract class MenuBoard : Component
{
    /// <summary>Reaches the top of the screen.</summary>
    protected const float FULL_HEIGHT = 112f;

    protected const float LEFT = -72f, RIGHT = 72f;
    protected const float ROW_HEIGHT = 11f;

    /// <summary>Every board's lower edge, just above the list.</summary>
    private const float BOTTOM_Y = 8f;

    private const float POP_TIME = 0.3f, CLOSE_TIME = 0.1f;

    protected static readonly TextStyle HEADING = TextStyle.LARGE with { FontSize = 7f };

    private readonly ObjActiveEffector mEffector;

    protected MenuBoard(GameObject gameObject, Caption heading, float height, float headingX = LEFT)
        : base(gameObject)
    {
        gameObject.Y = BOTTOM_Y + height / 2f;
        HeadingY = height / 2f - 8f;
        mEffector = new ObjActiveEffector(gameObject);
        Kit.Board(gameObject, new Vector2(Screen.WIDTH, height));
        Kit.Label(gameObject, heading, headingX, HeadingY, HEADING);
        AddRule(HeadingY - 5.5f);
        SetActive(false);
    }

    protected float HeadingY { get; }

    protected void AddRule(float y) => Kit.Rule(GameObject, LEFT, RIGHT, y);

    protected void Open(ObjActiveEffector.TYPE type = ObjActiveEffector.TYPE.SCALE_XY_NYON, float time = POP_TIME) =>
        mEffector.ToActive(type, 1f, 0f, time);

    protected void Close(ObjActiveEffector.TYPE type) => mEffector.ToDisable(type, 1f, 0f, CLOSE_TIME);

    /// <summary>A minus and a plus, named "NAME-" and "NAME+", with the number that they change between them.</summary>
    protected static BitmapFont AddStepper(GameObject row, string name, float x, Action<bool> step)
    {
        AddStepButton("-", x - 21f, plus: false);
        AddStepButton("+", x + 21f, plus: true);
        return Kit.Bitmap(row, "", x, 0f, TextStyle.LARGE.Centered.Within(17f));

        void AddStepButton(string sign, float buttonX, bool plus)
        {
            Button button = Kit.BlankButton(row, name + sign, buttonX, 0f, new Vector2(22f, ROW_HEIGHT), () => step(plus));
            Kit.ButtonBitmap(button, sign, TextStyle.LARGE);
        }
    }
}
