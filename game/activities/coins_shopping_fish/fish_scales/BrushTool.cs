/*
 * Assembles the brush as one root object that carries the trigger, the kinematic body and the
 * behaviour components, with its visible parts, glints and tick sound as children that travel with
 * it. The children are made first because the components are then handed references to them. The
 * root goes back to the caller, which still has to give BrushHeld its hint.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.FishScales;

/// <summary>
/// "Brush", resting below the fish: a wooden scrubbing brush tipped towards the viewer so its bristles show, its
/// trigger reaching through the front of the fish, its scrubbing sound, the glints and ticks of the scales it knocks.
/// </summary>
static class BrushTool
{
    /// <summary>
    /// Z equals the plane drag_new pins the brush to, -3.36, so picking it up doesn't shift its
    /// depth.
    /// </summary>
    public static readonly Vector3 Rest = new(0.6f, -2.75f, -3.36f);

    public static SceneObject Build(SceneBuilder s, SceneObject level)
    {
        var brush = s.Create("Brush").At(Rest)
            .With<BoxCollider>(b => { b.IsTrigger = true; b.Size = new Vector3(1.05f, 0.55f, 0.8f); })
            .With<Rigidbody>(b => { b.IsKinematic = true; b.UseGravity = false; })
            .With<AudioSource>(a => { a.Clip = FishSounds.Scrub; a.Loop = true; a.Volume = 0.55f; });
        var look = Look(s, brush);
        var glints = s.Create("Glints", brush).At(0f, 0f, -0.4f).With<ParticleEmitter>(e =>
        {
            e.Sprite = Stars.Filled;
            e.Looping = false;
            e.Duration = 0.05f;
            // With Rate at zero, a play gives just these two glints.
            e.Burst = 2;
            e.Rate = 0f;
            e.Shape = EmitterShape.Sphere;
            e.ShapeRadius = 0.45f;
            e.StartSpeed = new FloatRange(0.3f, 0.9f);
            e.StartLifetime = new FloatRange(0.3f, 0.55f);
            e.StartSize = new FloatRange(0.06f, 0.13f);
            e.StartRotation = new FloatRange(0f, 360f);
            e.StartColour = new ColourRange(Colour.White, Palette.Butter.Lighter(0.4f));
            e.EndAlpha = 0f;
            e.SortingOrder = 6;
            e.MaxParticles = 200;
        });
        // A source apart from the brush's own, which loops the scrubbing and is stopped on
        // release.
        var ticks = s.Create("Scale Ticks", brush).With<AudioSource>(a => a.Volume = 0.5f);
        // drag_new gets the brush itself, since the scrubbing source it stops sits there.
        // BrushHeld scales and wobbles only the look, so the trigger keeps its size.
        brush.With<ScaleFlick>(f =>
            {
                f.Glints = glints.GetComponent<ParticleEmitter>();
                f.Ticks = ticks.GetComponent<AudioSource>();
                f.Tick = FishSounds.ScaleTick;
            })
            .With<Brush>(b => b.Level = level)
            .With<drag_new>(d => { d.old_pos = Rest; d.brush = brush; })
            .With<BrushHeld>(h => h.Look = look.Transform);
        return brush;
    }

    // The wooden back with a coloured strap, and the bristles beneath, all tipped so the bristles show.
    static SceneObject Look(SceneBuilder s, SceneObject brush)
    {
        var look = s.Create("Brush Look", brush).At(0f, 0f, -0.32f).Turned(-28f, 0f, 0f);
        // A fringe of bristle tufts along the underside.
        var tuft = MeshShapes.Cylinder(0.05f, 0.26f, 12);
        var bristles = new Material { Name = "Bristles", Colour = Palette.Cream.Darker(0.04f) };
        // Nine tufts a row, 0.11 apart, run from -0.44 to 0.44; the second row shifts by half a
        // gap, 0.055, to fill the spaces and ends at 0.495, inside the back's half width of 0.56.
        for (int row = 0; row < 2; row++)
            for (int i = 0; i < 9; i++)
                s.Create("Bristle Tuft", look).At(-0.44f + i * 0.11f + row * 0.055f, -0.2f, 0.02f + row * 0.08f)
                    .With<MeshRenderer>(r => { r.Mesh = tuft; r.Materials.Add(bristles); r.Materials.Add(bristles); });
        s.Create("Brush Back", look).With<MeshRenderer>(r =>
        {
            r.Mesh = MeshShapes.RoundedBox(new Vector3(1.12f, 0.5f, 0.16f), 0.14f, roundSteps: 3);
            r.Material = new Material { Name = "Brush Wood", Texture = TableArt.Top, Colour = Palette.Peach.Lighter(0.35f) };
        });
        // Spans -0.145 to -0.055 in depth while the back's face is at -0.08, so it is sunk
        // slightly into the wood and stands out towards the viewer.
        s.Create("Brush Strap", look).At(0f, 0f, -0.1f).With<MeshRenderer>(r =>
        {
            r.Mesh = MeshShapes.RoundedBox(new Vector3(0.72f, 0.2f, 0.09f), 0.08f, roundSteps: 3);
            r.Material = new Material { Name = "Brush Strap", Colour = Palette.Mint };
        });
        return look;
    }
}
