/*
 * Builds the parts of the room once, in the constructor, and refits them to each building visited.
 * Furnish takes a RoomStyle and sets the pictures, the figures' places, the bubble and the name
 * plate, reading mBuildingId, which must be set beforehand. The gold plate is fitted separately,
 * because its text changes during a visit. All of it hangs under mInterior, so the room can shut
 * out touches in one place while an equipment board is open.
 */
namespace Zindle.Screens;

// The scenery fills the top of the screen, with the name and the purse over it; the service has the panel below.
public sealed partial class RoomBoard
{
    private const float FLOOR_Y = -68f, PANEL_TOP = -76f;
    private const float PLATE_X = 78f, PLATE_Y = -8.5f, PLATE_HEIGHT = 13f, PLATE_ICON_WIDTH = 14f;
    private const float BUBBLE_Y = -25f, BUBBLE_HEIGHT = 13f;

    /// <summary>The tail keeps this far from the bubble's round corners.</summary>
    private const float TAIL_MARGIN = 7f;

    public readonly RoomUnit ROOM_UNIT;
    public readonly Image IMG_BACKGROUND;
    public readonly Image IMG_MOB;
    public readonly ObjActiveEffector OAE_MOB_SERIF_GROUP;
    public readonly Text TXT_MOB_SERIF;
    public readonly BouncingText BF_ROOM_GOLD;
    public readonly Button BTN_YES;
    public readonly ShopSelectBoard SHOP_SELECT_BOARD;
    public readonly HouseServiceBoard HOUSE_SERVICE_BOARD;
    public readonly WarpInputBoard WARP_INPUT_BOARD;
    public readonly ApologyBoard APOLOGY_BOARD;

    private readonly ObjActiveEffector mEffector;
    private readonly GameObject mInterior;
    private readonly Image mBubbleEdge;
    private readonly Image mBubble;
    private readonly GameObject mBubbleTail;
    private readonly Panel mNamePlate;
    private readonly Image mPlaceIcon;
    private readonly Label mPlaceName;
    private readonly Panel mGoldPlate;
    private readonly Label BF_BTN_RANDOM_LABEL;

    public RoomBoard(GameObject gameObject, FieldScene scene)
        : base(gameObject)
    {
        Field = scene;
        gameObject.Y = (Screen.HEIGHT - RoomKit.HEIGHT) / 2f;
        mEffector = new ObjActiveEffector(gameObject);
        // Placed at the room's top edge, so everything inside is measured downward with negative y
        // values.
        mInterior = gameObject.AddChild("Interior", 0f, RoomKit.HEIGHT / 2f);

        IMG_BACKGROUND = Kit.Picture(mInterior, Backdrops[0], 0f, 0f);
        IMG_BACKGROUND.Pivot = Element.TOP;
        IMG_MOB = Kit.Picture(mInterior, Clerks[0], 0f, FLOOR_Y);
        IMG_MOB.Pivot = Element.BOTTOM;
        // A negative scale mirrors the clerk's picture.
        IMG_MOB.GameObject.SetLocalScaleX(-1f);
        ROOM_UNIT = new RoomUnit(mInterior.AddChild("Hero", 0f, FLOOR_Y));

        GameObject bubble = mInterior.AddChild("Bubble", 0f, BUBBLE_Y);
        OAE_MOB_SERIF_GROUP = new ObjActiveEffector(bubble);
        // The edge and the face start without a size; PlaceBubble gives them one for each style.
        mBubbleEdge = Kit.Patch(bubble.AddChild("Edge"), "FILL", Theme.BOARD, Vector2.Zero);
        mBubble = Kit.Patch(bubble.AddChild("Face"), "FILL", Theme.FONT, Vector2.Zero);
        mBubbleTail = bubble.AddChild("Tail", 0f, -BUBBLE_HEIGHT / 2f - 1.5f);
        RoomKit.Mark(mBubbleTail, "BUBBLE_TAIL", Theme.BOARD, 0f, -0.5f, 0.5f);
        RoomKit.Mark(mBubbleTail, "BUBBLE_TAIL", Theme.FONT, 0f, 0f, 0.5f);
        TXT_MOB_SERIF = Kit.Text(bubble, "", 0f, 0f, TextStyle.NORMAL.OnButton);

        mNamePlate = Plate("Name", -PLATE_X, PLATE_Y, Element.LEFT);
        mPlaceIcon = Kit.Picture(mNamePlate.GameObject, Icons.Of(BuildingId.ID.HOUSE), PLATE_ICON_WIDTH / 2f + 0.5f, 0f, 0.75f);
        mPlaceName = Kit.Label(mNamePlate.GameObject, "", PLATE_ICON_WIDTH, 0f, TextStyle.BOLD);
        mGoldPlate = Plate("Gold", PLATE_X, PLATE_Y, Element.RIGHT);
        BF_ROOM_GOLD = new BouncingText(mGoldPlate.GameObject, -Kit.PADDING, 0f, TextStyle.BOLD.Right);

        // PANEL_TOP is negative, so the sum is the height left below it: a room 200 high would
        // leave 124.
        Plate("Panel", 0f, PANEL_TOP, Element.TOP).Size = new Vector2(Screen.WIDTH, RoomKit.HEIGHT + PANEL_TOP);
        // The service boards receive this room while its constructor is still running. Their
        // constructors may keep it or bind its methods, but members assigned further down, such as
        // BTN_YES, are still null.
        SHOP_SELECT_BOARD = new ShopSelectBoard(mInterior.AddChild("Shop"), this);
        HOUSE_SERVICE_BOARD = new HouseServiceBoard(mInterior.AddChild("House"), this);
        WARP_INPUT_BOARD = new WarpInputBoard(mInterior.AddChild("Warp"), this);
        APOLOGY_BOARD = new ApologyBoard(mInterior.AddChild("Apology"));

        Button random = Kit.BlankButton(
            mInterior, RANDOM_CAPTION.English, RoomKit.FooterX(0), RoomKit.FOOTER_Y, RoomKit.FooterSize, BtnRandomEquip);
        // Kept because UpdateRandomEquipButton swaps its words between RANDOM and UNDO.
        BF_BTN_RANDOM_LABEL = Kit.ButtonLabel(random, RANDOM_CAPTION);
        BTN_YES = RoomKit.MainButton(mInterior, new("YES", "はい"), BtnYes);
        RoomKit.FooterButton(mInterior, new("LEAVE", "外に出る"), 3, BtnOut);
        // Starts hidden; OpenRoomBoard brings the room up through mEffector.
        SetActive(false);
    }

    public LifeBoard HOUSE_LIFE_BOARD => HOUSE_SERVICE_BOARD.MY_LIFE_BOARD;

    private static SpriteSheet Backdrops => Resources.LoadSheet("Sprites/room_back");

    private static SpriteSheet Clerks => Resources.LoadSheet("Sprites/Unit/mob32x32");

    /// <summary>
    /// The plate starts without a size, which the caller has to set. The pivot names the side that
    /// stays put when it does: the name plate grows to the right, the gold plate to the left.
    /// </summary>
    private Panel Plate(string name, float x, float y, Vector2 pivot)
    {
        Panel plate = Kit.Board(mInterior.AddChild(name, x, y), Vector2.Zero, readOnly: true);
        plate.Pivot = pivot;
        return plate;
    }

    private void Furnish(RoomStyle style)
    {
        IMG_BACKGROUND.Sprite = Backdrops[style.Backdrop];
        ROOM_UNIT.GameObject.X = style.FigureX;
        IMG_MOB.GameObject.X = style.ClerkX;
        // The clerk has two neighbouring pictures in the sheet, and TypeOut alternates between
        // them while he talks.
        IMG_MOB.Sprite = mMobPicSprite1 = Clerks[style.ClerkPic];
        mMobPicSprite2 = Clerks[style.ClerkPic + 1];
        PlaceBubble(style);

        mPlaceIcon.Sprite = Icons.Of(mBuildingId);
        mPlaceName.Value = BuildingId.GetName(Global.Instance.IsEnglish(), mBuildingId);
        // Must follow the new name, whose width it measures.
        mNamePlate.Size = new Vector2(PLATE_ICON_WIDTH + mPlaceName.Width + Kit.PADDING, PLATE_HEIGHT);
    }

    private void PlaceBubble(RoomStyle style)
    {
        float half = style.BubbleWidth / 2f;
        OAE_MOB_SERIF_GROUP.GameObject.X = style.BubbleX;
        mBubble.Size = new Vector2(style.BubbleWidth, BUBBLE_HEIGHT);
        // One unit larger in all, so half a unit of edge shows on each side of the face.
        mBubbleEdge.Size = mBubble.Size + Vector2.One;
        // The tail points at the clerk but stops short of the right corner. In a bubble 100 wide
        // at x 0, a clerk at 60 would get min(60, 50 - 7) = 43.
        mBubbleTail.X = MathF.Min(style.ClerkX - style.BubbleX, half - TAIL_MARGIN);
        // Starts the text one padding in from the left edge; the maximum width below leaves the
        // same on the right.
        TXT_MOB_SERIF.GameObject.X = Kit.PADDING - half;
        TXT_MOB_SERIF.MaxWidth = style.BubbleWidth - 2f * Kit.PADDING;
    }

    /// <summary>
    /// Measures the text now in the readout, so it has to run after BF_ROOM_GOLD.Show, as in
    /// UpdateRoomGold.
    /// </summary>
    private void FitGoldPlate() =>
        mGoldPlate.Size = new Vector2(BF_ROOM_GOLD.Font.NaturalWidth * TextStyle.BOLD.Scale + 2f * Kit.PADDING, PLATE_HEIGHT);
}
