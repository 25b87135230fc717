using System.Runtime.CompilerServices;
using Calmly.Desktop;

namespace Calmly.Tests.Desktop;

/// <summary>raylib has one window per process: the window tests take turns, and run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}

/// <summary>One native window serves every window test of the run, instead of one opened and closed per test.</summary>
static class KeepOneWindow
{
    [ModuleInitializer]
    internal static void Keep() => WindowHost.KeepWindowBetweenHosts = true;
}
