namespace Zindle.Screens;

/// <summary>The prompt that names the building the hero stands at, and lets him in.</summary>
public sealed class BuildingEnterBoard : Component
{
    private const float ACTION_TIME = 0.3f;

    private readonly FieldScene mScene;
    private readonly ObjActiveEffector OAE_BOARD;
    private readonly Label BSF_NAME;
    private BuildingId.ID mBulidingId;
    private bool mOpenFlg;

    public BuildingEnterBoard(GameObject gameObject, FieldScene scene)
        : base(gameObject)
    {
        mScene = scene;
        Kit.Board(gameObject, new(62f, 28f), readOnly: true);
        OAE_BOARD = new ObjActiveEffector(gameObject);
        BSF_NAME = Kit.Label(gameObject, "", 0f, 7.5f, TextStyle.BOLD.Centered.Within(54f));
        Kit.Button(gameObject, new("ENTER", "はいる"), 0f, -4f, new(46f, 13f), BtnEnter);
        SetActive(false);
    }

    public void OpenBuildingEnterBoard(BuildingId.ID id)
    {
        (mOpenFlg, mBulidingId) = (true, id);
        BSF_NAME.Value = BuildingId.GetName(Global.Instance.IsEnglish(), id);
        OAE_BOARD.ToActive(ObjActiveEffector.TYPE.SCALE_XY_NYON, 1f, 0f, ACTION_TIME);
    }

    public void CloseBuildEnterBoard(bool instant)
    {
        mOpenFlg = false;
        OAE_BOARD.ToDisable(ObjActiveEffector.TYPE.SCALE_XY_NYON, 1f, 0f, ACTION_TIME);
        if (instant)
        {
            SetActive(false);
        }
    }

    public bool IsOpenBuildingEnterBoard() => mOpenFlg;

    public bool IsInTheRoom() => mScene.ROOM_BOARD.IsOpenRoomBoard();

    /// <summary>The prompt stays open behind the room.</summary>
    public void BtnEnter()
    {
        if (!mScene.HeroStatus.IsLive())
        {
            CloseBuildEnterBoard(instant: true);
            return;
        }

        // The point board would lie over the room, and its OK would save whatever the hero is trying on there.
        if (mScene.WORLD_MANAGER.mState == WorldManager.STATE.ST_ASSINGMENT
            || mScene.ST_PT_ASSIGNMENT_BOARD.IsOpenStPtAssignmentBaord())
        {
            return;
        }

        Se.Play(SoundId.ID.SE_DOOR_OPEN);
        mScene.UNIT_HERO.StopHeroWalk();
        mScene.ROOM_BOARD.OpenRoomBoard(mBulidingId, Global.Instance.GetPlayerSD().mCurrentPosition);
    }
}
