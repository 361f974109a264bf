/*
 * Start loads the slot's three colours into fields and paints the preview with them. A tab sets
 * the target and loads that colour into the picker; the picker then reports each change to the
 * callback, which passes it to the Change method of the target. Those methods store the copy and
 * repaint the preview together, so the two agree as long as no code sets the fields directly.
 * Saving writes the copies to the slot of the last play, cancelling drops them, and both lead back
 * to the title.
 */
namespace Zindle.App;

/// <summary>Edits the three theme colours of the title's slot. It works on copies, which only saving puts into force.</summary>
public sealed partial class ColorEditSceneManager : Component
{
    public const float BTN_OPACITY_ON = 1f;
    public const float BTN_OPACITY_OFF = 0.5f;

    /// <summary>The progress of a secret that has been spoiled for this visit.</summary>
    private const int SWITCH_LANG_SPOILED = 9;

    /// <summary>
    /// The preview buttons in the order to press them: MENU, WARP, SHOP.
    /// </summary>
    private static readonly int[] SWITCH_LANG_SECRET = [1, 3, 2];

    /// <summary>The button and font colour of each preset; the board is black in all of them.</summary>
    private static readonly Color[] PRESETS =
    [
        MyColorUtil.CreateColor(GameConst.DEFAULT_FONT_COLOR_VALUE),
        MyColorUtil.CreateColor(255, 128, 64),
        MyColorUtil.CreateColor(240, 255, 0),
        MyColorUtil.CreateColor(96, 175, 255),
        MyColorUtil.CreateColor(255, 81, 255),
        MyColorUtil.CreateColor(0, 255, 0),
    ];

    private bool mEscapeKeyFlg;
    /// <summary>
    /// ZERO until Start chooses the board. While it is ZERO, the picker's reports change nothing
    /// and SetupPicker does nothing.
    /// </summary>
    private TARGET mTarget;
    /// <summary>
    /// These three starting values last only until Start replaces them with the slot's colours.
    /// </summary>
    private Color mBoardColor = Color.Black;
    private Color mButtonColor = new(0f, 0f, 1f);
    private Color mFontColor = Color.White;
    private int mSwitchLangCode;

    public enum TARGET
    {
        ZERO,
        BOARD,
        BUTTON,
        FONT,
    }

    public void BtnSelectBoard() => BtnSelect(TARGET.BOARD);

    public void BtnSelectButton() => BtnSelect(TARGET.BUTTON);

    public void BtnSelectFont() => BtnSelect(TARGET.FONT);

    /// <param name="no">The preset's number, from 1.</param>
    public void BtnDefaultColor(int no)
    {
        Se.Ok();
        if (no >= 1 && no <= PRESETS.Length)
        {
            ChangeBoardColor(Color.Black);
            ChangeButtonColor(PRESETS[no - 1]);
            ChangeFontColor(PRESETS[no - 1]);
        }

        // The colour under edit has changed without the picker, which must be loaded again to show
        // it. The chosen tab stays as it was.
        SetupPicker(mTarget);
    }

    public void BtnSave()
    {
        Se.Ok();
        SystemSaveData system = Global.Instance.GetSystemSD();
        int slot = system.mLastPlaySaveIndex;
        system.SetColorValueBoard(slot, MyColorUtil.CreateColorValue(mBoardColor));
        system.SetColorValueButton(slot, MyColorUtil.CreateColorValue(mButtonColor));
        system.SetColorValueFont(slot, MyColorUtil.CreateColorValue(mFontColor));
        // Saving follows the three setters so that it includes them. UpdateColorSetting then puts
        // the slot's colours into force before the title is loaded.
        Global.Instance.SaveSystemSD();
        Global.Instance.UpdateColorSetting(slot);
        SCREEN_CURTAIN.CloseCurtain(ZindleGame.TITLE_SCENE);
    }

    public void BtnCancel()
    {
        Se.Cancel();
        SCREEN_CURTAIN.CloseCurtain(ZindleGame.TITLE_SCENE);
    }

    /// <summary>The secret, as the first presses of a visit, flips the language for this run only.</summary>
    public void BtnSwitchLang(int no)
    {
        Se.Ok();
        // Pressing 1, 3, 2 takes the code from 0 through 1 and 2 to 3, which equals the secret's
        // length and flips the language. Pressing 2 first sets it to 9; from then on the length
        // check fails, which also keeps the index inside the array, and every later press leaves
        // it at 9.
        bool onTrack = mSwitchLangCode < SWITCH_LANG_SECRET.Length && no == SWITCH_LANG_SECRET[mSwitchLangCode];
        mSwitchLangCode = onTrack ? mSwitchLangCode + 1 : SWITCH_LANG_SPOILED;
        if (mSwitchLangCode == SWITCH_LANG_SECRET.Length)
        {
            Global.Instance.SetEnglishFlg(!Global.Instance.IsEnglish());
            Runtime.Current.LoadScene(ZindleGame.TITLE_SCENE);
        }
    }

    protected override void Start()
    {
        CUI_COLOR_PICKER.ValueChanged = OnColorValueChangeCallback;
        SystemSaveData system = Global.Instance.GetSystemSD();
        int slot = system.mLastPlaySaveIndex;
        ChangeBoardColor(MyColorUtil.CreateColor(system.GetColorValueBoard(slot)));
        ChangeButtonColor(MyColorUtil.CreateColor(system.GetColorValueButton(slot)));
        ChangeFontColor(MyColorUtil.CreateColor(system.GetColorValueFont(slot)));
        // Comes after the three colours are loaded, since it hands the board colour to the picker.
        ChangeTarget(TARGET.BOARD);
        SCREEN_CURTAIN.OpenCurtain();
    }

    protected override void Update(float deltaTime)
    {
        // The flag is passed by reference because the key's state must carry over from one frame
        // to the next.
        if (BackKey.WentDown(ref mEscapeKeyFlg))
        {
            BtnCancel();
        }
    }

    private static void MarkTarget(Button button, bool selected)
    {
        // The chosen tab cannot be pressed again; it shows at full opacity and the other two at
        // half.
        button.Interactable = !selected;
        button.Image.Opacity = selected ? BTN_OPACITY_ON : BTN_OPACITY_OFF;
    }

    private void BtnSelect(TARGET target)
    {
        Se.Ok();
        ChangeTarget(target);
    }

    private void ChangeTarget(TARGET target)
    {
        SetupPicker(target);
        mTarget = target;
        MarkTarget(BTN_BOARD, target == TARGET.BOARD);
        MarkTarget(BTN_BUTTON, target == TARGET.BUTTON);
        MarkTarget(BTN_FONT, target == TARGET.FONT);
    }

    private void SetupPicker(TARGET target)
    {
        if (target != TARGET.ZERO)
        {
            // The last arm can only mean FONT, because ZERO is ruled out above.
            CUI_COLOR_PICKER.Setup(target switch { TARGET.BOARD => mBoardColor, TARGET.BUTTON => mButtonColor, _ => mFontColor });
        }
    }

    private void OnColorValueChangeCallback(Color color)
    {
        switch (mTarget)
        {
            case TARGET.BOARD:
                ChangeBoardColor(color);
                break;
            case TARGET.BUTTON:
                ChangeButtonColor(color);
                break;
            case TARGET.FONT:
                ChangeFontColor(color);
                break;
        }
    }

    private void ChangeBoardColor(Color color)
    {
        // The board colour is also the ink of captions on buttons, so the sample captions change
        // with the board's back.
        mBoardColor = IMG_RESULT_BOARD.Color = color;
        LIST_TXT_RESULT_BOARD.ForEach(text => text.Color = color);
        LIST_BF_RESULT_BOARD.ForEach(font => font.SetColor(color));
    }

    private void ChangeButtonColor(Color color)
    {
        mButtonColor = color;
        // The alpha is taken from the image itself, so a new colour changes the hue and leaves the
        // opacity as it was.
        LIST_IMG_RESULT_BUTTON.ForEach(image => image.Color = color.WithAlpha(image.Opacity));
    }

    /// <summary>
    /// The frame and the sample sentence are the parts of the preview drawn in the font colour.
    /// </summary>
    private void ChangeFontColor(Color color) => mFontColor = IMG_RESULT_FRAME.Color = TXT_RESULT_FONT.Color = color;
}
