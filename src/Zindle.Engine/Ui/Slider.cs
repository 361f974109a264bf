using System.Numerics;

namespace Zindle.Engine;

/// <summary>Chooses a value from 0 up by where it is touched along its width, and keeps its handle there.</summary>
public sealed class Slider(GameObject gameObject) : TouchArea(gameObject)
{
    /// <summary>The parent of the handle's picture.</summary>
    public GameObject Handle { get; } = gameObject.AddChild("Handle");

    /// <summary>Lowering it below the value takes the value down with it.</summary>
    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1f;

    public bool WholeNumbers { get; set; }

    /// <summary>Raised whenever the value changes, by the player or by code.</summary>
    public Action? ValueChanged { get; set; }

    public float Value
    {
        get;
        set
        {
            float old = field;
            field = MathF.Max(0f, MathF.Min(WholeNumbers ? MathF.Round(value) : value, MaxValue));
            PlaceHandle();
            if (field != old)
            {
                ValueChanged?.Invoke();
            }
        }
    }

    protected internal override bool FollowsEveryMove => true;

    protected override void Awake() => PlaceHandle();

    protected override void OnPress(Vector2 point)
    {
        base.OnPress(point);
        OnDrag(point);
    }

    protected override void OnDrag(Vector2 point) => Value = MaxValue * ((ToLocal(point).X - LocalBounds.X) / Size.X);

    private void PlaceHandle() => Handle.X = LocalBounds.X + Size.X * (MaxValue > 0f ? Value / MaxValue : 0f);
}
