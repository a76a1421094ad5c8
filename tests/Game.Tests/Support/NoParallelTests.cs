// Log captures see every thread's lines; tests that run side by side would read each other's.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
