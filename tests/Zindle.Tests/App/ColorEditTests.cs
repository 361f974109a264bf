/*
 * Drives the color editor by clicks, as a player would, from the title screen and back.
 * OpenEditorOfSecondSlot leads there, Pick sets a color with the picker and Preview reads the
 * sample that the editor shows. The tests then compare this with the stored values and the colors
 * in force, to see that a choice belongs to its slot and counts only once it is saved.
 */
namespace Zindle.Tests.App;

public sealed class ColorEditTests : IDisposable
{
    private readonly TestHost mHost = new();

    private ColorEditSceneManager Editor => mHost.Find<ColorEditSceneManager>();

    public void Dispose() => mHost.Dispose();

    [Fact]
    public void APresetIsStoredForItsSlotAlone()
    {
        OpenEditorOfSecondSlot();
        mHost.Click("PRESET 4");
        mHost.Click("SAVE");
        mHost.StartToTitle();

        SystemSaveData system = Global.Instance.GetSystemSD();
        // Index 1 is the second slot. A value holds red, green and blue as three digits each after
        // a leading 1: 1096175255 is the color 96, 175, 255 looked for in the next check.
        Assert.Equal((1000000000, 1096175255, 1096175255), (system.GetColorValueBoard(1), system.GetColorValueButton(1), system.GetColorValueFont(1)));
        Assert.Contains(MyColorUtil.CreateColor(96, 175, 255), ColorsInScene());
        // The first slot has no preset of its own, so once it is chosen the color must be gone
        // from the screen.
        mHost.Click("1");
        mHost.Click("CREDIT");
        Assert.DoesNotContain(MyColorUtil.CreateColor(96, 175, 255), ColorsInScene());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePickerPaintsOnlyItsTargetAndSavingPutsItInForce(bool japanese)
    {
        mHost.Os.IsJapanese = japanese;
        OpenEditorOfSecondSlot();
        mHost.Snapshot("colors");
        // No target has been clicked yet, so the picker starts on the board.
        Color board = Pick(hue: 0.12f, saturation: 0.2f, value: 0.97f);
        Assert.Equal((board, Color.White, Color.White), Preview());
        mHost.Click("BUTTON");
        Color button = Pick(hue: 0.98f, saturation: 0.7f, value: 0.7f);
        mHost.Click("FONT");
        Color font = Pick(hue: 0.07f, saturation: 0.7f, value: 0.3f);
        Assert.Equal((board, button, font), Preview());
        // The preview alone has changed: until SAVE the color in force is still the old black.
        Assert.Equal(Color.Black, Global.Instance.GetBoardColor());

        mHost.Click("SAVE");
        mHost.AwaitScene(ZindleGame.TITLE_SCENE);
        // Both sides are turned into stored values, so that digits lost by storing a color do not
        // count as a difference.
        Assert.Equal(
            new[] { board, button, font }.Select(MyColorUtil.CreateColorValue),
            new[] { Theme.BOARD, Theme.BUTTON, Theme.FONT }.Select(role => MyColorUtil.CreateColorValue(role.ToColor()!.Value)));
        mHost.Snapshot("title-light");
        mHost.Click("COLOR");
        mHost.AwaitScene(ZindleGame.COLOR_EDIT_SCENE);
        mHost.Snapshot("colors-light");
    }

    [Fact]
    public void BackLeavesWithoutSaving()
    {
        OpenEditorOfSecondSlot();
        mHost.Click("PRESET 2");
        mHost.Back();
        mHost.AwaitScene(ZindleGame.TITLE_SCENE);

        // White is the font's color when nothing was saved, so the preset was dropped.
        Assert.Equal(Color.White, Global.Instance.GetFontColor());
    }

    /// <summary>
    /// The three presses count only when they come in this order with nothing before or between
    /// them.
    /// </summary>
    [Theory]
    [InlineData("MENU WARP SHOP", true)]
    [InlineData("MENU SHOP WARP SHOP", false)]
    [InlineData("SHOP MENU WARP SHOP", false)]
    public void TheSecretFlipsTheLanguageForThisRunOnly(string presses, bool flips)
    {
        OpenEditorOfSecondSlot();
        Array.ForEach(presses.Split(' '), mHost.Click);
        mHost.Frame();

        Assert.Equal(flips ? ZindleGame.TITLE_SCENE : ZindleGame.COLOR_EDIT_SCENE, mHost.Scene.Name);
        Assert.Equal(flips, mHost.ShownTexts().Contains("もこぺる"));
        // The title already shows the other language, but the stored setting is unchanged.
        Assert.Equal(SystemSaveData.LANGUAGE_DEVICE, Global.Instance.GetSystemSD().mLanguageValue);
    }

    private void OpenEditorOfSecondSlot()
    {
        mHost.StartToTitle();
        mHost.Click("2");
        mHost.Click("COLOR");
        mHost.AwaitScene(ZindleGame.COLOR_EDIT_SCENE);
    }

    /// <summary>
    /// Hue runs against the Y axis of its area: 0.12 is tapped at 0.88 of the height from Min.
    /// Saturation and value run along X and Y from Min. The shade is dragged from the center, so
    /// the picker has to follow the movement and not just a tap.
    /// </summary>
    private Color Pick(float hue, float saturation, float value)
    {
        Rect hues = Editor.CUI_COLOR_PICKER.HueArea.SceneBounds, shades = Editor.CUI_COLOR_PICKER.ShadeArea.SceneBounds;
        mHost.Tap(hues.Min + hues.Size * new Vector2(0.5f, 1f - hue));
        mHost.Drag(shades.Center, shades.Min + shades.Size * new Vector2(saturation, value));
        return Editor.CUI_COLOR_PICKER.Value;
    }

    /// <summary>
    /// The first button of the list is taken as the sample for the buttons.
    /// </summary>
    private (Color Board, Color Button, Color Font) Preview() =>
        (Editor.IMG_RESULT_BOARD.Color, Editor.LIST_IMG_RESULT_BUTTON[0].Color, Editor.TXT_RESULT_FONT.Color);

    /// <summary>
    /// Opacity is set to 1 so that a half faded graphic still matches its plain color; hidden
    /// graphics are left out.
    /// </summary>
    private List<Color> ColorsInScene() =>
        [.. mHost.Scene.FindAll<Graphic>().Where(graphic => graphic.IsActiveInScene).Select(graphic => graphic.Color.WithAlpha(1f))];
}
