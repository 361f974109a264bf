/*
 * Runs the title screen around one selected slot, whose index lives in the system save data as
 * mLastPlaySaveIndex. Start selects the last slot silently and opens the curtain; after that,
 * selecting and deleting both go through BtnSelectSaveIndex, which reloads the summary, the figure
 * and the colours. Language and frame rate changes are written to the system data at once, and
 * BtnGameStart has that data saved. Update keeps the hopping stage on its beat and handles the
 * back key.
 */
using static System.FormattableString;

namespace Zindle.App;

/// <summary>The title: chooses or deletes a slot, switches the language and the frame rate, and starts the game.</summary>
public sealed partial class TitleSceneManager : Component
{
    public const float KAKUKAKU_INTERVAL = 0.1f;
    public const int DELETE_TAP_NUM = 20;

    private const int KIRUM_TAP_NUM = 10;
    private const float OTHER_SLOT_OPACITY = 0.25f;
    private const float SUMMARY_OPEN_TIME = 0.3f;

    /// <summary>
    /// One object, refilled by UpdateSummary for the selected slot and then read by the stage.
    /// </summary>
    private readonly PreLoadSaveData mPreLoadSaveData = new();
    private bool mEscapeKeyFlg;
    private float mKakukakuCount;
    /// <summary>
    /// Counts down to 0 and stays there, so the secret is set off once at most for each visit to
    /// the title.
    /// </summary>
    private int mKirumCount = KIRUM_TAP_NUM;
    private int mDeleteTapCount;

    private static SystemSaveData SystemSD => Global.Instance.GetSystemSD();

    public void BtnSelectSave1() => BtnSelectSaveIndex(0, init: false);

    public void BtnSelectSave2() => BtnSelectSaveIndex(1, init: false);

    public void BtnSelectSave3() => BtnSelectSaveIndex(2, init: false);

    public void BtnSelectSave4() => BtnSelectSaveIndex(3, init: false);

    public void BtnSelectSave5() => BtnSelectSaveIndex(4, init: false);

    /// <param name="init">Without a sound, and without the summary's animation.</param>
    public void BtnSelectSaveIndex(int index, bool init)
    {
        bool exists = index >= 0 && index < LIST_SAVE_IDX_BTN.Length;
        if (!init)
        {
            Se.Answer(exists);
        }

        if (!exists)
        {
            return;
        }

        // The order matters from here on: UpdateSummary reads this index, Present needs the data
        // UpdateSummary loads, and PaintTheme and MarkSlot read the colours set by
        // UpdateColorSetting. MarkSlot comes last because it overrides the look of single slots.
        SystemSD.mLastPlaySaveIndex = index;
        // Taps towards deletion count for one slot only; selecting another starts them again.
        mDeleteTapCount = 0;
        Global.Instance.UpdateColorSetting(index);
        UpdateSummary();
        UpdateDeleteCount();
        mStage.Present(mPreLoadSaveData, mPreLoadSaveData.mAccessoryId);
        PaintTheme();
        MarkSlot(index);
        if (init)
        {
            OAE_DATA_DETAIL_BOARD.ToActiveInstant(1f);
        }
        else
        {
            OAE_DATA_DETAIL_BOARD.ToActive(ObjActiveEffector.TYPE.SCALE_XY_NYON, 1f, 0f, SUMMARY_OPEN_TIME);
        }
    }

    public void BtnSwitchLang()
    {
        Se.Ok();
        bool english = !Global.Instance.IsEnglish();
        // The flag is set before the updates below, as each of them picks its words by it.
        Global.Instance.SetEnglishFlg(english);
        SystemSD.mLanguageValue = english ? SystemSaveData.LANGUAGE_ENGLISH : SystemSaveData.LANGUAGE_JAPANESE;
        UpdateTitle();
        UpdateFpsButtonLabel();
        UpdateSummary();
        UpdateDeleteCount();
        LIST_SWITCH_LOCALIZATION_OBJ.ForEach(words => words.Refresh());
    }

    public void BtnSwitchFps()
    {
        Se.Ok();
        // Only the setting changes here. BtnGameStart applies the rate, while Update shows the
        // difference on the stage right away.
        SystemSD.mFpsValue = SystemSD.Is30Fps() ? SystemSaveData.FPS_60 : SystemSaveData.FPS_30;
        UpdateFpsButtonLabel();
    }

    public void BtnCredit()
    {
        CREDIT_PANEL.OpenCreditPanel();
        // Nine openings just count down; the tenth reaches 0 and sets off the secret. Later ones
        // stop at the first test.
        if (mKirumCount > 0 && --mKirumCount == 0)
        {
            KirumMonsters.SetKirumMonsters();
            AudioManager.Instance.StopBgm();
            Se.Play(SoundId.ID.JINGLE_CLEAR);
        }
    }

    public void BtnColorEdit()
    {
        Se.Ok();
        SCREEN_CURTAIN.CloseCurtain(ZindleGame.COLOR_EDIT_SCENE);
    }

    public void BtnDelete()
    {
        // Taps 1 to 19 only show the count; the 20th deletes.
        if (++mDeleteTapCount < DELETE_TAP_NUM)
        {
            Se.Ok();
            UpdateDeleteCount();
            return;
        }

        Se.Play(SoundId.ID.SE_MONSTER_DEATH);
        Global.Instance.DeleteGameSaveData(SystemSD.mLastPlaySaveIndex);
        // Selecting the same slot again shows it as it is after the deletion and resets the tap
        // count, silently so that the death sound stands alone.
        BtnSelectSaveIndex(SystemSD.mLastPlaySaveIndex, init: true);
    }

    public void BtnGameStart()
    {
        AudioManager.Instance.StopBgm();
        Se.Play(SoundId.ID.JINGLE_GAME_START);
        Global.Instance.LoadGameSaveData(SystemSD.mLastPlaySaveIndex);
        // Keeps the chosen slot, language and frame rate for the next run.
        Global.Instance.SaveSystemSD();
        ZindleGame.ApplyFrameRate();
        SCREEN_CURTAIN.CloseCurtain(ZindleGame.FIELD_SCENE);
    }

    public void ButtonPrivacyPolicy() => Link.OpenPrivacyPolicy();

    public void BtnDebug(bool debugFlg)
    {
        Global.Instance.SetDebugFlg(debugFlg);
        BTN_DEBUG_ON.SetActive(debugFlg);
        BTN_DEBUG_OFF.SetActive(!debugFlg);
    }

    protected override void Start()
    {
        AudioManager.Instance.PlayBgm(SoundId.ID.BGM_TITLE, loopFlg: true);
        BTN_DEBUG_ON.SetActive(Global.Instance.IsDebug());
        // With debug off at the start neither button shows; this one appears once BtnDebug(false)
        // has run.
        BTN_DEBUG_OFF.SetActive(false);
        UpdateTitle();
        UpdateFpsButtonLabel();
        BtnSelectSaveIndex(SystemSD.mLastPlaySaveIndex, init: true);
        // The curtain opens last, when texts, colours and figure are in place.
        SCREEN_CURTAIN.OpenCurtain();
    }

    protected override void Update(float deltaTime)
    {
        // The beat moves on in every frame, even in the 30 FPS mode. There only the drawing waits,
        // for about ten poses a second, so the hop looks jerky but keeps its speed.
        mStage.Advance(deltaTime);

        // The power-saving mode shows what it means by moving in jerks.
        if (!SystemSD.Is30Fps() || Countdown.Repeat(ref mKakukakuCount, deltaTime, KAKUKAKU_INTERVAL))
        {
            mStage.Pose();
            mStage.Sway(TXT_TITLE, TITLE_SCALE);
        }

        if (BackKey.WentDown(ref mEscapeKeyFlg))
        {
            GoBack();
        }
    }

    /// <summary>
    /// Whole days are split off because Hours wraps at 24: 90061 seconds become "1 01:01:01", and
    /// 3599 become "00:59:59".
    /// </summary>
    private static string FormatPlayTime(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        string clock = Invariant($"{time.Hours:D2}:{time.Minutes:D2}:{time.Seconds:D2}");
        return time.Days > 0 ? Invariant($"{time.Days} {clock}") : clock;
    }

    private void GoBack()
    {
        if (CREDIT_PANEL.IsOpenCreditPanel())
        {
            CREDIT_PANEL.CloseCreditPanel();
        }
        else
        {
            Runtime.Current.Quit();
        }
    }

    /// <summary>
    /// Logo watches the font size and rebuilds its layers when it differs, so changing it here is
    /// enough.
    /// </summary>
    private void UpdateTitle() =>
        (TXT_TITLE.Value, TXT_TITLE.FontSize) = (ZindleGame.NAME.Current, Global.Instance.IsEnglish() ? 80f : 60f);

    private void UpdateFpsButtonLabel()
    {
        bool english = Global.Instance.IsEnglish();
        Caption mode = SystemSD.Is30Fps() ? new("FPS:30", "省電力モード") : new("FPS:60", "滑らかモード");
        BF_FPS_LABEL.UpdateString(english ? mode.Current : "");
        TXT_FPS_INFO.Value = english ? "" : mode.Current;
    }

    /// <summary>
    /// After 3 taps the English text counts up, "3 / 20", while the Japanese one gives the 17 still
    /// to go. With no taps the text is empty.
    /// </summary>
    private void UpdateDeleteCount()
    {
        var count = new Caption(
            Invariant($"DELETE TAP\r\n{mDeleteTapCount} / {DELETE_TAP_NUM}"),
            Invariant($"あと{DELETE_TAP_NUM - mDeleteTapCount}回\r\nタップで削除"));
        TXT_DELETE_COUNT.Value = mDeleteTapCount > 0 ? count.Current : "";
    }

    private void UpdateSummary()
    {
        int index = SystemSD.mLastPlaySaveIndex;
        Global.Instance.LoadPreSaveData(mPreLoadSaveData, index);
        BF_NO.UpdateString(Invariant($"No.{index + 1}"));
        // A level below 2 is left blank.
        BF_LEVEL.UpdateString(mPreLoadSaveData.mLevel < 2 ? "" : Invariant($"Lv{mPreLoadSaveData.mLevel}"));
        TXT_PLAYER_NAME.Value = mPreLoadSaveData.mPlayerName;
        BF_PLAY_TIME.UpdateString(FormatPlayTime(mPreLoadSaveData.mPlayTime));
    }

    /// <summary>Other scenes take the theme once, as they wake; here it changes with the slot.</summary>
    private void PaintTheme()
    {
        Color board = Global.Instance.GetBoardColor();
        Color font = Global.Instance.GetFontColor();
        GameObject.Scene.BandColor = board;
        Paint(LIST_BTN_BUTTON_COLOR.Select(button => button.Image), Global.Instance.GetButtonColor());
        Paint([.. LIST_BF_BOARD_COLOR, .. LIST_IMG_BOARD_COLOR, .. LIST_TXT_BOARD_COLOR], board);
        Paint([BF_NO, BF_PLAY_TIME, BF_LEVEL, BF_VERSION, TXT_PLAYER_NAME, TXT_DELETE_COUNT, CREDIT_PANEL.TXT_CREDIT], font);
        Paint(LIST_IMG_FONT_COLOR, font);

        static void Paint(IEnumerable<Graphic> graphics, Color color)
        {
            foreach (Graphic graphic in graphics)
            {
                // Only the hue is replaced; each graphic keeps its own opacity, so faint widgets
                // stay faint.
                graphic.Color = color.WithAlpha(graphic.Opacity);
            }
        }
    }

    private void MarkSlot(int index)
    {
        for (int i = 0; i < LIST_SAVE_IDX_BTN.Length; i++)
        {
            Button slot = LIST_SAVE_IDX_BTN[i];
            // The selected slot cannot be pressed again, so its tap count is not reset by
            // accident.
            slot.Interactable = i != index;
            slot.Image.Opacity = i == index ? 1f : OTHER_SLOT_OPACITY;

            // A faint button is nearly the board's colour, so its number takes the font's.
            Color ink = i == index ? Global.Instance.GetBoardColor() : Global.Instance.GetFontColor();
            // Single throws unless the button holds exactly one bitmap label, so a second one must
            // not be added to a slot.
            slot.Content.GetComponentsInChildren<BitmapFont>().Single().SetColor(ink);
        }
    }
}
