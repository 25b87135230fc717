using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.FishScales;

/// <summary>
/// Keeps the board in view in any window: the camera's field of view opens until <see cref="Width"/> × <see cref="Height"/>
/// units at <see cref="Distance"/> are seen, so a portrait window shows the whole fish and a landscape one the brush below it.
/// </summary>
public sealed class ViewFit : Component
{
    public float Width = 5f, Height = 7f, Distance = 7f;
    float fittedAspect;

    protected override void OnFirstFrame() => Fit();

    protected override void OnFrame() => Fit();

    protected override void OnScreenResized() => Fit();

    void Fit()
    {
        var camera = Part<Camera>(Owner);
        if (camera.Aspect == fittedAspect) return;
        fittedAspect = camera.Aspect;
        float half = MathF.Max(Height / 2, Width / 2 / camera.Aspect);
        camera.FieldOfView = 2f * MathF.Atan(half / Distance) * 180f / MathF.PI;
    }
}
