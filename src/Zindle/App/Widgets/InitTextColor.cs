namespace Zindle.App;

/// <summary>Paints the text beside it in a theme colour when it wakes.</summary>
public sealed class InitTextColor(GameObject gameObject) : Component(gameObject)
{
    public TYPE COLOR_TYPE;

    public enum TYPE
    {
        ZERO,
        BOARD = Theme.BOARD,
        BUTTON = Theme.BUTTON,
        FONT = Theme.FONT,
    }

    protected override void Awake()
    {
        if (GameObject.GetComponent<Text>() is { } text && ((Theme)COLOR_TYPE).ToColor() is { } color)
        {
            text.Color = color;
        }
    }
}
