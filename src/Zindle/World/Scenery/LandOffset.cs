namespace Zindle.World;

/// <summary>Slides the floor, which is wider than the view, against the hero's walk, trailing him a little.</summary>
public sealed class LandOffset(GameObject gameObject) : Component(gameObject)
{
    public const float LEFT_EDGE_X = -0.91f;
    public const float RIGHT_EDGE_X = 0.91f;
    public const float EDGE_DIFF = RIGHT_EDGE_X - LEFT_EDGE_X;
    public const float CHASE_TOLERANCE = 0.02f;

    private float mCurrentPosRatioX;

    /// <param name="ratioX">0 shows the floor's left end, 1 its right end.</param>
    public void InitPosRatioX(float ratioX)
    {
        mCurrentPosRatioX = ratioX;
        GameObject.X = (1f - ratioX) * EDGE_DIFF + LEFT_EDGE_X;
    }

    public void UpdatePosRatioX(UnitHero hero)
    {
        float target = Math.Clamp((hero.GetPosX() - GameConst.LAND_LEFT_X) / GameConst.LAND_WIDTH, 0f, 1f);
        InitPosRatioX(Math.Clamp(mCurrentPosRatioX, target - CHASE_TOLERANCE, target + CHASE_TOLERANCE));
    }
}
