using BenchmarkDotNet.Running;
using Calmly.Bench;

// "--alloc-check" runs the quick allocation check; anything else goes to the benchmark harness.
if (args is ["--alloc-check"]) return AllocationCheck.Run();
BenchmarkSwitcher.FromAssembly(typeof(SceneFrameBenchmark).Assembly).Run(args);
return 0;
