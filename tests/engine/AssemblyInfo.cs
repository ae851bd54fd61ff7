// There is one current stage, so the tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
