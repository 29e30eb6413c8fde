// The engine keeps one current runtime per process (time, input, settings, the scene), so tests that
// drive it run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
