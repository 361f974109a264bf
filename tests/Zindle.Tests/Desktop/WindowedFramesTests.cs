using System.Runtime.InteropServices;
using SDL;
using Zindle.Desktop;
using Zindle.Engine.Platform;
using static SDL.SDL3;

namespace Zindle.Tests.Desktop;

/// <summary>
/// The game's window in this process, on an X server of its own, where OpenGL rasterises on the processor and a frame goes
/// on the window only where it changed. After every frame, what the window shows must be what it shows once the same frame
/// is drawn whole, and now and then what SDL draws when handed each call as it comes: on the title, in a shop and on the
/// pet list, at two sizes, and after another window that covered half of it goes, between two frames or while a frame is
/// drawn.
/// </summary>
public sealed unsafe partial class WindowedFramesTests
{
    private const uint COVER = 0x20c040;

    /// <summary>How often a frame is drawn again by handing SDL each call, which takes longer.</summary>
    private const int PLAIN_EVERY = 5;

    /// <summary>How far a pixel may round away from the same triangles drawn apart, in levels of 255.</summary>
    private const int MOST_ROUNDING = 2;

    [Theory]
    [InlineData(640, 960)]
    [InlineData(361, 541)]
    public void TheWindowShowsEachFrameAsItDoesDrawnWhole(int width, int height)
    {
        using var display = new VirtualDisplay();
        using var screen = new XScreen(display.Name);
        using var window = new OpenedWindow(display.Name, width, height);
        Visit(window, screen, "title", host =>
        {
            host.StartToTitle();
            host.Run(1f);
        });
        Visit(window, screen, "shop", host =>
        {
            host.Start(4);
            host.EnterBuilding();
            host.Run(1f);
        });
        Visit(window, screen, "pet list", host => host.ScrollThroughPets(frames: 60, framesPerRadian: 10f));

        Assert.True(window.Differing.Count == 0, $"{window.Differing.Count} of {window.Checked} frames differ: {string.Join("; ", window.Differing.Take(5))}");
        Assert.InRange(window.DrawnInPart, window.Checked / 2, window.Checked);
        Assert.True(window.UnlikePlain.Count == 0, $"{window.UnlikePlain.Count} of {window.PlainChecked} frames unlike SDL's: {string.Join("; ", window.UnlikePlain.Take(5))}");
    }

    /// <summary>Plays a screen, then covers the top half of the window and uncovers it, once between frames and once while a frame is drawn.</summary>
    private static void Visit(OpenedWindow window, XScreen screen, string where, Action<WindowHost> play)
    {
        using var host = new WindowHost(window, screen, where);
        play(host);
        for (int during = 0; during < 2; during++)
        {
            host.IsChecking = false;
            nuint cover = screen.Cover(0, 0, window.Width, window.Height / 2, COVER);
            host.Run(0.5f);
            if (during == 0)
            {
                screen.Uncover(cover);
            }
            else
            {
                host.WhileDrawn = () => screen.Uncover(cover);
            }

            host.IsChecking = true;
            host.Run(0.5f);
        }
    }

    /// <summary>Plays the game's frames as the desktop does, through the window's events, and checks each that is presented.</summary>
    private sealed class WindowHost(OpenedWindow window, XScreen screen, string where) : FieldHost(renderer: window.Drawing)
    {
        private int mFrame;

        /// <summary>Whether each frame is held against itself drawn whole; not while the window is covered.</summary>
        public bool IsChecking { get; set; } = true;

        /// <summary>Happens once, between drawing the next frame and presenting it.</summary>
        public Action? WhileDrawn { get; set; }

        public override void Frame(float? deltaTime = null)
        {
            window.Window.PumpEvents(Runtime);
            if (window.Window.TakeDisturbance())
            {
                window.Renderer.DrawWholeNextFrame();
            }

            base.Frame(deltaTime);
            Runtime.Draw();
            WhileDrawn?.Invoke();
            WhileDrawn = null;
            bool isInPart = !window.Renderer.DrawnAreas.SequenceEqual([new Rect(0f, 0f, window.Width, window.Height)]);
            window.Renderer.Present();
            if (IsChecking)
            {
                uint[] shown = screen.Read(window.Id, window.Width, window.Height);
                window.Renderer.DrawWholeNextFrame();
                Runtime.Draw();
                window.Renderer.Present();
                window.Note($"{where}, frame {mFrame}", shown, screen.Read(window.Id, window.Width, window.Height), isInPart);
                if (mFrame % PLAIN_EVERY == 0)
                {
                    window.Drawing.Now = window.Plain;
                    Runtime.Draw();
                    window.Drawing.Now = window.Renderer;
                    window.Renderer.DrawWholeNextFrame();
                    window.NotePlain($"{where}, frame {mFrame}", shown);
                }
            }

            mFrame++;
        }
    }

    /// <summary>The game's window and renderer, of a size, on a display.</summary>
    private sealed partial class OpenedWindow : IDisposable
    {
        private readonly string? mDisplayBefore = Environment.GetEnvironmentVariable("DISPLAY");

        public OpenedWindow(string display, int width, int height)
        {
            (Width, Height) = (width, height);
            _ = SetEnv("DISPLAY", display, overwrite: 1);
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
            Window = new SdlWindow();
            Renderer = new SdlRenderer(Window, SystemFont.Find());
            Plain = new PlainDrawer(Renderer.Handle, SystemFont.Find());
            Drawing = new Switch { Now = Renderer };
            SDL_SetWindowPosition(Window.Handle, 0, 0);
            SDL_SetWindowSize(Window.Handle, width, height);
            Window.Show();
            SDL_SyncWindow(Window.Handle);
            Id = (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(Window.Handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        }

        public SdlWindow Window { get; }

        public SdlRenderer Renderer { get; }

        /// <summary>SDL handed each call with the window's own renderer, into the picture that the window is given.</summary>
        public PlainDrawer Plain { get; }

        /// <summary>What the game draws with: the renderer, or SDL handed each call.</summary>
        public Switch Drawing { get; }

        public nuint Id { get; }

        public int Width { get; }

        public int Height { get; }

        public int Checked { get; private set; }

        public int DrawnInPart { get; private set; }

        /// <summary>The frames whose pictures differ, with how many pixels, and how many of the cover's colour.</summary>
        public List<string> Differing { get; } = [];

        public void Note(string frame, uint[] shown, uint[] whole, bool isInPart)
        {
            Checked++;
            DrawnInPart += isInPart ? 1 : 0;
            int differing = 0, covered = 0;
            for (int i = 0; i < shown.Length; i++)
            {
                differing += shown[i] != whole[i] ? 1 : 0;
                covered += shown[i] != whole[i] && shown[i] == COVER ? 1 : 0;
            }

            if (differing > 0)
            {
                Differing.Add($"{frame}: {differing} px, {covered} of the cover's colour");
            }
        }

        /// <summary>
        /// Holds what the window showed against the frame drawn by handing SDL each call. The two draw the same triangles
        /// with the same textures, but where the renderer cuts a quad, as at a scenery's clear top, the corners that it
        /// interpolates between differ in their last bits, and a pixel may round to a neighbouring level.
        /// </summary>
        public void NotePlain(string frame, uint[] shown)
        {
            SDL_Surface* read = SDL_RenderReadPixels(Renderer.Handle, null);
            SDL_Surface* pixels = SDL_ConvertSurface(read, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            int unlike = 0, most = 0;
            for (int y = 0; y < Height; y++)
            {
                var row = new ReadOnlySpan<uint>((byte*)pixels->pixels + y * pixels->pitch, Width);
                for (int x = 0; x < Width; x++)
                {
                    uint a = shown[y * Width + x], b = row[x];
                    int difference = Math.Max(Math.Abs((int)(a >> 16 & 0xff) - (int)(b >> 16 & 0xff)),
                        Math.Max(Math.Abs((int)(a >> 8 & 0xff) - (int)(b >> 8 & 0xff)), Math.Abs((int)(a & 0xff) - (int)(b & 0xff))));
                    unlike += difference > 0 ? 1 : 0;
                    most = Math.Max(most, difference);
                }
            }

            SDL_DestroySurface(pixels);
            SDL_DestroySurface(read);
            PlainChecked++;
            if (most > MOST_ROUNDING)
            {
                UnlikePlain.Add($"{frame}: {unlike} px, by up to {most}");
            }
        }

        public int PlainChecked { get; private set; }

        /// <summary>The frames that the window showed unlike SDL handed each call, with how many pixels, and by how much.</summary>
        public List<string> UnlikePlain { get; } = [];

        public void Dispose()
        {
            Plain.Dispose();
            Renderer.Dispose();
            Window.Dispose();
            TestHost.RenewSharedRenderer();
            _ = mDisplayBefore is null ? UnsetEnv("DISPLAY") : SetEnv("DISPLAY", mDisplayBefore, overwrite: 1);
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        }

        [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
        private static partial int SetEnv(string name, string value, int overwrite);

        [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
        private static partial int UnsetEnv(string name);
    }

    /// <summary>Hands every call on to one renderer or another.</summary>
    private sealed class Switch : IRenderer
    {
        public required IRenderer Now { get; set; }

        public void Clear(Color color) => Now.Clear(color);

        public void SetClip(Rect area) => Now.SetClip(area);

        public void Fill(in Quad quad, Color topLeft, Color topRight, Color bottomRight, Color bottomLeft) =>
            Now.Fill(quad, topLeft, topRight, bottomRight, bottomLeft);

        public void DrawSprite(Sprite sprite, Rect part, in Quad quad, Color tint) => Now.DrawSprite(sprite, part, quad, tint);

        public void DrawGlyph(
            int codePoint, int pixelSize, ReadOnlySpan<GlyphLayer> layers, ReadOnlySpan<Strike> strikes, in Matrix3x2 glyphToPixels, Color tint) =>
            Now.DrawGlyph(codePoint, pixelSize, layers, strikes, glyphToPixels, tint);

        public void Flush() => Now.Flush();

        public byte[] CapturePng(Rect area) => Now.CapturePng(area);

        public void Release(SpriteSheet sheet) => Now.Release(sheet);
    }
}
