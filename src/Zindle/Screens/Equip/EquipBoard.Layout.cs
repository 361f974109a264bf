namespace Zindle.Screens;

// From the top: the stage with a column of readouts beside it, the skills, the list's heading, the list, OK and cancel.
public abstract partial class EquipBoard
{
    protected const float LEFT = -75f, RIGHT = 75f;
    protected const float READOUT_LEFT = 13f, READOUT_WIDTH = RIGHT - READOUT_LEFT;
    protected const float HEADING_Y = 29.5f, LIST_Y = -38.5f, FOOTER_Y = -109f;
    protected const float TITLE_X = LEFT + 10f;
    protected const float FOOTER_HEIGHT = 13f;

    private const float STAGE_Y = 82f, SKILLS_Y = 43f;
    private const float RULE_OPACITY = 0.35f;

    private static readonly Caption NO_SKILL = new("NO SKILL", "スキルなし");
    private static readonly Vector2 LIST_SIZE = new(RIGHT - LEFT, 122f);
    private static readonly Vector2 SORT_BUTTON_SIZE = new(27f, 11f);

    /// <summary>Builds one of the two sort buttons, counted from the left.</summary>
    protected Button BuildSortButton(int place, Caption caption, Action clicked)
    {
        float x = RIGHT - SORT_BUTTON_SIZE.X / 2f - (1 - place) * (SORT_BUTTON_SIZE.X + 1f);
        return Kit.Button(GameObject, caption, x, HEADING_Y, SORT_BUTTON_SIZE, clicked);
    }

    /// <summary>Builds cancel and OK in the bottom corners, and returns OK's caption.</summary>
    protected Label BuildFooter(float buttonWidth)
    {
        var size = new Vector2(buttonWidth, FOOTER_HEIGHT);
        Kit.Button(GameObject, new Caption("CANCEL", "キャンセル"), LEFT + buttonWidth / 2f, FOOTER_Y, size, BtnCancel);
        Button ok = Kit.BlankButton(GameObject, "OK", RIGHT - buttonWidth / 2f, FOOTER_Y, size, BtnOk);
        return Kit.ButtonLabel(ok, new Caption("OK", "決定"));
    }

    protected void BuildRule(float left, float y) => Kit.Rule(GameObject, left, RIGHT, y, RULE_OPACITY);

    private void BuildFrame()
    {
        // The board's corners are round, and the room must not show in them.
        _ = new InitImageColor(GameObject) { COLOR_TYPE = InitImageColor.TYPE.BOARD };
        _ = new Image(GameObject) { Size = Kit.FULL_SCREEN };
        Kit.Board(GameObject.AddChild("Board"), Kit.FULL_SCREEN);
        BuildRule(LEFT, LIST_Y + LIST_SIZE.Y / 2f + 0.25f);
        BuildRule(LEFT, LIST_Y - LIST_SIZE.Y / 2f - 0.25f);
    }

    private void BuildSkills()
    {
        const float GAP = 1.5f;
        var size = new Vector2((RIGHT - LEFT + GAP) / BSF_SKILL.Length - GAP, 8f);
        for (int slot = 0; slot < BSF_SKILL.Length; slot++)
        {
            GameObject plate = GameObject.AddChild("Skill", (slot - 1) * (size.X + GAP), SKILLS_Y);
            Kit.Patch(plate, "FILL", Theme.FONT, size).Opacity = 0.16f;
            BSF_SKILL[slot] = Kit.Label(plate, "", 0f, 0f, TextStyle.SMALL.Centered.Within(size.X - 3f));
            mNoSkillNotes[slot] = Kit.Label(plate, NO_SKILL, 0f, 0f, TextStyle.SMALL.Centered).Faint().GameObject;
        }
    }

    /// <summary>The cover hangs from the list's top edge, so it folds away upwards.</summary>
    private ObjActiveEffector BuildCover()
    {
        GameObject cover = GameObject.AddChild("Cover", 0f, LIST_Y + LIST_SIZE.Y / 2f);
        Vector2 size = LIST_SIZE + new Vector2(4f, 0f);
        Kit.Blocker(Kit.Fill(cover, Theme.BOARD, 0f, -size.Y / 2f, size).GameObject, size);
        return new ObjActiveEffector(cover);
    }

    private BlinkPanel BuildHighlight()
    {
        GameObject highlight = GameObject.AddChild("Highlight");
        Kit.Patch(highlight, "FILL", Theme.BUTTON, EquipRow.SIZE);
        Kit.Patch(highlight.AddChild("Frame"), "FRAME", Theme.FONT, EquipRow.SIZE);
        highlight.SetActive(false);
        return new BlinkPanel(highlight) { OPACITY_MIN = 0.1f, OPACITY_MAX = 0.3f };
    }
}
