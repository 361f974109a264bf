namespace Zindle.App;

/// <summary>A text made bold, raised on golden sides and edged. Write to <see cref="Face"/>; the rest follows.</summary>
public sealed class Logo : Component
{
    /// <summary>Offsets are in sixteenths of the font size, about the width of a stroke.</summary>
    private const float STEP = 1f / 16f, BOLDNESS = 0.6f, DEPTH = 0.55f;

    private static readonly Color SIDE = Color.FromHex(0xf0962c), FRONT = Color.FromHex(0xfffbe8);

    /// <summary>Each layer is struck twice side by side, which makes it bold, and the sides once more below that.</summary>
    private static readonly Vector2[] FACE_STRIKES = [new(BOLDNESS / 2f, 0f), new(-BOLDNESS / 2f, 0f)];
    private static readonly Vector2[] SIDE_STRIKES = [new(BOLDNESS / 2f, -DEPTH), new(-BOLDNESS / 2f, -DEPTH)];

    private readonly List<(Text Text, Vector2[] Strikes)> mLayers = [];
    private readonly float mRestingScale;
    private float mStruckFontSize;

    /// <param name="restingScale">The scale, with that of its parents, at which the face rests.</param>
    public Logo(GameObject gameObject, float restingScale)
        : base(gameObject)
    {
        mRestingScale = restingScale;
        AddLayer([.. SIDE_STRIKES, .. FACE_STRIKES], Kit.TEXT_EDGE, outline: Kit.TEXT_EDGE);
        AddLayer(SIDE_STRIKES, SIDE);
        Face = AddLayer(FACE_STRIKES, FRONT);
    }

    public Text Face { get; }

    protected override void LateUpdate()
    {
        Vector3 scale = Face.Transform.Scale;
        bool restrike = mStruckFontSize != Face.FontSize;
        mStruckFontSize = Face.FontSize;
        foreach ((Text layer, Vector2[] strikes) in mLayers)
        {
            (layer.Value, layer.FontSize, layer.Transform.Scale) = (Face.Value, Face.FontSize, scale);
            if (restrike)
            {
                layer.Strikes = [.. strikes.Select(strike => strike * Face.FontSize * STEP)];
            }
        }
    }

    private Text AddLayer(Vector2[] strikes, Color color, Color? outline = null)
    {
        var layer = new Text(GameObject.AddChild("Layer"))
        {
            Align = Align.Center,
            LetterSpacing = STEP,
            Color = color,
            Outline = outline,
            RestingScale = mRestingScale,
        };
        mLayers.Add((layer, strikes));
        return layer;
    }
}
