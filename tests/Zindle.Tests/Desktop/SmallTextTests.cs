using SDL;
using Zindle.Desktop;
using static SDL.SDL3;

namespace Zindle.Tests.Desktop;

/// <summary>
/// The record board's skill lines are the game's smallest text, and the smallest window draws them nine pixels high. There
/// a readout must not pass for another: blurred, the open corner of a 5 closed and it read as 6, and a percent sign read as
/// 96. So in the window's picture the readouts that were taken for each other must differ plainly, in pixels that one
/// shows bright and the other leaves dark.
/// </summary>
public sealed class SmallTextTests
{
    private const int WIDTH = 360, HEIGHT = 540;
    private const byte BRIGHT = 192, DARK = 64;

    /// <summary>How high the skill lines' text is drawn in the smallest window.</summary>
    private const int SKILL_PIXELS = 9;

    private static readonly SystemFont FONT = SystemFont.Find();

    [Theory]
    [InlineData("物攻+5％", "物攻+6％", 2)]
    [InlineData("移動速度+Lv5", "移動速度+Lv6", 2)]
    [InlineData("物攻+5％", "物攻+596", 16)]
    [InlineData("物防+10％", "物防+1096", 16)]
    public void ReadoutsOnceTakenForEachOtherDifferPlainlyInTheSmallestWindow(string shown, string misread, int least)
    {
        using var board = new SkillLine();
        Assert.InRange(PlainDifferences(board.Picture(shown), board.Picture(misread)), least, int.MaxValue);
    }

    /// <summary>
    /// A percent sign whose rings run into its slash is one stroke, or two, and reads as 96: its two rings must stand clear
    /// of the slash, as three parts. The 9 and 6 that it was taken for, drawn in its place, show that two parts are all that
    /// they make.
    /// </summary>
    [Theory]
    [InlineData("物攻+5")]
    [InlineData("物防+10")]
    public void APercentSignShowsItsRingsApartFromItsSlashInTheSmallestWindow(string before)
    {
        using var board = new SkillLine();
        byte[] plain = board.Picture(before);

        Assert.InRange(Parts(board.Picture(before + "％"), plain), 3, int.MaxValue);
        Assert.InRange(Parts(board.Picture(before + "96"), plain), 1, 2);
    }

    /// <summary>
    /// Drawn in one column, a bracket or a 1 is a bar like "|", and the skill "カウンター(Lv1)" reads "カウンター|Lv||". Each
    /// keeps two columns at the size of the smallest window, and a plain upright stroke keeps one.
    /// </summary>
    [Theory]
    [InlineData('(', 2)]
    [InlineData(')', 2)]
    [InlineData('1', 2)]
    [InlineData('|', 1)]
    public void ANarrowGlyphKeepsItsShapeInTheSmallestWindow(char glyph, int columns)
    {
        var (coverage, box) = FONT.Rasterize(glyph, SKILL_PIXELS);
        int width = (int)box.Width;
        Assert.Equal(columns, width);
        Assert.All(Enumerable.Range(0, width), column => Assert.Contains(Enumerable.Range(0, coverage.Length / width), row => coverage[(row * width) + column] > DARK));
    }

    /// <summary>The first skill line of the record board in the smallest window, in Japanese, to draw readouts in.</summary>
    private sealed class SkillLine : IDisposable
    {
        private readonly SdlRenderer mRenderer = new(WIDTH, HEIGHT, SystemFont.Find());
        private readonly FieldHost mHost;
        private readonly Text mLine;

        public SkillLine()
        {
            mHost = new FieldHost(japanese: true, renderer: mRenderer).Start(2);
            mHost.Runtime.Screen.WindowSize = new(WIDTH, HEIGHT);
            mHost.Status.mSkillParamArray[0] = SkillParamMaster.GetParam(SkillId.ID.ADD_ATK);
            mHost.Status.mSkillLevelArray[0] = 1;
            mHost.Field.DATA_BOARD.UpdateSkillBoard(mHost.Status);
            mHost.Frame();
            mLine = mHost.Field.DATA_BOARD.GameObject.GetComponentsInChildren<Text>().Single(text => text.Value == "物攻+5％");
        }

        public byte[] Picture(string readout)
        {
            mLine.Value = readout;
            mHost.Runtime.Draw();
            return mRenderer.CapturePng(mHost.Runtime.Screen.View);
        }

        public void Dispose()
        {
            mHost.Dispose();
            mRenderer.Dispose();
        }
    }

    /// <summary>The pixels that are bright in one picture and dark in the other.</summary>
    private static int PlainDifferences(byte[] one, byte[] other)
    {
        (_, byte[] first) = Brightness(one);
        (_, byte[] second) = Brightness(other);
        int plain = 0;
        for (int at = 0; at < first.Length; at++)
        {
            plain += (first[at] >= BRIGHT && second[at] <= DARK) || (second[at] >= BRIGHT && first[at] <= DARK) ? 1 : 0;
        }

        return plain;
    }

    /// <summary>How many parts, touching at sides or corners, the pixels that a picture lights and another leaves dark make.</summary>
    private static int Parts(byte[] picture, byte[] without)
    {
        (int width, byte[] lit) = Brightness(picture);
        (_, byte[] dark) = Brightness(without);
        bool[] ink = new bool[lit.Length];
        for (int at = 0; at < lit.Length; at++)
        {
            ink[at] = lit[at] > DARK && dark[at] <= DARK;
        }

        int parts = 0;
        var reach = new Stack<int>();
        for (int start = 0; start < ink.Length; start++)
        {
            if (!ink[start])
            {
                continue;
            }

            parts++;
            ink[start] = false;
            reach.Push(start);
            while (reach.TryPop(out int at))
            {
                for (int dy = -1; dy <= 1; dy++)
                {
                    for (int dx = -1; dx <= 1; dx++)
                    {
                        int x = at % width + dx, next = at + dy * width + dx;
                        if (x >= 0 && x < width && next >= 0 && next < ink.Length && ink[next])
                        {
                            ink[next] = false;
                            reach.Push(next);
                        }
                    }
                }
            }
        }

        return parts;
    }

    /// <summary>Each pixel's brightest channel, row by row, and the width of the rows.</summary>
    private static unsafe (int Width, byte[] Brightness) Brightness(byte[] png)
    {
        SDL_Surface* surface = SdlRendererTests.Decode(png);
        try
        {
            byte[] brightness = new byte[surface->w * surface->h];
            for (int y = 0; y < surface->h; y++)
            {
                var row = new ReadOnlySpan<byte>((byte*)surface->pixels + y * surface->pitch, surface->w * 3);
                for (int x = 0; x < surface->w; x++)
                {
                    brightness[y * surface->w + x] = Math.Max(row[x * 3], Math.Max(row[x * 3 + 1], row[x * 3 + 2]));
                }
            }

            return (surface->w, brightness);
        }
        finally
        {
            SDL_DestroySurface(surface);
        }
    }
}
