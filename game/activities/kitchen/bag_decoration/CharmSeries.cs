using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using static Calmly.Activities.Kitchen.BagDecoration.PuffyMesh;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>
/// The series of charms the machine makes, in order: each with its shape, the colour the bag's trim and the charm
/// wear (its material), and for some a small piece in front (a flower's heart, a bow's knot) made as a child with
/// a second material of its own. The cupcake, number 7, keeps its paper case and wears the colour on its frosting.
/// </summary>
static class CharmSeries
{
    const float Size = 1.2f, Front = 0.4f, Back = 0.16f;

    /// <summary>A charm: its mesh, and its front piece with that piece's own colour; <paramref name="OwnFirst"/> is the picture of a first material it keeps.</summary>
    public sealed record Charm(string Name, string MaterialName, Colour Colour, Func<Mesh> Mesh, Func<Mesh>? Piece = null, Colour? PieceColour = null,
        Sprite? OwnFirst = null);

    static readonly Colour Gold = Palette.Butter.Darker(0.08f), Lilac = Colour.Lerp(Palette.Lavender, Palette.Rose, 0.45f),
        Coral = Colour.Lerp(Palette.Peach, Palette.Rose, 0.55f), Pearl = Palette.Mist;

    public static IReadOnlyList<Charm> All { get; } =
    [
        new("Star", "Sunny Butter", Gold, Shared(() => One("Star", CharmOutlines.Star))),
        new("Heart", "Rose Pink", Palette.Rose, Shared(() => One("Heart", CharmOutlines.Heart))),
        new("Flower", "Peach Blossom", Palette.Peach, Shared(() => One("Flower", CharmOutlines.Flower)),
            Shared(() => Build("Flower Heart", 0.45f,
                new Part(CharmOutlines.Circle, Vector2.Zero, 0.42f, 0.2f, 0.1f, -0.3f),
                new Part(CharmOutlines.Circle, Vector2.Zero, 0.31f, 0.24f, 0.05f, -0.36f))), Palette.Butter),
        new("Bow", "Lavender Ribbon", Palette.Lavender, Shared(() => One("Bow", CharmOutlines.Bow)),
            Shared(() => Build("Bow Knot", 0.4f,
                new Part(CharmOutlines.Circle, Vector2.Zero, 0.36f, 0.42f, 0.1f, -0.12f),
                new Part(CharmOutlines.Circle, Vector2.Zero, 0.13f, 0.13f, 0.04f, -0.52f))), Pearl),
        new("Clover", "Mint Leaf", Palette.Mint, Shared(() => One("Clover", CharmOutlines.Clover))),
        new("Cloud", "Sky Blue", Palette.Sky, Shared(() => One("Cloud", CharmOutlines.Cloud))),
        new("Twinkle", "Lilac Glow", Lilac, Shared(() => One("Twinkle", CharmOutlines.Twinkle))),
        new("Cupcake", "Strawberry Frosting", Coral, Shared(() => Build("Cupcake", Size,
            new Part(CharmOutlines.Case, new Vector2(0f, -0.5f), 0.8f, 0.3f, 0.14f),
            new Part(CharmOutlines.Frosting, new Vector2(0f, 0.22f), 0.95f, 0.42f, 0.14f, -0.04f))), OwnFirst: CharmPictures.Case),
    ];

    static Mesh One(string name, Func<float, Vector2> outline) => Build(name, Size, new Part(outline, Vector2.Zero, Size, Front, Back));

    // Built once, on first use, and shared by every load of the scene.
    static Func<Mesh> Shared(Func<Mesh> build)
    {
        var mesh = new Lazy<Mesh>(build);
        return () => mesh.Value;
    }
}
