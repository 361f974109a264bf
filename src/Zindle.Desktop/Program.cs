using Zindle.App;
using Zindle.Desktop;

try
{
    using var dataFolder = DataFolder.Open(args switch
    {
        [] => DataFolder.DefaultPath,
        ["--data-dir", { Length: > 0 } folder] => folder,
        _ => throw new StartupException($"cannot make sense of '{string.Join(' ', args)}'. The only option is --data-dir DIR."),
    });
    using var host = new DesktopHost(dataFolder.Path);
    ZindleGame.Start(host.Runtime);
    host.Run();
    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine($"Zindle: {problem.Message}");
    return 1;
}
