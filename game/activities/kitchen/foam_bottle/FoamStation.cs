using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.FoamBottle;

/// <summary>
/// The foaming station: the curved cream container "Curvy Stainer" on two pedestals with its hinged "lid", the three
/// foam mounds inside it under "Foams" (which carries the foam sound and the "FoamScale" sink), and the foam bottle
/// hanging nozzle down over the first mound, its child "press" squeezing on the tween of that name.
/// </summary>
static class FoamStation
{
    /// <summary>Where the dish stands; the mounds sit on its floor, at z 2.5, 0 and −2.5.</summary>
    public static readonly Vector3 DishAt = new(0.7f, 1.6f, 0f);

    public const float LidClosed = -96f, LidHalf = -48f;
    const float MoundLift = 0.3f, BottleHeight = 5.7f, FirstMoundZ = 2.5f;

    public sealed record Parts(SceneObject Dish, SceneObject Bottle, SceneObject FoamsParent, SceneObject[] Foams);

    public static Parts Build(SceneBuilder s)
    {
        var glaze = new Material { Name = "Glaze", Texture = FoamPictures.Glaze };
        var dish = s.Create("Curvy Stainer").At(DishAt).With<MeshRenderer>(r => { r.Mesh = StainerMeshes.Dish; r.Material = glaze; });
        var pedestal = MeshShapes.RoundedBox(new Vector3(1.3f, DishAt.Y, 0.6f), 0.18f);
        var stone = new Material { Name = "Pedestal", Colour = Palette.Lavender.Lighter(0.55f) };
        foreach (float z in (ReadOnlySpan<float>)[-2.2f, 2.2f])
            s.Create("Pedestal").At(DishAt.X + StainerMeshes.Bend(z), DishAt.Y / 2f - 0.05f, z)
                .With<MeshRenderer>(r => { r.Mesh = pedestal; r.Material = stone; });

        s.Create("lid", dish).At(-StainerMeshes.HalfWidth - StainerMeshes.Wall * 0.5f, StainerMeshes.Depth, 0f).Turned(0f, 0f, LidClosed)
            .With<MeshRenderer>(r => { r.Mesh = StainerMeshes.Lid; r.Material = new Material { Name = "Lid", Colour = Palette.Rose.Lighter(0.6f) }; })
            .With<TweenAnimation>(t => Lid(t, "Half", LidHalf, 0.5f))
            .With<TweenAnimation>(t => Lid(t, "Zero", 0f, 0.7f));

        var foamsParent = s.Create("Foams").At(DishAt + new Vector3(0f, MoundLift, 0f))
            .With<AudioSource>(a => a.Clip = FoamBottleSounds.FoamPuff)
            .With<TweenAnimation>(t =>
            {
                // The foam sinks into the dish as the cream pours out of it.
                t.Id = "FoamScale";
                t.Kind = TweenAnimationKind.Scale;
                t.EndValue = new Vector3(1.08f, 0.12f, 1.08f);
                t.Duration = 4f;
                t.Ease = Ease.Linear;
                t.AutoPlay = false;
            });
        var foamMaterial = new Material { Name = "Foam", Colour = new Colour(0.99f, 0.99f, 1f) };
        var foams = new SceneObject[3];
        for (int i = 0; i < foams.Length; i++)
            foams[i] = s.Create($"Foam {i + 1}", foamsParent).At(0f, 0f, FirstMoundZ - 2.5f * i).Turned(0f, 40f * i, 0f).Inactive()
                .With<SkinnedMeshRenderer>(r => { r.Mesh = FoamMeshes.Mound; r.Material = foamMaterial; });

        return new Parts(dish, Bottle(s), foamsParent, foams);
    }

    static void Lid(TweenAnimation t, string id, float angle, float seconds)
    {
        t.Id = id;
        t.Kind = TweenAnimationKind.LocalRotate;
        t.EndValue = new Vector3(0f, 0f, angle);
        t.Duration = seconds;
        t.Ease = Ease.OutSine;
        t.AutoPlay = false;
    }

    static SceneObject Bottle(SceneBuilder s)
    {
        var bottle = s.Create("Foam Bottle").At(DishAt.X, BottleHeight, FirstMoundZ);
        // Upside down, nozzle over the mound; "press" pinches the body in and pushes the nozzle down a touch, and back.
        var press = s.Create("press", bottle).Turned(0f, 0f, 180f).With<TweenAnimation>(t =>
        {
            t.Id = "press";
            t.Kind = TweenAnimationKind.Scale;
            t.EndValue = new Vector3(0.84f, 1.06f, 0.84f);
            t.Duration = 0.36f;
            t.Ease = Ease.OutSine;
            t.Loops = 2;
            t.LoopType = LoopType.Yoyo;
            t.AutoPlay = false;
            t.AutoKill = false;
        });
        s.Create("Bottle Body", press).With<MeshRenderer>(r =>
        {
            r.Mesh = BottleMeshes.Body;
            r.Material = new Material { Name = "Bottle", Texture = FoamPictures.BottleBody };
        });
        s.Create("Bottle Cap", press).With<MeshRenderer>(r =>
        {
            r.Mesh = BottleMeshes.Cap;
            r.Material = new Material { Name = "Cap", Colour = Palette.Peach.Lighter(0.2f) };
        });
        return bottle;
    }
}
