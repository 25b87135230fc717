/*
 * Records the order in which callbacks reach components: give several journals the same Entries
 * list and their calls interleave in it as they arrive, otherwise each keeps its own.
 */
using Calmly.Platform;

namespace Calmly.Tests.Support;

/// <summary>Writes every lifecycle call it gets into a shared list, as "name:Call".</summary>
public sealed class Journal : Component
{
    public List<string> Entries = new();
    public string Label = "";

    /// <summary>
    /// Worked out at each call, so a changed Label shows only in later entries.
    /// </summary>
    string Who => Label.Length > 0 ? Label : Owner.Name;
    void Note(string call) => Entries.Add($"{Who}:{call}");

    protected override void OnCreate() => Note("Create");
    protected override void OnEnable() => Note("Enable");
    protected override void OnFirstFrame() => Note("FirstFrame");
    protected override void OnFrame() => Note("Frame");
    protected override void OnAfterFrame() => Note("AfterFrame");
    protected override void OnDisable() => Note("Disable");
    protected override void OnDestroy() => Note("Destroy");
    protected override void OnPress() => Note("Press");
    protected override void OnDrag() => Note("Drag");
    protected override void OnRelease() => Note("Release");
}
