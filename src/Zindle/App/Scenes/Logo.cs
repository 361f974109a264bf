namespace Zindle.App;

/// <summary>A text made bold, raised on golden sides and edged, each letter drawn in one go. Write to <see cref="Face"/>.</summary>
public sealed class Logo : Component
{
    /// <summary>Offsets are in sixteenths of the font size, about the width of a stroke.</summary>
    private const float STEP = 1f / 16f, BOLDNESS = 0.6f, DEPTH = 0.55f;

    private static readonly Color SIDE = Color.FromHex(0xf0962c), FRONT = Color.FromHex(0xfffbe8);

    /// <summary>Each layer is struck twice side by side, which makes it bold, and the sides once more below that.</summary>
    private static readonly Vector2[] FACE_STRIKES = [new(BOLDNESS / 2f, 0f), new(-BOLDNESS / 2f, 0f)];
    private static readonly Vector2[] SIDE_STRIKES = [new(BOLDNESS / 2f, -DEPTH), new(-BOLDNESS / 2f, -DEPTH)];

    private float mStruckFontSize;

    /// <param name="restingScale">The scale, with that of its parents, at which the face rests.</param>
    public Logo(GameObject gameObject, float restingScale)
        : base(gameObject) =>
        Face = new Text(gameObject.AddChild("Layers"))
        {
            Align = Align.Center,
            LetterSpacing = STEP,
            RestingScale = restingScale,
        };

    public Text Face { get; }

    protected override void LateUpdate()
    {
        if (mStruckFontSize != Face.FontSize)
        {
            mStruckFontSize = Face.FontSize;
            Face.Layers = Layers(Face.FontSize * STEP);
        }
    }

    /// <summary>The edge runs round the sides and the face together, under both.</summary>
    private static TextLayer[] Layers(float step) =>
    [
        new([.. SIDE_STRIKES.Concat(FACE_STRIKES).Select(strike => strike * step)], Kit.TEXT_EDGE, Spread: step),
        new([.. SIDE_STRIKES.Select(strike => strike * step)], SIDE),
        new([.. FACE_STRIKES.Select(strike => strike * step)], FRONT),
    ];
}
