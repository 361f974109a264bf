using SDL;
using Zindle.Desktop;
using Zindle.Engine.Platform;
using static SDL.SDL3;

namespace Zindle.Tests.Desktop;

public sealed class SdlRendererTests
{
    private static readonly Rect VIEW = new(0f, 0f, 320f, 480f);

    [Fact]
    public void BatchingAndAFullGlyphAtlasLeaveThePictureAsIfEachQuadWereDrawnInItsTurn() =>
        Assert.Equal(DrawJumble(oneByOne: true), DrawJumble(oneByOne: false));

    /// <summary>
    /// Each frame moves, fades, cuts off, swaps or leaves out something of the last one; drawn only where it changed, over
    /// the picture that the frame starts on, it must come out as it does drawn whole by a renderer of its own. That picture
    /// is the last frame, or where buffers take turns an older one, or garbage: a chain that tells nothing of what its buffers
    /// hold, or one older than the frames kept, gets every frame drawn whole. A window may be handed only the areas that the
    /// frame says it drew, so where the picture holds the last frame every pixel that changed must lie in them.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(ChangedCells.MOST_AGE + 1, true)]
    [InlineData(2, false)]
    public unsafe void FramesDrawnOnlyWhereTheyChangeAreTheSameAsFramesDrawnWhole(int buffers, bool tellsAge)
    {
        const int FRAMES = 30;
        using var kept = new SdlRenderer((int)VIEW.Width, (int)VIEW.Height, SystemFont.Find(), (renderer, surface) => new SwapChain(renderer, surface, buffers, tellsAge));
        bool isKnown = tellsAge && buffers <= ChangedCells.MOST_AGE;
        int drawnInPart = 0;
        byte[]? last = null;
        for (int frame = 0; frame < FRAMES; frame++)
        {
            byte[] picture = DrawFrame(kept, frame);
            drawnInPart += kept.DrawnAreas.SequenceEqual([VIEW]) ? 0 : 1;
            Vector2? outside = last is null || buffers > 1 ? null : FirstChangeOutside(last, picture, kept.DrawnAreas);
            Assert.True(outside is null, $"frame {frame} changed {outside} outside the areas that it drew");
            kept.Present();
            using var whole = new SdlRenderer((int)VIEW.Width, (int)VIEW.Height, SystemFont.Find());
            Assert.True(picture.SequenceEqual(DrawFrame(whole, frame)), $"frame {frame}");
            last = picture;
        }

        Assert.InRange(drawnInPart, isKnown ? FRAMES / 4 : 0, isKnown ? FRAMES : 0);
    }

    /// <summary>
    /// Changes that a frame drawn only where it changed must still show, each after a few frames in which it had not come:
    /// the last must come out as it does drawn whole by a renderer of its own.
    /// </summary>
    public static TheoryData<string> Changes => [.. CHANGES.Keys];

    private static readonly Dictionary<string, Action<SdlRenderer, bool>> CHANGES = new()
    {
        ["a clip's edge moves within a cell over a board that stays"] = (renderer, changed) =>
        {
            renderer.Clear(Color.Black);
            renderer.SetClip(new Rect(0f, 0f, changed ? 103f : 109f, VIEW.Height));
            Fill(renderer, new Rect(40f, 40f, 240f, 160f), Color.FromHex(0x3050a0));
        },
        ["a spark drawn after a flush goes"] = (renderer, changed) =>
        {
            renderer.Clear(Color.Black);
            renderer.SetClip(VIEW);
            Fill(renderer, new Rect(40f, 40f, 240f, 160f), Color.FromHex(0x3050a0));
            renderer.Flush();
            if (!changed)
            {
                Fill(renderer, new Rect(100f, 300f, 4f, 4f), Color.White);
            }
        },
        ["an opaque square moves"] = (renderer, changed) =>
        {
            renderer.Clear(Color.Black);
            renderer.SetClip(VIEW);
            Fill(renderer, new Rect(changed ? 60f : 40f, 100f, 40f, 40f), Color.FromHex(0xd02020));
        },
        ["the band's colour changes"] = (renderer, changed) =>
        {
            renderer.Clear(changed ? Color.FromHex(0x203060) : Color.Black);
            renderer.SetClip(VIEW);
            Fill(renderer, new Rect(40f, 40f, 240f, 160f), Color.FromHex(0x3050a0));
        },
        ["a sheet is released and loaded again, a little higher"] = (renderer, changed) =>
        {
            SpriteSheet tree = Resources.LoadSheet("Sprites/tree");
            if (changed)
            {
                renderer.Release(tree);
            }

            renderer.Clear(Color.Black);
            renderer.SetClip(VIEW);
            float top = changed ? 38f : 40f;
            renderer.DrawSprite(tree[0], new Rect(0f, 0f, tree[0].Size.X, tree[0].Size.Y), Quad.Place(40f, top, 104f, top + 64f, Matrix3x2.Identity), Color.White);
        },
        ["a sheet is released, and another of its size takes its place"] = (renderer, changed) =>
        {
            SpriteSheet before = Resources.LoadSheet("Sprites/font8x9"), after = Resources.LoadSheet("Sprites/font8x9_face");
            if (changed)
            {
                renderer.Release(before);
            }

            renderer.Clear(Color.Black);
            renderer.SetClip(VIEW);
            Sprite letter = (changed ? after : before)[1];
            renderer.DrawSprite(letter, new Rect(0f, 0f, letter.Size.X, letter.Size.Y), Quad.Place(40f, 40f, 120f, 130f, Matrix3x2.Identity), Color.White);
        },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeIsDrawnOverThePictureOfTheFramesBefore(string change)
    {
        using var kept = new SdlRenderer((int)VIEW.Width, (int)VIEW.Height, SystemFont.Find());
        using var whole = new SdlRenderer((int)VIEW.Width, (int)VIEW.Height, SystemFont.Find());
        for (int frame = 0; frame < 3; frame++)
        {
            CHANGES[change](kept, false);
            kept.Flush();
            kept.Present();
        }

        CHANGES[change](kept, true);
        kept.Flush();
        CHANGES[change](whole, true);
        whole.Flush();
        Assert.Equal((0, 0), Compare(whole.CapturePng(VIEW), kept.CapturePng(VIEW)));
    }

    /// <summary>
    /// A frame that starts on a picture of which nobody knows anything is drawn whole, and is no frame to compare a later
    /// one with: a square that goes must go from the picture that holds such a frame too.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 })]
    [InlineData(new[] { 0, 0, 2, 2 })]
    [InlineData(new[] { 1, 1, 0, 1 })]
    public unsafe void WhatGoesAfterAFrameOfUnknownAgeGoesFromThePicture(int[] ages)
    {
        using var kept = new SdlRenderer((int)VIEW.Width, (int)VIEW.Height, SystemFont.Find(), (renderer, surface) => new SwapChain(renderer, surface, frame => ages[Math.Min(frame, ages.Length - 1)]));
        using var whole = new SdlRenderer((int)VIEW.Width, (int)VIEW.Height, SystemFont.Find());
        for (int frame = 0; frame < ages.Length; frame++)
        {
            byte[] picture = Draw(kept, square: frame < ages.Length - 1);
            Assert.True(picture.SequenceEqual(Draw(whole, square: frame < ages.Length - 1)), $"frame {frame}, of age {ages[frame]}");
            kept.Present();
        }

        static byte[] Draw(SdlRenderer renderer, bool square)
        {
            renderer.Clear(Color.Black);
            renderer.SetClip(VIEW);
            if (square)
            {
                renderer.Fill(Quad.Place(100f, 100f, 140f, 140f, Matrix3x2.Identity), Color.White, Color.White, Color.White, Color.White);
            }

            renderer.Flush();
            return renderer.CapturePng(VIEW);
        }
    }

    /// <summary>
    /// Upright quads sit on whole pixels and fade by halves, so a move straight up or down or a change of opacity touches
    /// only a few bits of each corner; the frame must still be drawn where the quad was and where it is. Three places seen
    /// left behind once, then many moves and fades at random.
    /// </summary>
    [Fact]
    public void EveryMoveAndFadeOfASmallFillIsDrawnWhereItWasAndWhereItIs()
    {
        using var renderer = new SdlRenderer((int)VIEW.Width, (int)VIEW.Height, SystemFont.Find());
        var random = new Random(24);
        float[] opacities = [1f, 0.5f, 0.25f];
        List<(Rect Before, float BeforeOpacity, Rect After, float AfterOpacity)> changes =
        [
            (new(161f, 250f, 4f, 4f), 1f, new(161f, 251f, 4f, 4f), 1f),
            (new(35f, 249f, 4f, 4f), 1f, new(35f, 250f, 4f, 4f), 1f),
            (new(256f, 321f, 4f, 4f), 1f, new(256f, 328f, 4f, 4f), 1f),
        ];
        for (int i = 0; i < 3000; i++)
        {
            var before = new Rect(random.Next(0, 300), random.Next(0, 460), random.Next(1, 20), random.Next(1, 20));
            float opacity = opacities[random.Next(3)];
            changes.Add(i % 2 == 0
                ? (before, opacity, before with { Y = before.Y + (random.Next(2) * 2 - 1) * random.Next(1, 40) }, opacity)
                : (before, opacity, before, opacities[(Array.IndexOf(opacities, opacity) + random.Next(1, 3)) % 3]));
        }

        // The first frame is drawn whole.
        Draw(new Rect(0f, 0f, 1f, 1f), 1f);
        var missed = new List<string>();
        foreach (var (before, beforeOpacity, after, afterOpacity) in changes)
        {
            Draw(before, beforeOpacity);
            Draw(after, afterOpacity);
            Assert.True(renderer.DrewOnlyChanges);
            if (!IsDrawn(before.Intersect(VIEW)) || !IsDrawn(after.Intersect(VIEW)))
            {
                missed.Add($"{before} at {beforeOpacity} after {after} at {afterOpacity}");
            }
        }

        Assert.True(missed.Count == 0, $"{missed.Count} of {changes.Count} missed: {string.Join("; ", missed.Take(5))}");

        bool IsDrawn(Rect bounds) => renderer.DrawnAreas.Any(area => area.Contains(bounds));

        void Draw(Rect fill, float opacity)
        {
            renderer.Clear(Color.Black);
            renderer.SetClip(VIEW);
            Color white = Color.White.WithAlpha(opacity);
            renderer.Fill(Quad.Place(fill.X, fill.Y, fill.Max.X, fill.Max.Y, Matrix3x2.Identity), white, white, white, white);
            renderer.Flush();
            renderer.Present();
        }
    }

    /// <summary>
    /// An opaque fill hides what lies under it only where it paints. After a bar over a board, a fill too thin or too short
    /// after paint a pixel must leave the board whole: drawn only where it changed, over the last frame, as much as drawn whole,
    /// which must look as it does with nothing cut at all.
    /// </summary>
    [Theory]
    [InlineData(200f, 150f, 0f, 200f)]
    [InlineData(200f, 150f, 0.5f, 200f)]
    [InlineData(200f, 150f, 1f, 200f)]
    [InlineData(150f, 200f, 200f, 0f)]
    [InlineData(150f, 200.25f, 200f, 0.5f)]
    public void AThinOpaqueFillHidesOnlyWhatItPaints(float x, float y, float width, float height)
    {
        const int SIZE = 480;
        var picture = new Rect(0f, 0f, SIZE, SIZE);
        var font = SystemFont.Find();
        using var kept = new SdlRenderer(SIZE, SIZE, font);
        for (int frame = 0; frame < 5; frame++)
        {
            Draw(kept, new Rect(200f, 150f, 12f, 200f), oneByOne: false);
            kept.Present();
        }

        var thin = new Rect(x, y, width, height);
        using var whole = new SdlRenderer(SIZE, SIZE, font);
        using var uncut = new SdlRenderer(SIZE, SIZE, font);
        byte[] expected = Draw(uncut, thin, oneByOne: true);
        Assert.True(expected.SequenceEqual(Draw(whole, thin, oneByOne: false)), "drawn whole");
        byte[] drawnOver = Draw(kept, thin, oneByOne: false);
        Assert.True(kept.DrewOnlyChanges);
        Assert.True(expected.SequenceEqual(drawnOver), "drawn over the last frame");

        byte[] Draw(SdlRenderer renderer, Rect bar, bool oneByOne)
        {
            renderer.Clear(Color.Black);
            renderer.SetClip(picture);
            Color board = Color.FromHex(0x3050a0), yellow = Color.FromHex(0xf0e020);
            renderer.Fill(Quad.Place(100f, 100f, 400f, 400f, Matrix3x2.Identity), board, board, board, board);
            if (oneByOne)
            {
                renderer.Flush();
            }

            renderer.Fill(Quad.Place(bar.X, bar.Y, bar.Max.X, bar.Max.Y, Matrix3x2.Identity), yellow, yellow, yellow, yellow);
            renderer.Flush();
            return renderer.CapturePng(picture);
        }
    }

    /// <summary>
    /// A flash changes everything around a board that stays, in four areas that would each draw again all that lies in
    /// them; the box around them costs fewer draws. A spark still gets an area of its own.
    /// </summary>
    [Fact]
    public void AreasAroundSomethingUnchangedAreDrawnAsOneBoxAndASmallChangeOnlyWhereItIs()
    {
        SpriteSheet tree = Resources.LoadSheet("Sprites/tree"), cloud = Resources.LoadSheet("Sprites/cloud");
        using var renderer = new SdlRenderer((int)VIEW.Width, (int)VIEW.Height, SystemFont.Find());
        Draw(flash: 0f, spark: 0f);
        Draw(flash: 0.5f, spark: 0f);
        Assert.Equal([VIEW], renderer.DrawnAreas);
        Draw(flash: 0.5f, spark: 4f);
        Assert.InRange(renderer.DrawnAreas.Sum(area => area.Width * area.Height), 1f, VIEW.Width * VIEW.Height / 20f);

        void Draw(float flash, float spark)
        {
            renderer.Clear(Color.Black);
            renderer.SetClip(VIEW);
            for (int i = 0; i < 12; i++)
            {
                SpriteSheet sheet = i % 2 == 0 ? tree : cloud;
                var at = Quad.Place(i % 3 * 100f, i / 3 * 120f, i % 3 * 100f + 96f, i / 3 * 120f + 96f, Matrix3x2.Identity);
                renderer.DrawSprite(sheet[0], new Rect(0f, 0f, sheet[0].Size.X, sheet[0].Size.Y), at, Color.White);
            }

            var white = Color.White.WithAlpha(flash);
            renderer.Fill(Quad.Place(0f, 0f, VIEW.Width, VIEW.Height, Matrix3x2.Identity), white, white, white, white);
            renderer.Fill(Quad.Place(48f, 128f, 272f, 352f, Matrix3x2.Identity), Color.Black, Color.Black, Color.Black, Color.Black);
            renderer.Fill(Quad.Place(100f + spark, 200f, 104f + spark, 204f, Matrix3x2.Identity), Color.White, Color.White, Color.White, Color.White);
            renderer.Flush();
            renderer.Present();
        }
    }

    /// <summary>Sparks scattered all over, each moving, make more areas than are worth joining one by one: the box around them is drawn.</summary>
    [Fact]
    public void ManyScatteredChangesAreDrawnInTheBoxAroundThem()
    {
        var picture = new Rect(0f, 0f, 640f, 960f);
        using var kept = new SdlRenderer((int)picture.Width, (int)picture.Height, SystemFont.Find());
        using var whole = new SdlRenderer((int)picture.Width, (int)picture.Height, SystemFont.Find());
        Draw(kept, 0f);
        Draw(kept, 8f);
        Assert.True(kept.DrewOnlyChanges);
        Assert.Single(kept.DrawnAreas);
        Assert.Equal((0, 0), Compare(Draw(whole, 8f), kept.CapturePng(picture)));

        byte[] Draw(SdlRenderer renderer, float moved)
        {
            renderer.Clear(Color.Black);
            renderer.SetClip(picture);
            for (int column = 0; column < 5; column++)
            {
                for (int row = 0; row < 10; row++)
                {
                    Fill(renderer, new Rect(column * 128f + 4f, row * 96f + 4f + moved, 4f, 4f), Color.White);
                }
            }

            renderer.Flush();
            renderer.Present();
            return renderer.CapturePng(picture);
        }
    }

    [Fact]
    public void AGlyphStruckSeveralTimesOrInLayersInOneGoLooksAsIfEachWereDrawnInItsTurn()
    {
        Strike[] strikes = [new(0, 0), new(3, 0), new(0, 5), new(3, 5)];
        Color edge = Color.FromHex(0x1b1530);
        var pen = Matrix3x2.CreateTranslation(40f, 60f);
        using var renderer = new SdlRenderer(120, 120, SystemFont.Find());
        byte[] once = Draw(() => renderer.DrawGlyph('Z', 48, spread: 3, strikes, pen, edge));
        byte[] inTurn = Draw(() =>
        {
            foreach (Strike strike in strikes)
            {
                renderer.DrawGlyph('Z', 48, spread: 3, [default], Matrix3x2.CreateTranslation(strike.X, strike.Y) * pen, edge);
            }
        });

        // Blending rounds once for the strikes together and once for each strike apart: a few levels of 255 at most.
        Assert.InRange(Compare(once, inTurn).Most, 0, 4);
        Assert.InRange(Compare(once, Draw(() => { })).Differing, 1000, 120 * 120);

        // Layers of colour struck as one picture, as the logo is, against each drawn over the last.
        GlyphLayer[] layers = [new(3, 4, edge), new(0, 2, Color.FromHex(0xf0962c)), new(0, 2, Color.FromHex(0xfffbe8))];
        Strike[] layerStrikes = [.. strikes, strikes[2], strikes[3], strikes[0], strikes[1]];
        byte[] layered = Draw(() => renderer.DrawGlyph('Z', 48, layers, layerStrikes, pen, Color.White));
        byte[] layerByLayer = Draw(() =>
        {
            ReadOnlySpan<Strike> left = layerStrikes;
            foreach (GlyphLayer layer in layers)
            {
                renderer.DrawGlyph('Z', 48, layer.Spread, left[..layer.Strikes], pen, layer.Color);
                left = left[layer.Strikes..];
            }
        });
        Assert.InRange(Compare(layered, layerByLayer).Most, 0, 4);
        Assert.InRange(Compare(layered, once).Differing, 300, 120 * 120);

        byte[] Draw(Action draw)
        {
            renderer.Clear(Color.White);
            renderer.SetClip(new Rect(0f, 0f, 120f, 120f));
            draw();
            renderer.Flush();
            return renderer.CapturePng(new Rect(0f, 0f, 120f, 120f));
        }
    }

    /// <summary>
    /// A window's buffers, played in memory: once a frame is presented, the next starts on the picture of a frame presented
    /// some frames ago, or on garbage where it holds none that is known, as the first frames that a chain of buffers hands
    /// out do. The chain tells that age, or where it does not tell, says 0.
    /// </summary>
    private sealed unsafe class SwapChain(SDL_Renderer* renderer, SDL_Surface* surface, Func<int, int> heldAge, bool tellsAge = true) : IPresenter
    {
        private readonly List<byte[]> mPresented = [];

        /// <summary>Buffers that take turns: each frame starts on the one drawn as many frames ago as there are buffers.</summary>
        public SwapChain(SDL_Renderer* renderer, SDL_Surface* surface, int buffers, bool tellsAge)
            : this(renderer, surface, frame => frame >= buffers ? buffers : 0, tellsAge)
        {
        }

        public int BufferAge => tellsAge ? heldAge(mPresented.Count) : 0;

        public void Restart()
        {
        }

        public void Present(IReadOnlyList<Rect> drawn)
        {
            SDL_FlushRenderer(renderer);
            var picture = new Span<byte>((void*)surface->pixels, surface->pitch * surface->h);
            mPresented.Add(picture.ToArray());
            int age = heldAge(mPresented.Count);
            if (age >= 1 && age <= mPresented.Count)
            {
                mPresented[^age].CopyTo(picture);
            }
            else
            {
                picture.Fill(0x5a);
            }
        }
    }

    private static byte[] DrawFrame(SdlRenderer renderer, int frame)
    {
        SpriteSheet tree = Resources.LoadSheet("Sprites/tree"), cloud = Resources.LoadSheet("Sprites/cloud");
        renderer.Clear(frame == 19 ? Color.White : Color.Black);
        renderer.SetClip(VIEW);

        // A backdrop larger than the picture that shakes, and another cut off by a clip that lies across cells.
        Color backdrop = Color.FromHex(0x204020);
        renderer.Fill(Quad.Place(-40f + frame % 5, -30f + frame % 3, 400f, 520f, Matrix3x2.Identity), backdrop, backdrop, backdrop, backdrop);
        renderer.SetClip(new Rect(37f, 301f, 201f - frame, 150f));
        renderer.Fill(Quad.Place(0f, 290f + frame % 4, 320f, 480f, Matrix3x2.Identity), Color.White, Color.White, Color.White, Color.White);
        renderer.SetClip(VIEW);
        var sky = Quad.Place(0f, 0f, 320f, 300f, Matrix3x2.Identity);
        renderer.Fill(sky, Color.FromHex(0x3070d0), Color.FromHex(0x3070d0), Color.FromHex(0x90c0f0), Color.FromHex(0x90c0f0));

        // A board that does not move, over a cloud that does.
        renderer.DrawSprite(cloud[0], new Rect(0f, 0f, cloud[0].Size.X, cloud[0].Size.Y), Place(10f + 7f * frame, 40f, 3f), Color.White);
        renderer.Fill(Quad.Place(20f, 100f, 300f, 160f, Matrix3x2.Identity), Color.Black, Color.Black, Color.Black, Color.Black);
        if (frame is < 16 or > 20)
        {
            renderer.DrawSprite(tree[frame % 4], new Rect(0f, 0f, tree[0].Size.X, tree[0].Size.Y), Place(150f, 200f + frame % 3, 2f), Color.White);
        }

        // A spark smaller than the cells that are compared.
        renderer.Fill(Quad.Place(35f + frame % 4, 230f, 41f + frame % 4, 236f, Matrix3x2.Identity), Color.White, Color.White, Color.White, Color.White);

        // A fade, a turn, a clip that shrinks, and letters that change.
        var fade = new Color(1f, 0.5f, 0f, frame / 30f);
        renderer.Fill(Quad.Place(0f, 250f, 320f, 330f, Matrix3x2.Identity), fade, fade, fade, fade);
        Matrix3x2 turn = Matrix3x2.CreateRotation(frame / 10f, new Vector2(20f, 20f)) * Matrix3x2.CreateTranslation(200f, 350f);
        renderer.DrawSprite(tree[0], new Rect(0f, 0f, tree[0].Size.X, tree[0].Size.Y), Quad.Place(0f, 0f, 40f, 40f, turn), Color.White);
        renderer.SetClip(new Rect(0f, 380f, 320f - 10f * (frame % 20), 100f));
        renderer.DrawGlyph('A' + frame % 3, 40, spread: 2, [default, new Strike(2, 0)], Matrix3x2.CreateTranslation(20f, 440f), Color.White);
        renderer.DrawGlyph('あ', 40, spread: 0, [default], Matrix3x2.CreateTranslation(80f + frame, 440f), Color.White);
        renderer.Fill(Quad.Place(0f, 380f, 320f, 480f, Matrix3x2.Identity), fade, fade, fade, fade);

        // A flash over everything that fades, goes, and comes back, once with something drawn over it.
        if (frame is >= 14 and < 19 or >= 24 and < 28)
        {
            renderer.SetClip(VIEW);
            var flash = Color.White.WithAlpha(0.9f - frame % 12 / 10f);
            renderer.Fill(Quad.Place(-10f, -10f, 330f, 490f, Matrix3x2.Identity), flash, flash, flash, flash);
            if (frame == 26)
            {
                renderer.Fill(Quad.Place(100f, 100f, 140f, 140f, Matrix3x2.Identity), Color.Black, Color.Black, Color.Black, Color.Black);
            }
        }

        // Boards over it all: one that stays, with letters in a clip of their own, and one that moves.
        renderer.SetClip(VIEW);
        Color board = Color.FromHex(0x181828);
        renderer.Fill(Quad.Place(0f, 400f, 240f, 480f, Matrix3x2.Identity), board, board, board, board);
        renderer.SetClip(new Rect(8f, 408f, 200f, 60f));
        renderer.DrawGlyph('0' + frame / 3 % 10, 32, spread: 0, [default], Matrix3x2.CreateTranslation(16f, 452f), Color.White);
        renderer.SetClip(VIEW);
        renderer.Fill(Quad.Place(250f, 8f * frame % 200, 310f, 40f + 8f * frame % 200, Matrix3x2.Identity), board, board, board, board);

        renderer.Flush();
        if (frame == 22)
        {
            renderer.Release(cloud);
        }

        return renderer.CapturePng(VIEW);

        static Quad Place(float x, float y, float scale) => Quad.Place(x, y, x + 32f * scale, y + 32f * scale, Matrix3x2.Identity);
    }

    private static void Fill(SdlRenderer renderer, Rect area, Color color) =>
        renderer.Fill(Quad.Place(area.X, area.Y, area.Max.X, area.Max.Y, Matrix3x2.Identity), color, color, color, color);

    /// <summary>The first pixel that differs between two pictures and lies outside every one of some areas, if any.</summary>
    private static unsafe Vector2? FirstChangeOutside(byte[] a, byte[] b, IReadOnlyList<Rect> areas)
    {
        SDL_Surface* first = Decode(a), second = Decode(b);
        try
        {
            for (int y = 0; y < first->h; y++)
            {
                var rowA = new ReadOnlySpan<byte>((byte*)first->pixels + y * first->pitch, first->w * 3);
                var rowB = new ReadOnlySpan<byte>((byte*)second->pixels + y * second->pitch, second->w * 3);
                for (int x = 0; x < first->w; x++)
                {
                    var pixel = new Vector2(x + 0.5f, y + 0.5f);
                    if (!rowA.Slice(x * 3, 3).SequenceEqual(rowB.Slice(x * 3, 3)) && !areas.Any(area => area.Contains(pixel)))
                    {
                        return new Vector2(x, y);
                    }
                }
            }

            return null;
        }
        finally
        {
            SDL_DestroySurface(first);
            SDL_DestroySurface(second);
        }
    }

    /// <summary>How many pixels of two pictures differ, and by how much at most in any channel.</summary>
    private static unsafe (int Differing, int Most) Compare(byte[] a, byte[] b)
    {
        SDL_Surface* first = Decode(a), second = Decode(b);
        try
        {
            int differing = 0, most = 0;
            for (int y = 0; y < first->h; y++)
            {
                var rowA = new ReadOnlySpan<byte>((byte*)first->pixels + y * first->pitch, first->w * 3);
                var rowB = new ReadOnlySpan<byte>((byte*)second->pixels + y * second->pitch, second->w * 3);
                for (int x = 0; x < rowA.Length; x += 3)
                {
                    int difference = Math.Max(Math.Abs(rowA[x] - rowB[x]), Math.Max(Math.Abs(rowA[x + 1] - rowB[x + 1]), Math.Abs(rowA[x + 2] - rowB[x + 2])));
                    differing += difference > 0 ? 1 : 0;
                    most = Math.Max(most, difference);
                }
            }

            return (differing, most);
        }
        finally
        {
            SDL_DestroySurface(first);
            SDL_DestroySurface(second);
        }
    }

    /// <summary>A picture as rows of red, green and blue.</summary>
    internal static unsafe SDL_Surface* Decode(byte[] png)
    {
        fixed (byte* bytes = png)
        {
            SDL_Surface* loaded = SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)bytes, (nuint)png.Length), true);
            SDL_Surface* rgb = SDL_ConvertSurface(loaded, SDL_PixelFormat.SDL_PIXELFORMAT_RGB24);
            SDL_DestroySurface(loaded);
            return rgb;
        }
    }

    private static byte[] DrawJumble(bool oneByOne)
    {
        using var renderer = new SdlRenderer((int)VIEW.Width, (int)VIEW.Height, SystemFont.Find());
        SpriteSheet[] sheets = [Resources.LoadSheet("Sprites/tree"), Resources.LoadSheet("Sprites/cloud")];
        var random = new Random(1);
        renderer.Clear(Color.Black);
        renderer.SetClip(VIEW);
        for (int i = 0; i < 3000; i++)
        {
            var place = Matrix3x2.CreateTranslation(random.Next(-20, 340), random.Next(-20, 500));
            var quad = Quad.Place(0f, 0f, random.Next(1, 40), random.Next(1, 40), place);
            var color = new Color(random.NextSingle(), random.NextSingle(), 1f).WithAlpha(random.Next(1, 3) / 2f);
            Sprite sprite = sheets[random.Next(sheets.Length)][i % 4];
            switch (random.Next(3))
            {
                case 0:
                    renderer.Fill(quad, color, color, color, color);
                    break;
                case 1:
                    renderer.DrawSprite(sprite, Rect.Between(Vector2.Zero, sprite.Size), quad, color);
                    break;
                default:
                    renderer.DrawGlyph('あ' + random.Next(80), random.Next(20, 40), spread: i % 2, [default], place, color);
                    break;
            }

            if (oneByOne)
            {
                renderer.Flush();
            }
        }

        renderer.Flush();
        return renderer.CapturePng(VIEW);
    }
}
