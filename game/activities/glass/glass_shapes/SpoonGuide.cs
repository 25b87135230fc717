using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Glass.GlassShapes;

/// <summary>
/// Feel for the spoon: it glides to hang over the pouring point of the layer being filled, tips while its stream
/// pours, and when a layer holds all its beads a chime rings and sparkles rise from the layer's top.
/// </summary>
public sealed class SpoonGuide : Component
{
    const float Glide = 0.6f, TipDegrees = -28f, TipRate = 8f;

    public ParticleEmitter? Sparkles;

    SceneObject?[] parents = [];
    ParticleEmitter?[] streams = [];
    int shape = -1, layer = -1;
    float tip;

    protected override void OnFrame()
    {
        if (glass_activity.itemShape != shape) Watch(glass_activity.itemShape);
        var layers = GlassShapeLayers.Of(shape);
        if (layers.Count == 0) return;

        int now = CurrentLayer(layers);
        if (now != layer)
        {
            if (layer >= 0) Celebrate(layers[layer], shape);
            layer = now;
            if (now < layers.Count) GlideTo(layers[now]);
        }

        bool pouring = false;
        foreach (var stream in streams) pouring |= stream is { IsEmitting: true };
        tip += ((pouring ? TipDegrees : 0f) - tip) * MathF.Min(1f, Time.FrameTime * TipRate);
        Transform.LocalEulerAngles = new Vector3(0f, 0f, tip);
    }

    void Watch(int newShape)
    {
        shape = newShape;
        layer = -1;
        parents = new SceneObject?[GlassShapeLayers.ColourCount];
        streams = new ParticleEmitter?[GlassShapeLayers.ColourCount];
        for (int colour = 1; colour <= parents.Length; colour++)
        {
            parents[colour - 1] = Find("ball_p" + colour);
            streams[colour - 1] = Find($"particle{shape}_{colour}")?.GetComponent<ParticleEmitter>();
        }
    }

    // The first layer still short of its count; past the last when the jar is full.
    int CurrentLayer(IReadOnlyList<GlassShapeLayer> layers)
    {
        for (int i = 0; i < layers.Count; i++)
            if ((parents[layers[i].Colour - 1]?.Children.Count ?? 0) < layers[i].Capacity) return i;
        return layers.Count;
    }

    void GlideTo(GlassShapeLayer next)
    {
        var bowl = new Vector3(next.X, next.Y + GlassJars.PourDrop, Transform.Position.Z);
        var at = bowl - new Vector3(BeadArt.BowlOffset, 0f);
        if (layer == 0) Transform.Position = at;
        else Transform.TweenMove(at, Glide).SetEase(Ease.InOutSine);
    }

    void Celebrate(GlassShapeLayer done, int ofShape)
    {
        if (Sparkles == null) return;
        float top = JarOutlines.FillTops(ofShape)[GlassShapeLayers.IndexOf(ofShape, done.Colour)];
        Sparkles.Transform.Position = new Vector3(0f, top, Sparkles.Transform.Position.Z);
        Sparkles.Play();
        Sparkles.GetComponent<AudioSource>()?.Play();
    }
}
