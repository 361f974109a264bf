/*
 * Draws a total as a label and a value that each get half of the width. The label has two
 * overlapping texts, a bitmap one for English and a plain one for other text, and Show blanks the
 * one not in use.
 */
namespace Zindle.Screens;

/// <summary>One of the hero's totals on the change board, with an arrow before it when it has risen.</summary>
public sealed class TotalLine
{
    private const string RAISED_MARK = "{", NO_MARK = " ";
    private const float MARK_WIDTH = 4f;

    private readonly BitmapFont BSF_LABEL, BSF_VALUE;
    private readonly Text TXT_LABEL;

    public TotalLine(GameObject parent, float left, float right, float y)
    {
        TextStyle half = TextStyle.NORMAL.Within((right - left) / 2f);
        BSF_LABEL = Kit.Bitmap(parent, "", left, y, half);
        TXT_LABEL = Kit.Text(parent, "", left + MARK_WIDTH, y, half);
        BSF_VALUE = Kit.Bitmap(parent, "", right, y, half.Right);
    }

    public void Show(string label, string value, bool raised)
    {
        bool english = Global.Instance.IsEnglish();
        // The mark is written in both languages. Its blank form holds the place, so the label does
        // not shift when a total rises.
        BSF_LABEL.UpdateString((raised ? RAISED_MARK : NO_MARK) + (english ? label : ""));
        TXT_LABEL.Value = english ? "" : label;
        BSF_VALUE.UpdateString(value);
    }

    public void Clear() => Show("", "", raised: false);
}
