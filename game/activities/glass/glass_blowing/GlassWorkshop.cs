using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Activities.Glass.GlassBlowing;

/// <summary>
/// The room: the camera in front of the bench at eye height with the glass, the daylight and the furnace's warm
/// light "pointli8", the wall behind, the workbench, the sounds of the blow, and the emitters for the steam of the
/// cooled glass and the celebration of the finished piece.
/// </summary>
static class GlassWorkshop
{
    /// <summary>Where the gather meets the blowpipe: every design hangs from here.</summary>
    public static readonly Vector3 Neck = new(0f, -0.9f, 0f);

    public const float BenchTop = -4.2f;

    public sealed record Parts(SceneObject Camera, SceneObject WarmLight, SceneObject AirSound, SceneObject FireSound,
        SceneObject CompleteSound, SceneObject Celebrate, SceneObject Steam);

    public static Parts Build(SceneBuilder s)
    {
        var camera = s.Create("Main Camera").Tagged("MainCamera").At(0f, -1f, -13f)
            .With<Camera>(c =>
            {
                c.Orthographic = false;
                c.FieldOfView = 50f;
                c.NearClip = 0.3f;
                c.FarClip = 80f;
                c.Background = Palette.Blush;
                c.Ambient = new Colour(0.6f, 0.56f, 0.62f);
            });
        s.Create("Sun").At(0f, 10f, -10f).Turned(35f, 25f, 0f)
            .With<Light>(l => { l.Colour = new Colour(1f, 0.97f, 0.94f); l.Intensity = 0.6f; });
        var warm = s.Create("pointli8").At(-6f, 0f, -4f).Turned(10f, 55f, 0f)
            .With<Light>(l => { l.Colour = Colour.Hex("#FFB27A"); l.Intensity = 0.55f; }).Inactive();

        // A solid panel rather than a sprite: drawn first and opaque, so the window never blends the whole wall in.
        s.Create("Workshop Wall").At(0f, 1f, 7f).With<MeshRenderer>(r =>
        {
            r.Mesh = Panel(WorkshopArt.Width, WorkshopArt.Height);
            r.Material = new Material { Name = "Wall", Texture = WorkshopArt.Wall, Lit = false };
        });
        Bench(s);

        var air = s.Create("AirSound").With<AudioSource>(a => { a.Clip = GlassSounds.Breath; a.Loop = true; a.Volume = 0.8f; });
        var fire = s.Create("FireSound").With<AudioSource>(a => a.Clip = GlassSounds.Burst);
        var complete = s.Create("CompleteSound").With<AudioSource>(a => a.Clip = GlassSounds.Ring);
        return new Parts(camera, warm, air, fire, complete, Celebration(s), Steam(s));
    }

    // A flat rectangle facing the camera, its picture upright across the whole of it.
    static Mesh Panel(float width, float height)
    {
        var builder = new MeshBuilder();
        builder.Grid(1, 1, (i, j) => (new Vector3((i - 0.5f) * width, (j - 0.5f) * height, 0f), -Vector3.UnitZ, new Vector2(i, j)));
        builder.EndSubMesh();
        return builder.Build("Wall");
    }

    // A wooden workbench the stands rest on, its front towards the viewer.
    static void Bench(SceneBuilder s)
    {
        var size = new Vector3(40f, 3.4f, 5f);
        s.Create("Bench").At(0f, BenchTop - size.Y / 2, 1.2f).With<MeshRenderer>(r =>
        {
            r.Mesh = MeshShapes.RoundedBox(size, 0.15f, roundSteps: 2);
            r.Material = new Material { Name = "Bench", Texture = TableArt.Top, Colour = Palette.White };
        });
        s.Create("Floor").At(0f, BenchTop - size.Y, 0f).With<MeshRenderer>(r =>
        {
            r.Mesh = MeshShapes.RoundedBox(new Vector3(60f, 0.2f, 40f), 0.05f, roundSteps: 1);
            r.Material = new Material { Name = "Floor", Colour = Palette.Lavender.Lighter(0.6f) };
        });
    }

    // Confetti drifting down over the finished piece.
    static SceneObject Celebration(SceneBuilder s) =>
        s.Confetti("Celebrate", Neck + new Vector3(0f, 0.6f, 0f), size: new FloatRange(0.07f, 0.13f),
            colours: new ColourRange(Palette.Butter, Palette.Sky));

    // The puff of steam as the glass sets.
    static SceneObject Steam(SceneBuilder s) =>
        s.Create("smoki").At(Neck + new Vector3(0f, -1f, -0.6f)).With<ParticleEmitter>(e =>
        {
            e.Sprite = Shapes.Blob;
            e.Looping = false;
            e.Duration = 0.5f;
            e.Burst = 30;
            e.Rate = 30f;
            e.ShapeAngle = 35f;
            e.ShapeRadius = 0.6f;
            e.StartSpeed = new FloatRange(0.6f, 1.4f);
            e.StartLifetime = new FloatRange(1f, 1.8f);
            e.StartSize = new FloatRange(0.4f, 0.8f);
            e.StartColour = new ColourRange(Colour.White.WithAlpha(0.7f), Palette.Ice.WithAlpha(0.5f));
            e.Gravity = -0.05f;
            e.EndAlpha = 0f;
            e.SortingOrder = 3;
        });
}
