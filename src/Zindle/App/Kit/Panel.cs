namespace Zindle.App;

/// <summary>The look of every board: a back in the board colour inside a frame in the font colour.</summary>
public sealed record Panel(Image Back, Image Frame, TouchArea? Blocker)
{
    public GameObject GameObject => Back.GameObject;

    public Vector2 Size
    {
        get => Back.Size;
        set
        {
            Back.Size = Frame.Size = value;
            Blocker?.Size = value;
        }
    }

    public Vector2 Pivot
    {
        get => Back.Pivot;
        set
        {
            Back.Pivot = Frame.Pivot = value;
            Blocker?.Pivot = value;
        }
    }
}
