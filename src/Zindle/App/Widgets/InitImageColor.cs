namespace Zindle.App;

/// <summary>Paints the image beside it in a theme colour when it wakes; the image keeps its own opacity.</summary>
public sealed class InitImageColor(GameObject gameObject) : Component(gameObject)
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
        if (GameObject.GetComponent<Image>() is { } image && ((Theme)COLOR_TYPE).ToColor() is { } color)
        {
            image.Color = color.WithAlpha(image.Opacity);
        }
    }
}
