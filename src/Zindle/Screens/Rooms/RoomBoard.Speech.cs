using System.Text;

namespace Zindle.Screens;

// The clerk's words are typed into his bubble one character at a time; the king's run to several pages.
public sealed partial class RoomBoard
{
    /// <summary>Typing halts before this mark until the player goes on. It is never shown.</summary>
    public const char PAGE_STOP = '.';

    private const float TALK_ACTION_INTERVAL = 0.1f;

    private Sprite? mMobPicSprite1;
    private Sprite? mMobPicSprite2;
    private float mTalkActionCount;

    /// <summary>What is still to be typed.</summary>
    private string mSerifStack = "";

    /// <summary>Whether there is more to type on this page.</summary>
    public bool IsTyping => mSerifStack is [not PAGE_STOP, ..];

    private string mCurrentSerif { get => TXT_MOB_SERIF.Value; set => TXT_MOB_SERIF.Value = value; }

    public void SetMobSerif(string str)
    {
        (mCurrentSerif, mSerifStack) = ("", str);
        OAE_MOB_SERIF_GROUP.ToActive(ObjActiveEffector.TYPE.SCALE_Y, 1f, 0f, OPEN_TIME);
    }

    /// <summary>Finishes the page, turns it, or after the last one takes the king's gold.</summary>
    public void BtnYes()
    {
        if (mBuildingId != BuildingId.ID.KINGS_CASTLE)
        {
            BTN_YES.SetActive(false);
        }
        else if (IsTyping)
        {
            int stop = mSerifStack.IndexOf(PAGE_STOP);
            TypeOut(stop < 0 ? mSerifStack.Length : stop);
        }
        else if (mSerifStack.Length > 0)
        {
            (mCurrentSerif, mSerifStack) = ("", mSerifStack[1..]);
            Se.Ok();
        }
        else
        {
            BTN_YES.SetActive(false);
            OAE_MOB_SERIF_GROUP.FoldAway();
            PayAllowance();
            Se.Ok();
        }
    }

    private void UpdateSpeech(float deltaTime)
    {
        if (Countdown.Repeat(ref mTalkActionCount, deltaTime, TALK_ACTION_INTERVAL) && IsTyping)
        {
            // The player's name may hold characters of two code units.
            Rune.DecodeFromUtf16(mSerifStack, out _, out int length);
            TypeOut(length);
        }
    }

    private void TypeOut(int length)
    {
        (mCurrentSerif, mSerifStack) = (mCurrentSerif + mSerifStack[..length], mSerifStack[length..]);
        IMG_MOB.Sprite = IsTyping && IMG_MOB.Sprite == mMobPicSprite1 ? mMobPicSprite2 : mMobPicSprite1;
        Se.Play(SoundId.ID.SE_KING_VOICE);
    }

    private void PayAllowance()
    {
        if (Player.mKingsGold > 0)
        {
            ChangeGold(Player.mKingsGold);
            Player.mKingsGold = 0;
            Global.Instance.ReserveSavePlayerSd();
        }
    }
}
