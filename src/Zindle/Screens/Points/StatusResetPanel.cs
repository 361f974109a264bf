/*
 * Lets the player pick one of three answers and confirm it before anything is changed. The three
 * choice buttons only store the pick in mType and redraw through ShowChoice; BtnOk alone writes
 * the answer into the player record, lowers the points in the hero's status and opens the
 * assignment board to spend them. OpenStatusResetPanel should start each showing, since it clears
 * the last pick and hides the confirm row.
 */
namespace Zindle.Screens;

/// <summary>The one-time offer to a long-played save to take back its INT points, or all of its points.</summary>
public sealed class StatusResetPanel : Component
{
    // What the player record remembers of the offer; below these, it was never made.
    public const int CODE_DECLINED = 2;
    public const int CODE_INT_RESET = 3;
    public const int CODE_ALL_RESET = 4;

    public readonly Button BTN_INT_RESET;
    public readonly Button BTN_ALL_RESET;
    public readonly Button BTN_CANCEL;
    public readonly GameObject CONFIRM_GROUP;

    private readonly FieldScene mScene;
    /// <summary>
    /// The pick that waits for OK, ZERO while there is none. Only ShowChoice sets it, which keeps
    /// it in step with the marked buttons and the confirm row.
    /// </summary>
    private TYPE mType;

    public StatusResetPanel(GameObject gameObject, FieldScene scene)
        : base(gameObject)
    {
        mScene = scene;
        Kit.Blocker(gameObject, Kit.FULL_SCREEN);
        MenuPanel.AddBackScreen(gameObject);
        GameObject board = gameObject.AddChild("Board", 0f, 47f);
        Kit.Board(board, new Vector2(148f, 118f));
        TextStyle text = TextStyle.NORMAL.Centered.Within(136f);
        Kit.Label(board, new("STATUS RESET", "ステータスリセット"), 0f, 49f, TextStyle.LARGE.Centered);
        Kit.Label(board, new("THANK YOU FOR PLAYING SO LONG!", "たくさん遊んでくれてありがとう！"), 0f, 37f, text);
        Kit.Label(board, new("JUST THIS ONCE, YOU MAY TAKE BACK", "今回にかぎり、割り振ったポイントを"), 0f, 29f, text);
        Kit.Label(board, new("YOUR POINTS AND SPEND THEM ANEW.", "もどして振り直すことができます。"), 0f, 21f, text);

        var choice = new Vector2(112f, 13f);
        BTN_INT_RESET = Kit.Button(board, new("RESET INT", "知力だけリセット"), 0f, 7f, choice, BtnIntReset);
        BTN_ALL_RESET = Kit.Button(board, new("RESET ALL", "すべてリセット"), 0f, -8f, choice, BtnAllReset);
        BTN_CANCEL = Kit.Button(board, new("KEEP MY POINTS", "リセットしない"), 0f, -23f, choice, BtnCanel);

        CONFIRM_GROUP = board.AddChild("Confirm", 0f, -44f);
        Kit.Label(CONFIRM_GROUP, new("ARE YOU SURE?", "これでよろしいですか？"), -56f, 0f, TextStyle.NORMAL);
        Kit.Button(CONFIRM_GROUP, "OK", 36f, 0f, new Vector2(40f, 15f), BtnOk, TextStyle.LARGE);
        SetActive(false);
    }

    public enum TYPE
    {
        ZERO,
        INT_RESET,
        ALL_RESET,
        CANCEL,
    }

    private HeroStatusData Hero => mScene.HeroStatus;

    public void OpenStatusResetPanel()
    {
        ShowChoice(TYPE.ZERO);
        SetActive(true);
    }

    public void CloseStatusResetPanel() => SetActive(false);

    public void BtnIntReset() => Choose(TYPE.INT_RESET);

    public void BtnAllReset() => Choose(TYPE.ALL_RESET);

    public void BtnCanel() => Choose(TYPE.CANCEL);

    public void BtnOk()
    {
        Se.Ok();
        PlayerSaveData player = Global.Instance.GetPlayerSD();
        // ZERO has no case, so OK would record no answer for it; the confirm row is hidden then,
        // which keeps that button out of reach.
        switch (mType)
        {
            case TYPE.CANCEL:
                player.mStatusReset20180425 = CODE_DECLINED;
                break;
            case TYPE.INT_RESET:
                player.mStatusReset20180425 = CODE_INT_RESET;
                // Passes 1, the same value that a full reset writes into each entry.
                Hero.SetStPt(StPointId.ID.INT, 1);
                OfferFreedPoints();
                break;
            case TYPE.ALL_RESET:
                player.mStatusReset20180425 = CODE_ALL_RESET;
                Array.Fill(Hero.mStPtArray, 1);
                OfferFreedPoints();
                break;
        }

        // Comes after the switch so that one save takes in both the answer and the lowered points.
        Global.Instance.SavePlayerNow(Hero);
        CloseStatusResetPanel();
    }

    private void Choose(TYPE type)
    {
        Se.Ok();
        ShowChoice(type);
    }

    private void ShowChoice(TYPE type)
    {
        mType = type;
        Mark(BTN_INT_RESET, TYPE.INT_RESET);
        Mark(BTN_ALL_RESET, TYPE.ALL_RESET);
        Mark(BTN_CANCEL, TYPE.CANCEL);
        CONFIRM_GROUP.SetActive(type != TYPE.ZERO);

        // With ZERO all three buttons count as chosen, so none looks set back before a pick. With
        // INT_RESET only BTN_INT_RESET gets true.
        void Mark(Button button, TYPE own) => button.ShowChosen(type == own || type == TYPE.ZERO);
    }

    /// <summary>
    /// Called only after the points have been lowered, because both calls work from the hero's new
    /// state.
    /// </summary>
    private void OfferFreedPoints()
    {
        mScene.ST_PT_ASSIGNMENT_BOARD.ApplyPoints();
        mScene.ST_PT_ASSIGNMENT_BOARD.OpenStPtAssignmentBoard(Hero.GetLevel());
    }
}
