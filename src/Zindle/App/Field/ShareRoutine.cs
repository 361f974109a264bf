/*
 * Runs a share as a small state machine. Tweet starts it, and Step, called each frame by the scene
 * manager, moves it on: one step of waiting, then the capture, then a wait for the file. Share
 * ends both the normal path and the one without a picture. The share button stays disabled from
 * Tweet to Share, so a second share can't start in between.
 */
namespace Zindle.App;

/// <summary>Takes a screenshot of the field and hands it to the share sheet, one step a frame.</summary>
public sealed class ShareRoutine(FieldScene scene)
{
    public const string FILE_NAME = "zindle_ss.png";

    private const int MIN_WAIT_COUNT = 5;

    private Stage mStage;
    private int mFrameCount;

    private enum Stage
    {
        IDLE,
        CLEARING_THE_VIEW,
        CAPTURING,
        WAITING_FOR_FILE,
    }

    /// <summary>
    /// CaptureScreen gets the bare name while the checks use this path, so both must lead to the
    /// same file.
    /// </summary>
    private static string FilePath => Path.Combine(Runtime.Current.Files.DataFolder, FILE_NAME);

    /// <summary>
    /// Seconds are dropped, and days are left out when 0: 93,784 s gives "1Day2h3m", and 3,700 s
    /// gives "1h1m".
    /// </summary>
    public static string CreateText(int playTime, bool eng)
    {
        var time = TimeSpan.FromSeconds(playTime);
        string days = time.Days == 0 ? "" : eng ? $"{time.Days}Day" : $"{time.Days}日と";
        return eng
            ? $"PlayTime[{days}{time.Hours}h{time.Minutes}m] #Zindle (DL)"
            : $"暇時間【{days}{time.Hours}時間{time.Minutes}分】 #もこぺる (DL)⇒";
    }

    public void Tweet()
    {
        scene.BTN_TWEET.Interactable = false;
        scene.WORLD_MANAGER.DoTweetPrevAction();
        mStage = Stage.CLEARING_THE_VIEW;
    }

    public void Step()
    {
        switch (mStage)
        {
            case Stage.CLEARING_THE_VIEW:
                mStage = Stage.CAPTURING;
                break;
            // The guard itself deletes the old file, so this case must stand before the plain
            // CAPTURING one, which is reached only when the deletion fails and shares the text
            // alone.
            case Stage.CAPTURING when TryRemoveOldScreenshot():
                Runtime.Current.CaptureScreen(FILE_NAME);
                (mStage, mFrameCount) = (Stage.WAITING_FOR_FILE, 0);
                break;
            case Stage.CAPTURING:
                Share(picture: null);
                break;
            case Stage.WAITING_FOR_FILE:
                mFrameCount++;
                bool captured = mFrameCount >= MIN_WAIT_COUNT && Runtime.Current.Files.Exists(FilePath);
                // The upper limit ends the wait even if no file appears; otherwise the button
                // would stay disabled.
                if (captured || mFrameCount >= GameConst.SS_WAIT_COUNT)
                {
                    Share(FilePath);
                }

                break;
        }
    }

    /// <summary>Or a capture that fails or comes late would send out the picture of an earlier share.</summary>
    private static bool TryRemoveOldScreenshot()
    {
        try
        {
            Runtime.Current.Files.Delete(FilePath);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Runtime.Log($"The old screenshot could not be removed: {failure.Message}");
            return false;
        }
    }

    private void Share(string? picture)
    {
        string text = CreateText(Global.Instance.GetPlayerSD().mTotalPlayTime, Global.Instance.IsEnglish());
        ShareSheet.Show(text, GameConst.APP_URL_REDIRECT_SHORT, picture);
        scene.BTN_TWEET.Interactable = true;
        mStage = Stage.IDLE;
        scene.WORLD_MANAGER.ReofferBuilding();
    }
}
