namespace Calmly.Platform;

/// <summary>A component whose pointer handlers or buttons are wired to operations in the scene data.</summary>
public interface IBindingSource
{
    IEnumerable<Binding> Bindings { get; }
}
