/*
 * Builds the meshes and materials of the shop's goods once, on the first read of Sets, and keeps
 * them for every later reader. Each factory stacks a few simple shapes, and Combine gives every
 * part its own sub-mesh, so the materials beside a mesh must stand in the same order as its parts.
 * ShoppingAisle reads Sets and SetNames by one index and hands the same mesh and material objects
 * to every item of a kind, so changing one of them changes all those items.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using static Calmly.Activities.CoinsShoppingFish.ShoppingRun.MeshParts;

namespace Calmly.Activities.CoinsShoppingFish.ShoppingRun;

/// <summary>One kind of shopping item: its mesh, standing on y = 0, and a material per part.</summary>
sealed record Good(string Name, Mesh Mesh, Material[] Materials);

/// <summary>
/// The seven object sets of the shop, three kinds of item each: fruit, bottles, boxes, toys, tins, sweets and
/// vegetables. Every item is about a quarter of a unit tall, a size the arm sweeps easily off the shelf.
/// </summary>
static class Goods
{
    /// <summary>
    /// Matched to Sets by position: a set that is added or moved must change in both lists, or its
    /// goods hang under another set's name.
    /// </summary>
    public static readonly string[] SetNames = ["Fruit", "Bottles", "Boxes", "Toys", "Tins", "Sweets", "Vegetables"];

    /// <summary>
    /// Lazy also keeps the start-up order right: static fields are set from the top down, so
    /// building the sets here at once would run Fruit before Leaf and Stem below have their
    /// colours.
    /// </summary>
    static readonly Lazy<Good[][]> sets = new(() => [Fruit(), Bottles(), Boxes(), Toys(), Tins(), Sweets(), Vegetables()]);

    public static Good[][] Sets => sets.Value;

    static Material M(string name, Colour colour) => new() { Name = name, Colour = colour };

    static readonly Colour Leaf = Colour.Hex("#6FC27A"), Stem = Colour.Hex("#9B6A4E"), Cream = Colour.Hex("#FFF4DC");

    /// <summary>
    /// The top passed in lies about 0.01 under the body's highest point, so stem and leaf grow out
    /// of the fruit instead of hovering: the apple ends at 0.2 and passes 0.19.
    /// </summary>
    static Mesh StemAndLeaf(Mesh body, float top) => Combine("Fruit", Part(body, 0, 0, 0),
        Part(MeshShapes.Cylinder(0.012f, 0.07f, 5), 0, top + 0.02f, 0),
        Part(SmallBall(0.03f), new Vector3(0.035f, top - 0.005f, 0), new Vector3(1.4f, 0.45f, 0.8f)));

    /// <summary>
    /// The orange goes through Combine on its own only to squash its ball, from 0.24 high to about
    /// 0.22; it still counts as one part, so three materials are enough.
    /// </summary>
    static Good[] Fruit() =>
    [
        new("Apple", StemAndLeaf(Turned((0f, 0.02f, 0f), (0.09f, 0f, 0.05f), (0.13f, 0.12f, 0.1f), (0f, 0.2f, 0f)), 0.19f),
            [M("Apple", Colour.Hex("#F2767A")), M("Stem", Stem), M("Leaf", Leaf)]),
        new("Orange", StemAndLeaf(Combine("Orange", Part(Ball(0.12f), Vector3.Zero, new Vector3(1f, 0.92f, 1f))), 0.21f),
            [M("Orange", Colour.Hex("#FFA860")), M("Stem", Stem), M("Leaf", Leaf)]),
        new("Pear", StemAndLeaf(Turned((0f, 0f, 0f), (0.11f, 0f, 0.08f), (0.1f, 0.14f, 0.08f), (0.03f, 0.28f, 0.03f), (0f, 0.28f, 0f)), 0.27f),
            [M("Pear", Colour.Hex("#BFE07A")), M("Stem", Stem), M("Leaf", Leaf)]),
    ];

    /// <summary>
    /// Measures are shares of the radius and height, so any bottle keeps its proportions. With
    /// height 0.32 the shoulder begins at about 0.2 and the label is centred near 0.11, on the
    /// straight part. The label is 3% wider than the body and the cap wider than the neck, so their
    /// surfaces do not coincide.
    /// </summary>
    static Mesh Bottle(float radius, float height) => Combine("Bottle",
        Part(Turned((0f, 0f, 0f), (radius, 0f, 0.03f), (radius, height * 0.62f, 0.05f), (radius * 0.38f, height * 0.85f, 0.03f), (radius * 0.38f, height * 0.9f, 0f), (0f, height * 0.9f, 0f)), 0, 0, 0),
        Part(MeshShapes.Cylinder(radius * 0.45f, height * 0.12f, 8), 0, height * 0.93f, 0),
        Part(MeshShapes.Cylinder(radius * 1.03f, height * 0.26f, 10), 0, height * 0.33f, 0));

    static Good[] Bottles() =>
    [
        new("Milk", Bottle(0.08f, 0.32f), [M("Glass", Colour.Hex("#F7F7FF")), M("Cap", Palette.Sky), M("Label", Palette.Sky.Lighter(0.4f))]),
        new("Juice", Bottle(0.075f, 0.3f), [M("Juice", Colour.Hex("#FFB36B")), M("Cap", Palette.Mint), M("Label", Palette.Butter)]),
        new("Soda", Bottle(0.07f, 0.34f), [M("Soda", Palette.Mint), M("Cap", Palette.Rose), M("Label", Palette.White)]),
    ];

    /// <summary>
    /// Each band stands 0.003 out of the faces it wraps, as surfaces at the same depth would
    /// flicker. The first runs round the box at 60% of its height, the second goes upright over the
    /// top, and each takes its own material.
    /// </summary>
    static Mesh Box(Vector3 size, float band) => Combine("Box",
        Part(MeshShapes.RoundedBox(size, 0.02f, 1), new Vector3(0, size.Y / 2, 0), Vector3.One),
        Part(MeshShapes.RoundedBox(new Vector3(size.X + 0.006f, band, size.Z + 0.006f), 0.004f, 1), new Vector3(0, size.Y * 0.6f, 0), Vector3.One),
        Part(MeshShapes.RoundedBox(new Vector3(band, size.Y + 0.006f, size.Z + 0.006f), 0.004f, 1), new Vector3(0, size.Y / 2, 0), Vector3.One));

    static Good[] Boxes() =>
    [
        new("Cereal", Box(new Vector3(0.2f, 0.3f, 0.08f), 0.07f), [M("Cereal", Palette.Butter), M("Band", Palette.Rose), M("Band", Palette.Rose)]),
        new("Tea", Box(new Vector3(0.18f, 0.16f, 0.12f), 0.05f), [M("Tea", Palette.Mint), M("Band", Palette.White), M("Band", Palette.Mint.Darker(0.1f))]),
        new("Gift", Box(new Vector3(0.2f, 0.2f, 0.2f), 0.04f), [M("Gift", Palette.Lavender), M("Ribbon", Palette.Butter), M("Ribbon", Palette.Butter)]),
    ];

    /// <summary>
    /// A ball rests on its lowest point, so its height here is where it starts, not its middle. The
    /// block's knob starts at 0.15 inside a block 0.18 tall and shows 0.07 above it; the duck's
    /// head starts at 0.13 in a body 0.165 high.
    /// </summary>
    static Good[] Toys() =>
    [
        new("Ball", Combine("Ball", Part(Ball(0.12f), 0, 0, 0), Part(MeshShapes.Cylinder(0.1215f, 0.06f, 10), 0, 0.12f, 0)),
            [M("Ball", Palette.Sky), M("Stripe", Palette.White)]),
        new("Block", Combine("Block", Part(MeshShapes.RoundedBox(new Vector3(0.18f), 0.03f, 1), 0, 0.09f, 0), Part(SmallBall(0.05f), 0, 0.15f, 0)),
            [M("Block", Palette.Rose), M("Knob", Palette.Butter)]),
        new("Duck", Combine("Duck",
                Part(Ball(0.11f), new Vector3(0, 0, 0), new Vector3(1f, 0.75f, 1.25f)),
                Part(Ball(0.07f), 0, 0.13f, 0.05f),
                Part(SmallBall(0.035f), new Vector3(0, 0.18f, 0.12f), new Vector3(1.2f, 0.5f, 1f))),
            [M("Duck", Palette.Butter), M("Head", Palette.Butter.Lighter(0.15f)), M("Beak", Colour.Hex("#FF9A6A"))]),
    ];

    /// <summary>
    /// The label is 0.13 tall on a tin of 0.2, which leaves 0.035 of metal showing at each end.
    /// </summary>
    static Mesh Tin() => Combine("Tin",
        Part(MeshShapes.Cylinder(0.085f, 0.2f, 10), 0, 0.1f, 0),
        Part(MeshShapes.Cylinder(0.088f, 0.13f, 10), 0, 0.1f, 0));

    /// <summary>
    /// Made anew on each read, so every kind of tin has its own metal material.
    /// </summary>
    static Material Metal => M("Metal", Colour.Hex("#DCE3EE"));

    static Good[] Tins() =>
    [
        new("Soup", Tin(), [Metal, M("Soup", Colour.Hex("#F2767A"))]),
        new("Beans", Tin(), [Metal, M("Beans", Palette.Sky)]),
        new("Peas", Tin(), [Metal, M("Peas", Palette.Mint)]),
    ];

    /// <summary>
    /// The donut is two open profiles that meet at height 0.05, at radii 0.03 and 0.12: dough
    /// below, icing above. The icing's corners carry on round the ring where the dough's stop, so
    /// moving a shared corner in only one of them opens a gap.
    /// </summary>
    static Good[] Sweets() =>
    [
        new("Cupcake", Combine("Cupcake",
                Part(Turned((0f, 0f, 0f), (0.075f, 0f, 0.01f), (0.1f, 0.11f, 0f), (0f, 0.11f, 0f)), 0, 0, 0),
                Part(Turned((0f, 0f, 0f), (0.11f, 0f, 0.04f), (0.07f, 0.08f, 0.04f), (0.02f, 0.14f, 0.02f), (0f, 0.14f, 0f)), 0, 0.1f, 0),
                Part(SmallBall(0.03f), 0, 0.23f, 0)),
            [M("Cup", Palette.Sky), M("Frosting", Colour.Hex("#FFC4DA")), M("Cherry", Colour.Hex("#F2767A"))]),
        new("Lollipop", Combine("Lollipop",
                Part(MeshShapes.Cylinder(0.012f, 0.18f, 5), 0, 0.09f, 0),
                Part(Ball(0.09f), new Vector3(0, 0.16f, 0), new Vector3(1f, 1f, 0.45f))),
            [M("Stick", Palette.White), M("Candy", Palette.Rose)]),
        new("Donut", Combine("Donut",
                Part(Turned((0.03f, 0.05f, 0f), (0.03f, 0.0f, 0.05f), (0.12f, 0f, 0.05f), (0.12f, 0.05f, 0f)), 0, 0, 0),
                Part(Turned((0.12f, 0.05f, 0f), (0.12f, 0.09f, 0.04f), (0.03f, 0.09f, 0.04f), (0.03f, 0.05f, 0f)), 0, 0, 0)),
            [M("Dough", Colour.Hex("#F5C58E")), M("Icing", Palette.Lavender.Lighter(0.2f))]),
    ];

    /// <summary>
    /// The carrot stands on its tip and widens upwards, from 0.02 to 0.06; its leaves are a small
    /// ball stretched to twice its height, from 0.23 to 0.35.
    /// </summary>
    static Good[] Vegetables() =>
    [
        new("Carrot", Combine("Carrot",
                Part(Turned((0f, 0f, 0f), (0.02f, 0.02f, 0.02f), (0.06f, 0.22f, 0.04f), (0f, 0.24f, 0f)), 0, 0, 0),
                Part(SmallBall(0.03f), new Vector3(0, 0.23f, 0), new Vector3(0.8f, 2f, 0.8f))),
            [M("Carrot", Colour.Hex("#FF9A55")), M("Leaves", Leaf)]),
        new("Tomato", Combine("Tomato",
                Part(Ball(0.11f), Vector3.Zero, new Vector3(1f, 0.8f, 1f)),
                Part(MeshShapes.Cylinder(0.05f, 0.02f, 8), 0, 0.175f, 0)),
            [M("Tomato", Colour.Hex("#F46A6A")), M("Top", Leaf)]),
        new("Aubergine", Combine("Aubergine",
                Part(Turned((0f, 0f, 0f), (0.08f, 0.01f, 0.07f), (0.08f, 0.12f, 0.08f), (0.04f, 0.25f, 0.04f), (0f, 0.25f, 0f)), 0, 0, 0),
                Part(MeshShapes.Cylinder(0.045f, 0.05f, 8), 0, 0.25f, 0)),
            [M("Aubergine", Colour.Hex("#9A7BD8")), M("Cap", Leaf)]),
    ];
}
