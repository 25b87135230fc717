using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Brush.BrushParts;

/// <summary>
/// The bristle nozzle: its origin is where it sets a tuft, at the head's top; its metal tip hangs just over that
/// point with a tuft ready in it, and its pastel body rises above.
/// </summary>
public static class Nozzle
{
    public sealed record Parts(SceneObject Nozzle, SceneObject Tuft);

    public static Parts Build(SceneBuilder s, Vector3 at, Colour bristles, bool active)
    {
        var nozzle = s.Create("Nozel").At(at);
        if (!active) nozzle.Inactive();
        var body = s.Create("Nozel Body", nozzle).With<MeshRenderer>(r =>
        {
            r.Mesh = BrushMeshes.Nozzle;
            r.Materials.Add(new Material { Name = "Nozzle Tip", Colour = Palette.Ice.Darker(0.12f) });
            r.Materials.Add(new Material { Name = "Nozzle Collar", Colour = Palette.Lavender.Lighter(0.1f) });
            r.Materials.Add(new Material { Name = "Nozzle Body", Colour = Palette.Sky.Lighter(0.25f) });
        });
        var tuft = s.Create("HairInNozel", nozzle).At(0f, 0.9f, 0f).Turned(180f, 0f, 0f).Scaled(0.7f)
            .With<MeshRenderer>(r =>
            {
                r.Mesh = BrushMeshes.Tuft;
                r.Material = new Material { Name = "Nozzle Bristles", Colour = bristles, Texture = BrushPictures.Tuft };
            });
        // A few soft flecks of bristle from the tip as a tuft goes in.
        var puff = s.Create("Nozel Puff", nozzle).At(0f, 0.35f, 0f).With<ParticleEmitter>(e =>
        {
            e.Looping = false;
            e.Duration = 0.1f;
            e.Burst = 10;
            e.Rate = 0f;
            e.Shape = EmitterShape.Cone;
            e.ShapeAngle = 70f;
            e.ShapeRadius = 0.12f;
            e.StartSpeed = new FloatRange(0.8f, 1.6f);
            e.StartLifetime = new FloatRange(0.25f, 0.45f);
            e.StartSize = new FloatRange(0.04f, 0.08f);
            e.StartColour = new ColourRange(bristles, Colour.White);
            e.Gravity = 0.8f;
            e.EndAlpha = 0f;
            e.SortingOrder = 4;
        }).GetComponent<ParticleEmitter>()!;
        nozzle.With<NozzleTap>(t => { t.Body = body; t.Puff = puff; });
        return new Parts(nozzle, tuft);
    }
}
