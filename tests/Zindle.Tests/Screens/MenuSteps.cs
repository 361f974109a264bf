namespace Zindle.Tests.Screens;

/// <summary>What a player does in the menu.</summary>
internal static class MenuSteps
{
    /// <summary>Long enough for any board to finish opening or closing.</summary>
    public const float SETTLE_TIME = 0.4f;

    public static FieldHost OpenEntry(this FieldHost host, string entry)
    {
        if (!host.Field.MENU_PANEL.IsOpenMenu())
        {
            host.Click("MENU");
            host.Run(SETTLE_TIME);
        }

        host.Click(entry);
        host.Run(SETTLE_TIME);
        return host;
    }

    public static void ClickAll(this FieldHost host, params string[] buttons) => Array.ForEach(buttons, host.Click);

    /// <param name="wayOut">A button's name, or "quit" to close the window.</param>
    public static void Leave(this FieldHost host, string wayOut)
    {
        if (wayOut == "quit")
        {
            host.Runtime.Quit();
        }
        else
        {
            host.Click(wayOut);
            host.Run(SETTLE_TIME);
        }
    }
}
