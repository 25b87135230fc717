namespace Calmly.Platform;

/// <summary>
/// A value from <see cref="Min"/> to <see cref="Max"/> set by dragging a handle along a track (see <see cref="UiTrack"/>),
/// rounded to whole numbers when <see cref="WholeNumbers"/> is set. The optional <see cref="Fill"/> rectangle is
/// stretched from the low end of the track to the handle.
/// </summary>
public sealed class UiSlider : UiTrack
{
    float raw;

    public float Min;
    public float Max = 1f;
    public bool WholeNumbers;
    public UiRect? Fill;

    /// <summary>Always within Min..Max (and whole when asked); setting a different value notifies.</summary>
    public float Value
    {
        get => Constrain(raw);
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(float value) => Set(value, false);

    public override float NormalizedValue
    {
        get => Max == Min ? 0f : (Value - Min) / (Max - Min);
        set => Value = Min + value * (Max - Min);
    }

    protected override void PlaceHandle()
    {
        base.PlaceHandle();
        if (Fill == null) return;
        float t = NormalizedValue;
        SetAlong(ref Fill.AnchorMin, Reversed ? 1f - t : 0f);
        SetAlong(ref Fill.AnchorMax, Reversed ? 1f : t);
    }

    void Set(float value, bool notify)
    {
        float before = Value;
        raw = Constrain(value);
        if (raw != before) Changed(raw, notify);
    }

    float Constrain(float value)
    {
        float low = MathF.Min(Min, Max), high = MathF.Max(Min, Max);
        if (float.IsNaN(value)) value = low;
        if (WholeNumbers) value = MathF.Round(value);
        return Math.Clamp(value, low, high);
    }
}
