/*
 * Runs the menu as a table of entries, each tying a list button to the actions that open and close
 * its board. Button presses reach BtnMenuList, which finishes open entries and starts the chosen
 * one; closing the menu, going to the title and touching the log take the same path with ZERO.
 * Update moves the back screen's fade and finishes entries whose board has closed by itself. The
 * constructor must create the buttons and boards before CreateEntries binds them.
 */
namespace Zindle.Screens;

/// <summary>The field's menu: a list of entries over a dimmed field, of which one at a time has its board open.</summary>
public sealed partial class MenuPanel : Component
{
    public const float OPEN_TIME = 0.2f;
    public const float CLOSE_TIME = 0.1f;
    public const float BACK_SCREEN_OPACITY = 0.8f;
    public const float BTN_INTERACTABLE_TRUE_OPACITY = 1f;
    public const float BTN_INTERACTABLE_FALSE_OPACITY = 0.5f;

    /// <summary>
    /// Time left of the running fade; at zero FadeBackScreen has nothing to do.
    /// </summary>
    private float mOpenCloseCount;
    private bool mOpenFlg;

    public enum MENU_LIST
    {
        /// <summary>
        /// Matches no entry, so passing it to BtnMenuList only closes, and without the Ok sound.
        /// </summary>
        ZERO,
        SP_ASSIGNMENT,
        AUTO_ASSIGNMENT,
        INFO,
        LOG,
        OPTION,
        FEEDBACK,
    }

    public void OpenMenu()
    {
        (mOpenFlg, mOpenCloseCount) = (true, OPEN_TIME);
        OAE_MENU_LIST_BOARD.ToActive(ObjActiveEffector.TYPE.SCALE_XY_NYON, 1f, 0f, OPEN_TIME);
        IMG_BACK_SCREEN.SetActive(true);
        mBlocker.SetActive(true);
        // The screen is already active here, and the first fade step comes only with an Update, so
        // it has to start out clear.
        ShowBackScreen(0f);
        BTN_DEBUG.SetActive(Global.Instance.IsDebug());
    }

    public void CloseMenu()
    {
        (mOpenFlg, mOpenCloseCount) = (false, CLOSE_TIME);
        OAE_MENU_LIST_BOARD.ToDisable(ObjActiveEffector.TYPE.SCALE_Y, 1f, 0f, CLOSE_TIME);
        mBlocker.SetActive(false);
        ShowBackScreen(1f);
        // Boards finish before ReofferBuilding, so by then unconfirmed points have been taken
        // back.
        BtnMenuList(MENU_LIST.ZERO);
        mScene.WORLD_MANAGER.ReofferBuilding();
    }

    /// <summary>
    /// Turns false as soon as closing starts, while the back screen is still fading out.
    /// </summary>
    public bool IsOpenMenu() => mOpenFlg;

    public void BtnMenuListSpAssignment() => BtnMenuList(MENU_LIST.SP_ASSIGNMENT);

    public void BtnMenuListAutoAssignment() => BtnMenuList(MENU_LIST.AUTO_ASSIGNMENT);

    public void BtnMenuListInfo() => BtnMenuList(MENU_LIST.INFO);

    public void BtnMenuListLog() => BtnMenuList(MENU_LIST.LOG);

    public void BtnMenuListOption() => BtnMenuList(MENU_LIST.OPTION);

    public void BtnMenuListFeedback() => BtnMenuList(MENU_LIST.FEEDBACK);

    public void BtnCloseMenu()
    {
        Se.Cancel();
        CloseMenu();
    }

    public void BtnGoTitle()
    {
        Se.Ok();
        FinishBoards();
        AudioManager.Instance.StopBgm();
        mScene.WORLD_MANAGER.OnWorldHomeButtonAction();
        mScene.SCREEN_CURTAIN.CloseCurtain(ZindleGame.TITLE_SCENE);
    }

    public void BtnDebug()
    {
        // Asked again at the press, since the button's visibility was settled when the menu
        // opened. If debug mode has ended meanwhile, the press only hides the button.
        if (Global.Instance.IsDebug())
        {
            DEBUG_MENU_BOARD.BtnOpen();
        }
        else
        {
            BTN_DEBUG.SetActive(false);
        }
    }

    protected override void Update(float deltaTime)
    {
        FadeBackScreen(deltaTime);
        foreach (Entry entry in mEntries)
        {
            // A board's own OK closes it without telling its entry, whose button would stay
            // disabled. Finish then runs the close action a second time, so that action has to
            // bear repeating. Without IsBoardOpen the comparison is null == false, which is false,
            // and the entry is left alone.
            if (entry.IsOpen && entry.IsBoardOpen?.Invoke() == false)
            {
                entry.Finish();
            }
        }
    }

    protected override void OnBackground(bool inBackground)
    {
        // Acts only on quitting, whatever inBackground says; a mere switch to another app leaves
        // the boards and their undecided points as they are.
        if (Runtime.Current.IsQuitting)
        {
            FinishBoards();
        }
    }

    private Entry[] CreateEntries() =>
    [
        new(MENU_LIST.SP_ASSIGNMENT, BTN_SP_ASSIGNMENT, OpenStatPoints, CloseStatPoints,
            ST_PT_ASSIGNMENT_BOARD.IsOpenStPtAssignmentBaord),
        new(MENU_LIST.AUTO_ASSIGNMENT, BTN_AUTO_ASSIGNMENT, AUTO_PT_ASSIGNMENT_BOARD.OpenAutoPtAssignmentBoard,
            AUTO_PT_ASSIGNMENT_BOARD.CloseAutoPtAssignmentBoard, AUTO_PT_ASSIGNMENT_BOARD.IsOpenAutoPtAssignmentBaord),
        new(MENU_LIST.INFO, BTN_INFO, DETAIL_INFO_BOARD.OpenDetailInfoBoard, DETAIL_INFO_BOARD.CloseDetailInfoBoard),
        new(MENU_LIST.OPTION, BTN_OPTION, OPTION_BOARD.OpenOptionBoard, OPTION_BOARD.CloseOptionBoard,
            OPTION_BOARD.IsOpenOptionBoard),
        new(MENU_LIST.LOG, BTN_LOG, OpenLog, CloseLog),
        new(MENU_LIST.FEEDBACK, BTN_FEEDBACK, PELLAWICK_BOARD.OpenPellawickBoard, PELLAWICK_BOARD.ClosePellawickBoard),
    ];

    /// <summary>
    /// Finishes what is open and starts the target; a target that is already open is closed, not
    /// restarted. Entries are visited in table order, so going from LOG to INFO opens INFO before
    /// the log is put away.
    /// </summary>
    private void BtnMenuList(MENU_LIST target)
    {
        if (target != MENU_LIST.ZERO)
        {
            Se.Ok();
        }

        foreach (Entry entry in mEntries)
        {
            if (entry.IsOpen)
            {
                entry.Finish();
            }
            else if (entry.Id == target)
            {
                entry.Start();
            }
        }
    }

    /// <summary>Before the field is left: options and name are stored, and points not confirmed are taken back.</summary>
    private void FinishBoards()
    {
        BtnMenuList(MENU_LIST.ZERO);

        // A level-up opens this board without the menu.
        if (ST_PT_ASSIGNMENT_BOARD.IsOpenStPtAssignmentBaord())
        {
            ST_PT_ASSIGNMENT_BOARD.CloseStPtAssignmentBoard();
        }
    }

    /// <summary>A touch on the log closes it, as it does outside the menu.</summary>
    private void PutLogAway()
    {
        // A disabled log button means that the log is open. With another board up, or none, the
        // touch does nothing.
        if (!BTN_LOG.Interactable)
        {
            BtnMenuList(MENU_LIST.ZERO);
        }
    }

    private void OpenLog()
    {
        mScene.LOG_BOARD.OpenLogBoard();
        PlaceList(clearOfLog: true);
    }

    private void CloseLog()
    {
        mScene.LOG_BOARD.CloseLogBoard();
        PlaceList(clearOfLog: false);
    }

    private void OpenStatPoints() => ST_PT_ASSIGNMENT_BOARD.OpenStPtAssignmentBoard(mScene.HeroStatus.GetLevel());

    private void CloseStatPoints()
    {
        ST_PT_ASSIGNMENT_BOARD.CloseStPtAssignmentBoard();

        // The fight's damage values were worked out for the hero as he was.
        mScene.WORLD_MANAGER.SearchBattleTarget();
    }

    private void FadeBackScreen(float deltaTime)
    {
        if (mOpenCloseCount > 0f)
        {
            bool done = Countdown.Tick(ref mOpenCloseCount, deltaTime);
            // With 0.05 left, opening gives 1 - 0.05 / 0.2 = 0.75 and closing gives 0.05 / 0.1 =
            // 0.5.
            ShowBackScreen(mOpenFlg ? 1f - mOpenCloseCount / OPEN_TIME : mOpenCloseCount / CLOSE_TIME);
            IMG_BACK_SCREEN.SetActive(mOpenFlg || !done);
        }
    }

    private void ShowBackScreen(float ratio)
    {
        IMG_BACK_SCREEN.SetOpacity(BACK_SCREEN_OPACITY * ratio);
        mCaption.English.Opacity = mCaption.Japanese.Opacity = ratio;
    }

    /// <summary>An entry is open exactly while its button is disabled.</summary>
    /// <param name="IsBoardOpen">Given for a board that can close itself.</param>
    private sealed record Entry(MENU_LIST Id, Button Button, Action OpenBoard, Action CloseBoard, Func<bool>? IsBoardOpen = null)
    {
        /// <summary>
        /// The button is the only store of this state, so changing Interactable elsewhere would
        /// mark the entry open or closed without touching its board.
        /// </summary>
        public bool IsOpen
        {
            get => !Button.Interactable;
            private set
            {
                Button.Interactable = !value;
                Button.Image.SetOpacity(value ? BTN_INTERACTABLE_FALSE_OPACITY : BTN_INTERACTABLE_TRUE_OPACITY);
            }
        }

        public void Start()
        {
            // The board has to count as open by the next Update, or an entry with IsBoardOpen is
            // finished again at once.
            OpenBoard();
            IsOpen = true;
        }

        public void Finish()
        {
            CloseBoard();
            IsOpen = false;
        }
    }
}
