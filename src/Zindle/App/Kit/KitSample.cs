/*
 * Fills a scene with specimens of the Kit widgets at fixed places, some on a board and some
 * straight on the canvas. The press counter is the one handler that changes anything; the other
 * handlers are empty.
 */
namespace Zindle.App;

internal static class KitSample
{
    public static void Build(Scene scene)
    {
        scene.BandColor = Color.FromHex(0x00bafc);
        GameObject board = scene.Canvas.AddChild("Board", 0f, 30f);
        Kit.Board(board, new(150f, 150f));
        float y = 66f;
        foreach (TextStyle style in new[] { TextStyle.SMALL, TextStyle.NORMAL, TextStyle.BOLD, TextStyle.LARGE })
        {
            Kit.Bitmap(board, "Lv12 LONGSWORD", -70f, y, style);
            Kit.Text(board, "ロングソード物攻", 70f, y, style.Right);
            y -= 9f;
        }

        BitmapFont count = Kit.Bitmap(scene.Canvas, "0km", 0f, 113f, TextStyle.LARGE.OverScenery);
        Kit.Text(scene.Canvas, "ゴブリンのアジト", -78f, 113f, TextStyle.LARGE.OverScenery);
        int presses = 0;
        // The handler captures the local counter, which therefore outlives this method. It counts
        // before it formats, so the first press shows "1km".
        Kit.Button(board, new("OPTION", "オプション"), -45f, 24f, new(44f, 13f), () => count.UpdateString($"{++presses}km"));
        Kit.Button(board, "OK", 5f, 24f, new(44f, 13f), () => { }).Interactable = false;
        Kit.Slider(board, -35f, 6f, 60f, () => { });
        Kit.InputField(board, "Name", 38f, 6f, new(64f, 12f)).Value = "ゆうしゃ";
        ScrollView list = Kit.ScrollView(board, -35f, -36f, new(66f, 62f));
        for (int i = 0; i < 10; i++)
        {
            Kit.Button(list.Content, $"ROW {i}", 0f, -7f - i * 14f, new(64f, 13f), () => { });
        }

        // Ten rows at a pitch of 14 fill 140 units: the last is centred at -133, half a pitch
        // short of -140. Change this together with the number of rows.
        list.ContentHeight = 140f;
        _ = new ColorPicker(board.AddChild("Picker", 38f, -36f), new(64f, 60f));
        Kit.Picture(scene.Canvas, Resources.LoadSheet("Sprites/Unit/armor")[1], 0f, -70f, 1.2f);
        Kit.Button(scene.Canvas, "MENU", -50f, -70f, new(30f, 12f), () => { });
    }
}
