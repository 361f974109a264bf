/*
 * Turns walking input and blows into poses and moves the hero by the pose he is in. StartHeroWalk
 * and StopHeroWalk record the held direction in mInputX, while strikes, damage and level-ups start
 * a hop in a pose of their own. SubUpdate carries the hop until he lands, then returns him to WALK
 * or STAND according to mInputX, and afterwards updates the pet. ChangePose is the one place that
 * writes mPose, so the held items and the level-up glow follow each change.
 */
namespace Zindle.World;

/// <summary>The player's unit: he walks in hops, recoils from blows given and taken, and leads his pet.</summary>
public sealed partial class UnitHero : BaseObj
{
    public const float JIANGSHI_CHARM_TIME = 0.1f;

    private const float JIANGSHI_CHARM_FIRST_WAIT = 1f;
    private const float WALK_JUMP = 0.5f, STEP_JUMP = 0.8f, STRIKE_JUMP = 0.8f, GUARD_JUMP = 0.6f;
    private const float DAMAGE_JUMP = 1f, DEATH_JUMP = 1.2f, HAPPY_JUMP = 1.4f;
    private const float SPEED_STEP_SPEED = 1.1f, ESCAPE_SPEED = 1f, DEATH_SPEED = 0.5f;
    private const float GUTS_CHANCE_AT_FULL_LIFE = 0.99f;
    private const float GLOW_SCALE = 0.6f;

    /// <summary>Narrow, so that he is clear of the widest monster when he is put back in front of it.</summary>
    private static readonly Vector2 CONTACT_SIZE = new(0.05f, 0.2f);

    private readonly FieldScene mScene;
    private readonly SpriteRenderer SPRITE_WEAPON, SPRITE_ARMOR, SPRITE_SHIELD;
    private readonly UnitMonster UNIT_PET;
    private readonly ObjActiveEffector OAE_LEVELUP_EFFECT;
    private readonly HeroStatusData mStatusData = new();
    /// <summary>
    /// The held direction: -1 for left, 1 for right, 0 for none. It outlives a recoil, so that he
    /// walks on after landing.
    /// </summary>
    private int mInputX;
    /// <summary>
    /// Seconds until the charm makes him step: 1 after a walk is stopped, then 0.1 between steps.
    /// </summary>
    private float mJiangshiCharmCount;

    public UnitHero(GameObject gameObject, FieldScene scene)
        : base(gameObject)
    {
        mScene = scene;
        BODY_COLLIDER.Size = CONTACT_SIZE;
        SPRITE_WEAPON = BODY_GROUP.AddSprite("Weapon", FieldLayer.HERO, 0);
        SPRITE_ARMOR = BODY_GROUP.AddSprite("Armor", FieldLayer.HERO, 1);
        SPRITE_SHIELD = BODY_GROUP.AddSprite("Shield", FieldLayer.HERO, 2);
        // The pet hangs on the hero's parent, not on him, so it does not move with him and has to
        // follow by UpdatePet.
        UNIT_PET = new UnitMonster(gameObject.Parent!.AddChild("Pet"), isPet: true);

        SpriteRenderer glow = gameObject.AddSprite("LevelupGlow", FieldLayer.GLOW);
        glow.Sprite = Resources.LoadSheet("Sprites/Unit/levelup")["GLOW"];
        OAE_LEVELUP_EFFECT = new ObjActiveEffector(glow.GameObject);
        glow.SetActive(false);
    }

    public enum POSE
    {
        ZERO,
        STAND,

        /// <summary>The larger step that a tap gives.</summary>
        WALK_START,
        WALK,

        /// <summary>The recoil from his own strike, a guarded blow or a wall.</summary>
        ATK_REACTION,
        DMG_REACTION,
        HAPPY,
        DEATH,
    }

    public POSE mPose { get; private set; }

    /// <summary>
    /// Runs from 0.3 at a ratio of 0 to 1 at a ratio of 1; a ratio of 0.5 gives 0.65.
    /// </summary>
    private float WalkSpeed => 0.3f + 0.7f * mStatusData.GetMoveSpeedRatio();

    /// <summary>The speed of the pose's hop, negative when it carries him back.</summary>
    private float HopSpeed => mPose switch
    {
        POSE.WALK_START => mStatusData.IsActiveSkill(SkillId.ID.SPEED_STEP) ? SPEED_STEP_SPEED : WalkSpeed,
        POSE.ATK_REACTION or POSE.DMG_REACTION when mStatusData.IsActiveSkill(SkillId.ID.ESCAPE) => -ESCAPE_SPEED,
        POSE.ATK_REACTION => -(0.6f - 0.5f * mStatusData.GetTacleRatio()),
        POSE.DMG_REACTION => -(1f - 0.7f * mStatusData.GetTacleRatio()),
        POSE.DEATH => -DEATH_SPEED,
        _ => 0f,
    };

    public HeroStatusData GetStatusData() => mStatusData;

    public UnitMonster GetPet() => UNIT_PET;

    public bool IsWalkStarting() => mPose == POSE.WALK_START;

    /// <summary>
    /// Only a standing hero guards, so a step, a walk or a recoil drops the guard even while the
    /// flag is set.
    /// </summary>
    public bool IsGuarding() => mPose == POSE.STAND && mStatusData.mGuardPoseFlg;

    public bool IsHappy() => mPose == POSE.HAPPY;

    public void CallPet() => UNIT_PET.SetPosX(UnitMonster.GetPetHomeX(this));

    public void StartHeroWalk(bool left, bool tap)
    {
        // Stored before the early return, so a direction pressed during a recoil takes effect when
        // he lands.
        mInputX = left ? -1 : 1;
        if (mPose is POSE.ATK_REACTION or POSE.DMG_REACTION or POSE.HAPPY)
        {
            return;
        }

        if (tap)
        {
            // A tap turns him here because only Walk sets the facing from mInputX, and WALK_START
            // does not pass through Walk.
            SetLeftFlg(left);
            TakeStep();
        }
        else
        {
            ChangePose(POSE.WALK);
        }
    }

    public void StopHeroWalk()
    {
        mInputX = 0;
        mStatusData.UpdateRushBonusRatio(reset: true);
        mJiangshiCharmCount = JIANGSHI_CHARM_FIRST_WAIT;
        // Only a held walk ends at once. A step or a recoil plays out, and its landing finds
        // mInputX at 0 and leads to STAND.
        if (mPose == POSE.WALK)
        {
            ChangePose(POSE.STAND);
            if (GetJumpMoveY() > 0f)
            {
                // Takes away the remaining upward speed, so that he drops at once instead of
                // finishing the hop.
                DoJump(0f);
            }
        }
    }

    public void DoAttackReaction()
    {
        // In a countered exchange he is hurt before his own strike lands. The damage recoil then
        // stays, and the rush bonus is not updated.
        if (mPose != POSE.DMG_REACTION)
        {
            Hop(POSE.ATK_REACTION, STRIKE_JUMP);
            mStatusData.UpdateRushBonusRatio(reset: false);
        }
    }

    /// <returns>Whether the blow killed him.</returns>
    public bool AddDamage(long damage, bool guardFlg, MonsterId.ID fromMns)
    {
        // The chance is rolled only for a blow that would kill. When it succeeds he keeps 1 life:
        // with 40 left, a blow of 60 is cut to 39.
        if (damage >= mStatusData.mNowLife && JudgeGuts())
        {
            damage = mStatusData.mNowLife - 1;
            mScene.LOG_BOARD.PrintSkillActivate(SkillId.ID.GUTS);
        }

        mStatusData.AddLife(-damage);
        if (!mStatusData.IsLive())
        {
            mScene.LOG_BOARD.PrintGameOver(Global.Instance.GetPlayerSD().mCurrentPosition, fromMns);
            DoDeath();
            return true;
        }

        Hop(guardFlg ? POSE.ATK_REACTION : POSE.DMG_REACTION, guardFlg ? GUARD_JUMP : DAMAGE_JUMP);
        return false;
    }

    /// <param name="action">Whether he jumps for joy; the glow comes either way.</param>
    public void DoLevelupHappy(bool action)
    {
        if (action)
        {
            Hop(POSE.HAPPY, HAPPY_JUMP);
        }

        // Comes after the hop because the pose change runs EndGlow, which could otherwise end the
        // glow just started.
        OAE_LEVELUP_EFFECT.ToActive(ObjActiveEffector.TYPE.SCALE_XY_NYON, GLOW_SCALE, 0f, 0.3f);
    }

    public void DoDeath() => Hop(POSE.DEATH, DEATH_JUMP);

    public void DoStand() => ChangePose(POSE.STAND);

    protected override void SubUpdate(float deltaTime)
    {
        switch (mPose)
        {
            case POSE.STAND:
                UpdateJiangshiCharm(deltaTime);
                break;
            // WALK without input matches no arm, and neither does DEATH once he has landed, so
            // both simply hold.
            case POSE.WALK when mInputX != 0:
                Walk(deltaTime);
                break;
            case not POSE.WALK when IsJumping():
                // Recoils have a negative speed: ATK_REACTION at a tackle ratio of 0.5 gives -(0.6
                // - 0.25) = -0.35. HAPPY has a speed of 0, so he jumps on the spot.
                MoveForward(HopSpeed * deltaTime);
                break;
            case POSE.WALK_START or POSE.ATK_REACTION or POSE.DMG_REACTION or POSE.HAPPY:
                ChangePose(mInputX != 0 ? POSE.WALK : POSE.STAND);
                break;
        }

        // Runs after the hero's own move, so the pet follows the position he has reached in this
        // frame.
        UNIT_PET.UpdatePet(this, deltaTime);
        UNIT_PET.UpdateObj(deltaTime);
    }

    private void Walk(float deltaTime)
    {
        SetLeftFlg(mInputX < 0);
        MoveForward(WalkSpeed * deltaTime);
        if (!IsJumping())
        {
            DoJump(WALK_JUMP);
        }
    }

    /// <summary>Whoever wears the charm cannot stand still, and hops on by himself.</summary>
    private void UpdateJiangshiCharm(float deltaTime)
    {
        bool wearsCharm = mStatusData.mAccessoryParam.mAccessoryId == AccessoryId.ID.JIANGSHICHARM;
        // Tick stands first so that the count runs down whether or not the charm is worn.
        if (Countdown.Tick(ref mJiangshiCharmCount, deltaTime) && wearsCharm)
        {
            mJiangshiCharmCount = JIANGSHI_CHARM_TIME;
            TakeStep();
        }
    }

    private void TakeStep()
    {
        // In the air he keeps the jump he has, and only the pose changes.
        if (!IsJumping())
        {
            DoJump(STEP_JUMP);
        }

        ChangePose(POSE.WALK_START);
    }

    /// <summary>
    /// Jumps even when the pose stays the same, so a second blow restarts the hop.
    /// </summary>
    private void Hop(POSE pose, float jumpPower)
    {
        ChangePose(pose);
        DoJump(jumpPower);
    }

    /// <summary>
    /// The chance shrinks with the life left: 0.99 at full life, 0.495 at half.
    /// </summary>
    private bool JudgeGuts() =>
        mStatusData.IsActiveSkill(SkillId.ID.GUTS)
        && RandomManager.Instance.GetRand() < mStatusData.GetLifeRatio() * GUTS_CHANCE_AT_FULL_LIFE;

    private void ChangePose(POSE pose)
    {
        if (pose != mPose)
        {
            // Has to run before mPose is assigned, because EndGlow asks whether the pose being
            // left is HAPPY.
            EndGlow();
            mPose = pose;
            PlaceEquipment();
        }
    }

    private void EndGlow()
    {
        // A glow that is still playing its effect is left alone; a later pose change ends it.
        if (!OAE_LEVELUP_EFFECT.IsActiveInScene || OAE_LEVELUP_EFFECT.IsActioning())
        {
            return;
        }

        if (IsHappy())
        {
            OAE_LEVELUP_EFFECT.ToDisable(ObjActiveEffector.TYPE.SCALE_Y, GLOW_SCALE, 0.5f, 0.3f);
        }
        else
        {
            OAE_LEVELUP_EFFECT.SetActive(false);
        }
    }
}
