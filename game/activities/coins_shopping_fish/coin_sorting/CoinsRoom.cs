using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>
/// Where the coins are sorted: a wooden table on a soft floor, lit from above, the camera that starts low in front
/// of it, the parent "SetCoin1" the coins fall under, the celebration emitter and the level's sounds (the start, a coin sorted, coins landing).
/// </summary>
static class CoinsRoom
{
    /// <summary>The height of the table top, where coins come to rest and the buckets stand.</summary>
    public const float TableTop = 7f;

    public const string TableName = "Table";

    static readonly Vector3 TableCentre = new(0.2f, TableTop - 0.3f, -1.9f);
    static readonly Vector3 TableSize = new(12f, 0.6f, 11f);

    // The top reaches on past the portrait view's sides, so a landscape window still looks down on nothing but table;
    // its wood keeps the scale and place it has on the portrait table.
    static readonly Vector3 TopSize = TableSize with { X = 34f };

    // The table's body reaches far below its top: a heap of coins landing on one can press it a good way into the
    // wood for a step or two, and a box pushes out whatever is past its middle through its far side, so a body as
    // thin as the top dropped that coin through the table. Its top is the top's.
    const float BodyDepth = 4f;
    static readonly Vector3 BodyCentre = new(0f, TableSize.Y / 2 - BodyDepth / 2, 0f);

    public sealed record Parts(SceneObject Camera, SceneObject StartSound, SceneObject CoinSound, SceneObject Celebration);

    public static Parts Build(SceneBuilder s)
    {
        var camera = s.Create("Main Camera").Tagged("MainCamera").At(0.18f, 10.8f, -11f).Turned(31f, 0f, 0f)
            .With<Camera>(c =>
            {
                c.Orthographic = false;
                c.FieldOfView = 50f;
                c.NearClip = 0.3f;
                c.FarClip = 80f;
                c.Background = Palette.Ice;
                c.Ambient = new Colour(0.55f, 0.52f, 0.6f);
            });
        s.Create("Sun").At(0f, 20f, -6f).Turned(62f, -20f, 0f)
            .With<Light>(l => { l.Colour = new Colour(1f, 0.97f, 0.9f); l.Intensity = 0.75f; });

        // The table first: opaque meshes are drawn in the order they were made, and the floor's pixels behind the
        // table are then turned away by the depth test before they are lit.
        Table(s);
        Floor(s);
        s.Create("SetCoin1");

        var startSound = s.Create("StartSound").With<AudioSource>(a => a.Clip = CoinSortingSounds.CoinShower);
        var coinSound = s.Create("CoinSound").With<AudioSource>(a => a.Clip = CoinSortingSounds.CoinClink);
        s.Create("Clinks").With<AudioSource>(a => a.Volume = 0.7f).With<ClinkVoice>(v => v.Clip = CoinSortingSounds.CoinTap);
        // Confetti over the whole table.
        var celebration = s.Confetti("cel", new Vector3(0.18f, TableTop + 1f, -1.6f));
        return new Parts(camera, startSound, coinSound, celebration);
    }

    static void Floor(SceneBuilder s) =>
        s.Create("Floor").At(0f, -0.1f, 0f).With<MeshRenderer>(r =>
        {
            r.Mesh = MeshShapes.RoundedBox(new Vector3(60f, 0.2f, 60f), 0.05f);
            r.Material = new Material { Name = "Floor", Colour = Palette.Lavender.Lighter(0.55f) };
        });

    static void Table(SceneBuilder s)
    {
        var table = s.Create(TableName).At(TableCentre)
            .With<MeshRenderer>(r =>
            {
                r.Mesh = MeshShapes.RoundedBox(TopSize, 0.12f, pictureSize: TableSize);
                r.Material = new Material { Name = "Wood", Texture = TableArt.Top };
            })
            .With<BoxCollider>(b => { b.Size = TableSize with { Y = BodyDepth }; b.Center = BodyCentre; });
        // The wide top's sides hold a coin with boxes of their own, so the coins in play meet the same box as ever. They
        // are the table too, for a spot of bare table a coin is put back on.
        var wing = TableSize with { X = (TopSize.X - TableSize.X) / 2f, Y = BodyDepth };
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            s.Create(TableName, table).At(side * (TableSize.X + wing.X) / 2f, 0f, 0f)
                .With<BoxCollider>(b => { b.Size = wing; b.Center = BodyCentre; });
        var leg = MeshShapes.Cylinder(0.22f, TableTop - 0.6f);
        var legMaterial = new Material { Name = "Leg", Colour = Palette.Peach.Darker(0.15f) };
        float x = TopSize.X / 2 - 0.5f, z = TopSize.Z / 2 - 0.5f;
        foreach (var (dx, dz) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
            s.Create("Table Leg").At(TableCentre.X + dx * x, (TableTop - 0.6f) / 2, TableCentre.Z + dz * z)
                .With<MeshRenderer>(r => { r.Mesh = leg; r.Materials.Add(legMaterial); r.Materials.Add(legMaterial); });

        s.Create("Mat").At(0.25f, TableTop + 0.005f, -1.25f).Turned(90f, 0f, 0f)
            .With<SpriteRenderer>(r => { r.Sprite = TableArt.Mat; r.SortingOrder = 1; });
    }
}
