/*
 * Builds the enemy board, hidden: name and level on top, then the life bar with its figures, a
 * grid of statuses in two columns and a line of elements. Status captions start empty like their
 * values, and both arrays count from ATK. The board and the life figure have an effector each, so
 * they can be animated separately.
 */
namespace Zindle.Screens;

public sealed partial class EnemyBoard
{
    private const int STATUS_NUM = StatusId.ID.NUM - StatusId.ID.ATK;
    private const float LEFT = -42f, RIGHT = 42f;
    private const float COLUMN_WIDTH = 39f;

    private readonly ObjActiveEffector OAE_BOARD, OAE_LIFE;
    private readonly Image IMG_PET_FLG, IMG_LIFE_BAR;
    private readonly Label BSF_NAME;
    private readonly BitmapFont BSF_LEVEL, BSF_LIFE, BSF_HP_VALUE;

    // From ATK to LUK, and from fire to dark.
    private readonly Label[] BSF_LBL_STATUS = new Label[STATUS_NUM];
    private readonly BitmapFont[] BSF_STATUS_VALUES = new BitmapFont[STATUS_NUM];
    private readonly BitmapFont[] BSF_ELEMENT_VALUES;

    public EnemyBoard(GameObject gameObject)
        : base(gameObject)
    {
        Kit.Board(gameObject, new(92f, 46f), readOnly: true);
        OAE_BOARD = new ObjActiveEffector(gameObject);
        BSF_NAME = Kit.Label(gameObject, "", LEFT, 17f, TextStyle.BOLD.Within(58f));
        IMG_PET_FLG = Kit.Picture(gameObject, Icons.Of(EquipPartId.ID.PET), RIGHT - 2.5f, 17f, 0.75f);
        BSF_LEVEL = Kit.Bitmap(gameObject, "", RIGHT - 6.5f, 17f, TextStyle.SMALL.Right.Within(18f));

        // 42 wide, so the bar runs from the left edge to the middle and leaves the right half to
        // the figures.
        var barSize = new Vector2(COLUMN_WIDTH + 3f, 3f);
        Readout.Groove(gameObject, LEFT, 10f, barSize);
        IMG_LIFE_BAR = Readout.Bar(gameObject, Color.FromHex(0xf45b4e), LEFT, 10f, barSize);
        GameObject life = gameObject.AddChild("Life", 23.5f, 10f);
        life.SetLocalScaleXY(LIFE_SCALE, LIFE_SCALE);
        OAE_LIFE = new ObjActiveEffector(life);
        // The font is made smaller by the factor that its object is enlarged by, so the text comes
        // out at the normal bold size while the object rests at LIFE_SCALE.
        BSF_LIFE = Kit.Bitmap(life, "", 0f, 0f, TextStyle.BOLD.Right with { Scale = TextStyle.BOLD.Scale / LIFE_SCALE });
        BSF_HP_VALUE = Kit.Bitmap(gameObject, "", 25f, 10f, TextStyle.SMALL.Within(RIGHT - 25f));

        for (int i = 0; i < STATUS_NUM; i++)
        {
            // Even indexes go left and odd ones right, two to a row: index 1 is at 3 across and 3
            // up, index 2 at -42 and -3.
            float left = int.IsEvenInteger(i) ? LEFT : RIGHT - COLUMN_WIDTH;
            float y = 3f - 6f * (i / 2);
            BSF_LBL_STATUS[i] = Readout.Caption(gameObject, "", left, y, COLUMN_WIDTH);
            BSF_STATUS_VALUES[i] = Kit.Bitmap(gameObject, "", left + 11f, y, TextStyle.SMALL);
        }

        BSF_ELEMENT_VALUES = Readout.Elements(gameObject, LEFT - 0.5f, RIGHT, -16.5f);
        SetActive(false);
    }
}
