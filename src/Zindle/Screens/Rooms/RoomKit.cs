namespace Zindle.Screens;

/// <summary>The grid and the small habits that the rooms' boards share. Their y runs down from 0 at the top of the screen.</summary>
internal static class RoomKit
{
    public const float HEIGHT = Screen.HEIGHT / 2f - FieldScene.RECORD_TOP;

    /// <summary>What lies on the panel under the scenery keeps within this of the middle, and below SERVICE_TOP.</summary>
    public const float EDGE_X = 74.5f, SERVICE_TOP = -81f;

    public const float GAP = 3f;
    public const float BUTTON_HEIGHT = 13f;

    /// <summary>The two rows of buttons. The footer has four columns, of which the middle two are the service's.</summary>
    public const float OPTION_Y = -118.5f, FOOTER_Y = -134.5f;

    private const int FOOTER_COLUMNS = 4;
    private const float POP_TIME = 0.3f, FOLD_TIME = 0.1f;

    public static Vector2 FooterSize => ColumnSize(FOOTER_COLUMNS);

    public static float FooterX(int column) => ColumnX(column, FOOTER_COLUMNS);

    public static Vector2 ColumnSize(int columns, float height = BUTTON_HEIGHT) => new((2f * EDGE_X + GAP) / columns - GAP, height);

    public static float ColumnX(int column, int columns) => (column - (columns - 1) / 2f) * (ColumnSize(columns).X + GAP);

    public static Button FooterButton(GameObject parent, Caption caption, int column, Action clicked) =>
        Kit.Button(parent, caption, FooterX(column), FOOTER_Y, FooterSize, clicked);

    /// <summary>A footer button across both of the service's columns.</summary>
    public static Button MainButton(GameObject parent, Caption caption, Action clicked) =>
        Kit.Button(parent, caption, 0f, FOOTER_Y, ColumnSize(2), clicked);

    public static ObjActiveEffector Animated(this Button button) => new(button.GameObject);

    /// <summary>Pops a button in, unless it is showing already.</summary>
    public static void PopIn(this ObjActiveEffector button)
    {
        if (!button.IsOpen)
        {
            button.ToActive(ObjActiveEffector.TYPE.SCALE_XY, 1f, 0f, POP_TIME);
        }
    }

    public static void FoldAway(this ObjActiveEffector target)
    {
        if (target.IsOpen)
        {
            target.ToDisable(ObjActiveEffector.TYPE.SCALE_Y, 1f, 0f, FOLD_TIME);
        }
    }

    /// <summary>One of the rooms' own small pictures, in a theme colour.</summary>
    public static Image Mark(GameObject parent, string name, Theme color, float x, float y, float scale)
    {
        Sprite sprite = Resources.LoadSheet("Sprites/room_parts")[name];
        Image mark = Kit.Fill(parent, color, x, y, sprite.Size * scale);
        mark.Sprite = sprite;
        return mark;
    }
}
