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

    [Theory]
    [InlineData("物攻+5％", "物攻+6％", 2)]
    [InlineData("移動速度+Lv5", "移動速度+Lv6", 2)]
    [InlineData("物攻+5％", "物攻+596", 16)]
    [InlineData("物防+10％", "物防+1096", 16)]
    public void ReadoutsOnceTakenForEachOtherDifferPlainlyInTheSmallestWindow(string shown, string misread, int least)
    {
        using var renderer = new SdlRenderer(WIDTH, HEIGHT, SystemFont.Find());
        using FieldHost host = new FieldHost(japanese: true, renderer: renderer).Start(2);
        host.Runtime.Screen.WindowSize = new(WIDTH, HEIGHT);
        host.Status.mSkillParamArray[0] = SkillParamMaster.GetParam(SkillId.ID.ADD_ATK);
        host.Status.mSkillLevelArray[0] = 1;
        host.Field.DATA_BOARD.UpdateSkillBoard(host.Status);
        host.Frame();
        Text line = host.Field.DATA_BOARD.GameObject.GetComponentsInChildren<Text>().Single(text => text.Value == "物攻+5％");

        Assert.InRange(PlainDifferences(Picture(shown), Picture(misread)), least, int.MaxValue);

        byte[] Picture(string readout)
        {
            line.Value = readout;
            host.Runtime.Draw();
            return renderer.CapturePng(host.Runtime.Screen.View);
        }
    }

    /// <summary>The pixels that are bright in one picture and dark in the other.</summary>
    private static unsafe int PlainDifferences(byte[] one, byte[] other)
    {
        SDL_Surface* first = SdlRendererTests.Decode(one), second = SdlRendererTests.Decode(other);
        try
        {
            int plain = 0;
            for (int y = 0; y < first->h; y++)
            {
                var rowA = new ReadOnlySpan<byte>((byte*)first->pixels + y * first->pitch, first->w * 3);
                var rowB = new ReadOnlySpan<byte>((byte*)second->pixels + y * second->pitch, second->w * 3);
                for (int x = 0; x < rowA.Length; x += 3)
                {
                    byte a = rowA.Slice(x, 3).ToArray().Max(), b = rowB.Slice(x, 3).ToArray().Max();
                    plain += (a >= BRIGHT && b <= DARK) || (b >= BRIGHT && a <= DARK) ? 1 : 0;
                }
            }

            return plain;
        }
        finally
        {
            SDL_DestroySurface(first);
            SDL_DestroySurface(second);
        }
    }
}
