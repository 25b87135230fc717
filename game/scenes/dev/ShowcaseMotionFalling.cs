/*
 * Builds a dropper and, below it, a tray that catches what falls. BallDropper copies an inactive
 * pattern ball at run time, while the tray is one edge collider with separate pictures for its
 * floor and two walls. The collider and the boards are worked out from the same half-widths, depth
 * and wall thickness, so what is seen stays in line with what the balls hit.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>Glossy balls dropped every half second into a tray whose inside is an edge collider.</summary>
static class ShowcaseMotionFalling
{
    const float X = -2.7f, TrayY = 2.45f, DropY = 6.85f;
    const float BallScale = 0.42f, BallRadius = 0.6f;
    const float FloorHalf = 1.6f, RimHalf = 1.95f, Depth = 1.35f, Wall = 0.34f;

    public static void Build(SceneBuilder scene)
    {
        ShowcaseParts.Caption(scene, "Falling bodies", X, 7.55f);
        Dropper(scene);
        Tray(scene);
    }

    static void Dropper(SceneBuilder scene)
    {
        var dropper = scene.Create("Dropper").At(X, DropY);
        // Stays inactive because it is only the pattern; BallDropper activates each copy. The
        // collider radius is scaled with the ball: 0.6 * 0.42 is about 0.25 units.
        var ball = scene.Create("Ball", dropper).Scaled(BallScale).Inactive()
            .With<SpriteRenderer>(r => { r.Sprite = Shapes.GlossyBall(Palette.Peach); r.SortingOrder = 2; })
            .With<CircleCollider2D>(c => c.Radius = BallRadius)
            .With<Rigidbody2D>();
        dropper.With<BallDropper>(d =>
        {
            d.Ball = ball;
            d.Looks = Palette.Toys.Select(Shapes.GlossyBall).ToArray();
            d.Interval = 0.5f;
            // At two balls a second, a six-second life keeps about twelve in play.
            d.Lifetime = 6f;
            d.Spread = 0.5f;
        });
    }

    // The collider runs along the inner faces of the floor and walls; the cards are drawn just outside them.
    static void Tray(SceneBuilder scene)
    {
        var tray = scene.Create("Tray").At(X, TrayY).With<EdgeCollider2D>(e => e.Points =
        [
            new(-RimHalf, Depth), new(-FloorHalf, 0f), new(FloorHalf, 0f), new(RimHalf, Depth),
        ]);
        // Centred half a wall below zero so that its top face lies on the collider's floor line;
        // the extra wall at each end reaches under the side boards.
        Board(scene, tray, "Tray Floor", new Vector2(0f, -Wall / 2f), new Vector2(2f * (FloorHalf + Wall), Wall), 0f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Unit vector up the slanted wall, about (0.25, 0.97) on the right and mirrored on the
            // left.
            var along = Vector2.Normalize(new Vector2((RimHalf - FloorHalf) * side, Depth));
            // The wall's normal pointing away from the tray's inside, about (0.97, -0.25) on the
            // right; multiplying by side makes it point left on the other wall.
            var outward = new Vector2(along.Y * side, -along.X * side);
            var middle = new Vector2((FloorHalf + RimHalf) / 2f * side, Depth / 2f) + outward * (Wall / 2f);
            float length = new Vector2(RimHalf - FloorHalf, Depth).Length() + Wall;
            // The turn that tips an upright board onto the slope: about -14.5 degrees on the
            // right, +14.5 on the left.
            float lean = -MathF.Atan2(along.X, along.Y) * 180f / MathF.PI;
            Board(scene, tray, side < 0 ? "Tray Left" : "Tray Right", middle, new Vector2(Wall, length), lean);
        }
    }

    /// <summary>One board of the tray: a card of the board's size, turned into place.</summary>
    static void Board(SceneBuilder scene, SceneObject tray, string name, Vector2 at, Vector2 size, float turn) =>
        scene.Create(name, tray).At(at.X, at.Y).Turned(0, 0, turn).With<SpriteRenderer>(r =>
        {
            r.Sprite = Panels.Card(size.X, size.Y, Palette.Lavender.Lighter(0.15f));
            r.SortingOrder = 3;
        });
}
