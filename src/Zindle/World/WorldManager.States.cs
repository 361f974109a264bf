/*
 * Decides what the world does in each phase of play. ChangeState runs the entry actions of a state
 * and sets its countdown; UpdateByState then steps that state with the frame's time until it moves
 * on. The ordinary round goes from MAIN through a GO state, which closes the wipe and builds the
 * next floor, and an IN state, which opens the wipe, back to MAIN. ST_ASSINGMENT and DEATH wait
 * for a board to be closed. All states share mStateOption, so a state that counts down must set it
 * on entry.
 */
namespace Zindle.World;

// The state machine: from floor to floor behind the wipe, to the point board after a level-up, and home after a death.
public sealed partial class WorldManager
{
    private const float FLOOR_CHANGE_WAIT = 0.2f;
    private const float POINT_BOARD_WAIT = 0.1f;
    private const float DEATH_WAIT = 3f;

    /// <summary>The current state's countdown.</summary>
    private float mStateOption;

    public enum STATE
    {
        ZERO,
        MAIN,
        GO_LEFT_FIELD,
        GO_RIGHT_FIELD,
        IN_LEFT_FIELD,
        IN_RIGHT_FIELD,
        ST_ASSINGMENT,
        DEATH,
    }

    public STATE mState { get; private set; }

    /// <summary>
    /// Every change of state goes through here, since assigning mState alone would leave the wipe
    /// and the countdown as the previous state had them. MAIN needs no entry action.
    /// </summary>
    private void ChangeState(STATE state)
    {
        mState = state;
        FieldMoveCurtain wipe = mScene.FIELD_MOVE_CURTAIN;
        switch (state)
        {
            case STATE.GO_LEFT_FIELD or STATE.GO_RIGHT_FIELD:
                wipe.DoClose(state == STATE.GO_LEFT_FIELD);
                mStateOption = FLOOR_CHANGE_WAIT;
                break;
            case STATE.IN_LEFT_FIELD or STATE.IN_RIGHT_FIELD:
                wipe.DoOpen(state == STATE.IN_LEFT_FIELD);
                break;

            // These two can break into a change of floor, and do not step the wipe.
            case STATE.ST_ASSINGMENT:
                wipe.Clear();
                mStateOption = POINT_BOARD_WAIT;
                break;
            case STATE.DEATH:
                wipe.Clear();
                MournHero();
                mStateOption = DEATH_WAIT;
                break;
        }
    }

    private void UpdateByState(float deltaTime)
    {
        switch (mState)
        {
            case STATE.MAIN:
                WatchExits();
                break;
            case STATE.GO_LEFT_FIELD or STATE.GO_RIGHT_FIELD:
                UpdateLeaving(deltaTime);
                break;
            case STATE.IN_LEFT_FIELD or STATE.IN_RIGHT_FIELD:
                UpdateArriving(deltaTime);
                break;
            case STATE.ST_ASSINGMENT:
                UpdateAssignment(deltaTime);
                break;
            case STATE.DEATH:
                UpdateDeath(deltaTime);
                break;
        }
    }

    private void WatchExits()
    {
        // The bounds themselves still count as inside, so a hero whom PlaceHero sets exactly on
        // FIELD_LEFT_X does not leave at once.
        if (Hero.GetPosX() is < GameConst.FIELD_LEFT_X or > GameConst.FIELD_RIGHT_X)
        {
            ChangeState(Hero.GetPosX() < 0f ? STATE.GO_LEFT_FIELD : STATE.GO_RIGHT_FIELD);
            Global.Instance.ReserveSavePlayerSd();
            mScene.ENEMY_BOARD.CloseEnemyBoard(instant: false);
        }
    }

    private void UpdateLeaving(float deltaTime)
    {
        mScene.FIELD_MOVE_CURTAIN.UpdateCurtain(deltaTime);
        // The wait starts only once the wipe has come to rest, and the floor is exchanged in a
        // later frame still, so the player does not see the scene being rebuilt.
        if (mScene.FIELD_MOVE_CURTAIN.IsActioning())
        {
            return;
        }

        if (mStateOption > 0f)
        {
            mStateOption -= deltaTime;
        }
        else if (mState == STATE.GO_LEFT_FIELD)
        {
            WalkOnLeft();
        }
        else
        {
            WalkOnRight();
        }
    }

    private void WalkOnLeft()
    {
        // Walking left from the last floor of the boss rush leads to the ending. The early return
        // skips EnterFloor, which would only clamp the hero back onto the same floor.
        if (Player.mCurrentPosition == BossRushMaster.GetLastPosition())
        {
            Global.Instance.SavePlayerSD(HeroStatus);
            Runtime.Current.LoadScene(ZindleGame.ENDING_SCENE);
            return;
        }

        EnterFloor(Player.mCurrentPosition - 1, -1);
        ChangeState(STATE.IN_LEFT_FIELD);
    }

    private void WalkOnRight()
    {
        int next = Player.mCurrentPosition + 1;
        // True when the step sets a new record, and only then do the record display and its action
        // run.
        if (Player.UpdateRecordPosition(next))
        {
            mScene.DATA_BOARD.UpdateRecordDistance(Player.mRecordPosition);
            mScene.GEM_BOARD.DoDistanceAction();
        }

        EnterFloor(next, 1);
        ChangeState(STATE.IN_RIGHT_FIELD);
    }

    private void UpdateArriving(float deltaTime)
    {
        mScene.FIELD_MOVE_CURTAIN.UpdateCurtain(deltaTime);
        // The exits are not watched until the wipe has fully opened and MAIN begins.
        if (!mScene.FIELD_MOVE_CURTAIN.IsActioning())
        {
            ChangeState(STATE.MAIN);
        }
    }

    private void UpdateAssignment(float deltaTime)
    {
        // Tick reports the moment the countdown runs out, which opens the board once.
        if (Countdown.Tick(ref mStateOption, deltaTime))
        {
            mScene.ST_PT_ASSIGNMENT_BOARD.OpenStPtAssignmentBoard(HeroStatus.mLevel);
        }
        else if (mStateOption <= 0f && !mScene.ST_PT_ASSIGNMENT_BOARD.IsOpenStPtAssignmentBaord())
        {
            ChangeState(STATE.MAIN);
            SearchBattleTarget();
        }
    }

    private void UpdateDeath(float deltaTime)
    {
        // Follows the pattern of UpdateAssignment: the log opens when the wait ends, and closing
        // it sends the hero home. DoWarp changes the state itself, so nothing more is needed here.
        if (Countdown.Tick(ref mStateOption, deltaTime))
        {
            mScene.ENEMY_BOARD.CloseEnemyBoard(instant: false);
            mScene.LOG_BOARD.OpenLogBoard();
        }
        else if (mStateOption <= 0f && !mScene.LOG_BOARD.IsOpenLogBoard(perfectOpen: false))
        {
            DoWarp(0);
        }
    }
}
