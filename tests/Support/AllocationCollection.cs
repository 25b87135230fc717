namespace Calmly.Tests.Support;

/// <summary>
/// Tests that count the bytes their thread allocates run alone, after the tests that run side by side: in the first
/// seconds of a run, with every test starting and its code being compiled, a test counting its thread's bytes read
/// 2,400 B now and then that the measured frames never made (two tests at once in one run, both 1.6 s in); alone,
/// and after the rest, nothing else runs beside the frames they measure. See also <see cref="Allocations"/>.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "Allocation alone";
}
