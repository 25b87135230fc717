using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.FoamBottle;

/// <summary>
/// Where the foam is made: a pale wooden counter before a soft blush backdrop, the sun from the upper left, and the camera,
/// which looks down into the dish while the foam is piped and swings round to the slices on its "CamToSlices" state.
/// </summary>
static class FoamKitchen
{
    public const string CamToSlices = "CamToSlices";
    const float SwingSeconds = 1.6f;
    const int SwingKeys = 16;

    static readonly Vector3 DishView = new(0.4f, 11.2f, -6.4f), DishTarget = new(0.2f, 1.9f, 0.1f);
    static readonly Vector3 SlicesView = new(-6.9f, 4.4f, -5.2f), SlicesTarget = new(-1.0f, 1.05f, 0.3f);

    public static SceneObject Build(SceneBuilder s)
    {
        var camera = s.Create("Main Camera").Tagged("MainCamera").At(DishView).Turned(Look(DishView, DishTarget).X, Look(DishView, DishTarget).Y, 0f)
            .With<Camera>(c =>
            {
                c.Orthographic = false;
                c.FieldOfView = 50f;
                c.NearClip = 0.3f;
                c.FarClip = 80f;
                c.Background = Palette.Blush;
                c.Ambient = new Colour(0.6f, 0.56f, 0.64f);
            })
            .With<Animator>(a =>
            {
                a.States = [new AnimatorState { Name = "Foaming" }, new AnimatorState { Name = CamToSlices, Clip = Swing() }];
                a.DefaultState = "Foaming";
            });
        s.Create("Sun").At(-4f, 12f, -6f).Turned(55f, 30f, 0f)
            .With<Light>(l => { l.Colour = new Colour(1f, 0.97f, 0.92f); l.Intensity = 0.62f; });

        s.Create("Counter").At(0f, -0.6f, 2f).With<MeshRenderer>(r =>
        {
            r.Mesh = MeshShapes.RoundedBox(new Vector3(44f, 1.2f, 30f), 0.1f);
            r.Material = new Material { Name = "Counter", Texture = TableArt.Top };
        });
        return camera;
    }

    // From the dish to the slices, eased at both ends, as keys close enough together to read as a smooth curve.
    static AnimationClip Swing()
    {
        var from = Look(DishView, DishTarget);
        var to = Look(SlicesView, SlicesTarget);
        var positions = new Keyframe[SwingKeys + 1];
        var turns = new Keyframe[SwingKeys + 1];
        for (int i = 0; i <= SwingKeys; i++)
        {
            float u = i / (float)SwingKeys, e = u * u * (3f - 2f * u), t = u * SwingSeconds;
            // The camera rises a little on the way round, so the dish never fills the view.
            var at = Vector3.Lerp(DishView, SlicesView, e) + new Vector3(0f, 1.2f * MathF.Sin(MathF.PI * e), 0f);
            positions[i] = new Keyframe(t, at);
            turns[i] = new Keyframe(t, Vector3.Lerp(from, to, e));
        }
        return new AnimationClip { Name = CamToSlices, Length = SwingSeconds }
            .Animate(AnimatedProperty.Position, positions)
            .Animate(AnimatedProperty.Rotation, turns);
    }

    /// <summary>The Euler angles (down, round, 0) that turn a camera at <paramref name="from"/> to face <paramref name="target"/>.</summary>
    static Vector3 Look(Vector3 from, Vector3 target)
    {
        var d = Vector3.Normalize(target - from);
        float down = MathF.Asin(-d.Y) * 180f / MathF.PI, round = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        return new Vector3(down, round, 0f);
    }
}
