using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Glass.GlassBlowing;

/// <summary>The warm halo behind the hot bulb: it grows as the bulb swells and fades as the glass cools.</summary>
public sealed class HeatGlow : Component
{
    public SkinnedMeshRenderer? Bulb;
    public int Shape;
    public float Opacity = 0.55f, Growth = 0.9f;

    protected override void OnFrame()
    {
        if (Bulb == null || GetComponent<SpriteRenderer>() is not { } halo) return;
        float heat = Bulb.Material?.Colour.A ?? 1f;
        halo.Colour = halo.Colour.WithAlpha(Opacity * heat * heat);
        Transform.LocalScale = new Vector3(1f + Growth * Bulb.GetBlendShapeWeight(Shape) / SkinnedMeshRenderer.FullWeight);
    }
}
