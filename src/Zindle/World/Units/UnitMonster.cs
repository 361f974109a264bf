/*
 * Drives a monster, or the hero's pet, through idling, lunging, reeling and dying. Calls such as
 * DoAttack and AddDamage set a pose and a jump, and UpdatePose carries that pose on each frame and
 * leads back to STAND. A lunge shifts BODY_GROUP away from the unit's own position, and STAND
 * slides it back. InitMonster has to run first, as it loads the status data and the pictures that
 * the rest reads. The pet uses the same poses, but UpdatePet decides when it hops.
 */
namespace Zindle.World;

/// <summary>A monster on the field, or the hero's pet. The larger it is, the further it hops and lunges.</summary>
public sealed class UnitMonster : BaseObj, IBattleTarget
{
    public const float STAND_ACTION_INTERVAL = 2f;
    public const float PIC_CHANGE_INTERVAL = 0.3f;
    public const float BOSS_MOVE_POWER = 0.3f;

    private const int ATTACK_PIC = 2;
    private const float BOSS_SCALE = 1.2f;
    private const float HOP_JUMP = 0.6f;
    private const float STEP_SPEED = 0.8f;
    private const float REEL_DEGREES = 10f;
    private const float DEATH_SOUND_OPACITY = 0.7f;
    private const float PET_DISTANCE = 0.1f, PET_TOLERANCE = 0.02f, PET_SHUFFLE_SPEED = 0.3f;

    private readonly SpriteRenderer SPRITE_BODY;
    private readonly MonsterStatusData mStatusData = new();
    /// <summary>
    /// Pictures 0 and 1 alternate while idle, and picture 2 is the attack.
    /// </summary>
    private readonly Sprite[] mPicArray = new Sprite[ATTACK_PIC + 1];
    /// <summary>
    /// Also the attack state: IsAttacking reads this and not mPose, so a monster sliding back in
    /// STAND still strikes whoever touches it.
    /// </summary>
    private int mPicIndex;
    private float mStandActionCount;
    private float mPicChangeCount;
    /// <summary>
    /// The forward speed of a boss while its body slides back from a lunge; 0 for other monsters.
    /// </summary>
    private float mBossMovePower;

    public UnitMonster(GameObject gameObject, bool isPet = false)
        : base(gameObject)
    {
        SPRITE_BODY = BODY_GROUP.AddSprite("Sprite", isPet ? FieldLayer.PET : FieldLayer.MONSTER);
        BODY_COLLIDER.USER_MONSTER = isPet ? null : this;
        SetObjEnable(false);
    }

    public enum POSE
    {
        ZERO,
        STAND,
        DAMAGE,
        ATTACK,
        DEATH,
        STEP,
        HOP,
    }

    public POSE mPose { get; private set; }

    /// <summary>
    /// The numeric value of the size id, used as a multiplier in jump powers, speeds and distances.
    /// </summary>
    private int SizeRank => (int)mStatusData.mParam.mSizeId;

    /// <summary>The training dummy, which neither hops nor strikes.</summary>
    private bool IsDummy => mStatusData.mParam.mMonsterId == MonsterId.ID.ZERO;

    /// <summary>
    /// A point 0.1 behind the hero: at x 2 and facing right, the pet belongs at 1.9.
    /// </summary>
    public static float GetPetHomeX(UnitHero hero) => hero.GetPosX() - hero.Facing * PET_DISTANCE;

    public void InitMonster(int level, MonsterId.ID id, bool bossFlg)
    {
        InitBaseObj();
        // A random starting count keeps monsters set up together from hopping in step.
        mStandActionCount = STAND_ACTION_INTERVAL * RandomManager.Instance.GetRand();
        // Comes before LoadPictures and the collider size, which both read mParam.
        mStatusData.InitMonsterStatusData(level, id, bossFlg);
        mBossMovePower = 0f;
        SPRITE_BODY.Color = Color.White;
        LoadPictures(mStatusData.mParam);
        ChangePic(RandomManager.Instance.GetIntRand(0, ATTACK_PIC));

        float scale = bossFlg ? BOSS_SCALE : 1f;
        SPRITE_BODY.GameObject.SetLocalScaleXY(scale, scale);
        BODY_COLLIDER.Size = new(MonsterSizeId.GetColliderSize(mStatusData.mParam.mSizeId) / SpriteRenderer.PIXELS_PER_UNIT);
        BODY_GROUP.SetLocalPositionXY(0f, 0f);
        SetObjEnable(true);
        // Assigned directly because ChangePose does nothing when the pose is already STAND; the
        // body is therefore placed by hand on the next line.
        mPose = POSE.STAND;
        PlaceBody(0f);
    }

    public void SetBodyVisible(bool visible) => SPRITE_BODY.SetActive(visible);

    public Sprite GetPicSprite(int index) => mPicArray[index is >= 0 and <= ATTACK_PIC ? index : 0];

    public MonsterStatusData GetStatusData() => mStatusData;

    public void SetSortingOrder(int order) => SPRITE_BODY.SortingOrder = order;

    public bool IsAbleAttack() => mPose == POSE.STAND;

    /// <summary>A touch counts as its blow for as long as it shows its attack picture, whatever its pose.</summary>
    public bool IsAttacking() => mPicIndex == ATTACK_PIC;

    public bool IsDamaging() => mPose == POSE.DAMAGE;

    public void DoAttack()
    {
        if (!IsDummy)
        {
            ChangePose(POSE.ATTACK);
            // Larger monsters leap higher: a size rank of 3 gives 0.7 + 0.6 = 1.3.
            DoJump(0.7f + 0.2f * SizeRank);
            mBossMovePower = mStatusData.IsBoss() ? BOSS_MOVE_POWER : 0f;
        }
    }

    public void AddDamage(long damage, int playersTackleLevel)
    {
        mStatusData.AddLife(-damage);
        // Each tackle level takes 1% off the boss's advance, so level 30 turns 0.3 into 0.21.
        mBossMovePower *= 1f - 0.01f * playersTackleLevel;
        if (mStatusData.IsLive())
        {
            DoJump(0.7f + 0.05f * SizeRank);
            // A monster struck in its attack goes to STAND rather than DAMAGE, because the body
            // slides back only in STAND. A damage of 0 works the same way and ends the lunge.
            ChangePose(IsAttacking() ? POSE.STAND : POSE.DAMAGE);
        }
        else
        {
            DoDeath();
        }
    }

    public void DoHop()
    {
        // HOP goes straight up and is over on landing. Until then IsAbleAttack is false.
        mPose = POSE.HOP;
        DoJump(HOP_JUMP);
    }

    public void DoDeath() => ChangePose(POSE.DEATH);

    /// <summary>Keeps the pet at the hero's heels, or hopping about him when he has fallen.</summary>
    public void UpdatePet(UnitHero hero, float deltaTime)
    {
        // The pet decides only on the ground; a hop under way is carried on by UpdatePose.
        if (IsJumping())
        {
            return;
        }

        SetLeftFlg(hero.GetPosX() < GetPosX());
        // Signed, positive when home lies to the right. With a size rank of 2 the pet hops when
        // more than 0.09 away, shuffles between 0.02 and 0.09, and rests below that.
        float gap = GetPetHomeX(hero) - GetPosX();
        if (!hero.GetStatusData().IsLive())
        {
            HopAsPet(RandomManager.Instance.GetRand() < 0.5f ? POSE.STEP : POSE.HOP);
        }
        else if (MathF.Abs(gap) > 0.07f + 0.01f * SizeRank)
        {
            // STEP moves forward, so the pet must face its home, which need not be the hero's
            // direction.
            SetLeftFlg(gap < 0f);
            HopAsPet(POSE.STEP);
        }
        else if (MathF.Abs(gap) > PET_TOLERANCE)
        {
            AddPosX(MathF.Sign(gap) * PET_SHUFFLE_SPEED * deltaTime);
        }
    }

    protected override void SubUpdate(float deltaTime)
    {
        if (mStatusData.IsLive())
        {
            UpdateIdleAction(deltaTime);
            // The countdown comes last, so it stands still while the body is out of place or in
            // the air.
            if (BODY_GROUP.X == 0f && !IsJumping() && Countdown.Repeat(ref mPicChangeCount, deltaTime, PIC_CHANGE_INTERVAL))
            {
                FlipPic();
            }
        }

        UpdatePose(deltaTime);
    }

    private void UpdateIdleAction(float deltaTime)
    {
        if (IsAttacking())
        {
            return;
        }

        bool due = Countdown.Repeat(ref mStandActionCount, deltaTime, STAND_ACTION_INTERVAL);
        if (mStatusData.mParam.mFlyFlg)
        {
            // The count serves as the phase of a sine wave, so a flyer bobs between 0.01 and 0.02
            // once per interval.
            SPRITE_BODY.GameObject.Y = 0.015f + 0.005f * MathF.Sin(mStandActionCount / STAND_ACTION_INTERVAL * MathF.Tau);
        }
        else if (due && !IsDummy)
        {
            // Stretches the new wait by 0.6 to 1.2, from 2 seconds to between 1.2 and 2.4.
            mStandActionCount *= RandomManager.Instance.GetFloatRand(0.6f, 1.2f);
            DoHop();
        }
    }

    private void UpdatePose(float deltaTime)
    {
        switch (mPose)
        {
            case POSE.STAND when BODY_GROUP.X != 0f:
                ReturnFromLunge(deltaTime);
                break;
            case POSE.ATTACK when IsJumping():
                BODY_GROUP.X += Facing * (0.5f + 0.02f * SizeRank) * deltaTime;
                break;
            // Reached only after landing, since the arm above takes the jump. The monster springs
            // up again while its body starts back.
            case POSE.ATTACK:
                ChangePose(POSE.STAND);
                DoJump(0.7f + 0.1f * SizeRank);
                break;
            case POSE.DEATH:
                Fade(deltaTime);
                break;
            case POSE.STEP when IsJumping():
                MoveForward(STEP_SPEED * deltaTime);
                break;
            case POSE.STEP or POSE.DAMAGE or POSE.HOP when !IsJumping():
                ChangePose(POSE.STAND);
                break;
        }
    }

    /// <summary>A boss gains ground while its body comes back.</summary>
    private void ReturnFromLunge(float deltaTime)
    {
        float step = (0.6f + 0.05f * SizeRank) * deltaTime;
        // The clamp keeps the last step from overshooting: at 0.01 with a step of 0.02 it takes
        // off 0.01. X thus becomes exactly 0, which the comparisons with 0f rely on.
        BODY_GROUP.X -= Math.Clamp(BODY_GROUP.X, -step, step);
        if (BODY_GROUP.X == 0f)
        {
            mPicChangeCount = 0f;
        }

        MoveForward(mBossMovePower * deltaTime);
    }

    private void Fade(float deltaTime)
    {
        float before = SPRITE_BODY.Opacity;
        SPRITE_BODY.Opacity -= deltaTime;
        // True only in the frame that crosses 0.7, so the sound plays once per death, about 0.3
        // seconds into a fade from full opacity.
        if (before > DEATH_SOUND_OPACITY && SPRITE_BODY.Opacity <= DEATH_SOUND_OPACITY)
        {
            Se.Play(SoundId.ID.SE_MONSTER_DEATH);
        }

        SetObjEnable(SPRITE_BODY.Opacity > 0f);
    }

    private void HopAsPet(POSE pose)
    {
        mPose = pose;
        DoJump(0.65f + 0.05f * SizeRank);
        FlipPic();
    }

    private void ChangePose(POSE pose)
    {
        if (pose == mPose)
        {
            return;
        }

        mPose = pose;
        // Returns before PlaceBody, so a dying monster keeps the tilt it had.
        if (pose == POSE.DEATH)
        {
            SPRITE_BODY.Color = new Color(1f, 0f, 0f);
            return;
        }

        PlaceBody(pose == POSE.DAMAGE ? REEL_DEGREES : 0f);
        if (pose == POSE.ATTACK)
        {
            ChangePic(ATTACK_PIC);
        }
    }

    /// <summary>
    /// Resets the sprite inside BODY_GROUP and not the group itself, so a pose change does not undo
    /// a lunge.
    /// </summary>
    private void PlaceBody(float degrees)
    {
        SPRITE_BODY.GameObject.SetLocalPositionXY(0f, 0f);
        SPRITE_BODY.GameObject.SetLocalEulerZ(degrees);
    }

    private void LoadPictures(MonsterParamData row)
    {
        SpriteSheet sheet = Resources.LoadSheet(row.SheetPath);
        for (int i = 0; i < mPicArray.Length; i++)
        {
            // KIRUM_16 uses one picture for all three slots. Other sizes take three in a row, so a
            // mPicNo of 12 loads 12, 13 and 14.
            mPicArray[i] = sheet[row.mSizeId == MonsterSizeId.ID.KIRUM_16 ? row.mPicNo : row.mPicNo + i];
        }
    }

    /// <summary>
    /// Picture 2 also leads to 0, which is how the attack picture, and with it IsAttacking, ends.
    /// </summary>
    private void FlipPic() => ChangePic(mPicIndex == 0 ? 1 : 0);

    private void ChangePic(int index)
    {
        mPicIndex = index;
        SPRITE_BODY.Sprite = mPicArray[index];
    }
}
