namespace Zindle.World;

public static class FieldSprite
{
    /// <summary>Adds a child that shows a picture standing on its origin.</summary>
    public static SpriteRenderer AddSprite(this GameObject parent, string name, FieldLayer layer, int order = 0) =>
        new(parent.AddChild(name)) { SortingLayer = (int)layer, SortingOrder = order };
}
