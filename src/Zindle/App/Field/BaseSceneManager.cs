namespace Zindle.App;

/// <summary>Gives a scene's manager its rhythm (each frame, each second, Back, the background) and counts the play time.</summary>
public abstract class BaseSceneManager(GameObject gameObject) : Component(gameObject)
{
    private float mTimeMeter;
    private bool mEscapeKeyFlg;

    protected virtual void SubAwake()
    {
    }

    protected virtual void SubStart()
    {
    }

    protected virtual void SubUpdate(float deltaTime)
    {
    }

    /// <summary>Once when the scene starts, and then before each second is added to the play time.</summary>
    protected virtual void SubUpdateBySec()
    {
    }

    protected virtual void SubOnPauseAction()
    {
    }

    protected virtual void SubOnResumeAction()
    {
    }

    protected virtual void SubBackKeyAction()
    {
    }

    protected sealed override void Awake() => SubAwake();

    protected sealed override void Start()
    {
        SubStart();
        SubUpdateBySec();
    }

    protected sealed override void Update(float deltaTime)
    {
        mTimeMeter += deltaTime;
        if (mTimeMeter >= 1f)
        {
            SubUpdateBySec();
            mTimeMeter = 0f;
            Global.Instance.GetPlayerSD().AddTotalPlayTime();
        }

        SubUpdate(deltaTime);
        if (BackKey.WentDown(ref mEscapeKeyFlg))
        {
            SubBackKeyAction();
        }
    }

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground)
        {
            SubOnPauseAction();
        }
        else
        {
            SubOnResumeAction();
        }
    }
}
