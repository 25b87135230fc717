namespace Calmly.Platform;

/// <summary>A timer in scene data: invokes its bindings once, <see cref="Delay"/> game seconds after its first frame.</summary>
public sealed class BindingTimer : Component, IBindingSource
{
    public float Delay;
    public List<Binding> OnTime = new();
    double dueAt = double.NaN;

    public IEnumerable<Binding> Bindings => OnTime;

    protected override void OnFirstFrame() => dueAt = Time.Elapsed + Delay;

    protected override void OnFrame()
    {
        if (double.IsNaN(dueAt) || Time.Elapsed + 1e-6 < dueAt) return;
        dueAt = double.NaN;
        foreach (var b in OnTime) b.Invoke();
    }
}
