namespace Calmly.Tests.Desktop;

/// <summary>raylib has one window per process: the window tests take turns, and run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
