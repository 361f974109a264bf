using Zindle.Bench;

// The benchmark starts itself again as the floor of the launch and memory figures.
if (args is [EmptyWindow.OPTION])
{
    EmptyWindow.ShowAndWait();
    return 0;
}

return Benchmark.Run(args);
