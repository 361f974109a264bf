namespace Zindle.App;

/// <summary>Makes the image beside it throb; the lists move one from row to row as their highlight.</summary>
public sealed class BlinkPanel(GameObject gameObject) : Component(gameObject)
{
    public float OPACITY_MIN;
    public float OPACITY_MAX = 1f;
    public float BLINK_TIME = 2f;

    private float mBlingCount;
    private Image? mImgPanel;

    protected override void Update(float deltaTime)
    {
        if (BLINK_TIME > 0f)
        {
            Countdown.Repeat(ref mBlingCount, deltaTime, BLINK_TIME);
            mImgPanel ??= GameObject.GetComponent<Image>();
            mImgPanel?.SetOpacity(float.Lerp(OPACITY_MIN, OPACITY_MAX, float.SinPi(mBlingCount / BLINK_TIME)));
        }
    }
}
