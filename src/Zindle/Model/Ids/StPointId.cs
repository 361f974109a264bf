namespace Zindle.Model;

/// <summary>The kinds of stat point that the player assigns.</summary>
public static class StPointId
{
    public enum ID
    {
        POW,
        VIT,
        INT,
        SPD,
        LUK,
        NUM,
    }
}
