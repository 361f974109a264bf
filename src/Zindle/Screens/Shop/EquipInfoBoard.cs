/*
 * Lays out a heading, a picture and a column of value lines with element slots once, in the
 * constructor, and refills them whenever InitEquipInfo is called. That call reads the worn item
 * and its level from the hero's status, so it has to be repeated after each change of equipment.
 * It writes the general bonuses first and then lets weight and description replace parts of them.
 */
namespace Zindle.Screens;

/// <summary>The shop's card of the item that the hero wears in one part. Its origin is the middle of its top edge.</summary>
public sealed class EquipInfoBoard : Component
{
    /// <summary>
    /// Lines run down from -19.5 in steps of 8.25, so the next two lie at -27.75 and -36, inside
    /// the frame's 44.
    /// </summary>
    private const float HEIGHT = 44f, NAME_Y = -6.5f, RULE_Y = -12f, FIRST_LINE_Y = -19.5f, LINE_PITCH = 8.25f;
    private const float LEFT = Kit.PADDING - RoomKit.EDGE_X, RIGHT = -LEFT;
    private const float PICTURE_X = LEFT + 12f, LABEL_X = LEFT + 29f, VALUE_X = 26f, ELEMENT_X = 46f;

    /// <summary>The room that the Japanese name leaves for each character of the level before it.</summary>
    private const float LEVEL_CHAR_WIDTH = 4f;

    private const int DESCRIPTION_LINE = 1;

    public readonly BitmapFont BF_NAME_AND_LEVEL;
    public readonly Text TXT_NAME;
    public readonly EquipValueLine[] BF_INFO = new EquipValueLine[EquipValueLine.LINE_NUM];
    public readonly ElementSlot[] BF_ELM = new ElementSlot[ElementSlot.SLOT_NUM];

    private readonly EquipTile mTile;
    private readonly Label mNothingWorn;

    public EquipInfoBoard(GameObject gameObject)
        : base(gameObject)
    {
        Kit.Patch(gameObject.AddChild("Frame", 0f, -HEIGHT / 2f), "LINE", Theme.FONT, new Vector2(2f * RoomKit.EDGE_X, HEIGHT));
        Kit.Rule(gameObject, LEFT, RIGHT, RULE_Y, opacity: 0.35f);
        GameObject heading = gameObject.AddChild("Heading", LEFT, NAME_Y);
        // This font carries the level, and in English the name too. The Japanese name needs the
        // separate text below, which starts at the same place and is moved aside by ShowName.
        BF_NAME_AND_LEVEL = Kit.Bitmap(heading, "", 0f, 0f, TextStyle.BOLD.Within(RIGHT - LEFT));
        TXT_NAME = Kit.Text(heading, "", 0f, 0f, TextStyle.BOLD);
        mNothingWorn = Kit.Label(heading, new("NOTHING EQUIPPED", "装備なし"), 0f, 0f, TextStyle.BOLD).Faint();

        // Level with the second value line.
        mTile = new EquipTile(gameObject.AddChild("Picture", 0f, FIRST_LINE_Y - LINE_PITCH), PICTURE_X);
        // One index serves both arrays, so there must be at least as many element slots as value
        // lines.
        for (int i = 0; i < BF_INFO.Length; i++)
        {
            float y = FIRST_LINE_Y - i * LINE_PITCH;
            BF_INFO[i] = new EquipValueLine(
                Kit.Label(gameObject, "", LABEL_X, y, TextStyle.BOLD.Within(ELEMENT_X - LABEL_X - RoomKit.GAP)).Faint(),
                Kit.Bitmap(gameObject, "", VALUE_X, y, TextStyle.BOLD.Right));
            BF_ELM[i] = ElementSlot.Create(gameObject, ELEMENT_X, y, TextStyle.BOLD);
        }
    }

    public void InitEquipInfo(EquipPartId.ID partId, HeroStatusData heroSt)
    {
        IEquipParam item = heroSt.GetEquipParam(partId);
        int level = heroSt.GetEquipLevel(partId);
        ShowName(item, level);
        for (int rank = 0; rank < BF_INFO.Length; rank++)
        {
            BF_INFO[rank].ShowBonus(item, level, rank);
            BF_ELM[rank].Show(item, rank);
        }

        // After the loop, because it takes over a line that ShowBonus has already filled. A pet
        // keeps the bonus there instead.
        if (partId != EquipPartId.ID.PET)
        {
            BF_INFO[EquipValueLine.WEIGHT_LINE].Show(EquipLooks.WEIGHT.Current, item.GetWeight());
        }

        // Only the label is replaced, and the value beside it stays. An empty or missing
        // description leaves the line as it was.
        if (item.GetDescription() is { Length: > 0 } description)
        {
            BF_INFO[DESCRIPTION_LINE].Label.Value = description;
        }
    }

    private void ShowName(IEquipParam item, int level)
    {
        bool eng = Global.Instance.IsEnglish();
        string levelText = item.GetShownLevel(level);
        BF_NAME_AND_LEVEL.UpdateString(eng ? $"{levelText} {item.GetShownName()}" : levelText);
        // In English the name is already part of the bitmap text, and showing this one too would
        // print it twice.
        TXT_NAME.SetActive(!eng);
        TXT_NAME.Value = item.GetShownName();
        // Makes room for the level: a level text of five characters moves the name 20 to the
        // right.
        TXT_NAME.GameObject.X = LEVEL_CHAR_WIDTH * levelText.Length;
        mNothingWorn.GameObject.SetActive(item.IsNothing());
        mTile.Show(item);
    }
}
