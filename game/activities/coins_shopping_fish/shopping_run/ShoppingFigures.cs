/*
 * Puts together the shopper and the policeman from shared meshes, coloured by a Look, and gives
 * each a looping stride. Build makes a figure that holds the Animator, a body that carries torso,
 * head and face, and two legs beside the body, so that the bob does not lift the legs. Arms are
 * not part of Build: a caller passes the body it returned to Arm, and they then bob along. The
 * clip in Stride names its targets, so its track names must stay the same as the names given to
 * the child objects.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using static Calmly.Activities.CoinsShoppingFish.ShoppingRun.MeshParts;

namespace Calmly.Activities.CoinsShoppingFish.ShoppingRun;

/// <summary>
/// The two round little people of the run, about 1.6 units tall, standing on their origin and facing +z: the shopper
/// and the policeman. Each has a "Body" (torso and head) that bobs and two legs that swing in a looping stride.
/// </summary>
static class ShoppingFigures
{
    /// <summary>
    /// Measured from the body's origin, which sits at the figure's feet.
    /// </summary>
    public const float ShoulderHeight = 1.1f, ShoulderOut = 0.21f;
    const float Hip = 0.55f;
    static readonly Colour Skin = Colour.Hex("#FFD9C2");

    /// <summary>
    /// With Cap set no hair is drawn, and the Hair colour goes to the cap and, darkened, to its
    /// peak.
    /// </summary>
    public sealed record Look(string Name, Colour Shirt, Colour Trousers, Colour Hair, bool Cap);

    public static readonly Look Shopper = new("Shopper", Palette.Rose, Palette.Sky.Darker(0.1f), Colour.Hex("#B07A5A"), false);
    public static readonly Look Police = new("Policeman", Colour.Hex("#6F8FE0"), Colour.Hex("#4A5FA8"), Colour.Hex("#4A5FA8"), true);

    static readonly Lazy<Mesh> torso = new(() => Turned((0f, 0f, 0f), (0.2f, 0f, 0.08f), (0.22f, 0.38f, 0.12f), (0.14f, 0.62f, 0.08f), (0f, 0.64f, 0f)));
    static readonly Lazy<Mesh> head = new(() => Ball(0.17f));
    /// <summary>
    /// The leg hangs down from its origin, so turning the object swings it from the hip. Its sole
    /// is 0.54 below, which leaves 0.01 to the ground from a hip at 0.55.
    /// </summary>
    static readonly Lazy<Mesh> leg = new(() => Combine("Leg", Part(MeshShapes.RoundedBox(new Vector3(0.13f, 0.5f, 0.14f), 0.06f, 1), 0, -0.25f, 0),
        Part(MeshShapes.RoundedBox(new Vector3(0.15f, 0.08f, 0.24f), 0.04f, 1), 0, -0.5f, 0.04f)));
    static readonly Lazy<Mesh> hair = new(() => Combine("Hair", Part(Ball(0.18f), new Vector3(0, 0, -0.02f), new Vector3(1f, 0.75f, 1f))));
    static readonly Lazy<Mesh> cap = new(() => Combine("Cap",
        Part(MeshShapes.Cylinder(0.19f, 0.12f, 16), 0, 0.06f, -0.01f),
        Part(MeshShapes.RoundedBox(new Vector3(0.3f, 0.03f, 0.16f), 0.015f, 1), 0, 0.0f, 0.13f),
        Part(Ball(0.035f), new Vector3(0, 0.05f, 0.19f), new Vector3(1f, 1f, 0.5f))));
    /// <summary>
    /// The arm starts at its origin and runs along +z, so it turns at the shoulder. The hand is
    /// lowered by its own radius because a ball rests on its origin and would otherwise sit above
    /// the sleeve.
    /// </summary>
    static readonly Lazy<Mesh> arm = new(() => Combine("Arm",
        Part(MeshShapes.RoundedBox(new Vector3(0.11f, 0.11f, 0.62f), 0.05f, 2), 0, 0, 0.31f),
        Part(Ball(0.065f), 0, -0.065f, 0.66f)));

    public static Mesh ArmMesh => arm.Value;

    /// <summary>The figure at <paramref name="at"/> under <paramref name="parent"/>, with its stride; returns it and its body, where arms go.</summary>
    public static (SceneObject Figure, SceneObject Body) Build(SceneBuilder s, Look look, SceneObject parent, Vector3 at, float strideSeconds)
    {
        var figure = s.Create(look.Name, parent).At(at).With<Animator>(a =>
        {
            a.States = [new AnimatorState { Name = "Run", Clip = Stride(strideSeconds) }];
            a.DefaultState = "Run";
        });
        // Must stay at the figure's origin: the stride writes the body's local position outright,
        // so any offset given here would be lost. The hip height is added to the torso and head
        // instead.
        var body = s.Create("Body", figure);
        Mesh(s, "Torso", body, torso.Value, new Vector3(0, Hip - 0.04f, 0), Material(look.Name + " shirt", look.Shirt));
        var headObj = Mesh(s, "Head", body, head.Value, new Vector3(0, Hip + 0.6f, 0), Material("Skin", Skin));
        if (look.Cap) Mesh(s, "Cap", headObj, cap.Value, new Vector3(0, 0.24f, 0), Material("Cap", look.Hair), Material("Peak", look.Hair.Darker(0.25f)), Material("Badge", Palette.Butter));
        else Mesh(s, "Hair", headObj, hair.Value, new Vector3(0, 0.12f, -0.03f), Material("Hair", look.Hair));
        Face(s, headObj);
        foreach (var (name, side) in (ReadOnlySpan<(string, float)>)[("Left Leg", -1f), ("Right Leg", 1f)])
            Mesh(s, name, figure, leg.Value, new Vector3(side * 0.1f, Hip, 0), Material(look.Name + " trousers", look.Trousers), Material("Shoe", Palette.Ink.Lighter(0.2f)));
        return (figure, body);
    }

    /// <summary>An arm at the shoulder on <paramref name="side"/> (−1 left), pointing forward along +z.</summary>
    public static SceneObject Arm(SceneBuilder s, string name, SceneObject body, float side, Colour sleeve) =>
        Mesh(s, name, body, ArmMesh, new Vector3(side * ShoulderOut, ShoulderHeight, 0.02f), Material("Sleeve", sleeve), Material("Skin", Skin));

    static void Face(SceneBuilder s, SceneObject head)
    {
        // One mesh serves eyes and cheeks; the cheeks are only flattened and widened by their
        // object's scale.
        var eye = SmallBall(0.025f);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Mesh(s, "Eye", head, eye, new Vector3(side * 0.06f, 0.16f, 0.15f), Material("Eye", Palette.Ink));
            Mesh(s, "Cheek", head, eye, new Vector3(side * 0.1f, 0.1f, 0.13f), Material("Cheek", Palette.Rose.Lighter(0.3f))).Scaled(1.3f, 0.8f, 0.6f);
        }
    }

    /// <summary>
    /// Materials go in the order of the mesh's parts: a leg takes trousers, then shoe.
    /// </summary>
    static SceneObject Mesh(SceneBuilder s, string name, SceneObject parent, Mesh mesh, Vector3 at, params Material[] materials) =>
        s.Create(name, parent).At(at).With<MeshRenderer>(r => { r.Mesh = mesh; r.Materials.AddRange(materials); });

    static Material Material(string name, Colour colour) => new() { Name = name, Colour = colour };

    // Legs swing in turn and the body bobs twice a stride.
    static AnimationClip Stride(float seconds)
    {
        // For a stride of 0.8 seconds the legs change ends at 0.4, and the body is highest at 0.2
        // and 0.6, when the legs pass each other upright and reach furthest down. Each track ends
        // on the value it began with, so the loop does not jump.
        float half = seconds / 2f;
        return new AnimationClip { Name = "Run", Length = seconds, Looping = true }
            .Animate("Left Leg", AnimatedProperty.Rotation, Swing(0f, 28f), Swing(half, -28f), Swing(seconds, 28f))
            .Animate("Right Leg", AnimatedProperty.Rotation, Swing(0f, -28f), Swing(half, 28f), Swing(seconds, -28f))
            .Animate("Body", AnimatedProperty.LocalPosition, Lift(0f, 0f), Lift(half / 2f, 0.05f), Lift(half, 0f), Lift(half * 1.5f, 0.05f), Lift(seconds, 0f));
    }

    static Keyframe Swing(float time, float degrees) => new(time, new Vector3(degrees, 0f, 0f));
    static Keyframe Lift(float time, float y) => new(time, new Vector3(0f, y, 0f));
}
