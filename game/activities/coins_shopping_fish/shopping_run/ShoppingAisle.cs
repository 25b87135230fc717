/*
 * Lays out the whole static scene of the run along z and returns the objects and floor materials
 * that other code needs to reach. Build is the way in: it makes the light, floor, track, counters
 * and walls, then the object sets, coins, obstacles and exit. Slots is the shared plan of the
 * counters: Set and Coins both walk it and split its places by IsCoinSlot, while Obstacles uses
 * the same stretch arithmetic to stand in the gaps Slots leaves. The constants depend on one
 * another, so a change to a length or a side must be checked against the ribbon, the counters and
 * the doors.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using static Calmly.Activities.CoinsShoppingFish.ShoppingRun.MeshParts;

namespace Calmly.Activities.CoinsShoppingFish.ShoppingRun;

/// <summary>
/// The supermarket aisle: a tiled track between two long counters, shelves of goods behind them, the items of the
/// seven object sets standing on the counters within an arm's reach, coins floating between them, obstacles to
/// pull the arm back from, the finish ribbon and the exit with its two sliding doors.
/// </summary>
static class ShoppingAisle
{
    /// <summary>
    /// A counter spans 0.98 to 1.58 from the middle, so items at 1.02 stand just inside its edge
    /// nearest the track.
    /// </summary>
    public const float CounterTop = 0.8f, ItemX = 1.02f, TrackHalfWidth = 0.95f;
    /// <summary>
    /// The doors stand where the aisle ends, and the ribbon 3.5 before them.
    /// </summary>
    const float AisleStart = -8f, AisleEnd = 64f, RibbonZ = 60.5f, DoorsZ = 64f;
    const float SegmentLength = 6f;

    // The goods come in stretches of one counter at a time, left and right in turn, so one arm held out at a time
    // sweeps them all; an obstacle stands in the middle of each stretch, with a little room on either side.
    const float FirstStretch = 4f, StretchLength = 6f, StretchEnds = 0.45f, ItemStep = 0.36f, ObstacleRoom = 0.7f;
    /// <summary>
    /// The last stretch ends at 4 + 9 * 6 = 58, short of the ribbon at 60.5; a tenth would reach
    /// 64, where the doors are.
    /// </summary>
    const int Stretches = 9;

    /// <summary>
    /// Even stretches lie on the left (-1), odd ones on the right.
    /// </summary>
    static float SideOf(int stretch) => stretch % 2 == 0 ? -1f : 1f;

    /// <summary>
    /// The middle of the stretch: 7 for stretch 0, 55 for stretch 8.
    /// </summary>
    static float ObstacleZ(int stretch) => FirstStretch + stretch * StretchLength + StretchLength / 2f;

    /// <summary>
    /// Traks is indexed by floor style and Objects in the order of Goods.SetNames.
    /// </summary>
    public sealed record Parts(SceneObject Track, Material[] Traks, SceneObject[] Objects, SceneObject Coins, SceneObject Obstacles,
        SceneObject Ribbon, SceneObject LeftDoor, SceneObject RightDoor);

    public static Parts Build(SceneBuilder s)
    {
        s.Create("Sun").At(0f, 20f, -6f).Turned(55f, -25f, 0f).With<Light>(l => { l.Colour = new Colour(1f, 0.97f, 0.92f); l.Intensity = 0.7f; });
        // The floor's upper face lies at -0.01, just under the track at 0, so the two do not
        // flicker through each other.
        s.Create("Floor").At(0f, -0.11f, 28f).With<MeshRenderer>(r =>
        {
            r.Mesh = MeshShapes.RoundedBox(new Vector3(30f, 0.2f, 90f), 0.05f, 1);
            r.Material = new Material { Name = "Shop floor", Colour = Palette.Lavender.Lighter(0.7f) };
        });
        var traks = Enumerable.Range(0, ShoppingPictures.FloorStyles)
            .Select(i => new Material { Name = $"Track {i}", Texture = ShoppingPictures.Floor(i) }).ToArray();
        // The track starts with the first style; the other materials are returned so that it can
        // be swapped.
        var track = s.Create("Track").With<MeshRenderer>(r => { r.Mesh = TrackMesh(); r.Material = traks[0]; });

        Counters(s);
        // The store's side walls close the view above the shelves in a wide window.
        var walls = new Material { Name = "Store wall", Colour = Palette.Blush, Lit = false };
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            s.Create("Store Wall").At(side * 2.4f, 2.5f, 28f)
                .With<MeshRenderer>(r => { r.Mesh = MeshShapes.RoundedBox(new Vector3(0.2f, 5f, 74f), 0.05f, 1); r.Material = walls; });
        // All the sets fill the same places on the counters, so two sets shown together would
        // stand inside each other.
        var sets = Goods.Sets.Select((goods, i) => Set(s, i, goods)).ToArray();
        var coins = Coins(s);
        var obstacles = Obstacles(s);
        var (ribbon, left, right) = Exit(s);
        return new Parts(track, traks, sets, coins, obstacles, ribbon, left, right);
    }

    // Square tiles, each with the whole floor picture (pictures do not repeat by themselves).
    static Mesh TrackMesh()
    {
        var builder = new MeshBuilder();
        float tile = 2f * TrackHalfWidth;
        // Tiles are 1.9 long and are not cut to fit: 38 of them run from -8 to about 64.2, a
        // little past the end of the aisle.
        for (float z = AisleStart; z < AisleEnd; z += tile)
        {
            // A for loop has one z for all its rounds, so the lambda gets a copy of its own that
            // later rounds cannot change.
            float z0 = z;
            builder.Grid(1, 1, (i, j) => (new Vector3(-TrackHalfWidth + i * tile, 0f, z0 + j * tile), Vector3.UnitY, new Vector2(i, j)));
        }
        builder.EndSubMesh();
        return builder.Build("Track");
    }

    static void Counters(SceneBuilder s)
    {
        // Counters are 0.06 shorter than their segment, which leaves a narrow gap between
        // neighbours; the shelf backs keep the full length and join up.
        var counter = MeshShapes.RoundedBox(new Vector3(0.6f, CounterTop, SegmentLength - 0.06f), 0.05f, 1);
        var back = MeshShapes.RoundedBox(new Vector3(0.08f, 2.2f, SegmentLength), 0.03f, 1);
        var fronts = Palette.Toys.Select(c => new Material { Name = "Counter", Colour = c.Lighter(0.45f) }).ToArray();
        var shelfBack = new Material { Name = "Shelf back", Texture = ShoppingPictures.ShelfBack };
        int n = 0;
        // Twelve segments, starting at -8 and then every 6 up to 58; the last one ends exactly at
        // 64.
        for (float z = AisleStart; z < AisleEnd - 1f; z += SegmentLength, n++)
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // The right side runs three colours ahead of the left, so that facing counters
                // need not match, and the remainder wraps round the palette.
                var material = fronts[(n + (side > 0 ? 3 : 0)) % fronts.Length];
                s.Create("Counter").At(side * (TrackHalfWidth + 0.33f), CounterTop / 2f, z + SegmentLength / 2f)
                    .With<MeshRenderer>(r => { r.Mesh = counter; r.Material = material; });
                s.Create("Shelves").At(side * 1.75f, 1.1f, z + SegmentLength / 2f)
                    .With<MeshRenderer>(r => { r.Mesh = back; r.Material = shelfBack; });
            }
    }

    // The places along the counters where items stand: each stretch but its obstacle's room.
    static IEnumerable<(float Side, float Z, int Slot)> Slots()
    {
        // Counts on across stretches and only for places that are handed out, so slot numbers have
        // no holes. Every walk gives the same sequence, which is what lets Set and Coins agree
        // without sharing a list.
        int slot = 0;
        for (int stretch = 0; stretch < Stretches; stretch++)
        {
            float start = FirstStretch + stretch * StretchLength;
            // Stretch 0 tries 15 places from 4.45 to 9.49 and drops the four from 6.61 to 7.69,
            // which are nearer than 0.7 to the obstacle at 7. That leaves 11 a stretch and 99 in
            // all: 14 for coins and 85 for goods.
            for (float z = start + StretchEnds; z <= start + StretchLength - StretchEnds; z += ItemStep)
                if (MathF.Abs(z - ObstacleZ(stretch)) >= ObstacleRoom) yield return (SideOf(stretch), z, slot++);
        }
    }

    // Every seventh place holds a coin instead of an item.
    static bool IsCoinSlot(int slot) => slot % 7 == 3;

    static SceneObject Set(SceneBuilder s, int index, Good[] goods)
    {
        var set = s.Create("Objects " + Goods.SetNames[index]);
        foreach (var (side, z, slot) in Slots())
        {
            if (IsCoinSlot(slot)) continue;
            // Kinds follow the slot number, not the count of items placed, so a coin's slot uses
            // up its turn in the rotation.
            var good = goods[slot % goods.Length];
            // The spread of turns is computed, not random, so the shop looks the same on each
            // build. The product is taken before the remainder: slot 11, on the right, gives 407 %
            // 30 = 17 and a turn of 37 degrees.
            s.Create(good.Name, set).Tagged("obj").At(side * ItemX, CounterTop, z).Turned(0f, side * 20f + slot * 37 % 30, 0f)
                .With<MeshRenderer>(r => { r.Mesh = good.Mesh; r.Materials.AddRange(good.Materials); })
                .With<BoxCollider>(b => { b.Size = new Vector3(0.2f, 0.3f, 0.2f); b.Center = new Vector3(0f, 0.15f, 0f); });
        }
        return set;
    }

    static SceneObject Coins(SceneBuilder s)
    {
        // Each coin is a parent that spins and carries the tag and the collider, with a scaled
        // child that is drawn, so the face's tilt and size leave the collider alone.
        var coins = s.Create("Coins");
        var materials = CoinArt.Materials(CoinMetal.Gold);
        // A plain disc wearing the coin's pictures: a tenth of the table coin's triangles, for a coin seen small.
        var disc = MeshShapes.Cylinder(CoinArt.Radius, CoinArt.Thickness, 16);
        foreach (var (side, z, slot) in Slots())
        {
            if (!IsCoinSlot(slot)) continue;
            var coin = s.Create("Coin", coins).Tagged("coin").At(side * ItemX, CounterTop + 0.16f, z)
                .With<BoxCollider>(b => b.Size = new Vector3(0.3f, 0.3f, 0.3f))
                .With<TweenAnimation>(t =>
                {
                    t.Kind = TweenAnimationKind.LocalRotate;
                    t.EndValue = new Vector3(0f, 360f, 0f);
                    // A full turn ends at the angle it began with, so a rotation taken the short
                    // way would not move at all.
                    t.RotateMode = RotateMode.Beyond360;
                    t.Duration = 1.6f;
                    // An even speed hides the join between rounds; an eased turn would slow down
                    // at each one.
                    t.Ease = Ease.Linear;
                    t.Loops = -1;
                });
            // The coin stands on its edge, facing the aisle as it spins.
            s.Create("Coin Face", coin).Turned(90f, 0f, 0f).Scaled(0.7f)
                .With<MeshRenderer>(r => { r.Mesh = disc; r.Materials.AddRange(materials); });
        }
        return coins;
    }

    static SceneObject Obstacles(SceneBuilder s)
    {
        var parent = s.Create("Obstacles");
        var cone = Cone.Value;
        var coneMaterials = new[]
        {
            new Material { Name = "Cone", Colour = Colour.Hex("#FF7F6E") },
            new Material { Name = "Cone stripe", Colour = Palette.White },
            new Material { Name = "Cone foot", Colour = Colour.Hex("#E8665A") },
        };
        var cactus = Cactus.Value;
        var cactusMaterials = new[]
        {
            new Material { Name = "Pot", Colour = Palette.Peach },
            new Material { Name = "Cactus", Colour = Colour.Hex("#6FC27A") },
            new Material { Name = "Flower", Colour = Palette.Rose },
        };
        for (int stretch = 0; stretch < Stretches; stretch++)
        {
            // The same parity as SideOf, so cones stand on the left and cacti on the right.
            bool isCone = stretch % 2 == 0;
            s.Create(isCone ? "Cone" : "Cactus", parent).Tagged("enemy").At(SideOf(stretch) * ItemX, CounterTop, ObstacleZ(stretch))
                .With<MeshRenderer>(r => { r.Mesh = isCone ? cone : cactus; r.Materials.AddRange(isCone ? coneMaterials : cactusMaterials); })
                .With<BoxCollider>(b => { b.Size = new Vector3(0.26f, 0.4f, 0.26f); b.Center = new Vector3(0f, 0.2f, 0f); })
                .With<KnockOver>();
        }
        return parent;
    }

    /// <summary>
    /// The cone's profile is open below and the foot covers the hole. The stripe follows the cone's
    /// slope and is widened by 4%: at height 0.14 the cone is about 0.099 wide and the stripe
    /// 0.104, so it stays just outside.
    /// </summary>
    static readonly Lazy<Mesh> Cone = new(() => Combine("Cone",
        Part(Turned((0.13f, 0.02f, 0f), (0.025f, 0.42f, 0.02f), (0f, 0.43f, 0f)), 0, 0, 0),
        Part(Turned((0.1f, 0.14f, 0f), (0.075f, 0.23f, 0f)), new Vector3(0, 0, 0), new Vector3(1.04f, 1f, 1.04f)),
        Part(MeshShapes.RoundedBox(new Vector3(0.3f, 0.04f, 0.3f), 0.015f, 1), 0, 0.02f, 0)));

    /// <summary>
    /// The inner Combine folds two arms, their links and the stem into one part, as an outer
    /// Combine treats each mesh it gets as a single sub-mesh. That keeps the cactus at three
    /// materials: pot, stems, flower.
    /// </summary>
    static readonly Lazy<Mesh> Cactus = new(() => Combine("Cactus",
        Part(Turned((0f, 0f, 0f), (0.1f, 0f, 0.02f), (0.12f, 0.14f, 0.02f), (0f, 0.14f, 0f)), 0, 0, 0),
        Part(Combine("Stems",
            Part(Turned((0f, 0f, 0f), (0.065f, 0f, 0f), (0.065f, 0.3f, 0.06f), (0f, 0.3f, 0f)), 0, 0.12f, 0),
            Part(TurnedSmall((0f, 0f, 0f), (0.035f, 0f, 0f), (0.035f, 0.12f, 0.035f), (0f, 0.12f, 0f)), -0.09f, 0.22f, 0),
            Part(TurnedSmall((0f, 0f, 0f), (0.035f, 0f, 0f), (0.035f, 0.1f, 0.035f), (0f, 0.1f, 0f)), 0.09f, 0.26f, 0),
            Part(MeshShapes.RoundedBox(new Vector3(0.14f, 0.05f, 0.05f), 0.02f, 1), -0.05f, 0.24f, 0),
            Part(MeshShapes.RoundedBox(new Vector3(0.14f, 0.05f, 0.05f), 0.02f, 1), 0.05f, 0.28f, 0)), 0, 0, 0),
        Part(SmallBall(0.035f), 0, 0.41f, 0)));

    // The finish ribbon across the track, then the exit: a wall with a sign and two glass doors that slide apart.
    static (SceneObject Ribbon, SceneObject Left, SceneObject Right) Exit(SceneBuilder s)
    {
        // The trigger box reaches from the ribbon to the doors, 60.5 to 64, and from 0.2 to 1.2 in
        // height.
        var ribbon = s.Create("Finish Ribbon").Tagged("End").At(0f, 0.7f, RibbonZ)
            .With<MeshRenderer>(r =>
            {
                r.Mesh = MeshShapes.RoundedBox(new Vector3(2f * TrackHalfWidth + 0.2f, 0.12f, 0.04f), 0.02f, 1);
                r.Material = new Material { Name = "Ribbon", Colour = Palette.Rose };
            })
            // Deep past the ribbon, so that even the quickest run cannot step over it between two physics steps.
            .With<BoxCollider>(b => { b.Size = new Vector3(2f * TrackHalfWidth, 1f, 3.5f); b.Center = new Vector3(0f, 0f, 1.75f); });

        var wall = new Material { Name = "Exit wall", Colour = Palette.Blush.Darker(0.04f) };
        // The walls begin 1.4 from the middle and the lintel's underside is at 2.5, so the opening
        // is 2.8 wide and 2.5 high; the lintel overlaps each wall by 0.05.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            s.Create("Exit Wall", null).At(side * 3.4f, 1.6f, DoorsZ + 0.3f)
                .With<MeshRenderer>(r => { r.Mesh = MeshShapes.RoundedBox(new Vector3(4f, 3.2f, 0.3f), 0.06f, 1); r.Material = wall; });
        s.Create("Exit Lintel").At(0f, 2.85f, DoorsZ + 0.3f)
            .With<MeshRenderer>(r => { r.Mesh = MeshShapes.RoundedBox(new Vector3(2.9f, 0.7f, 0.3f), 0.06f, 1); r.Material = wall; });
        var sign = s.Create("Exit Sign").At(0f, 2.85f, DoorsZ + 0.1f)
            .With<MeshRenderer>(r => { r.Mesh = MeshShapes.RoundedBox(new Vector3(1.5f, 0.42f, 0.06f), 0.08f, 2); r.Material = new Material { Name = "Sign", Colour = Palette.Mint }; });
        s.Create("Exit Sign Text", sign).At(0f, 0f, -0.04f)
            .With<TextLabel>(t => { t.Text = "CHECKOUT"; t.Size = 0.24f; t.Colour = Palette.White; });

        // The doors' own space: one unit is 1/200 of a world unit and the opening's middle sits at 837.
        var doors = s.Create("Doors").At(-837f * DoorScale, 0.047f, DoorsZ + 0.1f).Scaled(DoorScale);
        var glass = new Material { Name = "Door glass", Colour = Palette.Sky.Lighter(0.35f).WithAlpha(0.75f) };
        var frame = new Material { Name = "Door frame", Colour = Palette.Lavender };
        // In world units the doors centre on 700 * 0.005 - 4.185 = -0.685 and on +0.685. Each is
        // 1.37 wide, so they meet in the middle when closed.
        return (ribbon, Door(s, "LeftDoor", doors, 700f, glass, frame), Door(s, "RightDoor", doors, 974f, glass, frame));
    }

    /// <summary>
    /// A door that is to slide one world unit must move 200 in its local x.
    /// </summary>
    const float DoorScale = 0.005f;

    /// <summary>
    /// The inverse scale cancels the parent's, so the mesh can be modelled in world units; the odd
    /// local height cancels the parent's 0.047 and puts the door's foot on the floor.
    /// </summary>
    static SceneObject Door(SceneBuilder s, string name, SceneObject doors, float x, Material glass, Material frame) =>
        s.Create(name, doors).At(x, -9.395997f, 0f).Scaled(1f / DoorScale).With<MeshRenderer>(r =>
        {
            r.Mesh = DoorMesh.Value;
            r.Materials.AddRange([frame, glass]);
        });

    /// <summary>
    /// The four bars become one part and the pane the other, in the order frame, glass that Door
    /// uses. The pane is slightly larger than the gap between the bars, so its edges are hidden
    /// inside them.
    /// </summary>
    static readonly Lazy<Mesh> DoorMesh = new(() => Combine("Door",
        Part(Combine("Frame",
            Part(MeshShapes.RoundedBox(new Vector3(1.37f, 0.08f, 0.08f), 0.03f, 1), 0, 0.04f, 0),
            Part(MeshShapes.RoundedBox(new Vector3(1.37f, 0.08f, 0.08f), 0.03f, 1), 0, 2.46f, 0),
            Part(MeshShapes.RoundedBox(new Vector3(0.08f, 2.5f, 0.08f), 0.03f, 1), -0.645f, 1.25f, 0),
            Part(MeshShapes.RoundedBox(new Vector3(0.08f, 2.5f, 0.08f), 0.03f, 1), 0.645f, 1.25f, 0)), 0, 0, 0),
        Part(MeshShapes.RoundedBox(new Vector3(1.24f, 2.36f, 0.03f), 0.01f, 1), 0, 1.25f, 0)));
}
