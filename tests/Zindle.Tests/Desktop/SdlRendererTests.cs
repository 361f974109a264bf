using Zindle.Desktop;
using Zindle.Engine.Platform;

namespace Zindle.Tests.Desktop;

public sealed class SdlRendererTests
{
    private static readonly Rect VIEW = new(0f, 0f, 320f, 480f);

    [Fact]
    public void BatchingAndAFullGlyphAtlasLeaveThePictureAsIfEachQuadWereDrawnInItsTurn() =>
        Assert.Equal(DrawJumble(oneByOne: true), DrawJumble(oneByOne: false));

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
                    renderer.DrawGlyph('あ' + random.Next(80), random.Next(20, 40), spread: i % 2, place, color);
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
