/*
 * Turns random draws into touches, keys, stalls, resizes, disk trouble and restarts. MakeMove
 * picks one entry from the weighted table, runs it and then lets a random number of frames pass,
 * often none. Touches go through Post, which keeps the finger's last place for the moves that
 * carry on from it. Time passes only through Frame and Wait, which also run the checks.
 */
namespace Zindle.Tests.Play;

// What the monkey does. A move only posts its events, so several can fall into one frame.
internal sealed partial class Monkey
{
    private static readonly string[] WORDS =
        ["a", " ", "Zindle", "もこぺる", "\U0001F468\u200D\U0001F467", "e\u0301", "{0}", "\t\n", "▼.", new('W', 40)];

    private Vector2 mFinger;

    /// <summary>
    /// Built on first use and then kept. A weight is a share of the sum, which is 701, so a plain
    /// tap at something comes up in 330 of 701 draws.
    /// </summary>
    private (int Weight, Action Make)[] Moves => field ??=
    [
        (330, () => Tap(Aim())),
        (50, DoubleClick),
        (20, Hammer),
        (70, () => Tap(AnyPoint())),
        (60, Walk),
        (30, Drag),
        (20, () => Post(Pick(InputKind.PointerDown, InputKind.PointerMove, InputKind.PointerUp), Chance(0.5f) ? Aim() : AnyPoint())),
        (20, () => Post(InputKind.Wheel, AnyPoint(), Between(-20, 20))),
        (25, Type),
        (30, PressBack),
        (15, LongFrames),
        (8, () => Post(InputKind.FocusLost, mFinger)),
        (8, VisitBackground),
        (5, Resize),
        (4, TroubleTheDisk),
        (4, () => Wait(Between(60, 330))),
        (1, Quit),
        (1, Kill),
    ];

    private void MakeMove()
    {
        // Left to chance alone, it would sit in the menu and hardly ever meet a monster.
        int draw = Between(1, Moves.Sum(move => move.Weight));
        // The weights are taken off the draw until nothing is left. A draw of 331 leaves 1 after
        // the first entry and -49 after the second, which makes it a double click. On a clear
        // field, four moves in ten are walks before the table is even asked.
        Action make = IsFieldClear() && Chance(0.4f) ? Walk : Array.Find(Moves, move => (draw -= move.Weight) <= 0).Make;
        make();
        Wait(Pick(0, 0, 1, 1, 2, 4, 8, 20));
    }

    /// <summary>Some lie outside the game's view.</summary>
    private Vector2 AnyPoint() => new Vector2(mRandom.NextFloat() - 0.5f, mRandom.NextFloat() - 0.5f) * Kit.FULL_SCREEN * 1.1f;

    /// <summary>Curious: of a few widgets it takes the one that has been pressed less.</summary>
    private Vector2 Aim()
    {
        // With nothing to reach, as during a change of scene, the aim falls back to a random
        // point.
        if (FindReachable() is not { Count: > 0 } widgets)
        {
            return AnyPoint();
        }

        // Half of the time there is one candidate, so the choice is pure chance; with 3 or 12 the
        // least pressed wins. The same widget may be drawn twice.
        TouchArea widget = Enumerable.Range(0, Pick(1, 1, 3, 12)).Select(_ => Pick(widgets)).MinBy(mCoverage.PressesOf)!;
        mCoverage.NotePress(widget);
        Note($"aims at {widget.GameObject}");
        return widget.SceneBounds.Center;
    }

    private void Post(InputKind kind, Vector2 point, float wheel = 0f)
    {
        // Kept in canvas units, as Drag goes on from it; only the event is turned into pixels.
        mFinger = point;
        Runtime.Input.Post(new InputEvent(kind, Vector2.Transform(point, Runtime.Screen.CanvasToPixels), wheel));
    }

    private void Tap(Vector2 point)
    {
        Note($"taps {point:F0}");
        Post(InputKind.PointerDown, point);
        Post(InputKind.PointerUp, point);
    }

    private void DoubleClick() => TapRepeatedly(2);

    private void Hammer() => TapRepeatedly(Between(3, 25));

    private void TapRepeatedly(int times)
    {
        Vector2 point = Aim();
        for (int i = 0; i < times; i++)
        {
            Tap(point);
            Wait(Between(0, 4));
        }
    }

    /// <summary>The finger stays down, for a later move to lift.</summary>
    private void Walk()
    {
        // The outset's own direction is kept in 85 of 100 walks, so that the hero gets somewhere
        // instead of pacing to and fro.
        int side = Chance(0.85f) ? mOutset.Side : -mOutset.Side;
        Note($"holds side {side}");
        Post(InputKind.PointerDown, FieldHost.RIGHT_SIDE with { X = FieldHost.RIGHT_SIDE.X * side });
        Frame();
        // Ends early when a board, the menu or a dialog comes up, so that the next move can deal
        // with it.
        for (int frames = Between(1, 200); frames > 0 && IsFieldClear(); frames--)
        {
            Frame();
        }
    }

    private void Drag()
    {
        Post(InputKind.PointerDown, Aim());
        for (int steps = Between(1, 5); steps > 0; steps--)
        {
            // Goes half of the way from the finger to a random point; Post moves the finger, so
            // the next step starts from there.
            Post(InputKind.PointerMove, Vector2.Lerp(mFinger, AnyPoint(), 0.5f));
            Wait(Between(0, 3));
        }

        Note($"drags to {mFinger:F0}");
        Post(InputKind.PointerUp, mFinger);
    }

    private void Type()
    {
        for (int keys = Between(1, 6); keys > 0; keys--)
        {
            InputKind kind = Pick(InputKind.Text, InputKind.Text, InputKind.Composition, InputKind.Backspace, InputKind.Enter);
            Runtime.Input.Post(new InputEvent(kind, Text: Pick(WORDS)));
        }
    }

    private void PressBack()
    {
        Note("presses Back");
        Runtime.Input.Post(new InputEvent(InputKind.BackDown));
        // Without a wait, the press and the release fall into the same frame.
        Wait(Pick(0, 0, 3));
        Runtime.Input.Post(new InputEvent(InputKind.BackUp));
    }

    private void LongFrames()
    {
        Note("stalls");
        for (int frames = Between(1, 10); frames > 0; frames--)
        {
            // Ranges from a frame of no length to one of 30 seconds, which Check counts as
            // Runtime.MAX_DELTA at most.
            Frame(Pick(0f, 0.001f, 0.05f, 0.1f, 30f));
        }
    }

    private void VisitBackground()
    {
        Note("goes to the background");
        Runtime.SetBackground(true);
        Wait(2);
        if (Chance(0.1f))
        {
            Quit();
        }

        Runtime.SetBackground(false);
    }

    private void Resize() => Runtime.Screen.WindowSize = new Vector2(Between(160, 1000), Between(240, 1000));

    private void TroubleTheDisk()
    {
        // Stays in force until this move is drawn again; three draws in five put the disk right.
        mDiskTrouble = Pick(0f, 0f, 0f, 0.3f, 1f);
        Note($"makes {mDiskTrouble:P0} of the disk's work fail");
    }

    private void Quit()
    {
        Note("quits");
        Runtime.Quit();
        // This frame checks what quitting has left on the disk, and then starts the game again.
        Frame();
    }

    private void Kill()
    {
        Note("kills the game");
        // Unlike Quit, this skips Runtime.Quit, so the next game has only what was stored before.
        StartAgain();
    }
}
