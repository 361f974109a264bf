namespace Zindle.App;

/// <summary>Runs the world on the scene's rhythm, and answers the field's two buttons.</summary>
public sealed class FieldSceneManager(GameObject gameObject, FieldScene scene) : BaseSceneManager(gameObject)
{
    /// <summary>Up to this many seconds of play, the guide to the touch areas stays until the player has used them.</summary>
    private const int BEGINNER_PLAY_TIME = 60;

    private readonly ShareRoutine mShareRoutine = new(scene);

    public FieldScene Field => scene;

    public void BtnMenu() => Se.Answer(scene.WORLD_MANAGER.OpenMenuPanel());

    public void BtnTweet()
    {
        Se.Ok();
        mShareRoutine.Tweet();
    }

    /// <param name="x">-1 left, +1 right, 0 when the finger is lifted.</param>
    public void InputAction(int x, bool tap) => scene.WORLD_MANAGER.PlayersInput(x, tap);

    protected override void SubStart()
    {
        Global global = Global.Instance;
        scene.WORLD_MANAGER.InitWorld();
        scene.DEBUG_BOARD.SetActive(global.IsDebug());
        bool knowsTheControls = global.GetPlayerSD().mTotalPlayTime > BEGINNER_PLAY_TIME;
        scene.INPUT_PANEL.SetAreaRatio(global.GetSystemSD().GetInputAreaRatio(), knowsTheControls);
        scene.SCREEN_CURTAIN.OpenCurtain();
    }

    protected override void SubUpdate(float deltaTime)
    {
        scene.WORLD_MANAGER.UpdateWorld(deltaTime);
        mShareRoutine.Step();
    }

    protected override void SubUpdateBySec() => scene.WORLD_MANAGER.UpdateWorldBySec();

    protected override void SubOnPauseAction() => scene.WORLD_MANAGER.OnWorldHomeButtonAction();

    protected override void SubBackKeyAction() => scene.WORLD_MANAGER.OnBackKeyAction();
}
