namespace Zindle.App;

/// <summary>One of the player's three colours, or none of them.</summary>
public enum Theme
{
    NONE,
    BOARD,
    BUTTON,
    FONT,
}
