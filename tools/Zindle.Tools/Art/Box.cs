/*
 * Describes a pixel rectangle by its corner and size, and walks its points row by row from the
 * top.
 */
namespace Zindle.Tools.Art;

/// <summary>A rectangle of pixels; y runs down.</summary>
public readonly record struct Box(int X, int Y, int Width, int Height)
{
    /// <summary>
    /// The edge is inclusive: X 2 and Width 3 give 4. A width of 0 puts it left of X, so the box
    /// holds no points.
    /// </summary>
    public int Right => X + Width - 1;

    public int Bottom => Y + Height - 1;

    public bool Contains(int x, int y) => x >= X && x <= Right && y >= Y && y <= Bottom;

    public IEnumerable<(int X, int Y)> Points()
    {
        for (int y = Y; y <= Bottom; y++)
        {
            for (int x = X; x <= Right; x++)
            {
                yield return (x, y);
            }
        }
    }
}
