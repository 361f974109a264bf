/*
 * Plays a timed banner with two copies of one name. ShowFieldName and ShowBossName both go through
 * StartBanner, which resets the copies and starts the countdown. Update turns the time left into a
 * fraction elapsed and hands it to SlideIn or StretchOut, which set position, scale and opacity
 * outright.
 */
namespace Zindle.Screens;

/// <summary>The banner with a field's or a boss's name: two ghosts of it slide together, hold, and stretch away.</summary>
public sealed class HudInfoBoard : Component
{
    public const float FIELD_NAME_PLAY_TIME = 2.5f;
    public const float FIELD_NAMES_DISTANCE = 20f;
    public const float TEXT_BASE_SCALE = 0.5f;

    // As fractions of the whole time.
    private const float SLIDE_END = 0.4f, HOLD_END = 0.8f;

    private readonly Text TXT_FIELD_NAME_MAIN, TXT_FIELD_NAME_SHADOW;
    private float mFieldNamePlayCount;
    /// <summary>
    /// Only field names are kept here, so a boss banner in between does not make the same field's
    /// name show again.
    /// </summary>
    private string mPrevFieldName = "";

    public HudInfoBoard(GameObject gameObject)
        : base(gameObject)
    {
        TXT_FIELD_NAME_SHADOW = AddName();
        TXT_FIELD_NAME_MAIN = AddName();
    }

    /// <summary>Walking on within one field shows its name only once.</summary>
    public void ShowFieldName(string name)
    {
        if (name != mPrevFieldName)
        {
            mPrevFieldName = name;
            StartBanner(name);
        }
    }

    public void ShowBossName(string name) => StartBanner(name);

    protected override void Update(float deltaTime)
    {
        if (mFieldNamePlayCount <= 0f)
        {
            return;
        }

        TXT_FIELD_NAME_MAIN.SetActive(!Countdown.Tick(ref mFieldNamePlayCount, deltaTime));
        // With 1.5 of the 2.5 seconds left this is 0.4, the point where the slide ends.
        float elapsed = 1f - mFieldNamePlayCount / FIELD_NAME_PLAY_TIME;
        TXT_FIELD_NAME_SHADOW.SetActive(elapsed < SLIDE_END);
        if (elapsed < SLIDE_END)
        {
            SlideIn(elapsed / SLIDE_END);
        }
        else
        {
            // During the hold the maximum gives 0, which keeps the name at rest and opaque. At 0.9
            // elapsed it gives 0.5: half as wide again, half as high, half faded.
            StretchOut(MathF.Max(elapsed - HOLD_END, 0f) / (1f - HOLD_END));
        }
    }

    private Text AddName()
    {
        // The font is enlarged by as much as the object is shrunk, 24 at scale 0.5, so it looks
        // like 12.
        TextStyle style = TextStyle.LARGE with { FontSize = 12f / TEXT_BASE_SCALE };
        Text text = Kit.Text(GameObject, "", 0f, 0f, style.Centered.OverScenery.Within(150f / TEXT_BASE_SCALE));
        text.RestingScale = TEXT_BASE_SCALE;
        text.GameObject.SetLocalScaleXY(TEXT_BASE_SCALE, TEXT_BASE_SCALE);
        text.SetActive(false);
        return text;
    }

    private void StartBanner(string name)
    {
        TXT_FIELD_NAME_MAIN.Value = TXT_FIELD_NAME_SHADOW.Value = name;
        TXT_FIELD_NAME_MAIN.SetActive(true);
        TXT_FIELD_NAME_SHADOW.SetActive(true);
        // This must come before SlideIn: it undoes the last stretch but sets the main name opaque,
        // and SlideIn then makes it transparent for the start.
        StretchOut(0f);
        SlideIn(0f);
        mFieldNamePlayCount = FIELD_NAME_PLAY_TIME;
    }

    private void SlideIn(float progress)
    {
        TXT_FIELD_NAME_SHADOW.GameObject.X = (1f - progress) * FIELD_NAMES_DISTANCE;
        TXT_FIELD_NAME_MAIN.GameObject.X = -TXT_FIELD_NAME_SHADOW.GameObject.X;
        TXT_FIELD_NAME_MAIN.Opacity = TXT_FIELD_NAME_SHADOW.Opacity = progress / 2f;
    }

    private void StretchOut(float progress)
    {
        TXT_FIELD_NAME_MAIN.GameObject.SetLocalScaleXY(TEXT_BASE_SCALE * (1f + progress), TEXT_BASE_SCALE * (1f - progress));
        TXT_FIELD_NAME_MAIN.Opacity = 1f - progress;
    }
}
