/*
 * Nests the text in a holder that the effector scales, so a bounce never disturbs the text's own
 * scale.
 */
namespace Zindle.Screens;

/// <summary>A pixel readout that springs up when its value changes.</summary>
public sealed class BouncingText
{
    private const float REST_SCALE = 0.6f, BOUNCE_TIME = 0.2f;

    private readonly ObjActiveEffector mEffector;

    public BouncingText(GameObject parent, float x, float y, TextStyle style)
    {
        mEffector = new ObjActiveEffector(parent.AddChild("Readout", x, y));
        mEffector.GameObject.SetLocalScaleXY(REST_SCALE, REST_SCALE);
        Font = Kit.Bitmap(mEffector.GameObject, "", 0f, 0f, style);
        // Cancels the holder's REST_SCALE, so the text rests at style.Scale: for a scale of 1, 0.6
        // times 1 / 0.6 is 1.
        Font.GameObject.SetLocalScaleXY(style.Scale / REST_SCALE, style.Scale / REST_SCALE);
    }

    public BitmapFont Font { get; }

    public void Show(string text, bool bounce)
    {
        Font.UpdateString(text);
        if (bounce)
        {
            mEffector.ToActive(ObjActiveEffector.TYPE.SCALE_Y, REST_SCALE, 0f, BOUNCE_TIME);
        }
    }
}
