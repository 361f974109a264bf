namespace Zindle.Tests.Support;

// Touches go through the real hit test, so a covered or unwired button fails the test that aims at it.
public partial class TestHost
{
    private Vector2 mFinger;

    /// <summary>Whether a touch on the middle of a widget would reach it.</summary>
    public bool CanReach(TouchArea widget) => widget.IsActiveInScene && Runtime.Input.HitTest(widget.SceneBounds.Center) == widget;

    /// <summary>The buttons that a player could press now.</summary>
    public IEnumerable<Button> ReachableButtons() => FindAll<Button>().Where(CanReach);

    /// <summary>Clicks the one reachable button of a name (its English caption), waiting a moment for it to open.</summary>
    public void Click(string name)
    {
        RunUntil(() => ReachableButtons().Any(Named), 2f, $"a reachable button '{name}'");
        Click(ReachableButtons().Single(Named));

        bool Named(Button button) => button.GameObject.Name == name;
    }

    public void Click(TouchArea widget)
    {
        RunUntil(() => CanReach(widget), 2f, $"{widget.GameObject} can be reached");
        Tap(widget.SceneBounds.Center);
    }

    /// <summary>Down and up at a point of the canvas within one frame.</summary>
    public void Tap(Vector2 point)
    {
        Post(InputKind.PointerDown, point);
        Release();
    }

    public void Press(Vector2 point) => Send(InputKind.PointerDown, point);

    public void MoveTo(Vector2 point) => Send(InputKind.PointerMove, point);

    public void Release() => Send(InputKind.PointerUp, mFinger);

    /// <summary>Drags and comes to rest before letting go.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        MoveTo(Vector2.Lerp(from, to, 0.5f));
        MoveTo(to);
        Run(0.5f);
        Release();
    }

    /// <param name="notches">Positive scrolls up.</param>
    public void Wheel(Vector2 point, float notches) => Send(InputKind.Wheel, point, notches);

    public void Back()
    {
        Runtime.Input.Post(new InputEvent(InputKind.BackDown));
        Key(InputKind.BackUp);
        Frame();
    }

    public void Type(string text) => Key(InputKind.Text, text);

    public void Key(InputKind kind, string text = "")
    {
        Runtime.Input.Post(new InputEvent(kind, Text: text));
        Frame();
    }

    private void Send(InputKind kind, Vector2 point, float wheel = 0f)
    {
        Post(kind, point, wheel);
        Frame();
    }

    private void Post(InputKind kind, Vector2 point, float wheel = 0f)
    {
        mFinger = point;
        Runtime.Input.Post(new InputEvent(kind, Vector2.Transform(point, Runtime.Screen.CanvasToPixels), wheel));
    }
}
