namespace Zindle.Bench;

/// <summary>
/// Pictures of the title, a fight, a shop and the pet list in a window of some size, to hold beside those of another build:
/// three frames in a row as the renderer drew them, and the last as the window shows it, through ImageMagick's import.
/// </summary>
internal static class Shots
{
    private const int FRAMES = 3;

    public static int Take(string folder, int width, int height)
    {
        Directory.CreateDirectory(folder);
        Shoot("title", host =>
        {
            host.StartGame();
            host.AwaitScene(ZindleGame.TITLE_SCENE);
            host.Run(2f);
        });
        Shoot("fight", host =>
        {
            host.Start(Veteran.FIGHT_FLOOR);
            new EndlessFight(host).Run(3f);
        });
        Shoot("shop", host =>
        {
            host.Start(4);
            host.EnterBuilding();
            host.Run(1.5f);
        });
        Shoot("pets", host =>
        {
            host.Start(0);
            Veteran.OpenPetList(host);
            host.Run(1f);
        });
        return 0;

        void Shoot(string name, Action<WindowedHost> visit)
        {
            using var host = new WindowedHost();
            Veteran.Prepare(host);
            Run("xdotool", "search", "--name", "^Zindle$", "windowmove", "0", "0", "windowsize", $"{width}", $"{height}");
            host.Run(0.5f);
            visit(host);
            host.Frame();
            for (int i = 0; i < FRAMES; i++)
            {
                string file = $"{name}-{width}-frame{i}.png";
                host.Runtime.CaptureScreen(file);
                host.Frame();
                File.Copy(Path.Combine(host.DataFolder, file), Path.Combine(folder, file), overwrite: true);
            }

            Run("sh", "-c", $"import -window $(xdotool search --name ^Zindle$ | head -1) '{Path.Combine(folder, $"{name}-{width}x{height}.png")}'");
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using Process process = Process.Start(program, arguments);
        process.WaitForExit();
    }
}
