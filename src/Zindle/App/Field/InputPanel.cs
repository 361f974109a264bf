/*
 * Compares each touch with a dividing line and passes −1, 1 or, on release, 0 to the scene
 * manager. The line's place comes from the slider, and MoveSlideBar turns it into a world x for
 * steering and a canvas x for drawing. Moving the line or pressing the knob refills mVisibleCount,
 * which Update runs down while it fades and animates the guide. SetAreaRatio must be called once
 * to place the line and show the guide.
 */
namespace Zindle.App;

/// <summary>Turns a touch on either side of a dividing line into a walk, and shows a guide to the two sides that fades away.</summary>
public sealed partial class InputPanel : Component
{
    public const float VISIBLE_TIME = 8f;
    public const float VISIBLE_HALF_TIME = 7f;
    public const float PONIN_TIME = 1f;

    private const float FADE_SPEED = 8f;
    private const float MIN_RATIO = 0.15f, MAX_RATIO = 0.85f;
    private const float LINE_RANGE = 1.3f;
    private const float CAPTION_SCALE = 0.5f;

    private readonly FieldScene mScene;
    private float mCenterPosX;
    private bool mInputingFlg;
    private bool mAutoEraseFlg;
    private float mVisibleCount;
    private float mPoninCount;

    /// <param name="autoEraseFlg">Whether the guide fades without a touch, and the line can be moved.</param>
    public void SetAreaRatio(float ratio, bool autoEraseFlg)
    {
        mAutoEraseFlg = autoEraseFlg;
        // A ratio of 0, 1 or beyond puts the line in the middle.
        SLIDER.Value = ratio is > 0f and < 1f ? ratio : 0.5f;
        MoveSlideBar();
    }

    public void MoveSlideBar()
    {
        SLIDER.Value = Math.Clamp(SLIDER.Value, MIN_RATIO, MAX_RATIO);
        // The same offset in two units: at 0.85 it is 0.35 × 1.3 = 0.455 in the world and 0.35 of
        // the screen width on the canvas. The two must agree, or the drawn line would not be where
        // the direction changes.
        mCenterPosX = (SLIDER.Value - 0.5f) * LINE_RANGE;
        AREA_GROUP.X = (SLIDER.Value - 0.5f) * Screen.WIDTH;
        DoVisibleArea();
    }

    public void DoVisibleArea() => mVisibleCount = VISIBLE_TIME;

    public void OnInputStartTap(Vector2 point) => Steer(point, tap: true);

    public void OnInputStartDrag(Vector2 point) => Steer(point, tap: false);

    public void OnInputEnd()
    {
        mInputingFlg = false;
        mScene.FIELD_SCENE_MANAGER.InputAction(0, tap: false);
    }

    protected override void Start()
    {
        TXT_MOVE_LEFT.Value = new Caption("MOVE LEFT　", "← 左に移動　").Current;
        TXT_MOVE_RIGHT.Value = new Caption("　MOVE RIGHT", "　右に移動 →").Current;
    }

    protected override void Update(float deltaTime)
    {
        if (mVisibleCount <= 0f)
        {
            return;
        }

        // The count goes from 8 to 7 in one second at full opacity, then from 7 to 0 at eightfold
        // speed, in 0.875 s.
        float speed = mVisibleCount > VISIBLE_HALF_TIME ? 1f : FADE_SPEED;
        // Without auto-erase the count moves only while a finger steers, and keeps its place
        // between touches. Dragging the line refills it, so the ratio is saved when the guide has
        // run out, not at every move.
        if ((mInputingFlg || mAutoEraseFlg) && Countdown.Tick(ref mVisibleCount, deltaTime * speed))
        {
            Global.Instance.GetSystemSD().SetInputAreaRatio(SLIDER.Value);
            Global.Instance.SaveSystemSD();
        }

        ShowGuide(MathF.Min(mVisibleCount / VISIBLE_HALF_TIME, 1f));
        Countdown.Repeat(ref mPoninCount, deltaTime, PONIN_TIME);
        // The count doubles as the phase, which gives one full wave only while PONIN_TIME is 1.
        Pulse(MathF.Sin(MathF.Tau * mPoninCount));
    }

    private void Steer(Vector2 point, bool tap)
    {
        mInputingFlg = true;
        int side = MathF.Sign(mScene.MAIN_CAMERA.Camera.CanvasToWorld(point).X - mCenterPosX);
        // A touch exactly on the line sends nothing, because 0 means a lifted finger.
        if (side != 0)
        {
            mScene.FIELD_SCENE_MANAGER.InputAction(side, tap);
        }
    }

    private void DragLine(Vector2 point)
    {
        if (mAutoEraseFlg)
        {
            SLIDER.Value = point.X / Screen.WIDTH + 0.5f;
        }
    }

    private void ShowGuide(float presence)
    {
        float opacity = 0.9f * presence;
        IMG_SLIDER_HANDLE.Opacity = opacity / 2f;
        IMG_LEFT_AREA.Opacity = IMG_RIGHT_AREA.Opacity = IMG_LEFT_BIG_ARROW.Opacity = IMG_RIGHT_BIG_ARROW.Opacity = opacity;
        TXT_MOVE_LEFT.Opacity = TXT_MOVE_RIGHT.Opacity = opacity;

        // With auto-erase, the knob shrinks as the centre mark grows back: at presence 0.25 they
        // stand at 0.25 and 0.75. Otherwise the knob stays hidden and the mark whole.
        float control = mAutoEraseFlg ? presence : 0f;
        IMG_AREA_MOVE_BACK.GameObject.SetLocalScaleY(control);
        IMG_AREA_MOVE_BTN.GameObject.SetLocalScaleXY(control, control);
        IMG_CENTER_POTTI.GameObject.SetLocalScaleY(1f - control);
    }

    private void Pulse(float wave)
    {
        float squash = 0.025f * wave;
        TXT_MOVE_LEFT.GameObject.SetLocalScaleXY(CAPTION_SCALE + squash, CAPTION_SCALE - squash);
        TXT_MOVE_RIGHT.GameObject.SetLocalScaleXY(CAPTION_SCALE + squash, CAPTION_SCALE - squash);

        float arrow = 1.1f + 0.1f * wave;
        // The negative x scale mirrors the arrow to point left.
        IMG_LEFT_BIG_ARROW.GameObject.SetLocalScaleXY(-arrow, arrow);
        IMG_RIGHT_BIG_ARROW.GameObject.SetLocalScaleXY(arrow, arrow);
    }
}
