using Calmly.Platform;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>
/// Keeps the whole kitchen stage in view whatever the window's shape: the portrait layout's 10.8 units of width,
/// and at least <see cref="stageHeight"/> of height, so a landscape window shows the counter from the bowl to the glass.
/// </summary>
public sealed class KitchenView : Component
{
    public float stageWidth = 10.8f;
    public float stageHeight = 13.4f;

    protected override void OnFrame() => Fit();

    protected override void OnScreenResized() => Fit();

    void Fit()
    {
        var camera = Part<Camera>(Owner);
        camera.OrthographicSize = MathF.Max(stageHeight / 2f, stageWidth / 2f / camera.Aspect);
    }
}
