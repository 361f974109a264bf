using Zindle.Bench;

// The benchmark starts itself again as the floor of the launch, memory and processor figures.
if (args is [EmptyWindow.OPTION])
{
    EmptyWindow.ShowAndWait();
    return 0;
}

if (args is [EmptyWindow.RUNNING_OPTION])
{
    EmptyWindow.RunAndWait();
    return 0;
}

if (args is ["--shots", var folder, var w, var h])
{
    return Shots.Take(folder, int.Parse(w), int.Parse(h));
}

return Benchmark.Run(args);
