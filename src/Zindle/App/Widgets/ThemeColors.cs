namespace Zindle.App;

public static class ThemeColors
{
    /// <summary>The colour that a role has in the theme now in force.</summary>
    public static Color? ToColor(this Theme role) => role switch
    {
        Theme.BOARD => Global.Instance.GetBoardColor(),
        Theme.BUTTON => Global.Instance.GetButtonColor(),
        Theme.FONT => Global.Instance.GetFontColor(),
        _ => null,
    };
}
