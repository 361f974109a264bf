/*
 * Keeps two records beside the hero: the points added in this opening, and a backup of his point
 * array. A press goes through BtnStPt, which changes the hero, counts the point and has
 * ApplyPoints recompute and show him. Closing always writes the backup into the hero, so OK keeps
 * the presses by renewing the backup first. If POW goes from 10 to 12, CANCEL writes 10 back,
 * while OK makes the backup 12 and writes that.
 */
namespace Zindle.Screens;

/// <summary>
/// Spends free stat points by hand. Each press changes the hero at once, so that the other boards show what it is worth;
/// OK keeps the presses and any other way of closing takes them back.
/// </summary>
public sealed class StPtAssignmentBoard : PointBoard
{
    public const float MSG_FLASH_TIME = 0.5f;

    /// <summary>
    /// One past the last stat, which is also the index of the general hint; HINTS therefore needs
    /// one line for each stat and the general one after them.
    /// </summary>
    private const StPointId.ID NO_STAT = StPointId.ID.NUM;
    private const float OUT_OF_VIEW_Y = 999f;

    /// <summary>By <see cref="StPointId"/>, then the general hint.</summary>
    private static readonly Caption[] HINTS =
    [
        new("> PHYSICAL ATK.", "物理攻撃力が上がる"),
        new("> PHYSICAL DEF. MAX HP.", "最大ＨＰ、物理防御力が上がる"),
        new("> ELEMENTAL ATK. DEF.", "属性攻撃力、属性防御力が上がる"),
        new("> ENEMY SLOWS DOWN.", "会心率が上がる、敵の攻撃頻度が減る"),
        new("> DROP RATIO UP.", "お金や宝箱のドロップ率が上がる"),
        new(" SP CARRYOVER POSSIBLE.", "残ったPtは次回に繰り越します"),
    ];

    public readonly BitmapFont BSF_REST_PT;

    /// <summary>The points added in this opening, by <see cref="StPointId"/>.</summary>
    public readonly BitmapFont[] BSF_USE_PT;
    public readonly Image IMG_MESSAGE_BACK;
    public readonly BitmapFont BSF_MESSAGE;
    public readonly Text TXT_MESSAGE;
    public readonly BitmapFont BSF_ARROW;

    private readonly FieldScene mScene;
    private readonly int[] mUsePointArray = new int[STAT_NUM];
    private readonly int[] mBackupPointArray = new int[STAT_NUM];
    /// <summary>
    /// The free points at the opening. It stays fixed while points are spent: with 5 here and 3
    /// used, the label shows 2pt.
    /// </summary>
    private int mMaxPoint;
    private StPointId.ID mCurrentSt = NO_STAT;
    private float mMessageFlashCount;

    public StPtAssignmentBoard(GameObject gameObject, FieldScene scene)
        : base(gameObject, new Caption("STAT POINTS", "ポイント割り振り"))
    {
        mScene = scene;
        BSF_REST_PT = AddTotal(new Caption("LEFT", "のこり"));
        BSF_USE_PT = AddStatRows(BtnStPtPow, BtnStPtVit, BtnStPtInt, BtnStPtSpd, BtnStPtLuk);
        AddSideButton(new Caption("CANCEL", "やめる"), StPointId.ID.POW, StPointId.ID.POW, BtnCancel, TextStyle.BOLD);
        AddSideButton("OK", StPointId.ID.VIT, StPointId.ID.LUK, BtnOk, TextStyle.LARGE);
        IMG_MESSAGE_BACK = Kit.Fill(gameObject, Theme.BUTTON, 0f, MESSAGE_Y, new Vector2(RIGHT - LEFT, 7f), 0f);

        // Greyed, or the flash would blot out a hint of its own colour.
        IMG_MESSAGE_BACK.Dim = 1f;
        BSF_MESSAGE = Kit.Bitmap(gameObject, "", LEFT + 1f, MESSAGE_Y, TextStyle.BOLD);
        TXT_MESSAGE = Kit.Text(LABELS_JPN, "", LEFT + 6f, MESSAGE_Y, TextStyle.NORMAL);
        BSF_ARROW = Kit.Bitmap(gameObject, ">", LEFT, OUT_OF_VIEW_Y, TextStyle.BOLD);
    }

    private HeroStatusData Hero => mScene.HeroStatus;

    private int UsedPoints => mUsePointArray.Sum();

    public void OpenStPtAssignmentBoard(int heroLevel)
    {
        // The menu can ask for the board that a level-up has already opened; its presses must stay undecided.
        if (mOpenFlg)
        {
            return;
        }

        // Also clears the current stat, so that the first press on any stat brings up its hint.
        UpdateMessage(NO_STAT);
        mMaxPoint = Hero.CalcRestStPt();
        Array.Clear(mUsePointArray);
        UpdateLabels();
        BackUpPoints();
        OpenBoard();
    }

    /// <summary>
    /// Needs an earlier opening, since the backup holds only zeros until then and would wipe the
    /// hero's points. Closing twice in a row is harmless, as the same backup is written again.
    /// </summary>
    public void CloseStPtAssignmentBoard()
    {
        mBackupPointArray.CopyTo(Hero.mStPtArray, 0);
        ApplyPoints();
        CloseBoard();
    }

    public bool IsOpenStPtAssignmentBaord() => IsActiveInScene;

    /// <summary>Recomputes the hero from his points and shows the result on the record and life boards.</summary>
    public void ApplyPoints()
    {
        // Has to come first, because the boards below are handed the hero to show his new values.
        Hero.UpdateStatusValues();
        mScene.DATA_BOARD.UpdateLevelBoard(Hero);
        mScene.DATA_BOARD.UpdateStatusBoard(Hero);
        mScene.LIFE_BOARD.InitLifeBoard(Hero);
    }

    public void BtnStPtPow(bool plus) => BtnStPt(StPointId.ID.POW, plus);

    public void BtnStPtVit(bool plus) => BtnStPt(StPointId.ID.VIT, plus);

    public void BtnStPtInt(bool plus) => BtnStPt(StPointId.ID.INT, plus);

    public void BtnStPtSpd(bool plus) => BtnStPt(StPointId.ID.SPD, plus);

    public void BtnStPtLuk(bool plus) => BtnStPt(StPointId.ID.LUK, plus);

    public void BtnOk()
    {
        // Without this check a second press during the closing would add the life for the same VIT
        // points again.
        if (!mOpenFlg)
        {
            Se.Refuse();
            return;
        }

        BackUpPoints();
        // New VIT points bring life at once, for instance 2 points give twice LIFE_PER_VIT. The
        // cast makes the product a long, so it cannot overflow an int. It comes before the save,
        // so that the added life is stored too.
        Hero.AddLife((long)mUsePointArray[(int)StPointId.ID.VIT] * GameConst.LIFE_PER_VIT);
        Global.Instance.SavePlayerNow(Hero);
        Se.Ok();
        CloseStPtAssignmentBoard();
    }

    public void BtnCancel()
    {
        Se.Cancel();
        CloseStPtAssignmentBoard();
    }

    protected override void Update(float deltaTime)
    {
        Countdown.Tick(ref mMessageFlashCount, deltaTime);
        // The flash fades evenly: with 0.25 of the 0.5 left, the opacity is 0.5.
        IMG_MESSAGE_BACK.SetOpacity(mMessageFlashCount / MSG_FLASH_TIME);
    }

    private void BtnStPt(StPointId.ID id, bool plus)
    {
        if (!mOpenFlg)
        {
            return;
        }

        // Repeated presses on one stat leave its hint alone, so the flash does not start over each
        // time.
        if (id != mCurrentSt)
        {
            UpdateMessage(id);
        }

        int step = plus ? 1 : -1;
        // A minus can take back only points added in this opening, never those the hero already
        // had.
        bool allowed = plus ? UsedPoints < mMaxPoint : mUsePointArray[(int)id] > 0;
        // AddStPt is not called for a press that is not allowed, and can itself refuse. The count
        // below moves only when it accepts, which keeps mUsePointArray in step with the hero.
        bool accepted = allowed && Hero.AddStPt(id, step);
        if (accepted)
        {
            mUsePointArray[(int)id] += step;
            ApplyPoints();
            UpdateLabels();
        }

        // With nothing left to take back the general hint returns, even after a refused minus.
        if (!plus && UsedPoints == 0)
        {
            UpdateMessage(NO_STAT);
        }

        Se.Answer(accepted);
    }

    private void BackUpPoints() => Hero.mStPtArray.CopyTo(mBackupPointArray, 0);

    private void UpdateLabels()
    {
        ShowTotal(BSF_REST_PT, mMaxPoint - UsedPoints);
        for (int i = 0; i < STAT_NUM; i++)
        {
            ShowCount(BSF_USE_PT[i], mUsePointArray[i]);
        }
    }

    private void UpdateMessage(StPointId.ID id)
    {
        bool english = Global.Instance.IsEnglish();
        bool general = id == NO_STAT;
        mCurrentSt = id;
        mMessageFlashCount = MSG_FLASH_TIME;
        // For a stat the arrow stands at its row. For the general hint it points at the remaining
        // points in Japanese and is moved out of view in English.
        BSF_ARROW.GameObject.Y = !general ? RowY(id) : english ? OUT_OF_VIEW_Y : BSF_REST_PT.GameObject.Y;
        // In Japanese this label carries only the pointer for a stat's hint, and the words come
        // from TXT_MESSAGE, which is hidden along with LABELS_JPN in English.
        BSF_MESSAGE.UpdateString(english ? HINTS[(int)id].English : general ? "" : ">");
        TXT_MESSAGE.Value = HINTS[(int)id].Current;
    }
}
