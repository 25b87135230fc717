/*
 * Creates a named object holding a fully set-up emitter and returns that emitter, so a caller can
 * keep it and start it at the right moment, the way StrokesClear plays its burst once the cover is
 * hidden.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying.ScreenParts;

/// <summary>A one-off shower of flakes over an area, for the moment a scraped or shaved layer comes away.</summary>
public static class LayerBurst
{
    public static ParticleEmitter Place(SceneBuilder s, string name, Vector2 centre, float radius, ColourRange colours, int order) =>
        s.Create(name).At(centre.X, centre.Y, -0.2f).With<ParticleEmitter>(e =>
        {
            e.Looping = false;
            e.Duration = 0.1f;
            // The steady rate is zero, so the 70 flakes come from the burst alone.
            e.Rate = 0f;
            e.Burst = 70;
            e.Sprite = Shapes.Confetti;
            e.StartColour = colours;
            e.Shape = EmitterShape.Sphere;
            e.ShapeRadius = radius;
            e.StartSize = new FloatRange(0.12f, 0.3f);
            e.StartSpeed = new FloatRange(1f, 3f);
            e.StartRotation = new FloatRange(0f, 360f);
            e.StartLifetime = new FloatRange(0.6f, 1.1f);
            e.Gravity = 1.5f;
            e.EndAlpha = 0f;
            e.SortingOrder = order;
        }).GetComponent<ParticleEmitter>()!;
}
