namespace Calmly.Platform;

/// <summary>
/// A scrollbar: <see cref="Value"/> 0..1 set by dragging its handle (see <see cref="UiTrack"/>), whose length is
/// <see cref="Size"/> of the track. A scrolling list drives it and follows it.
/// </summary>
public sealed class UiScrollbar : UiTrack
{
    float current;
    float size = 0.2f;

    /// <summary>Within 0..1; setting a different value notifies.</summary>
    public float Value
    {
        get => current;
        set => Set(value, true);
    }

    /// <summary>The handle's share of the track, 0..1.</summary>
    public float Size
    {
        get => size;
        set
        {
            size = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            PlaceHandle();
        }
    }

    public void SetValueWithoutNotify(float value) => Set(value, false);

    public override float NormalizedValue
    {
        get => Value;
        set => Value = value;
    }

    protected override float HandleLength => Size;

    void Set(float v, bool notify)
    {
        v = float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);
        if (v == current) return;
        current = v;
        Changed(v, notify);
    }
}
