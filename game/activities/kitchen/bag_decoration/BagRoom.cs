using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>
/// The craft room: a dotted wall, a wooden table the bag stands on (top at y = 0) and a shelf above it (top at
/// y = 11) the machine stands on; the light, the camera that starts level with the machine and goes down to y = 5,
/// in front of the bag, when the charm is done, and the confetti for that moment.
/// </summary>
static class BagRoom
{
    public const float ShelfTop = 11f;

    public sealed record Parts(SceneObject Camera, ParticleEmitter Confetti);

    public static Parts Build(SceneBuilder s)
    {
        var camera = s.Create("Main Camera").Tagged("MainCamera").At(0f, 16.2f, -15f).Turned(10f, 0f, 0f)
            .With<Camera>(c =>
            {
                c.Orthographic = false;
                c.FieldOfView = 45f;
                c.NearClip = 0.3f;
                c.FarClip = 60f;
                c.Background = Palette.Blush;
                c.Ambient = new Colour(0.56f, 0.53f, 0.6f);
            });
        s.Create("Sun").At(0f, 20f, -10f).Turned(38f, 28f, 0f)
            .With<Light>(l => { l.Colour = new Colour(1f, 0.97f, 0.9f); l.Intensity = 0.72f; });

        s.Create("Wall").At(0f, 8f, 6f).With<SpriteRenderer>(r => { r.Sprite = BagArt.Wall; r.SortingOrder = -100; });
        Wood(s, "Table", new Vector3(40f, 0.6f, 9f), new Vector3(0f, -0.3f, 1.5f));
        Wood(s, "Shelf", new Vector3(40f, 0.36f, 3.4f), new Vector3(0f, ShelfTop - 0.18f, 1.1f));
        // Hung along the front of the shelf, under the machine.
        s.Create("Bunting").At(0f, ShelfTop - 0.95f, -0.72f).With<SpriteRenderer>(r => { r.Sprite = BagArt.Bunting; r.SortingOrder = -50; });
        Props(s);
        return new Parts(camera, Confetti(s));
    }

    // Spools of thread on the shelf and the table, out at the sides where a wide window shows them.
    static void Props(SceneBuilder s)
    {
        var wood = new Material { Name = "Spool wood", Colour = Palette.Cream.Darker(0.12f) };
        var threads = new[] { Palette.Rose, Palette.Mint, Palette.Sky, Palette.Butter, Palette.Lavender };
        (float X, float Y, float Z)[] spools = [(-5.4f, ShelfTop, 0.6f), (-6.5f, ShelfTop, 1.3f), (5.6f, ShelfTop, 0.8f), (-4.6f, 0f, -0.6f), (4.9f, 0f, -0.2f)];
        for (int i = 0; i < spools.Length; i++)
        {
            var (x, y, z) = spools[i];
            var spool = s.Create("Spool").At(x, y, z).Turned(0f, 20f * i, 0f);
            var thread = MachineArt.Lit("Thread", threads[i % threads.Length]);
            s.Create("Thread", spool).At(0f, 0.55f, 0f).With<MeshRenderer>(r => { r.Mesh = BagArt.Thread; r.Materials.AddRange([thread, thread]); });
            foreach (float at in (ReadOnlySpan<float>)[0.06f, 1.04f])
                s.Create("Spool End", spool).At(0f, at, 0f).With<MeshRenderer>(r => { r.Mesh = BagArt.SpoolEnd; r.Materials.AddRange([wood, wood]); });
        }
    }

    static void Wood(SceneBuilder s, string name, Vector3 size, Vector3 at) =>
        s.Create(name).At(at).With<MeshRenderer>(r =>
        {
            r.Mesh = MeshShapes.RoundedBox(size, 0.12f);
            r.Material = new Material { Name = "Wood", Texture = TableArt.Top };
        });

    // Thrown up from in front of the bag, falling slowly over it as it turns; large pieces, for the camera stands back.
    static ParticleEmitter Confetti(SceneBuilder s) =>
        s.Confetti("Confetti", new Vector3(0f, 0.5f, -2.2f), spread: 1.5f, size: new FloatRange(0.14f, 0.22f)).GetComponent<ParticleEmitter>()!;
}
