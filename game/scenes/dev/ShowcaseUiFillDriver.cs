using System.Globalization;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>
/// Shows the slider's value in every fill of the UI showcase and as a percentage. The slider's own fill is a bar
/// picture with room for its shadow at both ends, so its amount is moved in by <see cref="SliderInset"/> to meet the handle.
/// </summary>
public sealed class ShowcaseUiFillDriver : Component
{
    public UiSlider? Slider;
    public List<UiImage> Fills = new();
    public UiImage? SliderFill;
    public float SliderInset;
    public UiText? Value;

    protected override void OnEnable()
    {
        var slider = Required(Slider);
        slider.ValueChanged += Show;
        Show(slider.Value);
    }

    protected override void OnDisable()
    {
        if (Slider != null) Slider.ValueChanged -= Show;
    }

    void Show(float _)
    {
        float share = Slider!.NormalizedValue;
        foreach (var fill in Fills) fill.FillAmount = share;
        if (SliderFill != null) SliderFill.FillAmount = SliderInset + share * (1f - 2f * SliderInset);
        if (Value != null) Value.Text = MathF.Round(share * 100f).ToString(CultureInfo.InvariantCulture) + "%";
    }
}
