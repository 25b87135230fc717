using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Glass;

/// <summary>
/// On the air stream: every frame its particles touch the hot glass (tag "Obj") the glass cools a step; the hot bulb
/// fades out as the cooled piece fades in, and once cooled the air machine flies off and the result sequence starts.
/// </summary>
public sealed class ParticlesColliding : Component
{
    const string GlassTag = "Obj";

    public SceneObject? Level;
    public SceneObject? AirMac;
    public SceneObject? AirParti;
    public SceneObject? smoki;
    public SceneObject?[] objects2 = [];

    float count;
    float counter = 1f;

    protected override void OnParticleCollision(SceneObject other)
    {
        if (other.Tag != GlassTag) return;
        count += 0.01f;
        counter -= 0.01f;
        Game.Haptics.LightImpact();
        if (count < 0.98f) return;

        Level?.GetComponent<GlassBlower>()?.StartRoutine("AfterCompleteFunction");
        if (AirMac?.GetComponent<DragKnife>() is { } drag) drag.isMouseDrag = false;
        AirMac?.Transform.TweenLocalMove(new Vector3(100f, 0f, Transform.Position.Z), 0.1f);
        smoki?.GetComponent<ParticleEmitter>()?.Play();
        if (AirParti?.GetComponent<ParticleEmitter>() is { } air)
        {
            air.Stop();
            air.Clear();
        }
    }

    protected override void OnFrame()
    {
        if (Level?.GetComponent<GlassBlower>() is not { } blower) return;
        FadeTo(blower.Objects, blower.num, counter);
        FadeTo(objects2, blower.num, count);
    }

    // A fade of no duration: the opacity is set at once.
    static void FadeTo(SceneObject?[] perDesign, int num, float opacity)
    {
        if ((uint)num >= (uint)perDesign.Length) return;
        if (perDesign[num]?.GetComponent<SkinnedMeshRenderer>()?.Material is { } material)
            material.Colour = material.Colour.WithAlpha(opacity);
    }
}
