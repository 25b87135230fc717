using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Glass.GlassShapes;

/// <summary>Feel for a colour button: the one that can be used breathes gently, and the colour picked wears a ring.</summary>
public sealed class ColourButtonGlow : Component
{
    const float Breath = 0.07f, BreathRate = 4f;

    public int Colour;
    public SceneObject? Ring;

    UiButton? button;

    protected override void OnFirstFrame() => button = GetComponent<UiButton>();

    protected override void OnFrame()
    {
        bool usable = button is { Interactable: true };
        float scale = usable ? 1f + Breath * MathF.Sin((float)Time.Elapsed * BreathRate) : 1f;
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        bool picked = glass_activity.ColorVal == Colour;
        if (Ring != null && Ring.ActiveSelf != picked) Ring.SetActive(picked);
    }
}
