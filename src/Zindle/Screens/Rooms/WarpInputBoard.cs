/*
 * Keeps one target distance that the slider and the five step buttons both change through SetPos,
 * which brings the slider, the icon, the readout and the warp button into line. OpenWarpInputBoard
 * must run before the board is used, because it works out the farthest target and starts the
 * choice at the player's own position. BtnWarp then hands over to the base class's asking and
 * paying, which draws on Price and NamePrice, and Serve does the warp.
 */
namespace Zindle.Screens;

/// <summary>The warp point's service: the player picks a floor that he has reached before and pays to be sent there.</summary>
public sealed class WarpInputBoard : PaidServiceBoard
{
    /// <summary>
    /// The cap takes over at 500 km: 499 km cost 9980, while 500 would come to 10000 and cost 9999.
    /// </summary>
    private const int PRICE_PER_KM = 20, MAX_PRICE = 9999, CASTLE_PRICE = 1;
    private const float READOUT_Y = -89f, SLIDER_Y = -103.5f;
    private const int STEP_BUTTON_NUM = 5;

    private static readonly Caption SMALL_TALK = RoomStyle.WARP.Greeting with { Japanese = "ワープはラクチンですよ" };

    public readonly BitmapFont BF_BASE_POS_VALUE;
    public readonly BouncingText OAE_BF_WARP_POS_VALUE;
    public readonly Image IMG_BUILDING_ICON;
    public readonly Slider SLIDER;

    /// <summary>
    /// Kept for reuse by FindIcon, which refills it before each question.
    /// </summary>
    private readonly FieldInfoData mFieldInfo = new();
    private int mMaxPos;

    /// <summary>The target.</summary>
    private int mCurrentPos;

    public WarpInputBoard(GameObject gameObject, RoomBoard room)
        : base(gameObject, room, new("WARP", "ワープする"))
    {
        Kit.Label(gameObject, new("YOU ARE AT", "現在地"), -46f, READOUT_Y + 4f, TextStyle.SMALL.Centered).Faint();
        BF_BASE_POS_VALUE = Kit.Bitmap(gameObject, "", -46f, READOUT_Y - 3f, TextStyle.BOLD.Centered);
        RoomKit.Mark(gameObject, "ARROW", Theme.FONT, -14f, READOUT_Y, 0.75f).Opacity = 0.6f;
        Kit.Patch(gameObject.AddChild("Target", 38f, READOUT_Y), "LINE", Theme.FONT, RoomKit.ColumnSize(2, 16f));
        IMG_BUILDING_ICON = Kit.Picture(gameObject, LIST_SPRITE_BUILDING_ICON["ROAD"], 11f, READOUT_Y);
        OAE_BF_WARP_POS_VALUE = new BouncingText(gameObject, RoomKit.EDGE_X - Kit.PADDING, READOUT_Y, TextStyle.LARGE.Right);

        SLIDER = Kit.Slider(gameObject, 0f, SLIDER_Y - 1f, 2f * (RoomKit.EDGE_X - Kit.PADDING), OnSliderValueChange);
        // Positions are whole kilometres, so the cast in OnSliderValueChange cuts nothing off.
        SLIDER.WholeNumbers = true;
        AddStepButton(0, new("MIN", "最初"), BtnMinPos);
        AddStepButton(1, "-1", BtnPrevPos);
        AddStepButton(2, new("HERE", "現在地"), BtnResetPos);
        AddStepButton(3, "+1", BtnNextPos);
        AddStepButton(4, new("MAX", "最後"), BtnMaxPos);
    }

    public BitmapFont BF_WARP_POS_VALUE => OAE_BF_WARP_POS_VALUE.Font;

    public ObjActiveEffector OAE_BTN_WARP => AskButton;

    /// <summary>
    /// Distance counts the same forwards and backwards: from 30 to 45 or to 15 is 15 km, thus 300.
    /// The castle, at 0, has a flat price however far away the player is.
    /// </summary>
    protected override int Price => mCurrentPos == 0 ? CASTLE_PRICE : CalcWarpPrice(Math.Abs(mCurrentPos - Player.mCurrentPosition));

    protected override bool AcceptsClip => mCurrentPos != 0;

    private static SpriteSheet LIST_SPRITE_BUILDING_ICON => Icons.Places;

    public static int CalcWarpPrice(int moveDistance) => Math.Min(moveDistance * PRICE_PER_KM, MAX_PRICE);

    public void OpenWarpInputBoard()
    {
        HideButtons();
        // The slider's range and mMaxPos must agree, and both must be set before SetPos, or the
        // slider could not take the new position and MAX would lead to an old limit.
        SLIDER.MaxValue = mMaxPos = FindFarthestTarget();
        BF_BASE_POS_VALUE.UpdateString($"{Player.mCurrentPosition} KM");
        SetPos(Player.mCurrentPosition, action: false);

        // A narrower slider drags its value along, which may have passed for a choice.
        HideButtons();
        SetActive(true);
    }

    public void CloseWarpInputBoard() => SetActive(false);

    public bool IsOpenWarpInputBoard() => IsActiveInScene;

    /// <summary>
    /// Allowed even when the target is already here, unlike MIN and MAX, which refuse a step that
    /// would change nothing.
    /// </summary>
    public void BtnResetPos() => Step(allowed: true, Player.mCurrentPosition);

    public void BtnPrevPos() => Step(mCurrentPos > 0, mCurrentPos - 1);

    public void BtnNextPos() => Step(mCurrentPos < mMaxPos, mCurrentPos + 1);

    public void BtnMinPos() => Step(mCurrentPos != 0, 0);

    public void BtnMaxPos() => Step(mCurrentPos != mMaxPos, mMaxPos);

    /// <summary>
    /// Without the action, so that the readout does not bounce at every kilometre of a drag.
    /// </summary>
    public void OnSliderValueChange() => SetPos((int)SLIDER.Value, action: false);

    public void BtnWarp() => Ask();

    protected override Caption NamePrice(string digits) => new(digits + "Ｇ", digits + "Ｇください");

    protected override void Serve() => ROOM_BOARD.Field.WORLD_MANAGER.DoWarp(mCurrentPos);

    /// <summary>The record distance; in the endless stages, the last warp point that was reached.</summary>
    private static int FindFarthestTarget()
    {
        int distance = Player.mRecordPosition;
        // Walks back from the record one kilometre at a time, until it meets a warp point or comes
        // down to the apology distance. A record at or below that distance is returned as it is,
        // so every floor up to it can be chosen.
        while (distance > FieldParamMaster.GetApologyDistance() && BuildingId.GetBuildingByDistance(distance) != BuildingId.ID.WARP_POINT)
        {
            distance--;
        }

        return distance;
    }

    private void AddStepButton(int column, Caption caption, Action clicked) => Kit.Button(
        GameObject, caption, RoomKit.ColumnX(column, STEP_BUTTON_NUM), RoomKit.OPTION_Y, RoomKit.ColumnSize(STEP_BUTTON_NUM), clicked);

    private void Step(bool allowed, int target)
    {
        // Answers a refused step as well, so a press at either end of the range is not met with
        // silence.
        Se.Answer(allowed);
        if (allowed)
        {
            SetPos(target, action: true);
        }
    }

    private void SetPos(int distance, bool action)
    {
        // The slider goes first because the assignment may call OnSliderValueChange, which comes
        // back here without the action. The lines below then have the last word, with the action
        // that was asked for.
        SLIDER.Value = distance;
        mCurrentPos = distance;
        IMG_BUILDING_ICON.Sprite = FindIcon(distance);
        OAE_BF_WARP_POS_VALUE.Show($"{distance} KM", action);
        UpdateWarpButtons();
    }

    private Sprite FindIcon(int distance)
    {
        BuildingId.ID building = BuildingId.GetBuildingByDistance(distance);
        // These two get no building icon and are shown as plain road or as a boss room.
        if (building is not (BuildingId.ID.ZERO or BuildingId.ID.APOLOGY_HOUSE))
        {
            return Icons.Of(building);
        }

        // The field must be worked out for this distance, with the player's own seed, before
        // IsBossRoom is asked about it.
        mFieldInfo.UpdateCurrentField(distance, Player.mRandomSeed);
        return LIST_SPRITE_BUILDING_ICON[mFieldInfo.IsBossRoom(distance) ? "BOSS" : "ROAD"];
    }

    private void UpdateWarpButtons()
    {
        // There is nothing to sell while the target is where he stands. For other targets PopIn
        // leaves a showing button alone, so a drag does not replay its entrance.
        if (mCurrentPos == Player.mCurrentPosition)
        {
            OAE_BTN_WARP.FoldAway();
        }
        else
        {
            OAE_BTN_WARP.PopIn();
        }

        // A price that the clerk has named belongs to the former target, so he goes back to small
        // talk and the payment is put away until the player asks again.
        if (IsPriceNamed)
        {
            Say(SMALL_TALK);
        }

        HidePayment();
    }
}
