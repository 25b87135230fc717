using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Filters;
using BenchmarkDotNet.Running;
using Calmly.Bench;

// "--alloc-check" runs the quick allocation checks; anything else goes to the benchmark harness.
if (args is ["--alloc-check"]) return AllocationCheck.Run() | DrawnFrameAllocationCheck.Run();
// The window benchmark needs a display; without one it is left out rather than failed.
var config = DefaultConfig.Instance.AddFilter(new SimpleFilter(b =>
    BenchWindow.DisplayPresent || b.Descriptor.Type != typeof(RendererBenchmark)));
BenchmarkSwitcher.FromAssembly(typeof(SceneFrameBenchmark).Assembly).Run(args, config);
return 0;
