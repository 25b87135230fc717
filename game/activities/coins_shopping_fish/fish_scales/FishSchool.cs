using System.Collections.Concurrent;
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.FishScales;

/// <summary>
/// The six fish under "Fishes": the first lies on the board, the others wait off to the left for their turn. Each
/// has its body (skin and fins), an eye and a shine on each side, and its scales under "WingOne" (the side facing
/// the viewer, tagged "wing") and "WingTwo" (the far side, tagged "wing1"), each scale with a collider and a
/// kinematic body, laid in overlapping rows with the scales nearer the head on top.
/// </summary>
static class FishSchool
{
    public const string FirstSideTag = "wing", SecondSideTag = "wing1";

    /// <summary>Where a fish lies on the board, and where the ones still to come wait.</summary>
    public static readonly Vector3 OnBoard = new(0.145f, 0f, -3.06f), Waiting = new(-15f, 0f, -3.06f);

    /// <summary>Scales a side has at least: a few more than the 448 that finish it, so the last stragglers are not needed.</summary>
    public const int ScalesPerSide = 470;

    public sealed record Parts(SceneObject[] Fishes, SceneObject[] Bodies, SceneObject[] WingOne, SceneObject[] WingTwo, Material[] WingMats);

    public static Parts Build(SceneBuilder s)
    {
        var holder = s.Create("Fishes");
        int n = FishShape.Six.Count;
        var parts = new Parts(new SceneObject[n], new SceneObject[n], new SceneObject[n], new SceneObject[n], new Material[n]);
        for (int i = 0; i < n; i++)
        {
            var shape = FishShape.Six[i];
            var wing = FishArt.Wing(shape, i);
            var fish = s.Create("Fish " + (i + 1), holder).At(i == 0 ? OnBoard : Waiting);
            parts.Fishes[i] = fish;
            parts.WingMats[i] = wing;
            parts.Bodies[i] = s.Create("FishBody", fish).With<MeshRenderer>(r =>
            {
                r.Mesh = bodies.GetOrAdd(shape, FishMeshes.Body);
                r.Materials.Add(wing);
                r.Materials.Add(FishArt.Skin);
            });
            foreach (bool far in (ReadOnlySpan<bool>)[false, true])
            {
                Eye(s, fish, shape, far);
                Gill(s, fish, shape, far);
                Shine(s, fish, shape, far);
            }
            parts.WingOne[i] = Scales(s, fish, "WingOne", shape, wing, far: false);
            parts.WingTwo[i] = Scales(s, fish, "WingTwo", shape, wing, far: true);
            fish.With<HiddenSide>(h =>
            {
                h.Near = parts.WingOne[i].GetComponent<ScaleCoat>();
                h.Far = parts.WingTwo[i].GetComponent<ScaleCoat>();
            });
        }
        return parts;
    }

    static SceneObject Scales(SceneBuilder s, SceneObject fish, string name, FishShape shape, Material wing, bool far)
    {
        var side = s.Create(name, fish)
            .With<MeshRenderer>(r => r.Material = wing)
            .With<ScaleCoat>(c => c.OnTag = far ? SecondSideTag : FirstSideTag);
        var layout = ScaleLayout.For(shape);
        var mesh = ScaleMesh(layout.Spacing);
        foreach (var (u, y) in layout.Places)
        {
            float phi = shape.PhiAt(u, y);
            if (far) phi = 2f * MathF.PI - phi;
            var normal = shape.Normal(u, phi);
            // Scales nearer the head stand a little prouder, so each overlaps the one behind it.
            float lift = 0.012f + 0.04f * (u - FishShape.ScalesFrom) / (FishShape.ScalesTo - FishShape.ScalesFrom);
            var scale = s.Create("Scale", side).Tagged(far ? SecondSideTag : FirstSideTag).OnLayer(FishLayers.Scales)
                .At(shape.Surface(u, phi) + normal * lift)
                .With<MeshRenderer>(r => { r.Mesh = mesh; r.Material = wing; })
                .With<SphereCollider>(c => c.Radius = layout.Spacing * 0.45f)
                .With<Rigidbody>(b => { b.IsKinematic = true; b.Mass = 0.02f; });
            // Each scale tips its free edge out towards the tail, like shingles on a roof.
            scale.Transform.LocalRotation = Facing(Vector3.Normalize(normal + new Vector3(-0.45f, 0.1f, 0f)));
        }
        return side;
    }

    // Built once for the run of the program: every load of the scene shares them, and the drawing keeps their copies.
    static readonly ConcurrentDictionary<FishShape, Mesh> bodies = new();
    static readonly ConcurrentDictionary<float, Mesh> scaleMeshes = new();

    static Mesh ScaleMesh(float spacing) =>
        scaleMeshes.GetOrAdd(spacing, d => FishMeshes.Dome("Scale", d * 0.9f, d * 0.05f, segments: 9, rings: 2));

    static void Eye(SceneBuilder s, SceneObject fish, FishShape shape, bool far)
    {
        const float U = 0.86f;
        float phi = shape.PhiAt(U, shape.HalfHeight(U) * 0.18f);
        if (far) phi = 2f * MathF.PI - phi;
        var normal = shape.Normal(U, phi);
        var eye = s.Create("Eye", fish).At(shape.Surface(U, phi) + normal * 0.035f)
            .With<MeshRenderer>(r => { r.Mesh = EyeMesh; r.Material = FishArt.EyeWhite; });
        eye.Transform.LocalRotation = Facing(normal);
        s.Create("Pupil", eye).At(0.025f, 0f, -0.03f).With<MeshRenderer>(r => { r.Mesh = PupilMesh; r.Material = FishArt.Pupil; });
        s.Create("Eye Glint", eye).At(0.05f, 0.04f, -0.055f).With<MeshRenderer>(r => { r.Mesh = GlintMesh; r.Material = FishArt.Glint; });
    }

    // The soft pink curve of the gill cover behind the eye.
    static void Gill(SceneBuilder s, SceneObject fish, FishShape shape, bool far)
    {
        const float U = 0.83f;
        float phi = far ? 3f * MathF.PI / 2f : MathF.PI / 2f;
        var normal = shape.Normal(U, phi);
        var gill = s.Create("Gill", fish).At(shape.Surface(U, phi) + normal * 0.012f)
            .Scaled(0.05f, shape.HalfHeight(U) * 0.8f, 1f)
            .With<MeshRenderer>(r => { r.Mesh = ShineMesh; r.Material = FishArt.Gill; });
        gill.Transform.LocalRotation = Facing(normal);
    }

    // A long soft gleam along the upper back, over the scales.
    static void Shine(SceneBuilder s, SceneObject fish, FishShape shape, bool far)
    {
        const float U = 0.56f;
        float phi = shape.PhiAt(U, shape.HalfHeight(U) * 0.5f);
        if (far) phi = 2f * MathF.PI - phi;
        var normal = shape.Normal(U, phi);
        var shine = s.Create("Shine", fish).At(shape.Surface(U, phi) + normal * 0.09f)
            .Scaled(shape.Length * 0.24f, 0.09f, 1f)
            .With<MeshRenderer>(r => { r.Mesh = ShineMesh; r.Material = FishArt.Shine; r.SortingOrder = 2; });
        shine.Transform.LocalRotation = Facing(normal);
    }

    static readonly Mesh EyeMesh = FishMeshes.Dome("Eye", 0.14f, 0.04f, 24),
        PupilMesh = FishMeshes.Dome("Pupil", 0.085f, 0.03f, 20),
        GlintMesh = FishMeshes.Dome("Eye Glint", 0.028f, 0.01f, 12),
        ShineMesh = FishMeshes.Dome("Shine", 1f, 0.01f, 24, 2);

    /// <summary>Turns a dome (bulging towards −z, its picture's right towards +x) to stand out along <paramref name="normal"/>, its right towards the nose.</summary>
    static Quaternion Facing(Vector3 normal)
    {
        var z = -normal;
        var x = Vector3.Normalize(Vector3.UnitX - Vector3.Dot(Vector3.UnitX, z) * z);
        var y = Vector3.Cross(z, x);
        var m = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }
}
