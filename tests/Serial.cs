// The rules keep state in class-wide fields, so two games cannot run side by side in one process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
