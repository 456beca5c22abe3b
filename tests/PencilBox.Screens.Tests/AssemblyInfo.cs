// The screens run on the game's one hub and data folder of the process: one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
