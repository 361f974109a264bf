namespace Zindle.App;

public static class BackKey
{
    /// <summary>True on the frame the Back key goes down.</summary>
    /// <param name="heldFlg">The caller's memory of whether the key was held on the previous frame.</param>
    public static bool WentDown(ref bool heldFlg)
    {
        bool wasHeld = heldFlg;
        heldFlg = Runtime.Current.Input.IsBackHeld;
        return heldFlg && !wasHeld;
    }
}
