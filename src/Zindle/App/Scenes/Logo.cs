namespace Zindle.App;

/// <summary>A text made bold, raised on golden sides and edged. Write to <see cref="Face"/>; the rest follows.</summary>
public sealed class Logo : Component
{
    /// <summary>Offsets are in sixteenths of the font size, about the width of a stroke.</summary>
    private const float STEP = 1f / 16f, BOLDNESS = 0.6f, DEPTH = 0.55f;

    private static readonly Color SIDE = Color.FromHex(0xf0962c), FRONT = Color.FromHex(0xfffbe8);

    private readonly List<(Text Text, Vector2 Offset)> mLayers = [];
    private readonly float mRestingScale;

    /// <param name="restingScale">The scale, with that of its parents, at which the face rests.</param>
    public Logo(GameObject gameObject, float restingScale)
        : base(gameObject)
    {
        mRestingScale = restingScale;
        AddBoldLayer(-DEPTH, Kit.TEXT_EDGE, outline: Kit.TEXT_EDGE);
        AddBoldLayer(0f, Kit.TEXT_EDGE, outline: Kit.TEXT_EDGE);
        AddBoldLayer(-DEPTH, SIDE);
        Face = AddBoldLayer(0f, FRONT);
    }

    public Text Face { get; }

    protected override void LateUpdate()
    {
        Vector3 scale = Face.Transform.Scale;
        foreach ((Text layer, Vector2 offset) in mLayers)
        {
            (layer.Value, layer.FontSize, layer.Transform.Scale) = (Face.Value, Face.FontSize, scale);
            layer.Transform.Position = new Vector3(offset * Face.FontSize * STEP, 0f) * scale;
        }
    }

    private Text AddBoldLayer(float y, Color color, Color? outline = null)
    {
        AddLayer(new Vector2(BOLDNESS / 2f, y), color, outline);
        return AddLayer(new Vector2(-BOLDNESS / 2f, y), color, outline);
    }

    private Text AddLayer(Vector2 offset, Color color, Color? outline)
    {
        var layer = new Text(GameObject.AddChild("Layer"))
        {
            Align = Align.Center,
            LetterSpacing = STEP,
            Color = color,
            Outline = outline,
            RestingScale = mRestingScale,
        };
        mLayers.Add((layer, offset));
        return layer;
    }
}
