// The rules reach the state of the race and of the process through class-wide records, so two games cannot run side
// by side in one process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
