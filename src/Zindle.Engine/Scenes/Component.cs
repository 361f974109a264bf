namespace Zindle.Engine;

/// <summary>
/// Behaviour on a <see cref="GameObject"/>. The constructor attaches the component and builds whatever it shows, so a
/// component is ready for use before it wakes.
/// </summary>
public abstract class Component
{
    private bool mAwake;
    private bool mStarted;

    protected Component(GameObject gameObject)
    {
        GameObject = gameObject;
        gameObject.Attach(this);
    }

    public GameObject GameObject { get; }

    public Transform Transform => GameObject.Transform;

    public bool IsActiveInScene => GameObject.IsActiveInScene;

    public void SetActive(bool active) => GameObject.SetActive(active);

    /// <summary>Once, when the object is first active in a running scene.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Once, before the first frame step. A new scene wakes whole before anything in it starts.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Every frame while the object is active.</summary>
    protected virtual void Update(float deltaTime)
    {
    }

    /// <summary>Every frame while the object is active, after all frame steps and contacts.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>The object has been hidden, or its scene has ended.</summary>
    protected virtual void OnHidden()
    {
    }

    /// <summary>The app goes to the background (also just before it quits), or comes back.</summary>
    protected virtual void OnBackground(bool inBackground)
    {
    }

    internal void NotifyActivity()
    {
        if (IsActiveInScene)
        {
            Wake();
        }
        else if (mAwake)
        {
            OnHidden();
        }
    }

    internal void Wake()
    {
        if (!mAwake && IsActiveInScene && GameObject.Scene.IsRunning)
        {
            mAwake = true;
            Awake();
        }
    }

    internal void Begin()
    {
        if (!mStarted && IsActiveInScene)
        {
            mStarted = true;
            Start();
        }
    }

    internal void Step(float deltaTime)
    {
        if (mStarted && IsActiveInScene)
        {
            Update(deltaTime);
        }
    }

    internal void LateStep()
    {
        if (mStarted && IsActiveInScene)
        {
            LateUpdate();
        }
    }

    internal void NotifyBackground(bool inBackground)
    {
        if (mStarted && IsActiveInScene)
        {
            OnBackground(inBackground);
        }
    }
}
