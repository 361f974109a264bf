namespace Zindle.Screens;

/// <summary>One thing that an item adds, such as "ATK +24".</summary>
public sealed record EquipValueLine(Label Label, BitmapFont Value)
{
    /// <summary>An item has two bonuses and a weight; a pet has a third bonus in the weight's place.</summary>
    public const int LINE_NUM = 3;

    public const int WEIGHT_LINE = 2;

    /// <summary>Shows the item's bonus of a rank at a level.</summary>
    public void ShowBonus(IEquipParam item, int level, int rank)
    {
        EquipBonus bonus = EquipBonus.Of(item, level, rank);
        Show(StatusId.GetName(bonus.Status, Global.Instance.IsEnglish()), bonus.Value);
    }

    /// <summary>A value of 0 or less leaves the whole line empty, unless it is to be shown always.</summary>
    public void Show(string label, long value, bool always = false)
    {
        bool shown = always || value > 0;
        Label.Value = shown ? label : "";
        Value.UpdateString(shown ? "+" + MyLongUtil.Long2Str(value) : "");
    }
}
