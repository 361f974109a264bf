using System.Numerics;
using System.Runtime.InteropServices;

namespace Zindle.Engine;

/// <summary>A world of sorted sprites seen through a camera, under a canvas of widgets.</summary>
public sealed class Scene
{
    private readonly GameObject mRoot;

    // What is active, in tree order. Only rebuilt between passes, so a pass is safe from what its components change.
    private readonly List<Component> mActive = [];
    private readonly List<Graphic> mWorldGraphics = [];
    private readonly List<Graphic> mCanvasGraphics = [];
    private readonly List<ContactBox> mBoxes = [];
    private readonly List<TouchArea> mTouchAreas = [];
    private bool mChanged;

    internal Scene(string name)
    {
        Name = name;
        mRoot = new GameObject(this, null, name);
        World = mRoot.AddChild("World");
        Canvas = mRoot.AddChild("Canvas");
    }

    public string Name { get; }

    /// <summary>The root of sprites, contact boxes and cameras, in world units.</summary>
    public GameObject World { get; }

    /// <summary>The root of widgets, in UI units.</summary>
    public GameObject Canvas { get; }

    /// <summary>The camera that shows the world; a scene that is all canvas has none.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The colour behind everything, and of the bands around the view.</summary>
    public Color BandColor { get; set; } = Color.Black;

    internal bool IsRunning { get; private set; }

    /// <summary>Every component of a kind, hidden ones too.</summary>
    public IEnumerable<T> FindAll<T>() => mRoot.GetComponentsInChildren<T>();

    /// <summary>Reports the touches that have begun or ended. Every frame does; ask in between to move in smaller steps.</summary>
    public void DetectContacts()
    {
        foreach (ContactBox box in mBoxes)
        {
            box.DetectContacts(mBoxes);
        }
    }

    internal void MarkChanged() => mChanged = true;

    internal void Begin()
    {
        IsRunning = true;
        StartNewcomers();
    }

    internal void End()
    {
        mRoot.SetActive(false);
        IsRunning = false;
    }

    internal void Step(float deltaTime)
    {
        StartNewcomers();
        foreach (Component component in mActive)
        {
            component.Step(deltaTime);
        }

        Refresh();
        DetectContacts();
        foreach (Component component in mActive)
        {
            component.LateStep();
        }
    }

    internal void NotifyBackground(bool inBackground)
    {
        foreach (Component component in FindAll<Component>().ToArray())
        {
            component.NotifyBackground(inBackground);
        }
    }

    /// <summary>The topmost touchable widget at a point of the canvas.</summary>
    internal TouchArea? HitTest(Vector2 point)
    {
        Refresh();
        for (int i = mTouchAreas.Count - 1; i >= 0; i--)
        {
            if (mTouchAreas[i].Covers(point))
            {
                return mTouchAreas[i];
            }
        }

        return null;
    }

    internal void Draw(Painter painter, Screen screen)
    {
        Refresh();

        // Nothing is drawn under a board that fills the screen.
        int cover = mCanvasGraphics.FindLastIndex(FillsScreen);
        if (Camera is not null && cover < 0)
        {
            SortWorld();
            painter.FillView(Camera.BackgroundColor);
            painter.Paint(CollectionsMarshal.AsSpan(mWorldGraphics), Camera.WorldToPixels);
        }

        painter.Paint(CollectionsMarshal.AsSpan(mCanvasGraphics)[Math.Max(0, cover)..], screen.CanvasToPixels);
    }

    private static bool FillsScreen(Graphic graphic) =>
        graphic.IsSolid
        && graphic.GameObject.LocalToScene is { M12: 0f, M21: 0f }
        && graphic.SceneBounds.Contains(Screen.CANVAS)
        && graphic.Clipper is null;

    private void StartNewcomers()
    {
        Refresh();
        foreach (Component component in mActive)
        {
            component.Begin();
        }
    }

    private void Refresh()
    {
        while (mChanged)
        {
            mChanged = false;
            mActive.Clear();
            mWorldGraphics.Clear();
            mCanvasGraphics.Clear();
            mBoxes.Clear();
            mTouchAreas.Clear();
            Collect(World, mWorldGraphics);
            Collect(Canvas, mCanvasGraphics);
            foreach (Component component in mActive)
            {
                component.Wake();
            }
        }
    }

    private void Collect(GameObject root, List<Graphic> graphics)
    {
        int first = mActive.Count;
        root.CollectActive(mActive);
        for (int i = first; i < mActive.Count; i++)
        {
            switch (mActive[i])
            {
                case Graphic graphic:
                    graphics.Add(graphic);
                    break;
                case ContactBox box:
                    mBoxes.Add(box);
                    break;
                case TouchArea area:
                    mTouchAreas.Add(area);
                    break;
            }
        }
    }

    /// <summary>An insertion sort: stable, free of allocation, and next to no work on a list that is already in order.</summary>
    private void SortWorld()
    {
        for (int i = 1; i < mWorldGraphics.Count; i++)
        {
            Graphic graphic = mWorldGraphics[i];
            int place = i;
            for (; place > 0 && mWorldGraphics[place - 1].SortingKey > graphic.SortingKey; place--)
            {
                mWorldGraphics[place] = mWorldGraphics[place - 1];
            }

            mWorldGraphics[place] = graphic;
        }
    }
}
