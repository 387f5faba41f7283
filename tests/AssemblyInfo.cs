// One game runs in a process at a time: the world and the managers are static.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
