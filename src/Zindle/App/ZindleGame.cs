using System.Globalization;

namespace Zindle.App;

/// <summary>What a host calls to start the game.</summary>
public static class ZindleGame
{
    public const string PRE_TITLE_SCENE = "PreTitleScene";
    public const string TITLE_SCENE = "TitleScene";
    public const string FIELD_SCENE = "FieldScene";
    public const string COLOR_EDIT_SCENE = "ColorEditScene";
    public const string ENDING_SCENE = "EndingScene";

    public static readonly Caption NAME = new("Zindle", "もこぺる");

    public static void Start(Runtime runtime)
    {
        // Every number the game writes is plain ASCII, whatever the user's regional settings.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        runtime.AddScene(PRE_TITLE_SCENE, scene => _ = new PreTitleSceneManager(scene.Canvas));
        runtime.AddScene(TITLE_SCENE, scene => _ = new TitleSceneManager(scene.Canvas));
        runtime.AddScene(COLOR_EDIT_SCENE, scene => _ = new ColorEditSceneManager(scene.Canvas));
        runtime.AddScene(ENDING_SCENE, scene => _ = new EndingSceneManager(scene.Canvas));
        runtime.AddScene(FIELD_SCENE, FieldScene.Build);

        runtime.LoadScene(PRE_TITLE_SCENE);
    }

    /// <summary>Puts the frame rate that the player has chosen into force.</summary>
    public static void ApplyFrameRate() => Runtime.Current.TargetFrameRate = Global.Instance.GetSystemSD().Is30Fps() ? 30 : 60;
}
