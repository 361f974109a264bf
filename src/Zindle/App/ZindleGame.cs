namespace Zindle.App;

/// <summary>What a host calls to start the game.</summary>
public static class ZindleGame
{
    public const string PRE_TITLE_SCENE = "PreTitleScene";
    public const string TITLE_SCENE = "TitleScene";
    public const string FIELD_SCENE = "FieldScene";
    public const string COLOR_EDIT_SCENE = "ColorEditScene";
    public const string ENDING_SCENE = "EndingScene";

    public static void Start(Runtime runtime)
    {
        runtime.AddScene(PRE_TITLE_SCENE, KitSample.Build);

        runtime.LoadScene(PRE_TITLE_SCENE);
    }
}
