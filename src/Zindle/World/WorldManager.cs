/*
 * Drives the field scene. The constructor creates the monsters, gems, labels and effects, then
 * InitWorld fills the boards from the save, puts the hero on a floor and enters STATE.MAIN.
 * UpdateWorld plays each frame: reserved sounds, the units in short steps, then labels, boards and
 * the current state. UpdateWorldBySec does what is counted by the second, and PlayersInput turns
 * touches into walking or stopping. An open menu, room, log or point board halts the units through
 * IsPausingGame, while the rest of the frame goes on.
 */
namespace Zindle.World;

/// <summary>Sets the field up, steps it, and answers the player. Its other files add one concern each.</summary>
public sealed partial class WorldManager : Component
{
    public const int MAX_DMG_LBL_NUM = 20;
    public const int MAX_MONSTER_NUM = 14;
    public const int MAX_GEM_NUM = 16;
    public const int MAX_HIT_EFFECT_NUM = 10;
    public const int MAX_DROP_EFFECT_NUM = 2;

    private const int STEPS_PER_SECOND = 60;
    /// <summary>
    /// Compared with mTotalPlayTime in OfferStatusReset; exactly 3600 already counts as enough.
    /// </summary>
    private const int STATUS_RESET_MIN_PLAY_TIME = 3600;
    /// <summary>
    /// Stored in the player's data. Being above zero, it makes later calls of OfferStatusReset
    /// return at once.
    /// </summary>
    private const int STATUS_RESET_NOT_DUE = 1;
    /// <summary>
    /// Recovery comes when the total play time divides evenly by this: at 3, 6 and 9, but not at
    /// 10.
    /// </summary>
    private const int REGENERATION_INTERVAL = 3;

    /// <summary>A hero who stops this close to his target, face to face, is shown its board.</summary>
    private const float INSPECT_DISTANCE = 0.3f;

    public readonly UnitBuilding UNIT_BUILDING;
    public readonly UnitBuilding FLOOR_EDGE;

    /// <summary>Slot 0 is the one nearest the side that the hero came in from.</summary>
    public readonly UnitMonster[] LIST_UNIT_MNS;
    public readonly RotatingPool<UnitGem> LIST_UNIT_GEM;

    private readonly RotatingPool<DamageLabel> LIST_DMG_LBL;
    private readonly RotatingPool<Effect> LIST_HIT_EFFECT;
    private readonly RotatingPool<DropEffect> LIST_DROP_EFFECT;
    private readonly FieldScene mScene;
    /// <summary>
    /// A flag and not a count: however often it is raised between two updates, one coin sound is
    /// played.
    /// </summary>
    private bool mCoinSoundReserveFlg;
    /// <summary>
    /// There is one slot for a delayed sound. Reserving another before the first has played
    /// replaces both its id and its delay.
    /// </summary>
    private SoundId.ID mDelaySoundId;
    private float mDelaySoundCount;
    /// <summary>
    /// Experience gathered since the last UpdateWorldBySec, which reports it to the gem board and
    /// starts again from zero.
    /// </summary>
    private int mGetExpBySec;

    public WorldManager(GameObject gameObject, FieldScene scene)
        : base(gameObject)
    {
        mScene = scene;
        UNIT_BUILDING = new UnitBuilding(gameObject.AddChild("Building"));
        FLOOR_EDGE = new UnitBuilding(gameObject.AddChild("FloorEdge")) { BLOCK_FLG = true };
        // The spread runs the query at once, so all 14 monsters exist from here on and the array
        // keeps its length.
        LIST_UNIT_MNS = [.. Enumerable.Range(0, MAX_MONSTER_NUM).Select(_ => new UnitMonster(gameObject.AddChild("Monster")))];
        LIST_UNIT_GEM = new(MAX_GEM_NUM, () => new UnitGem(gameObject.AddChild("Gem")));
        LIST_DROP_EFFECT = new(MAX_DROP_EFFECT_NUM, () => new DropEffect(gameObject.AddChild("DropEffect")));
        LIST_HIT_EFFECT = new(MAX_HIT_EFFECT_NUM, () => new Effect(gameObject.AddChild("HitEffect")));
        LIST_DMG_LBL = new(MAX_DMG_LBL_NUM, () => new DamageLabel(gameObject.AddChild("Label"))
        {
            FONT_ALIGN = DamageLabel.ALIGN.CENTER,
        });
    }

    private static PlayerSaveData Player => Global.Instance.GetPlayerSD();

    private static SystemSaveData Options => Global.Instance.GetSystemSD();

    private static bool IsEnglish => Global.Instance.IsEnglish();

    /// <summary>
    /// Looked up in the scene at each use. The constructor does not read it, so the hero need not
    /// exist when this object is built.
    /// </summary>
    private UnitHero Hero => mScene.UNIT_HERO;

    private HeroStatusData HeroStatus => mScene.HeroStatus;

    private bool IsOnDeathMarch => HeroStatus.IsActiveSkill(SkillId.ID.DEATH_MARCH);

    public void InitWorld()
    {
        mScene.GEM_BOARD.InitGemBoard(expEfficiencyEnableFlg: !Options.Is30Fps());
        mScene.DATA_BOARD.InitDataBoard();
        mScene.ENEMY_BOARD.InitEnemyBoard();
        mScene.LOG_BOARD.InitLogBoard();
        FLOOR_EDGE.InitBuilding(1, BuildingId.ID.FLOOR_EDGE, BuildingId.GetFloorEdgePicIndex());
        FLOOR_EDGE.SetObjEnable(false);
        // The hero comes first: FillBoards shows values from his status, and ResumeJourney asks it
        // whether he is alive.
        InitHero();
        FillBoards();
        ResumeJourney();
        OfferStatusReset();
        ChangeState(STATE.MAIN);
    }

    public void UpdateWorld(float deltaTime)
    {
        // Runs before the units move, so a coin sound reserved during Simulate is heard in the
        // next frame. It also runs during a pause.
        PlayReservedSounds(deltaTime);
        // Outside the pause check, so this time runs down even while a menu is open.
        Countdown.Tick(ref mCriticalFeverTime, deltaTime);
        if (!IsPausingGame())
        {
            Simulate(deltaTime);
        }

        // Labels take the frame's time in one piece and keep moving during a pause and a hit stop.
        foreach (DamageLabel label in LIST_DMG_LBL)
        {
            label.UpdateDamageLabel(deltaTime);
        }

        // Follows the simulation so that the offset is worked out from the position the hero has
        // reached in this frame.
        mScene.LAND_OFFSET.UpdatePosRatioX(Hero);
        mScene.LIFE_BOARD.UpdateLifeBoard(deltaTime);
        UpdateByState(deltaTime);
    }

    public void UpdateWorldBySec()
    {
        mScene.DATA_BOARD.UpdatePlayTime(Player.mTotalPlayTime);
        // The level is both the switch and the amount: 0 means no recovery, and a level of 4 gives
        // back 4 life each time.
        bool regenerates = HeroStatus.mSpontaneousRecoveryLevel > 0 && Player.mTotalPlayTime % REGENERATION_INTERVAL == 0;
        if (regenerates && HeroStatus.IsLive() && !IsPausingGame() && HeroStatus.GetLifeRatio() < 1f)
        {
            RecoveryHeroLife(HeroStatus.mSpontaneousRecoveryLevel);
        }

        if (mScene.GEM_BOARD.IsExpEfficiencyEnable())
        {
            mScene.GEM_BOARD.UpdateExpEfficiency(mGetExpBySec);
        }

        // Cleared even when the display is off; otherwise the sum would grow over many seconds.
        mGetExpBySec = 0;
    }

    /// <param name="x">-1 left, +1 right, 0 when the finger is lifted.</param>
    public void PlayersInput(int x, bool tap)
    {
        // An open log takes the input for itself: a tap asks it to close, and a direction does not
        // reach the hero.
        if (mScene.LOG_BOARD.IsOpenLogBoard(perfectOpen: false))
        {
            if (tap)
            {
                mScene.LOG_BOARD.TapToClose();
            }

            return;
        }

        // Only a direction is dropped here. A lifted finger, x = 0, passes on, so that the hero
        // can still be stopped during a pause.
        if (x != 0 && (IsPausingGame() || !HeroStatus.IsLive()))
        {
            return;
        }

        // While the hero leaves to the right, pressing left is against the exit and is handled
        // like a lifted finger. For x = 0 the result has no effect, since the next condition tests
        // x itself.
        bool againstTheExit = mState == (x < 0 ? STATE.GO_RIGHT_FIELD : STATE.GO_LEFT_FIELD);
        if (x != 0 && !againstTheExit)
        {
            Hero.StartHeroWalk(x < 0, tap);
        }
        else if (!(Hero.IsWalkStarting() && IsOnDeathMarch))
        {
            // Skipped when DEATH_MARCH is active and a walk is just starting: that walk goes on,
            // and no board is shown.
            Hero.StopHeroWalk();
            InspectTarget();
        }
    }

    /// <returns>False when the hero is dead, and the menu stays shut.</returns>
    public bool OpenMenuPanel()
    {
        if (!HeroStatus.IsLive())
        {
            return false;
        }

        mScene.BUILDING_ENTER_BOARD.CloseBuildEnterBoard(instant: true);
        mScene.ENEMY_BOARD.CloseEnemyBoard(instant: false);
        mScene.MENU_PANEL.OpenMenu();
        return true;
    }

    /// <summary>
    /// One press does one thing, and the order decides which: the room goes before the enemy board,
    /// and that before the menu. The menu opens only if none of them was open.
    /// </summary>
    public void OnBackKeyAction()
    {
        if (mScene.ROOM_BOARD.IsOpenRoomBoard())
        {
            mScene.ROOM_BOARD.BackKeyAction();
        }
        else if (mScene.ENEMY_BOARD.IsOpenEnemyBoard())
        {
            mScene.ENEMY_BOARD.CloseEnemyBoard(instant: false);
        }
        else if (mScene.MENU_PANEL.IsOpenMenu())
        {
            mScene.MENU_PANEL.CloseMenu();
        }
        else
        {
            mScene.MENU_PANEL.OpenMenu();
        }
    }

    /// <summary>The player is leaving: for the background, for the title, or for good.</summary>
    public void OnWorldHomeButtonAction()
    {
        // With DEATH_MARCH active the hero is not stopped, even though the player leaves.
        if (!IsOnDeathMarch)
        {
            Hero.StopHeroWalk();
        }

        // In a shop he may be wearing what he has not bought. When the app quits, the shop has taken that back by now.
        if (!mScene.ROOM_BOARD.IsOpenShopRoomBoard() || Runtime.Current.IsQuitting)
        {
            SaveNow();
        }
    }

    /// <summary>Clears the view for a screenshot.</summary>
    public void DoTweetPrevAction()
    {
        if (mScene.BUILDING_ENTER_BOARD.IsOpenBuildingEnterBoard())
        {
            mScene.BUILDING_ENTER_BOARD.CloseBuildEnterBoard(instant: true);
        }
    }

    private void InitHero()
    {
        Func<EquipPartId.ID, BoxSaveData> box = Global.Instance.GetBoxSD;
        Hero.InitHero(
            Player,
            box(EquipPartId.ID.WEAPON),
            box(EquipPartId.ID.ARMOR),
            box(EquipPartId.ID.SHIELD),
            box(EquipPartId.ID.ACCESSORY),
            box(EquipPartId.ID.PET));
    }

    private void FillBoards()
    {
        mScene.LIFE_BOARD.InitLifeBoard(HeroStatus);
        DataBoard record = mScene.DATA_BOARD;
        record.UpdateLevelBoard(HeroStatus);
        record.UpdateHeroStatusBoardsByEquipChange(HeroStatus);
        record.UpdatePlayerName(Player.mPlayerName);
        record.UpdateTotalKillNum(Player.mTotalKillNum);
        record.UpdateRecordDistance(Player.mRecordPosition);
        record.UpdateTotalDistance(Player.mTotalDistance);
        record.UpdateLibrary(Global.Instance.CalcBoxLibraryRatio());
        record.UpdateNextExp(HeroStatus.mNextLevelExp);
        // NUM serves as the end of the loop, so the gem ids have to run from 0 without gaps.
        for (GemId.ID gem = 0; gem < GemId.ID.NUM; gem++)
        {
            mScene.GEM_BOARD.UpdateGem(gem, Player.GetGemValue(gem));
        }

        mScene.LOG_BOARD.PrintGameStart();
    }

    /// <summary>
    /// A living hero on floor 7 with a stored direction of -1 enters floor 7 with -1; a stored 0
    /// becomes 1. A dead hero, or one at position 0 or below, is warped to 0 instead.
    /// </summary>
    private void ResumeJourney()
    {
        if (HeroStatus.IsLive() && Player.mCurrentPosition > 0)
        {
            // Forgetting the direction keeps this entry from counting as a floor walked.
            int enterDir = Player.mPrevEnterDir < 0 ? -1 : 1;
            Player.mPrevEnterDir = 0;
            EnterFloor(Player.mCurrentPosition, enterDir);
        }
        else
        {
            DoWarp(0);
        }
    }

    /// <summary>
    /// Settles the offer by play time and language. With 3599 on the clock, or on a system that is
    /// not Japanese, the mark is set and no panel opens. With 3600 on a Japanese one the panel
    /// opens, and the mark is left unset here.
    /// </summary>
    private void OfferStatusReset()
    {
        if (Player.mStatusReset20180425 > 0)
        {
            return;
        }

        if (Player.mTotalPlayTime >= STATUS_RESET_MIN_PLAY_TIME && Runtime.Current.Os.IsJapanese)
        {
            mScene.STATUS_RESET_PANEL.OpenStatusResetPanel();
        }
        else
        {
            Player.mStatusReset20180425 = STATUS_RESET_NOT_DUE;
        }
    }

    /// <summary>
    /// The enemy board and the building's enter board are not asked, so the units keep moving while
    /// those are shown.
    /// </summary>
    private bool IsPausingGame() =>
        mScene.MENU_PANEL.IsOpenMenu()
        || mScene.ST_PT_ASSIGNMENT_BOARD.IsOpenStPtAssignmentBaord()
        || mScene.ROOM_BOARD.IsOpenRoomBoard()
        || mScene.LOG_BOARD.IsOpenLogBoard(perfectOpen: false);

    /// <summary>
    /// Hops last only a few frames, so their length, and with it the rhythm of a fight, would depend on the frame rate.
    /// A long frame is therefore played as several steps.
    /// </summary>
    private void Simulate(float deltaTime)
    {
        // A frame of 1/30 s gives two steps and one of 0.1 s gives six. At 1/144 s the product of
        // about 0.42 rounds to 0 and is raised to 1, so that short frames are played too.
        int steps = Math.Max((int)MathF.Round(deltaTime * STEPS_PER_SECOND), 1);
        for (int step = 0; step < steps; step++)
        {
            // The step before has moved the units, so contacts are looked for again; without this,
            // later steps would work with old ones.
            if (step > 0)
            {
                GameObject.Scene.DetectContacts();
            }

            // The stop is counted in steps, and the step that uses it up still moves nothing. A
            // count of 0.02 with steps of 1/60 s holds the units for two steps; the third moves
            // them again, perhaps within the same frame.
            if (mHitStopCount > 0f)
            {
                mHitStopCount -= deltaTime / steps;
            }
            else
            {
                UpdateUnits(deltaTime / steps);
            }
        }
    }

    /// <summary>
    /// The order matters: the hero moves, is held at the edge and then before his target, and only
    /// after that do monsters and gems act, so they meet his corrected position.
    /// </summary>
    private void UpdateUnits(float deltaTime)
    {
        mScene.BACKGROUND.UpdateBackground(deltaTime);
        Hero.UpdateObj(deltaTime);
        HoldHeroAtFloorEdge();
        // A dead or happy hero has no fight to update, and his target does not hold him back.
        if (HeroStatus.IsLive() && !Hero.IsHappy())
        {
            mBattleTarget.UpdateBattleTarget(deltaTime);
            HoldHeroBeforeTarget();
        }

        foreach (UnitMonster monster in LIST_UNIT_MNS)
        {
            monster.UpdateObj(deltaTime);
        }

        foreach (UnitGem gem in LIST_UNIT_GEM)
        {
            gem.UpdateObj(deltaTime);
        }
    }

    private void InspectTarget()
    {
        // Having no target ends the test at once. The two must face opposite ways and stand less
        // than 0.3 apart: 0.29 shows the board, 0.3 does not.
        if (Target is { } target && target.IsLeft() != Hero.IsLeft()
            && MathF.Abs(target.GetPosX() - Hero.GetPosX()) < INSPECT_DISTANCE)
        {
            ShowEnemy(target);
        }
    }

    private void ReservePlaySound(SoundId.ID id, float delay) => (mDelaySoundId, mDelaySoundCount) = (id, delay);

    private void PlayReservedSounds(float deltaTime)
    {
        if (mCoinSoundReserveFlg)
        {
            // Lowered before playing, so that one reservation is not heard again in the next
            // frame.
            mCoinSoundReserveFlg = false;
            Se.Play(SoundId.ID.SE_COIN);
        }

        if (Countdown.Tick(ref mDelaySoundCount, deltaTime))
        {
            Se.Play(mDelaySoundId);
        }
    }

    private void SaveNow() => Global.Instance.SavePlayerNow(HeroStatus);
}
