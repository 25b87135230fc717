namespace Calmly.Activities.Glass;

/// <summary>One layer of a jar: its colour, where its balls are poured in (world units), how many it holds, the guide mark its completion removes.</summary>
public sealed record GlassShapeLayer(int Shape, int Colour, float X, float Y, int Capacity, string? Guide);

/// <summary>
/// The ten jar shapes, each a fixed sequence of layers from the bottom up. Within a shape every colour is used at
/// most once and the pouring points rise from layer to layer.
/// </summary>
public static class GlassShapeLayers
{
    public const int ShapeCount = 10, ColourCount = 5;

    static readonly GlassShapeLayer[][] byShape =
    [
        [L(1, 4, -0.585f, -0.287f, 60, "2nd-line"), L(1, 1, -0.12f, 1.14f, 70, "1st-line"), L(1, 2, 0.14f, 2.68f, 60, null)],
        [L(2, 1, -0.58f, -0.83f, 60, "line1"), L(2, 5, -0.58f, 0.28f, 65, "line2"), L(2, 3, -0.18f, 1.54f, 60, "line3"), L(2, 4, -0.025f, 2.624f, 60, null)],
        [L(3, 1, -0.51f, -0.89f, 90, "line1"), L(3, 2, -0.51f, -0.1f, 40, "line2"), L(3, 3, -0.3f, 1.12f, 75, "line3"), L(3, 5, -0.08f, 2.15f, 50, "line3")],
        [L(4, 5, -0.74f, -1.04f, 85, "line1"), L(4, 1, -0.404f, 0.642f, 45, "line2"), L(4, 4, -0.05f, 2.41f, 60, "line3")],
        [L(5, 1, -0.81f, -1.85f, 65, "line1"), L(5, 2, -0.54f, -0.25f, 85, "line2"), L(5, 3, -0.13f, 1.98f, 55, "line3")],
        [L(6, 2, -0.72f, -1.07f, 130, "line1"), L(6, 1, -0.24f, 1.37f, 140, "line2"), L(6, 5, 0.094f, 2.847f, 40, "line2")],
        [L(7, 1, -0.745f, -1.402f, 90, "line1"), L(7, 4, -0.5f, 0.13f, 80, "line2"), L(7, 5, -0.23f, 1.6f, 60, "line3")],
        [L(8, 3, -0.69f, -1.07f, 80, "line1"), L(8, 4, -0.27f, 0.94f, 120, "line2")],
        [L(9, 4, -0.803f, -1.807f, 70, "line1"), L(9, 5, -0.61f, -0.55f, 60, "line2"), L(9, 2, -0.41f, 0.75f, 70, "line3"), L(9, 1, -0.11f, 2.03f, 30, "line4")],
        [L(10, 2, -0.662f, -1.104f, 70, "line1"), L(10, 1, -0.275f, 1.244f, 120, "line1"), L(10, 5, 0.05f, 2.63f, 40, "line2")],
    ];

    static GlassShapeLayer L(int shape, int colour, float x, float y, int capacity, string? guide) => new(shape, colour, x, y, capacity, guide);

    /// <summary>The layers of a shape (1 to 10), bottom first; none for a shape outside the table.</summary>
    public static IReadOnlyList<GlassShapeLayer> Of(int shape) => shape is >= 1 and <= ShapeCount ? byShape[shape - 1] : [];

    /// <summary>The index of the layer of this colour in the shape, or -1 when the shape has none of it.</summary>
    public static int IndexOf(int shape, int colour)
    {
        var layers = Of(shape);
        for (int i = 0; i < layers.Count; i++)
            if (layers[i].Colour == colour) return i;
        return -1;
    }
}
