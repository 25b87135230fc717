using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Activities.Brush.BrushParts;

/// <summary>
/// The clean workshop the brushes are made in: a pale wooden bench with a cutting mat, a soft light from the upper
/// left, the camera that starts high and far and glides down over the brush, the bristle sound and the confetti.
/// <see cref="Floor"/> lays the mat and the bench once the brushes are built.
/// </summary>
public static class Workshop
{
    /// <summary>Where the brush's head lies: its top's middle, slightly beyond the middle of the camera's view.</summary>
    public static readonly Vector3 BrushAt = new(0f, 0f, 1.5f);

    /// <summary>Where the nozzle rests for a brush: to the right of its head, clear of its edge, and wholly in a portrait view.</summary>
    public static Vector3 NozzleRest(BrushDesign design) => new(MathF.Min(design.HalfWidth + 0.6f, 1.85f), 0f, BrushAt.Z + 1f);

    const float BenchTop = -BrushDesign.Thickness - 0.01f;

    public sealed record Parts(SceneObject Camera, SceneObject Sound, SceneObject Particle);

    /// <summary>
    /// The mat and the bench under everything. Built after the brushes: opaque meshes are drawn in the scene's order,
    /// so the ones in front fill the depth first and the floor's hidden pixels cost next to nothing.
    /// </summary>
    public static void Floor(SceneBuilder s)
    {
        s.Create("Mat").At(0f, BenchTop + 0.02f, 0.6f).With<MeshRenderer>(r =>
        {
            r.Mesh = MeshShapes.RoundedBox(new Vector3(8.4f, 0.04f, 11.3f), 0.02f, 1);
            r.Material = new Material { Name = "Mat", Texture = BrushPictures.Mat };
        });
        s.Create("Bench").At(0f, BenchTop - 0.3f, 4f).With<MeshRenderer>(r =>
        {
            r.Mesh = MeshShapes.RoundedBox(new Vector3(40f, 0.6f, 40f), 0.05f, 1);
            r.Material = new Material { Name = "Bench", Texture = TableArt.Top };
        });
    }

    public static Parts Build(SceneBuilder s)
    {
        var camera = s.Create("Main Camera").Tagged("MainCamera").At(0f, 17f, -14f).Turned(48f, 0f, 0f)
            .With<Camera>(c =>
            {
                c.Orthographic = false;
                c.FieldOfView = 40f;
                c.NearClip = 0.3f;
                c.FarClip = 80f;
                c.Background = Palette.Blush;
                c.Ambient = new Colour(0.6f, 0.57f, 0.64f);
            });
        s.Create("Sun").At(0f, 20f, -6f).Turned(58f, -25f, 0f)
            .With<Light>(l => { l.Colour = new Colour(1f, 0.97f, 0.92f); l.Intensity = 0.7f; });

        var sound = s.Create("sound").With<AudioSource>(a => { a.Clip = BrushSounds.Bristle; a.Volume = 0.8f; });
        var particle = s.Confetti("Particle", BrushAt + new Vector3(0f, 1f, 0f), spread: 2f);
        return new Parts(camera, sound, particle);
    }
}
