namespace Zindle.Screens;

/// <summary>A service that the player asks for, hears the price of, and then pays for with gold or by watching a clip.</summary>
public abstract class PaidServiceBoard : Component
{
    public readonly RoomBoard ROOM_BOARD;
    public readonly ObjActiveEffector OAE_BTN_PAY;
    public readonly ObjActiveEffector OAE_BTN_AD;

    protected PaidServiceBoard(GameObject gameObject, RoomBoard room, Caption askCaption)
        : base(gameObject)
    {
        ROOM_BOARD = room;
        AskButton = RoomKit.MainButton(gameObject, askCaption, Ask).Animated();
        OAE_BTN_PAY = RoomKit.FooterButton(gameObject, new("PAY", "支払う"), 1, BtnPay).Animated();
        OAE_BTN_AD = RoomKit.FooterButton(gameObject, new("WATCH AD", "広告を見る"), 2, BtnAd).Animated();
    }

    protected static PlayerSaveData Player => Global.Instance.GetPlayerSD();

    protected ObjActiveEffector AskButton { get; }

    protected bool IsPriceNamed => OAE_BTN_PAY.IsOpen;

    protected abstract int Price { get; }

    protected virtual bool AcceptsClip => true;

    public void BtnPay()
    {
        if (ROOM_BOARD.TryPay(Price))
        {
            Serve();
        }
    }

    public void BtnAd()
    {
        if (VideoAdsManager.Instance.IsRewardLoaded())
        {
            OnClipStart();
            VideoAdsManager.Instance.ShowReward(AdsCallbackSuccess, OnClipEnd);
        }
        else
        {
            Se.Refuse();
        }
    }

    public void AdsCallbackSuccess(bool res)
    {
        if (res)
        {
            Serve();
        }
    }

    /// <summary>What the clerk says for a price, given in full-width digits.</summary>
    protected abstract Caption NamePrice(string digits);

    protected abstract void Serve();

    protected virtual void OnClipStart()
    {
    }

    /// <summary>Comes whether or not the clip was watched to the end.</summary>
    protected virtual void OnClipEnd()
    {
    }

    protected void Ask()
    {
        Se.Ok();
        Say(NamePrice(MyStringUtil.ConvertHalf2Full($"{Price}")));
        HideButtons();
        OAE_BTN_PAY.PopIn();
        if (!VideoAdsManager.Instance.IsRewardLoaded())
        {
            VideoAdsManager.Instance.LoadReward();
        }
        else if (AcceptsClip)
        {
            OAE_BTN_AD.PopIn();
        }
    }

    protected void Say(Caption words) => ROOM_BOARD.SetMobSerif(words.Current);

    protected void HidePayment()
    {
        OAE_BTN_PAY.SetActive(false);
        OAE_BTN_AD.SetActive(false);
    }

    protected void HideButtons()
    {
        AskButton.SetActive(false);
        HidePayment();
    }

    // These two come up where the asking button was, so a double click on that must not reach them.
    protected override void LateUpdate() =>
        OAE_BTN_PAY.GameObject.SwallowsTouches = OAE_BTN_AD.GameObject.SwallowsTouches = OAE_BTN_PAY.IsActioning();
}
