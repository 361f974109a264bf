/*
 * Runs a dropped gem from its pop to its pick-up. PopGem initialises it and throws it up with a
 * random sideways drift, SubLanding turns hard landings into smaller bounces, and SubUpdate moves
 * it and swaps its two glitter frames. GotAction starts the erase count, after which SubUpdate
 * only fades the gem and finally disables it.
 */
namespace Zindle.World;

/// <summary>A gem or gold piece that pops out of a beaten monster, bounces and glitters until it is picked up.</summary>
public sealed class UnitGem : BaseObj
{
    public const float ERASE_TIME = 0.2f;
    public const float POSE_INTERVAL = 0.2f;

    private const float PICTURE_SCALE = 0.75f;
    private const float GRAVITY = 4f;
    private const float MIN_BOUNCE_SPEED = 0.6f, BOUNCE_RATIO = 0.7f;
    private const float MAX_DRIFT = 0.2f;
    private const float PICK_UP_JUMP = 1.2f;

    private readonly SpriteRenderer SPRITE_BODY;
    private GemId.ID mGemId = GemId.ID.GOLD;
    private float mMoveX;
    /// <summary>
    /// Seconds of fading left, which doubles as the taken flag: zero until GotAction sets it, and
    /// cleared by InitGem for the next use.
    /// </summary>
    private float mEraseCount;
    private int mPose;
    private float mPoseCount;

    public UnitGem(GameObject gameObject)
        : base(gameObject)
    {
        SPRITE_BODY = BODY_GROUP.AddSprite("Sprite", FieldLayer.GEM);
        SPRITE_BODY.GameObject.SetLocalScaleXY(PICTURE_SCALE, PICTURE_SCALE);
        BODY_COLLIDER.USER_GEM = this;
        BODY_COLLIDER.Size = new(0.08f, 0.1f);
        SetObjEnable(false);
    }

    /// <summary>Whether it has been picked up, and is only fading.</summary>
    public bool IsTaken => mEraseCount > 0f;

    /// <param name="pose">The glitter frame, 0 or 1.</param>
    public static Sprite GetSprite(GemId.ID id, int pose = 0) => Resources.LoadSheet("Sprites/Unit/gem8x8")[2 * (int)id + 2 + pose];

    public GemId.ID GetGemId() => mGemId;

    public void InitGem(GemId.ID id)
    {
        InitBaseObj();
        (mGemId, mEraseCount) = (id, 0f);
        SPRITE_BODY.Opacity = 1f;
        SPRITE_BODY.Sprite = GetSprite(id);
        SetObjEnable(true);
    }

    public void PopGem(GemId.ID id)
    {
        InitGem(id);
        DoJump(1f + 0.2f * RandomManager.Instance.GetRand());
        mMoveX = RandomManager.Instance.GetFloatRand(-MAX_DRIFT, MAX_DRIFT);
    }

    public void GotAction()
    {
        mEraseCount = ERASE_TIME;
        DoJump(PICK_UP_JUMP);
    }

    protected override float GetGravity() => GRAVITY;

    protected override void SubLanding(float jumpMoveY)
    {
        // Each bounce keeps 0.7 of the landing speed. A landing at -1 bounces at 0.7, one at -0.7
        // bounces at 0.49, and one at -0.49 is too slow, so the gem rests.
        if (jumpMoveY < -MIN_BOUNCE_SPEED)
        {
            DoJump(-BOUNCE_RATIO * jumpMoveY);
        }
    }

    protected override void SubUpdate(float deltaTime)
    {
        if (IsTaken)
        {
            SetObjEnable(!Countdown.Tick(ref mEraseCount, deltaTime));
            // Opacity follows the time left: 0.1 of the 0.2 seconds gives 0.5.
            SPRITE_BODY.Opacity = mEraseCount / ERASE_TIME;
            return;
        }

        if (IsJumping())
        {
            // The drift counts only in the air, so the gem stays where it comes to rest.
            AddPosX(mMoveX * deltaTime);
        }

        if (Countdown.Repeat(ref mPoseCount, deltaTime, POSE_INTERVAL))
        {
            mPose = 1 - mPose;
            // Each id has two neighbouring frames starting at 2 * id + 2, so an id of 3 alternates
            // between frames 8 and 9.
            SPRITE_BODY.Sprite = GetSprite(mGemId, mPose);
        }
    }
}
