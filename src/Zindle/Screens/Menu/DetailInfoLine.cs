/*
 * Pairs a label on the left with a value on the right, over a band that marks headings.
 * InitDetailInfoLine overwrites all three, so a pooled line can be reused without clearing.
 */
namespace Zindle.Screens;

/// <summary>One line of the status details: a label and its value.</summary>
public sealed class DetailInfoLine : Component
{
    public const float WIDTH = 142f;

    public readonly Text TXT_LABEL;
    public readonly BitmapFont BF_VALUE;

    private readonly Image mHeadingBand;

    public DetailInfoLine(GameObject gameObject)
        : base(gameObject)
    {
        // Half the width less a margin of 2, so the label starts at -69 and the value ends at 69.
        const float EDGE = WIDTH / 2f - 2f;
        mHeadingBand = Kit.Fill(gameObject, Theme.FONT, 0f, 0f, new Vector2(WIDTH, DetailInfoBoard.LINE_HEIGHT), 0.22f);
        TXT_LABEL = Kit.Text(gameObject, "", -EDGE, 0f, TextStyle.NORMAL.Within(2f * EDGE));
        BF_VALUE = Kit.Bitmap(gameObject, "", EDGE, 0f, TextStyle.NORMAL.Right);
    }

    public void InitDetailInfoLine(string label, string value, bool heading = false)
    {
        TXT_LABEL.Value = label;
        BF_VALUE.UpdateString(value);
        mHeadingBand.SetActive(heading);
    }
}
