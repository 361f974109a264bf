using System.Numerics;

namespace Zindle.Engine;

/// <summary>A node of a scene: a transform, components and children. Later children are drawn over earlier ones.</summary>
public sealed class GameObject
{
    private readonly List<GameObject> mChildren = [];
    private readonly List<Component> mComponents = [];

    internal GameObject(Scene scene, GameObject? parent, string name)
    {
        Scene = scene;
        Parent = parent;
        Name = name;
        IsActiveInScene = parent?.IsActiveInScene ?? true;
    }

    public string Name { get; }

    public Scene Scene { get; }

    public GameObject? Parent { get; private set; }

    public IReadOnlyList<GameObject> Children => mChildren;

    public Transform Transform { get; } = new();

    /// <summary>The local x.</summary>
    public float X { get => Transform.Position.X; set => Transform.Position.X = value; }

    /// <summary>The local y.</summary>
    public float Y { get => Transform.Position.Y; set => Transform.Position.Y = value; }

    /// <summary>Whether this object itself is switched on.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether this object and all above it are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>While set, touches on this object's widgets and its children's stop there and do nothing.</summary>
    public bool SwallowsTouches { get; set; }

    /// <summary>From this object's space to its scene's: world units under the world, UI units under the canvas.</summary>
    public Matrix3x2 LocalToScene => Parent is null ? Transform.Matrix : Transform.Matrix * Parent.LocalToScene;

    public Vector2 ScenePosition => LocalToScene.Translation;

    public GameObject AddChild(string name, float x = 0f, float y = 0f)
    {
        var child = new GameObject(Scene, this, name) { X = x, Y = y };
        mChildren.Add(child);
        return child;
    }

    /// <summary>Shows or hides the object and everything in it. Components that were never shown wake at once.</summary>
    public void SetActive(bool active)
    {
        if (IsActive != active)
        {
            IsActive = active;
            RefreshActivity();
        }
    }

    /// <summary>Moves the object to the top of another parent in the same scene, keeping its local transform.</summary>
    public void SetParent(GameObject parent)
    {
        Parent?.mChildren.Remove(this);
        Parent = parent;
        parent.mChildren.Add(this);
        Scene.MarkChanged();
        RefreshActivity();
    }

    public void Destroy()
    {
        SetActive(false);
        Parent?.mChildren.Remove(this);
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (Component component in mComponents)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest component of a kind on this object or above it.</summary>
    public T? GetComponentInParents<T>()
        where T : class => GetComponent<T>() ?? Parent?.GetComponentInParents<T>();

    /// <summary>Every component of a kind on this object and below it, hidden ones too, in drawing order.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>() =>
        mComponents.OfType<T>().Concat(mChildren.SelectMany(child => child.GetComponentsInChildren<T>()));

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Attach(Component component)
    {
        mComponents.Add(component);
        Scene.MarkChanged();
    }

    internal void CollectActive(List<Component> into)
    {
        if (IsActive)
        {
            into.AddRange(mComponents);
            foreach (GameObject child in mChildren)
            {
                child.CollectActive(into);
            }
        }
    }

    private void RefreshActivity()
    {
        bool active = IsActive && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = active;
        Scene.MarkChanged();

        // By index: a component that wakes may add components and children.
        for (int i = 0; i < mChildren.Count; i++)
        {
            mChildren[i].RefreshActivity();
        }

        for (int i = 0; i < mComponents.Count; i++)
        {
            mComponents[i].NotifyActivity();
        }
    }
}
