using System.Runtime;
using Zindle.App;
using Zindle.Desktop;

args = LaunchArguments.Given(args, OperatingSystem.IsMacOS());

if (args is ["--help" or "-h"])
{
    MessageBox.ShowOutput(Usage.ForTerminal, Usage.ForBox);
    return 0;
}

try
{
    using var dataFolder = DataFolder.Open(args switch
    {
        [] => DataFolder.DefaultPath,
        ["--data-dir", { Length: > 0 } folder] => folder,
        _ => throw new StartupException($"cannot make sense of '{string.Join(' ', args)}'. The options are --data-dir DIR and --help."),
    });

    // Before the first frame, much of the wait is .NET compiling code as it is first called. It notes what each run
    // compiled, and the next compiles that on other cores while this one waits for the window and the renderer.
    ProfileOptimization.SetProfileRoot(dataFolder.Path);
    ProfileOptimization.StartProfile(DataFolder.COMPILED_CODE);
    using var host = new DesktopHost(dataFolder.Path);
    ZindleGame.Start(host.Runtime);
    host.Run();
    return 0;
}
catch (StartupException problem)
{
    MessageBox.ShowRefusal(problem.Message);
    return 1;
}
