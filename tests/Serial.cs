// The rules reach the state of the race and of the process through class-wide records, so two games cannot run side
// by side in one process: every test is in one collection, and so runs after another, but those that name a
// collection of their own because they play the game in a process of its own.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
