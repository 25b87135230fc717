using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Glass.GlassBlowing;

/// <summary>
/// A glow that goes with a piece of glass: it shows as much as the glass does (the hot halo fades as the bulb cools,
/// the cooled piece's twinkle comes as it sets), and grows as the bulb swells.
/// </summary>
public sealed class GlassGlow : Component
{
    public SkinnedMeshRenderer? Glass;
    public int Shape;
    public float Opacity = 0.55f, Growth;

    protected override void OnFrame()
    {
        if (Glass == null || GetComponent<SpriteRenderer>() is not { } glow) return;
        float shown = Glass.Material?.Colour.A ?? 1f;
        glow.Colour = glow.Colour.WithAlpha(Opacity * shown * shown);
        if (Growth != 0f) Transform.LocalScale = new Vector3(1f + Growth * Glass.GetBlendShapeWeight(Shape) / SkinnedMeshRenderer.FullWeight);
    }
}
