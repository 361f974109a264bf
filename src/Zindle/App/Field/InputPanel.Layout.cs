/*
 * Builds the touch areas and the guide to the two walking sides. One full-screen area sends
 * touches to the steering methods. The pictures that belong to the dividing line hang under
 * AREA_GROUP, so moving that one object moves them all, and their x is measured from the line.
 */
namespace Zindle.App;

// The guide lies on the soil under the hero's feet, where it hides nothing.
public sealed partial class InputPanel
{
    private const float STRIP_Y = -9.5f;
    private const float STRIP_HEIGHT = 10f;
    private const float ARROW_X = 48f, ARROW_Y = 22f;

    private readonly GameObject AREA_GROUP;
    /// <summary>
    /// Holds the line's place as a share of the screen width. DragLine only assigns its Value and
    /// relies on the ValueChanged callback to move the line.
    /// </summary>
    private readonly Slider SLIDER;
    private readonly Image IMG_SLIDER_HANDLE, IMG_LEFT_AREA, IMG_RIGHT_AREA, IMG_LEFT_BIG_ARROW, IMG_RIGHT_BIG_ARROW;
    private readonly Image IMG_AREA_MOVE_BACK, IMG_AREA_MOVE_BTN, IMG_CENTER_POTTI;
    private readonly Text TXT_MOVE_LEFT, TXT_MOVE_RIGHT;

    public InputPanel(GameObject gameObject, FieldScene scene)
        : base(gameObject)
    {
        mScene = scene;
        _ = new TouchArea(gameObject)
        {
            Size = Kit.FULL_SCREEN,
            Pressed = OnInputStartTap,
            Dragged = OnInputStartDrag,
            Released = OnInputEnd,
        };

        SpriteSheet pictures = Resources.LoadSheet("Sprites/touch_guide");
        // The track spans the 0.7 of the screen that the line may cross. It hangs on the panel,
        // not on the group, so it stays put while the knob moves.
        IMG_AREA_MOVE_BACK = Kit.Fill(gameObject, Theme.NONE, 0f, -15f, new((MAX_RATIO - MIN_RATIO) * Screen.WIDTH, 1f), 0.7f);
        AREA_GROUP = gameObject.AddChild("Areas");
        (IMG_LEFT_AREA, TXT_MOVE_LEFT, IMG_LEFT_BIG_ARROW) = AddSide(pictures, -1f);
        (IMG_RIGHT_AREA, TXT_MOVE_RIGHT, IMG_RIGHT_BIG_ARROW) = AddSide(pictures, 1f);
        IMG_SLIDER_HANDLE = Kit.Fill(AREA_GROUP, Theme.NONE, 0f, STRIP_Y, new(0.5f, STRIP_HEIGHT));
        IMG_CENTER_POTTI = Kit.Picture(AREA_GROUP, pictures["MARK"], 0f, -14.5f, 0.5f);
        IMG_AREA_MOVE_BTN = Kit.Picture(AREA_GROUP, pictures["KNOB"], 0f, -11.5f, 0.75f);

        // Only the knob takes touches, not the slider's whole length: a finger on the soil should walk the hero.
        SLIDER = new Slider(gameObject.AddChild("Slider")) { ValueChanged = MoveSlideBar };
        _ = new TouchArea(AREA_GROUP.AddChild("Knob", 0f, -11.5f))
        {
            Size = new(11f, 11f),
            Pressed = _ => DoVisibleArea(),
            Dragged = DragLine,
        };
    }

    /// <summary>
    /// Pass −1 for left or 1 for right. The shade is 80 wide and centred 40 from the line, so it
    /// reaches exactly to the line.
    /// </summary>
    private (Image Area, Text Caption, Image Arrow) AddSide(SpriteSheet pictures, float side)
    {
        Image area = Kit.Picture(AREA_GROUP, pictures["SHADE"], side * 40f, STRIP_Y);
        area.Size = new(80f, STRIP_HEIGHT);
        area.GameObject.SetLocalScaleX(side);

        // The left caption is right-aligned, so both start 3 from the line. Font size 12 at scale
        // 0.5 shows as 6.
        TextStyle style = (side < 0f ? TextStyle.NORMAL.Right : TextStyle.NORMAL).OverScenery with { FontSize = 6f / CAPTION_SCALE };
        Text caption = Kit.Text(AREA_GROUP, "", side * 3f, STRIP_Y, style);
        caption.RestingScale = CAPTION_SCALE;
        return (area, caption, Kit.Picture(AREA_GROUP, pictures["ARROW"], side * ARROW_X, ARROW_Y));
    }
}
