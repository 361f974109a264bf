/*
 * Edits the options directly in the system save data: steppers and switches pass a ref to a field
 * into StepVolume or Flip, which change it and have ShowOptions redraw the labels from the stored
 * values. The name goes another way: typing shows on the data board at once, but the player's save
 * data takes it only in CloseOptionBoard. OpenOptionBoard loads the name and labels afresh. OK
 * closes the board directly, and the menu, on finding it inactive, runs CloseOptionBoard once
 * more.
 */
namespace Zindle.Screens;

/// <summary>The volumes, four switches and the player's name. A change is in force at once, and stored when the board closes.</summary>
public sealed class OptionBoard : MenuBoard
{
    public const int MAX_NAME_LENGTH = 12;

    private const float OFF_OPACITY = 0.6f;
    private const float STEPPER_X = 40f;
    private const float SWITCH_WIDTH = 22f, SWITCH_CELL_WIDTH = 70f;

    private static readonly Caption DEFAULT_NAME = new("Player", "名もなき勇者");

    public readonly InputField INPUT_PLAYER_NAME;
    public readonly BitmapFont BF_VOLUME_SE_VALUE;
    public readonly BitmapFont BF_VOLUME_BGM_VALUE;
    public readonly BitmapFont BF_HIT_EFFECT_BTN_LABEL;
    public readonly BitmapFont BF_SCREEN_FLASH_BTN_LABEL;
    public readonly BitmapFont BF_DMG_DETAIL_BTN_LABEL;
    public readonly BitmapFont BF_TITLE_SKIP_BTN_LABEL;

    private readonly FieldScene mScene;

    public OptionBoard(GameObject gameObject, FieldScene scene)
        : base(gameObject, new Caption("OPTION", "設定"), FULL_HEIGHT)
    {
        mScene = scene;
        GameObject nameRow = AddRow(new("NAME", "名前"), 32f);
        // Centred 46 to the left of RIGHT and 92 wide, the field ends exactly at RIGHT.
        INPUT_PLAYER_NAME = Kit.InputField(nameRow, "NAME", RIGHT - 46f, 0f, new Vector2(92f, ROW_HEIGHT));
        INPUT_PLAYER_NAME.CharacterLimit = MAX_NAME_LENGTH;
        INPUT_PLAYER_NAME.ValueChanged = OnPlayerNameValueChange;
        INPUT_PLAYER_NAME.EditEnded = OnPlayerNameEndEdit;
        BF_VOLUME_SE_VALUE = AddStepper(AddRow(new("SOUND VOLUME", "効果音の音量"), 18f), "SOUND", STEPPER_X, BtnAddVolumeSe);
        BF_VOLUME_BGM_VALUE = AddStepper(AddRow(new("MUSIC VOLUME", "ＢＧＭの音量"), 5f), "MUSIC", STEPPER_X, BtnAddVolumeBgm);
        AddRule(-4f);

        // A cell is 70 wide, so one that starts here ends at RIGHT.
        const float SECOND_COLUMN = RIGHT - SWITCH_CELL_WIDTH;
        BF_HIT_EFFECT_BTN_LABEL = AddSwitch(new("HIT EFFECT", "ヒットエフェクト"), LEFT, -13f, BtnSwitchHitEffect);
        BF_SCREEN_FLASH_BTN_LABEL = AddSwitch(new("SCREEN FLASH", "画面フラッシュ"), SECOND_COLUMN, -13f, BtnSwitchScreenFlash);
        BF_DMG_DETAIL_BTN_LABEL = AddSwitch(new("DAMAGE DETAIL", "ダメージ詳細"), LEFT, -26f, BtnSwitchDamageDetail);
        BF_TITLE_SKIP_BTN_LABEL = AddSwitch(new("TITLE SKIP", "タイトルスキップ"), SECOND_COLUMN, -26f, BtnSwitchTitleSkip);
        AddRule(-35f);
        Kit.Button(gameObject, "OK", 0f, -44f, new Vector2(56f, 12f), BtnOk, TextStyle.LARGE);
    }

    private static SystemSaveData Options => Global.Instance.GetSystemSD();

    public void OpenOptionBoard()
    {
        Open();
        INPUT_PLAYER_NAME.Value = Global.Instance.GetPlayerSD().mPlayerName;
        ShowOptions();
    }

    public void CloseOptionBoard()
    {
        // Comes before the name is read, so that an edit still under way is ended first and an
        // empty name can give way to the default.
        INPUT_PLAYER_NAME.GameObject.GetComponent<InputFieldButton>()?.FinishEditing();
        Global.Instance.SaveSystemSD();
        PlayerSaveData player = Global.Instance.GetPlayerSD();
        // The player is saved only for a changed name. When the menu closes the board a second
        // time the names are equal, and no further save is reserved.
        if (player.mPlayerName != INPUT_PLAYER_NAME.Value)
        {
            player.mPlayerName = INPUT_PLAYER_NAME.Value;
            Global.Instance.ReserveSavePlayerSd();
        }

        Close(ObjActiveEffector.TYPE.SCALE_Y);
    }

    public bool IsOpenOptionBoard() => IsActiveInScene;

    public void BtnOk()
    {
        Se.Ok();
        CloseOptionBoard();
    }

    /// <summary>
    /// The ref reaches into the save data itself, so mVolumeSe has to stay a field; C# does not let
    /// a property be passed this way.
    /// </summary>
    public void BtnAddVolumeSe(bool plus) => StepVolume(ref Options.mVolumeSe, plus, AudioManager.Instance.SetSeVolume);

    public void BtnAddVolumeBgm(bool plus) => StepVolume(ref Options.mVolumeBgm, plus, AudioManager.Instance.SetBgmVolume);

    public void BtnSwitchHitEffect() => Flip(ref Options.mHitEffectFlg);

    public void BtnSwitchScreenFlash() => Flip(ref Options.mScreenFlashFlg);

    public void BtnSwitchDamageDetail() => Flip(ref Options.mDamageDetailFlg);

    public void BtnSwitchTitleSkip() => Flip(ref Options.mTitleSkipFlg);

    public void OnPlayerNameValueChange(string str) => mScene.DATA_BOARD.UpdatePlayerName(INPUT_PLAYER_NAME.Value);

    public void OnPlayerNameEndEdit(string str)
    {
        // Only a name without characters is replaced, by the default for the current language. A
        // name of spaces has a length and stays.
        if (str.Length == 0)
        {
            INPUT_PLAYER_NAME.Value = DEFAULT_NAME.Current;
        }
    }

    private static void ShowSwitch(BitmapFont label, bool on)
    {
        label.UpdateString(on ? "ON" : "OFF");
        // The label sits inside its switch, so the button is found by going up from it. A label
        // with no button above it just gets its text.
        label.GameObject.GetComponentInParents<Button>()?.Image.SetOpacity(on ? 1f : OFF_OPACITY);
    }

    private void StepVolume(ref int volume, bool plus, Action<float> apply)
    {
        // Keeps the volume from 0 to MAX_VOLUME: a minus at 0 or a plus at the maximum is refused
        // before anything changes. A plus at 0 gives 1, which is applied as one VOLUME_STEP.
        if (plus ? volume >= SystemSaveData.MAX_VOLUME : volume <= 0)
        {
            Se.Refuse();
            return;
        }

        volume += plus ? 1 : -1;
        apply(volume * SystemSaveData.VOLUME_STEP);
        ShowOptions();
        // Sounds after apply, so that a step of the sound volume is answered with the new volume
        // in force.
        Se.Ok();
    }

    private void Flip(ref bool flag)
    {
        Se.Ok();
        flag = !flag;
        ShowOptions();
    }

    private void ShowOptions()
    {
        BF_VOLUME_SE_VALUE.UpdateString($"{Options.mVolumeSe}");
        BF_VOLUME_BGM_VALUE.UpdateString($"{Options.mVolumeBgm}");
        ShowSwitch(BF_HIT_EFFECT_BTN_LABEL, Options.mHitEffectFlg);
        ShowSwitch(BF_SCREEN_FLASH_BTN_LABEL, Options.mScreenFlashFlg);
        ShowSwitch(BF_DMG_DETAIL_BTN_LABEL, Options.mDamageDetailFlg);
        ShowSwitch(BF_TITLE_SKIP_BTN_LABEL, Options.mTitleSkipFlg);
    }

    private GameObject AddRow(Caption caption, float y, float left = LEFT)
    {
        GameObject row = GameObject.AddChild("Row", 0f, y);
        // The caption gets 70 - 22 - 2 = 46, which keeps it 2 short of the switch.
        Kit.Label(row, caption, left, 0f, TextStyle.BOLD.Within(SWITCH_CELL_WIDTH - SWITCH_WIDTH - 2f));
        return row;
    }

    private BitmapFont AddSwitch(Caption caption, float left, float y, Action flip)
    {
        // The button is placed by its centre: for a cell starting at 0 that is 70 - 11 = 59, and
        // the switch's right edge meets the cell's end at 70.
        float x = left + SWITCH_CELL_WIDTH - SWITCH_WIDTH / 2f;
        Button button = Kit.BlankButton(AddRow(caption, y, left), caption.English, x, 0f, new Vector2(SWITCH_WIDTH, ROW_HEIGHT), flip);
        // Stays empty until ShowOptions writes ON or OFF at the opening.
        return Kit.ButtonBitmap(button, "");
    }
}
