namespace Zindle.World;

/// <summary>A unit on the field: it faces left or right, jumps, and falls back onto the ground line. The world steps it.</summary>
public abstract class BaseObj : Component
{
    /// <summary>How far a jump lifts a unit at once, so that its next step finds it in the air.</summary>
    private const float TAKE_OFF_HEIGHT = 0.001f;

    /// <summary>The visible body with its contact area; mirrored to face left.</summary>
    public readonly GameObject BODY_GROUP;
    public readonly BodyCollider BODY_COLLIDER;

    private bool mLeftFlg;
    private float mJumpMoveY;

    protected BaseObj(GameObject gameObject)
        : base(gameObject)
    {
        BODY_GROUP = gameObject.AddChild("Body");
        BODY_COLLIDER = new BodyCollider(BODY_GROUP.AddChild("Collider"));
    }

    /// <summary>-1 when the unit faces left, else +1.</summary>
    public float Facing => mLeftFlg ? -1f : 1f;

    public void InitBaseObj() => BODY_COLLIDER.ShowArea(GameConst.COLLIDER_VISIBLE);

    public void SetObjEnable(bool flg) => SetActive(flg);

    public bool IsObjEnable() => IsActiveInScene;

    public void UpdateObj(float deltaTime)
    {
        if (!IsObjEnable())
        {
            return;
        }

        if (IsJumping())
        {
            mJumpMoveY -= GetGravity() * deltaTime;
            AddPosY(mJumpMoveY * deltaTime, limitStop: true);
            if (!IsJumping())
            {
                SubLanding(mJumpMoveY);
            }
        }

        SubUpdate(deltaTime);
    }

    public void UpdateObjBySec()
    {
        if (IsObjEnable())
        {
            SubUpdateBySec();
        }
    }

    public void SetLeftFlg(bool flg, bool init = false)
    {
        if (init || flg != mLeftFlg)
        {
            mLeftFlg = flg;
            BODY_GROUP.SetLocalScaleX(Facing);
        }
    }

    public bool IsLeft() => mLeftFlg;

    public float GetPosX() => GameObject.X;

    public float GetPosY() => GameObject.Y;

    public void SetPosX(float x) => GameObject.X = x;

    public void SetPosY(float y) => GameObject.Y = y;

    public void AddPosX(float addX) => GameObject.X += addX;

    public void AddPosY(float addY, bool limitStop) => SetPosY(limitStop ? MathF.Max(GetPosY() + addY, 0f) : GetPosY() + addY);

    /// <summary>In the air it only replaces the vertical speed.</summary>
    public void DoJump(float jumpPower)
    {
        mJumpMoveY = jumpPower;
        if (!IsJumping())
        {
            SetPosY(TAKE_OFF_HEIGHT);
        }
    }

    public bool IsJumping() => GetPosY() > 0f;

    public float GetJumpMoveY() => mJumpMoveY;

    protected virtual void SubAwake()
    {
    }

    protected virtual void SubStart()
    {
    }

    protected virtual void SubUpdate(float deltaTime)
    {
    }

    protected virtual void SubUpdateBySec()
    {
    }

    /// <param name="jumpMoveY">The speed at impact, which is negative.</param>
    protected virtual void SubLanding(float jumpMoveY)
    {
    }

    protected virtual float GetGravity() => GameConst.GRAVITY;

    protected sealed override void Awake() => SubAwake();

    protected sealed override void Start() => SubStart();

    /// <summary>A negative distance moves the unit back.</summary>
    protected void MoveForward(float distance) => AddPosX(Facing * distance);
}
