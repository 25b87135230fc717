using Calmly.Platform;

namespace Calmly.Activities.Soundboards.NatureBoard;

/// <summary>Colours the groove of the slider on its object up to the handle's middle.</summary>
public sealed class SliderFill : Component
{
    public UiImage? Fill;

    /// <summary>The share of the groove at each end that the handle's middle never reaches.</summary>
    public float Inset;

    protected override void OnFrame()
    {
        float value = Required(GetComponent<UiSlider>()).NormalizedValue;
        Required(Fill).FillAmount = Inset + value * (1f - 2f * Inset);
    }
}
