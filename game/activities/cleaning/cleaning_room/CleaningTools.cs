using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Cleaning.CleaningRoom;

/// <summary>
/// What the three tools share: a pivot that glides after the finger in its own plane (the tip at the finger, the
/// body off to the lower right so it never hides the spot being worked), and the sparkles that burst at the tip.
/// </summary>
static class CleaningTools
{
    /// <summary>Glide factor per second: the tool catches up with the finger in a few frames, softly.</summary>
    public const float GlideSpeed = 14f;

    /// <summary>A tool's pivot, gliding after the finger at its starting depth; <paramref name="end"/> is its end object.</summary>
    public static SceneObject Pivot(SceneBuilder s, string name, SceneObject parent, Vector3 at, SceneObject end, SceneObject? fillbar,
        AudioClip? loop = null) =>
        s.Create(name, parent).At(at).With<TargetPosition>(t =>
        {
            t.speed = GlideSpeed;
            t.isStopMoveOnZ = true;
            t.UI = end;
            t.fillbar = fillbar;
            t.isCompleteMax = true;
            t.channel = PaintChannel.Alpha;
            t.isAudioPlay = loop != null;
            t.audioclip = loop;
        });

    /// <summary>A burst of little stars at the tip each time a piece goes.</summary>
    public static ParticleEmitter Stars(SceneBuilder s, SceneObject tool, Colour colour) =>
        s.Create("Stars", tool).At(0f, 0f, -0.3f).With<ParticleEmitter>(e =>
        {
            e.Sprite = Shapes.Disc;
            e.Looping = false;
            e.Duration = 0.1f;
            e.Burst = 6;
            e.Rate = 0f;
            e.Shape = EmitterShape.Sphere;
            e.ShapeRadius = 0.2f;
            e.StartSpeed = new FloatRange(1.5f, 3f);
            e.StartLifetime = new FloatRange(0.35f, 0.6f);
            e.StartSize = new FloatRange(0.08f, 0.16f);
            e.StartColour = new ColourRange(colour, Palette.White);
            e.EndAlpha = 0f;
            e.SortingOrder = 4;
        }).GetComponent<ParticleEmitter>()!;

    /// <summary>A soft puff of <paramref name="colour"/> at the tip, for dust flying off or foam.</summary>
    public static ParticleEmitter Puff(SceneBuilder s, SceneObject tool, string name, Colour colour) =>
        s.Create(name, tool).At(0f, 0f, -0.2f).With<ParticleEmitter>(e =>
        {
            e.Looping = false;
            e.Duration = 0.1f;
            e.Burst = 10;
            e.Rate = 0f;
            e.Shape = EmitterShape.Sphere;
            e.ShapeRadius = 0.25f;
            e.StartSpeed = new FloatRange(0.5f, 1.4f);
            e.StartLifetime = new FloatRange(0.5f, 0.9f);
            e.StartSize = new FloatRange(0.18f, 0.34f);
            e.StartColour = new ColourRange(colour, colour.Lighter(0.4f));
            e.Gravity = -0.05f;
            e.EndAlpha = 0f;
            e.SortingOrder = 3;
        }).GetComponent<ParticleEmitter>()!;

    /// <summary>
    /// The cleaning side of a tool: its trigger (moved with a kinematic body, so the dirt it passes is met) and the
    /// remover counting what it sweeps into <paramref name="fill"/>.
    /// </summary>
    public static DustRemover Remover(SceneObject tool, float reach, ParticleEmitter puff, ParticleEmitter stars, AudioClip clip,
        UiImage fill, UiImage paintFill) =>
        tool.With<SphereCollider>(c => { c.Radius = reach; c.IsTrigger = true; })
            .With<Rigidbody>(b => { b.IsKinematic = true; b.UseGravity = false; })
            .With<DustRemover>(d =>
            {
                d.particle = puff;
                d.starPart = stars;
                d.isPlaySound = true;
                d.audioclip = clip;
                d.FillBar = fill;
                d.PaintFillBar = paintFill;
            })
            .GetComponent<DustRemover>()!;

    /// <summary>A piece of <paramref name="material"/>, lit and rounded, under <paramref name="parent"/>.</summary>
    public static SceneObject Piece(SceneBuilder s, string name, SceneObject parent, Mesh mesh, Material material, Vector3 at, Vector3 size) =>
        s.Create(name, parent).At(at).Scaled(size.X, size.Y, size.Z).With<MeshRenderer>(r => { r.Mesh = mesh; r.Material = material; });

    /// <summary>A fleck of dirt lying on a face toward the camera, tagged "Dust", with a collider the tool's trigger meets.</summary>
    public static SceneObject Dirt(SceneBuilder s, SceneObject parent, Sprite picture, Vector3 at, float size, float turn) =>
        s.Create("Dirt", parent).At(at).Scaled(size).Turned(0f, 0f, turn)
            .Tagged(DustRemover.DustTag)
            .With<SpriteRenderer>(r => r.Sprite = picture)
            .With<SphereCollider>(c => c.Radius = 0.3f);
}
