namespace Zindle.Tests.Support;

public partial class TestHost
{
    /// <summary>Starts the app afresh, as a player does, and waits for the title.</summary>
    public void StartToTitle()
    {
        Restart();
        StartGame();
        AwaitScene(ZindleGame.TITLE_SCENE);
    }

    /// <summary>Waits until a scene has come and its curtain has opened.</summary>
    public void AwaitScene(string name)
    {
        RunUntil(() => Scene.Name == name, what: name);
        Run(ScreenCurtain.ACTION_TIME + 0.1f);
    }
}
