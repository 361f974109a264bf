namespace Zindle.Screens;

/// <summary>
/// What the change board and the set board share: the whole screen, the hero on a stage, and a list under a cover.
/// A tap on a row dresses the hero at once; OK keeps that, and cancel takes it back.
/// </summary>
public abstract partial class EquipBoard : Component
{
    private const float CONTENT_TOP_MARGIN = 3f, CONTENT_EXTRA_HEIGHT = 1f;

    public readonly UnitHero UNIT_HERO;
    public readonly DataBoard DATA_BOARD;
    public readonly LifeBoard LIFE_BOARD;
    public readonly EquipStage STAGE;
    public readonly ScrollView SCROLL_RECT;
    public readonly ObjActiveEffector OAE_LOADING;
    public readonly BlinkPanel BLINK_PANEL;

    private readonly ObjActiveEffector mEffector;
    private readonly Label[] BSF_SKILL = new Label[HeroStatusData.MAX_SKILL_NUM];
    private readonly GameObject[] mNoSkillNotes = new GameObject[HeroStatusData.MAX_SKILL_NUM];
    private readonly float mRowInterval;
    private float mOpenWaitCount;
    private long mPrevLife;

    protected EquipBoard(GameObject gameObject, UnitHero hero, DataBoard dataBoard, LifeBoard lifeBoard, float rowInterval)
        : base(gameObject)
    {
        (UNIT_HERO, DATA_BOARD, LIFE_BOARD, mRowInterval) = (hero, dataBoard, lifeBoard, rowInterval);
        SetActive(false);
        mEffector = new ObjActiveEffector(gameObject);
        BuildFrame();
        STAGE = new EquipStage(gameObject.AddChild("Stage", LEFT + EquipStage.SIZE.X / 2f, STAGE_Y));
        BuildSkills();
        SCROLL_RECT = Kit.ScrollView(gameObject, 0f, LIST_Y, LIST_SIZE);
        OAE_LOADING = BuildCover();
        BLINK_PANEL = BuildHighlight();
    }

    protected HeroStatusData HeroSt => UNIT_HERO.GetStatusData();

    /// <summary>While the cover is drawn, folding included, the board can be neither confirmed nor cancelled.</summary>
    private bool IsCovered => OAE_LOADING.IsActiveInScene;

    public void BtnOk()
    {
        if (IsCovered || !TryConfirm())
        {
            Se.Refuse();
            return;
        }

        Se.Ok();
        Close();
    }

    public void BtnCancel()
    {
        if (IsCovered)
        {
            return;
        }

        Se.Cancel();
        Discard();
    }

    /// <summary>Closes the board at once, with the hero as he was when it opened.</summary>
    public void Discard()
    {
        Revert();
        Close();
    }

    protected void PlaceRow(EquipRow row, int place) => row.GameObject.Y = -mRowInterval * place - CONTENT_TOP_MARGIN;

    /// <summary>The wait after opening is over.</summary>
    protected abstract void ShowList();

    /// <summary>Does what OK stands for; false refuses the press.</summary>
    protected abstract bool TryConfirm();

    /// <summary>Puts back what the hero wore when the board opened.</summary>
    protected abstract void Revert();

    protected override void Update(float deltaTime)
    {
        if (Countdown.Tick(ref mOpenWaitCount, deltaTime))
        {
            ShowList();
        }
    }

    /// <summary>Going to the background may have saved an outfit that is yet to be cancelled, so another save is due.</summary>
    protected override void OnBackground(bool inBackground)
    {
        if (!inBackground)
        {
            Global.Instance.ReserveSavePlayerSd();
        }
    }

    protected void Open(float waitTime, float actionTime)
    {
        mOpenWaitCount = waitTime;
        mPrevLife = HeroSt.GetNowLife();
        OAE_LOADING.ToActiveInstant(1f);
        STAGE.Show(HeroSt);
        BannerAdsManager.Instance.HideBanner();
        mEffector.ToActive(ObjActiveEffector.TYPE.SCALE_X, 1f, 0f, actionTime);
    }

    /// <summary>Recomputes the hero from the life he came with, which an item tried before may have cut down.</summary>
    protected void UpdateStatus()
    {
        HeroSt.mNowLife = mPrevLife;
        HeroSt.UpdateStatusValues();
    }

    protected void SetRowCount(int count) => SCROLL_RECT.ContentHeight = CONTENT_EXTRA_HEIGHT + mRowInterval * count;

    protected void FoldCover(float actionTime)
    {
        OAE_LOADING.ToActiveInstant(1f);
        OAE_LOADING.ToDisable(ObjActiveEffector.TYPE.SCALE_Y, 1f, 0f, actionTime);
    }

    /// <summary>Moves the highlight to a row; no row hides it.</summary>
    protected void Highlight(EquipRow? row)
    {
        BLINK_PANEL.SetActive(row is not null);
        if (row is null)
        {
            BLINK_PANEL.GameObject.SetParent(GameObject);
        }
        else
        {
            row.SetBlinkPanel(BLINK_PANEL);
        }
    }

    protected void ShowSkills()
    {
        for (int slot = 0; slot < BSF_SKILL.Length; slot++)
        {
            string name = HeroSt.GetSkillParam(slot).CreateNameStr(Global.Instance.IsEnglish(), HeroSt.GetSkillLevel(slot));
            BSF_SKILL[slot].Value = name;
            mNoSkillNotes[slot].SetActive(name.Length == 0);
        }
    }

    /// <summary>Marks the new outfit for saving and shows it on the field's boards.</summary>
    protected void KeepOutfit()
    {
        Global.Instance.ReserveSavePlayerSd();
        DATA_BOARD.UpdateHeroStatusBoardsByEquipChange(HeroSt);
        LIFE_BOARD.InitLifeBoard(HeroSt);
    }

    private void Close()
    {
        BannerAdsManager.Instance.ShowBanner();
        SetActive(false);
    }
}
