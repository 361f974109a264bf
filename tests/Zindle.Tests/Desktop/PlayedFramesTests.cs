using System.Runtime.InteropServices;
using SDL;
using Zindle.Desktop;
using Zindle.Engine.Platform;
using static SDL.SDL3;

namespace Zindle.Tests.Desktop;

/// <summary>
/// The game's own screens, played at several window sizes and in both languages with every frame drawn twice: only where
/// it changed, over the last frame, and whole. The two must be the same to the pixel through the title; fights in which
/// the enemy's board opens, once with its gauge narrower than a pixel, drains and closes; the menu opening and closing;
/// and the pet list opening and scrolling.
/// </summary>
public sealed class PlayedFramesTests
{
    private const int FIGHT_FLOOR = 151, LEVEL = 150, MONSTER_LEVEL = 60, ITEM_LEVEL = 10;

    [Theory]
    [InlineData(640, 960, false)]
    [InlineData(500, 700, true)]
    [InlineData(333, 777, false)]
    public void EveryFrameDrawnOnlyWhereItChangedIsTheFrameDrawnWhole(int width, int height, bool japanese)
    {
        using var twins = new Twins(width, height);
        using (var title = new PlayedHost(twins, japanese))
        {
            title.StartToTitle();
            title.Run(2f);
        }

        using (var field = new PlayedHost(twins, japanese))
        {
            field.SetHero(LEVEL).Wear(WeaponId.ID.LONGSWORD, ITEM_LEVEL).Player.mNextLevelExp = int.MaxValue;
            field.Start(FIGHT_FLOOR);
            int opened = 0, killed = 0;
            for (int fight = 0; fight < 3; fight++)
            {
                UnitMonster monster = field.Meet(MonsterId.ID.ZERO + 1 + fight, MONSTER_LEVEL);
                if (fight == 1)
                {
                    // Badly hurt already: its board opens with the gauge a sliver, narrower than a pixel.
                    monster.GetStatusData().mMaxLife *= 2000;
                }

                field.Hold(Math.Sign(monster.GetPosX() - field.Hero.GetPosX()));
                bool wasOpen = field.Field.ENEMY_BOARD.IsOpenEnemyBoard();
                for (int frame = 0; frame < 240 && monster.GetStatusData().IsLive(); frame++)
                {
                    field.Status.AddLife(int.MaxValue);
                    field.Frame();
                    opened += !wasOpen && field.Field.ENEMY_BOARD.IsOpenEnemyBoard() ? 1 : 0;
                    wasOpen = field.Field.ENEMY_BOARD.IsOpenEnemyBoard();
                }

                killed += monster.GetStatusData().IsLive() ? 0 : 1;
                field.Release();
                field.Run(0.5f);
            }

            Assert.True(opened == 3 && killed == 3, $"{opened} boards opened, {killed} monsters killed");
            field.Click("MENU");
            field.Run(1.5f);
            Assert.True(field.Field.MENU_PANEL.IsOpenMenu());
            field.Back();
            field.Run(1f);
        }

        using (var pets = new PlayedHost(twins, japanese))
        {
            pets.ScrollThroughPets(frames: 120, framesPerRadian: 20f);
        }

        Assert.True(twins.Differing.Count == 0, $"{twins.Differing.Count} of {twins.Frames} frames differ, first {string.Join("; ", twins.Differing.Take(5))}");
        Assert.True(twins.UnlikePlain.Count == 0, $"{twins.UnlikePlain.Count} of {twins.Frames} frames unlike SDL's, first {string.Join("; ", twins.UnlikePlain.Take(5))}");
        Assert.InRange(twins.DrawnInPart, twins.Frames / 2, twins.Frames);
    }

    /// <summary>Draws each frame at a window's size, and presents it.</summary>
    private sealed class PlayedHost(Twins twins, bool japanese) : FieldHost(japanese, renderer: twins)
    {
        public override void Frame(float? deltaTime = null)
        {
            Runtime.Screen.WindowSize = twins.Size;
            base.Frame(deltaTime);
            Runtime.Draw();
            twins.Present();
        }
    }

    /// <summary>
    /// Two renderers given the same frames: one draws over the last frame only where it changed, one draws it whole. Beside
    /// them, SDL is handed each call as it comes.
    /// </summary>
    private sealed unsafe class Twins : IRenderer, IDisposable
    {
        private readonly SdlRenderer mKept, mWhole;
        private readonly PlainDrawer mPlain;
        private readonly Presented mKeptPictures = new(1), mWholePictures = new(0);

        public Twins(int width, int height)
        {
            Size = new Vector2(width, height);
            mKept = new SdlRenderer(width, height, SystemFont.Find(), mKeptPictures.Attach);
            mWhole = new SdlRenderer(width, height, SystemFont.Find(), mWholePictures.Attach);
            mPlain = new PlainDrawer(width, height, SystemFont.Find());
        }

        public Vector2 Size { get; }

        public int Frames { get; private set; }

        public int DrawnInPart { get; private set; }

        /// <summary>The frames whose pictures differ, each with its first pixel that does.</summary>
        public List<string> Differing { get; } = [];

        /// <summary>The frames that the renderer draws unlike SDL handed each call, each with its first pixel that differs.</summary>
        public List<string> UnlikePlain { get; } = [];

        public void Present()
        {
            DrawnInPart += mKept.DrawnAreas.SequenceEqual([new Rect(0f, 0f, Size.X, Size.Y)]) ? 0 : 1;
            mKept.Present();
            mWhole.Present();
            if (FirstDifference(mKeptPictures.Picture, mWholePictures.Picture) is { } pixel)
            {
                Differing.Add($"frame {Frames} at {pixel % (int)Size.X}, {pixel / (int)Size.X}");
            }

            if (FirstDifference(mWholePictures.Picture, mPlain.Pixels) is { } unlike)
            {
                UnlikePlain.Add($"frame {Frames} at {unlike % (int)Size.X}, {unlike / (int)Size.X}");
            }

            Frames++;
        }

        public void Clear(Color color) => All(renderer => renderer.Clear(color));

        /// <summary>The first pixel whose colour differs; what lies in the fourth byte of each is no colour.</summary>
        private static int? FirstDifference(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b)
        {
            ReadOnlySpan<uint> first = MemoryMarshal.Cast<byte, uint>(a), second = MemoryMarshal.Cast<byte, uint>(b);
            for (int pixel = 0; pixel < first.Length; pixel++)
            {
                if (((first[pixel] ^ second[pixel]) & 0xffffffu) != 0)
                {
                    return pixel;
                }
            }

            return null;
        }

        public void SetClip(Rect area) => All(renderer => renderer.SetClip(area));

        public void Fill(in Quad quad, Color topLeft, Color topRight, Color bottomRight, Color bottomLeft)
        {
            mKept.Fill(quad, topLeft, topRight, bottomRight, bottomLeft);
            mWhole.Fill(quad, topLeft, topRight, bottomRight, bottomLeft);
            mPlain.Fill(quad, topLeft, topRight, bottomRight, bottomLeft);
        }

        public void DrawSprite(Sprite sprite, Rect part, in Quad quad, Color tint)
        {
            mKept.DrawSprite(sprite, part, quad, tint);
            mWhole.DrawSprite(sprite, part, quad, tint);
            mPlain.DrawSprite(sprite, part, quad, tint);
        }

        public void DrawGlyph(
            int codePoint, int pixelSize, ReadOnlySpan<GlyphLayer> layers, ReadOnlySpan<Strike> strikes, in Matrix3x2 glyphToPixels, Color tint)
        {
            mKept.DrawGlyph(codePoint, pixelSize, layers, strikes, glyphToPixels, tint);
            mWhole.DrawGlyph(codePoint, pixelSize, layers, strikes, glyphToPixels, tint);
            mPlain.DrawGlyph(codePoint, pixelSize, layers, strikes, glyphToPixels, tint);
        }

        public void Flush() => All(renderer => renderer.Flush());

        public byte[] CapturePng(Rect area) => mKept.CapturePng(area);

        public void Release(SpriteSheet sheet) => All(renderer => renderer.Release(sheet));

        public void Dispose()
        {
            mKept.Dispose();
            mWhole.Dispose();
            mPlain.Dispose();
        }

        private void All(Action<IRenderer> draw)
        {
            draw(mKept);
            draw(mWhole);
            draw(mPlain);
        }
    }

    /// <summary>Keeps each picture as it is presented, and says that the next frame starts on the last one or on nothing known.</summary>
    private sealed unsafe class Presented(int age) : IPresenter
    {
        private SDL_Renderer* mRenderer;
        private SDL_Surface* mSurface;

        public byte[] Picture { get; private set; } = [];

        public int BufferAge => age;

        public IPresenter Attach(SDL_Renderer* renderer, SDL_Surface* surface)
        {
            mRenderer = renderer;
            mSurface = surface;
            return this;
        }

        public void Restart()
        {
        }

        public void Present(IReadOnlyList<Rect> drawn)
        {
            SDL_FlushRenderer(mRenderer);
            Picture = new ReadOnlySpan<byte>((void*)mSurface->pixels, mSurface->pitch * mSurface->h).ToArray();
        }
    }
}
