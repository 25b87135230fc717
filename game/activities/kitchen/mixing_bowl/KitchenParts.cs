using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>The small pieces every part of the kitchen is made of: a painted picture on an object, and a box the finger can pick up.</summary>
static class KitchenParts
{
    /// <summary>
    /// The tools wait on a rail of their own (not moving with the bowl) whose origin is right of the middle, so their slide
    /// to local x 10 leaves even a landscape view.
    /// </summary>
    public const float RailX = 4.5f;

    public static SceneObject Picture(SceneBuilder s, string name, SceneObject? parent, Sprite sprite, float x, float y, int order, float z = 0f) =>
        s.Create(name, parent).At(x, y, z).With<SpriteRenderer>(r => { r.Sprite = sprite; r.SortingOrder = order; });

    /// <summary>A 3D box around the picture, so the pointer finds the object.</summary>
    public static SceneObject Grabbable(this SceneObject obj, float width, float height, float centreX = 0f, float centreY = 0f) =>
        obj.With<BoxCollider>(b => { b.Size = new Vector3(width, height, 0.4f); b.Center = new Vector3(centreX, centreY, 0f); });

    /// <summary>Where a world point is on the tools' rail.</summary>
    public static Vector3 OnRail(float worldX, float worldY) => new(worldX - RailX, worldY, 0f);

    /// <summary>A soft falling stream of <paramref name="colour"/> dots, played by the pours.</summary>
    public static SceneObject Stream(SceneBuilder s, string name, SceneObject parent, float x, float y, float turn, Colour colour, float size, float rate) =>
        s.Create(name, parent).At(x, y).Turned(0, 0, turn).With<ParticleEmitter>(e =>
        {
            e.Looping = false;
            e.Duration = 2f;
            e.Rate = rate;
            e.StartLifetime = new FloatRange(0.7f, 1f);
            e.StartSize = new FloatRange(size * 0.6f, size);
            e.StartSpeed = new FloatRange(0.8f, 1.4f);
            e.StartColour = new ColourRange(colour, colour.WithAlpha(0.8f));
            e.Gravity = 0.45f;
            e.ShapeAngle = 12f;
            e.EndAlpha = 0.3f;
            e.SortingOrder = 45;
            // A second of the stream at most is alive at once; a small pool is all it needs.
            e.MaxParticles = (int)(rate * 1.5f);
        });
}
