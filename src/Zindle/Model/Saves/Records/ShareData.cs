namespace Zindle.Model;

/// <summary>Values handed from one screen to another within a run. They are never stored.</summary>
public sealed class ShareData
{
    public int mTest;

    /// <summary>What the king says, once, after a death in the boss rush.</summary>
    public string mKingsEmergencySerif = "";
    public int mDeathPosition;

    public void InitShareData()
    {
        mTest = 0;
        mKingsEmergencySerif = "";
        mDeathPosition = 0;
    }
}
