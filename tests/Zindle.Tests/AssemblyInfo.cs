// The engine has one current runtime per process, as the game has.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
