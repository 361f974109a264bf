/*
 * Writes each accepted press straight into the hero's auto points and keeps no copy to go back to.
 * The press handlers all lead to BtnAutoPt, which checks the limit, changes the hero and redraws
 * the labels from him. OK also reserves a save of the player.
 */
namespace Zindle.Screens;

/// <summary>Sets how many points each stat takes by itself at a level-up. Presses stay in force however the board closes.</summary>
public sealed class AutoPtAssignmentBoard : PointBoard
{

    public readonly BitmapFont BSF_SUM_PT;

    /// <summary>By <see cref="StPointId"/>.</summary>
    public readonly BitmapFont[] BSF_ASSIGN_PT;
    public readonly Text TXT_MESSAGE;

    private readonly FieldScene mScene;

    public AutoPtAssignmentBoard(GameObject gameObject, FieldScene scene)
        : base(gameObject, new Caption("AUTO POINTS", "自動割り振り"))
    {
        mScene = scene;
        BSF_SUM_PT = AddTotal(new Caption("TOTAL", "合計"));
        // AddStatRows picks each handler by the stat's number, so they have to stand in the order
        // of StPointId.ID.
        BSF_ASSIGN_PT = AddStatRows(BtnAutoPtPow, BtnAutoPtVit, BtnAutoPtInt, BtnAutoPtSpd, BtnAutoPtLuk);
        AddSideButton("OK", StPointId.ID.POW, StPointId.ID.LUK, BtnOk, TextStyle.LARGE);
        Kit.Bitmap(LABELS_ENG, "SPENT AT LEVEL UP WHEN YOU HAVE ENOUGH.", 0f, MESSAGE_Y, TextStyle.BOLD.Centered);
        TXT_MESSAGE = Kit.Text(LABELS_JPN, "", 0f, MESSAGE_Y, TextStyle.NORMAL.Centered);
    }

    private HeroStatusData Hero => mScene.HeroStatus;

    public void OpenAutoPtAssignmentBoard()
    {
        UpdateLabels();
        OpenBoard();
    }

    public void CloseAutoPtAssignmentBoard() => CloseBoard();

    public bool IsOpenAutoPtAssignmentBaord() => IsActiveInScene;

    public void BtnAutoPtPow(bool plus) => BtnAutoPt(StPointId.ID.POW, plus);

    public void BtnAutoPtVit(bool plus) => BtnAutoPt(StPointId.ID.VIT, plus);

    public void BtnAutoPtInt(bool plus) => BtnAutoPt(StPointId.ID.INT, plus);

    public void BtnAutoPtSpd(bool plus) => BtnAutoPt(StPointId.ID.SPD, plus);

    public void BtnAutoPtLuk(bool plus) => BtnAutoPt(StPointId.ID.LUK, plus);

    public void BtnOk()
    {
        Se.Answer(mOpenFlg);
        // CloseBoard clears mOpenFlg at once, so a second press while the board is still closing
        // is refused and reserves no second save.
        if (mOpenFlg)
        {
            Global.Instance.ReserveSavePlayerSd();
            CloseAutoPtAssignmentBoard();
        }
    }

    private void BtnAutoPt(StPointId.ID id, bool plus)
    {
        if (!mOpenFlg)
        {
            return;
        }

        // A plus is limited by the sum over the stats, a minus by this stat alone. A stat at 1 can
        // go down to 0, and the next minus is refused.
        bool accepted = plus ? Hero.CalcSumAutoPt() < GameConst.MAX_AUTO_POINT : Hero.GetAutoPt(id) > 0;
        Se.Answer(accepted);
        if (accepted)
        {
            Hero.AddAutoPt(id, plus ? 1 : -1);
            UpdateLabels();
        }
    }

    private void UpdateLabels()
    {
        int sum = Hero.CalcSumAutoPt();
        ShowTotal(BSF_SUM_PT, sum);
        for (StPointId.ID id = 0; id < StPointId.ID.NUM; id++)
        {
            ShowCount(BSF_ASSIGN_PT[(int)id], Hero.GetAutoPt(id));
        }

        // Only the Japanese line names the amount: a sum of 3 opens it with that number, while 0
        // opens it with the word for the total.
        string amount = sum > 0 ? MyStringUtil.ConvertHalf2Full($"{sum}") : "合計";
        TXT_MESSAGE.Value = amount + "ＰＴたまった時に割り振られます";
    }
}
