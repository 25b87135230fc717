using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Filters;
using BenchmarkDotNet.Running;
using Calmly.Bench;

// "--alloc-check" runs the quick allocation checks, "--scenes" the per-scene benchmark, "--launch" the launch
// benchmark, "--coin-fall" the first seconds of a coin level, "--entries" the scenes' entries, "--memory" memory over
// visits to every scene; anything else goes to the benchmark harness.
if (args is ["--alloc-check"]) return AllocationCheck.Run() | DrawnFrameAllocationCheck.Run() | StrokeGrowthCheck.Run();
if (args is [SceneBenchmarks.FirstLaunchArgument]) return SceneBenchmarks.FirstLaunch();
if (args is ["--lose-card"]) return LoseCardCheck.Run();
if (args is ["--launch", ..]) return LaunchBenchmark.Run(args[1..]);
if (args is ["--coin-fall", ..]) return CoinFallCheck.Run(args[1..]);
if (args is ["--scenes", ..]) return SceneTableCommand.Run(args[1..]);
if (args is ["--entries", ..]) return SceneEntryCheck.Run(args[1..]);
if (args is ["--memory"]) return MemoryCheck.Run();
// The window benchmarks need a display; without one they are left out rather than failed.
Type[] drawn = [typeof(RendererBenchmark), typeof(CoinTableBenchmark), typeof(CelebrationBenchmark), typeof(StrokeBenchmark), typeof(BagCharmBenchmark), typeof(GlassCoolingBenchmark), typeof(GlassJarBenchmark), typeof(ShoppingRunBenchmark), typeof(NatureBoardBenchmark), typeof(BrushHeadBenchmark), typeof(SceneEntryBenchmark), typeof(StillScreenBenchmark)];
var config = DefaultConfig.Instance.AddFilter(new SimpleFilter(b =>
    BenchWindow.DisplayPresent || !drawn.Contains(b.Descriptor.Type)));
BenchmarkSwitcher.FromAssembly(typeof(SceneFrameBenchmark).Assembly).Run(args, config);
return 0;
