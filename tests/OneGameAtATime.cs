// The running game is reached through statics, so a process holds one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
