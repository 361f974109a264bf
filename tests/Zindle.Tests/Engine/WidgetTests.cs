/*
 * Checks the widgets through posted input: buttons, scroll list, input field, caret, text wrapping
 * and colour picker. Each test shows one widget, sends pointer or key events through the host and
 * reads the widget's state or mClicks. Scene coordinates have their origin in the middle with y
 * upwards, while window pixels count from the top left. An event takes effect when frames run, so
 * its place relative to them matters.
 */
namespace Zindle.Tests.Engine;

public sealed class WidgetTests : IDisposable
{
    private static readonly Vector2 BUTTON_SIZE = new(40f, 12f);

    private readonly TestHost mHost = new();
    private int mClicks;

    public void Dispose() => mHost.Dispose();

    [Theory]
    [InlineData(640, 960, 520, 80)]
    [InlineData(1920, 1080, 1185, 90)] // side bands
    [InlineData(320, 1000, 260, 40)] // the view is at the top
    public void AClickShorterThanAFramePressesAButtonAtAnyWindowSize(int width, int height, int x, int y)
    {
        // The expected pixels come from a 160 by 240 view scaled to fit. At 1920 by 1080 the scale
        // is 1080 / 240 = 4.5, so x = 960 + 50 * 4.5 = 1185 and y = 540 - 100 * 4.5 = 90. At 320
        // by 1000 the scale is 2 and the 480 pixel high view sits at the top, so y = 240 - 200 =
        // 40.
        mHost.Show(scene => Kit.Button(scene.Canvas, "GO", 50f, 100f, new(4f, 4f), () => mClicks++));
        mHost.Runtime.Screen.WindowSize = new(width, height);

        // Both events wait in the queue for the same frame; reading only the pointer's state once
        // a frame would miss the press.
        mHost.Runtime.Input.Post(new(InputKind.PointerDown, new(x, y)));
        mHost.Runtime.Input.Post(new(InputKind.PointerUp, new(x, y)));
        mHost.Frame();

        Assert.Equal(1, mClicks);
    }

    [Theory]
    [InlineData("released outside")]
    [InlineData("disabled")]
    [InlineData("covered")]
    [InlineData("closing")]
    [InlineData("focus lost")]
    [InlineData("suspended")]
    public void AButtonDoesNotFire(string when)
    {
        Button button = mHost.Show(scene => Kit.Button(scene.Canvas, "GO", 0f, 0f, BUTTON_SIZE, () => mClicks++));
        mHost.Press(Vector2.Zero);
        // Each case steps in between press and release, when the button is already held. The
        // button reaches 6 units up, so a pointer at y = 20 is outside it.
        Action interfere = when switch
        {
            "released outside" => () => mHost.MoveTo(new(0f, 20f)),
            "disabled" => () => button.Interactable = false,
            "covered" => () => Kit.Blocker(mHost.Scene.Canvas.AddChild("Cover"), Kit.FULL_SCREEN),
            "closing" => () => new ObjActiveEffector(button.GameObject).ToDisable(ObjActiveEffector.TYPE.SCALE_Y, 1f, 0f, 1f),
            "focus lost" => () => mHost.Key(InputKind.FocusLost),
            _ => () => mHost.Runtime.IsSceneSuspended = true,
        };

        interfere();
        mHost.Release();

        Assert.Equal(0, mClicks);
    }

    [Fact]
    public void AListScrollsByDragAndWheelAndHidesWhatLiesOutsideIt()
    {
        ScrollView list = mHost.Show(scene =>
        {
            ScrollView view = Kit.ScrollView(scene.Canvas, 0f, 0f, new(50f, 40f));
            for (int row = 0; row < 10; row++)
            {
                // Rows are 12 high and centred 6 below their upper edge, so row n covers 12n to
                // 12n + 12 from the top of the content.
                Kit.Button(view.Content, $"ROW{row}", 0f, -6f - 12f * row, BUTTON_SIZE, () => mClicks++);
            }

            view.ContentHeight = 120f;
            return view;
        });
        // The window is 40 high: ROW2 ends at 36, while ROW3 has its centre at 42 and is out of
        // reach.
        Assert.Equal(["ROW0", "ROW1", "ROW2"], Reachable());

        // The drag starts on ROW2 and moves the content up by 24, exactly two rows. Beginning on a
        // button must not count as a click.
        mHost.Drag(new(0f, -10f), new(0f, 14f));
        Assert.Equal(["ROW2", "ROW3", "ROW4"], Reachable());
        Assert.Equal(0, mClicks);

        mHost.Wheel(Vector2.Zero, -100f);
        // Position 0 is the bottom: the wheel stops there however far it is turned.
        Assert.Equal(0f, list.VerticalNormalizedPosition);
        mHost.Click("ROW9");
        Assert.Equal(1, mClicks);

        IEnumerable<string> Reachable() => mHost.ReachableButtons().Select(button => button.GameObject.Name);
    }

    [Fact]
    public void AnInputFieldTakesComposedTextUpToItsLimitAndBackCancels()
    {
        InputField field = mHost.Show(scene => Kit.InputField(scene.Canvas, "NAME", 0f, 0f, BUTTON_SIZE));
        (field.Value, field.CharacterLimit) = ("ab", 4);

        mHost.Click("NAME");
        mHost.Key(InputKind.Backspace);
        mHost.Key(InputKind.Composition, "ゆうしゃ");
        // Enter while text is still being composed neither commits that text nor ends the typing,
        // as the characters typed next still arrive.
        mHost.Key(InputKind.Enter);
        Assert.Equal("a", field.Value);
        mHost.Type("勇者𠮷田");
        mHost.Key(InputKind.Enter);
        // 𠮷 takes two UTF-16 units but counts as one character, so it fits as the fourth and 田 is
        // dropped. Counting units would have cut it in half.
        Assert.Equal("a勇者𠮷", field.Value);
        Assert.Null(mHost.Runtime.Input.Keyboard);

        mHost.Click("NAME");
        // Backspace has to remove both units of 𠮷 together.
        mHost.Key(InputKind.Backspace);
        Assert.Equal("a勇者", field.Value);
        mHost.Key(InputKind.BackDown);
        // Back restores the value from when this round of typing began, and uses up the key so
        // that nothing else sees it as held.
        Assert.Equal("a勇者𠮷", field.Value);
        Assert.False(mHost.Runtime.Input.IsBackHeld);
    }

    [Fact]
    public void TheCaretShowsAtOnceAndBlinksAfterTheTextWhileTheFieldTakesTypingAndAllocatesNothing()
    {
        InputField field = mHost.Show(scene => Kit.InputField(scene.Canvas, "NAME", 0f, 0f, BUTTON_SIZE));
        field.Value = "ab";
        Image caret = field.GameObject.GetComponentsInChildren<Image>().Single(image => image.GameObject.Name == "Caret");
        Text text = field.GameObject.GetComponentsInChildren<Text>().Single();

        // Into the hidden half of a blink: a caret that merely carried on blinking would not show when typing begins.
        mHost.Run(0.75f);
        Assert.Equal(0f, caret.Opacity);

        mHost.Click("NAME");
        mHost.Frame();
        Assert.True(caret.Opacity > 0f);
        Assert.True(caret.SceneBounds.X > TestHost.InkBounds(text).Max.X);
        Assert.True(caret.SceneBounds.Height > text.FontSize);

        // The array is made before the counter is read, so only the frames themselves are
        // measured. The LINQ over it runs after the second reading for the same reason.
        bool[] shown = new bool[120];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < shown.Length; frame++)
        {
            mHost.Frame();
            shown[frame] = caret.Opacity > 0f;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Four changes in 120 frames are two full blinks; a caret that stayed on would give none.
        Assert.Equal(4, shown.Zip(shown.Skip(1)).Count(pair => pair.First != pair.Second));

        mHost.Key(InputKind.Enter);
        mHost.Run(1f);
        Assert.Equal(0f, caret.Opacity);
    }

    [Theory]
    [InlineData("one\r\n\r\nthree", 3, 5)]
    [InlineData("aaaa bbbbbb cc", 2, 9)]
    [InlineData("あいうえおかきく", 2, 10)]
    [InlineData("あいうえお。", 1, 12)]
    [InlineData("ＡＢ　ＣＤＥＦ", 2, 8)]
    public void TextBreaksAtLineEndsBlanksAndBetweenJapaneseLetters(string value, int lines, int widestInHalfLetters)
    {
        // At font size 2 a half-width letter is 1 wide and a full-width one 2. "aaaa bbbbbb" would
        // need 11 of the 10.1 allowed, so it breaks at the blank and leaves "bbbbbb cc" with 9. A
        // full stop may run over the edge instead of starting a line, hence one line of 12, and
        // the full-width blank breaks like the plain one.
        Text text = mHost.Show(scene => new Text(scene.Canvas) { Value = value, FontSize = 2f, MaxWidth = 10.1f, Wraps = true });

        Assert.Equal(lines, text.LineCount);
        Assert.Equal(widestInHalfLetters, text.NaturalWidth, 0.1f);
    }

    [Fact]
    public void ThePickerGivesTheColourUnderTheFinger()
    {
        ColorPicker picker = mHost.Show(scene => new ColorPicker(scene.Canvas.AddChild("Picker"), new(76f, 60f)));
        Color picked = default;
        picker.ValueChanged = color => picked = color;

        // The drag ends beyond the shade area and is held to its corner, which gives full strength
        // and brightness. The click in the middle of the hue strip then picks cyan: 0, 255, 255.
        mHost.Drag(picker.ShadeArea.SceneBounds.Center, new(70f, 70f));
        mHost.Click(picker.HueArea);
        Assert.Equal(1000255255, MyColorUtil.CreateColorValue(picked));

        picker.Setup(MyColorUtil.CreateColor(96, 175, 255));
        // A colour set from outside must come back unchanged despite the conversion in between.
        Assert.Equal(1096175255, MyColorUtil.CreateColorValue(picker.Value));
    }
}
