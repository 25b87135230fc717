/*
 * Builds a pad with a trigger box and, above it, a pendulum that swings by a tween on its pivot
 * instead of by physics. Rod, hinge and bob are children of the pivot, so turning it carries them
 * all. The bob's collider enters and leaves the box on each pass, and GlowPad on the pad turns
 * that into light. Arm, PivotY and PadY must be changed together, or the bob may miss the box.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>A pendulum whose kinematic ball sweeps through a trigger pad, which lights while the ball is inside.</summary>
static class ShowcaseMotionTrigger
{
    const float X = 2.7f, PivotY = 7.0f, Arm = 1.55f, Swing = 55f, PadY = 4.95f;

    public static void Build(SceneBuilder scene)
    {
        ShowcaseParts.Caption(scene, "Trigger", X, 7.55f);
        Pad(scene);
        Pendulum(scene);
    }

    static void Pendulum(SceneBuilder scene)
    {
        var pivot = scene.Create("Pendulum").At(X, PivotY).Turned(0, 0, -Swing)
            .With<TweenAnimation>(t =>
            {
                t.Kind = TweenAnimationKind.LocalRotate;
                // Relative to the starting turn of -55 degrees, so 110 more ends at +55 and the
                // yoyo swings evenly about the vertical.
                t.EndValue = new Vector3(0, 0, 2f * Swing);
                t.Relative = true;
                t.Duration = 1.3f;
                t.Ease = Ease.InOutSine;
                t.Loops = -1;
                t.LoopType = LoopType.Yoyo;
            });
        scene.Create("Rod", pivot).At(0, -Arm / 2f).With<SpriteRenderer>(r =>
        {
            r.Sprite = Panels.Card(0.07f, Arm, Palette.InkSoft.Lighter(0.3f));
            r.SortingOrder = 4;
        });
        scene.Create("Hinge", pivot).Scaled(0.16f).With<SpriteRenderer>(r => { r.Sprite = Shapes.Disc; r.Colour = Palette.Ink; r.SortingOrder = 6; });
        // At its lowest the bob is at 7.0 - 1.55 = 5.45, close to the middle of the trigger box,
        // which spans 5.05 to 5.95. At either end of the swing it is about 1.27 to the side, well
        // clear of the box, so the pad can go dark between passes.
        scene.Create("Bob", pivot).At(0, -Arm).Scaled(0.46f)
            .With<SpriteRenderer>(r => { r.Sprite = Shapes.GlossyBall(Palette.Sky); r.SortingOrder = 5; })
            .With<CircleCollider2D>(c => c.Radius = 0.6f)
            .With<Rigidbody2D>(b => b.BodyType = RigidbodyType2D.Kinematic);
    }

    // The trigger box stands over the plate, where the ball passes; the plate and its halo are what light up.
    static void Pad(SceneBuilder scene)
    {
        var pad = scene.Create("Glow Pad").At(X, PadY);
        var halo = scene.Create("Pad Halo", pad).Scaled(2.3f, 0.9f).With<SpriteRenderer>(r =>
        {
            r.Sprite = Shapes.Blob;
            // Starts transparent; GlowPad changes only the alpha, so the hue chosen here is the
            // one that glows.
            r.Colour = Palette.Butter.WithAlpha(0f);
            r.SortingOrder = 1;
        });
        var face = scene.Create("Pad Face", pad).With<SpriteRenderer>(r =>
        {
            r.Sprite = Panels.Card(1.3f, 0.26f);
            r.SortingOrder = 2;
        });
        // The box belongs to the pad and not to the face, so the punch of scale GlowPad gives the
        // face leaves the trigger's size alone.
        pad.With<BoxCollider2D>(b =>
        {
            b.Size = new Vector2(0.9f, 0.9f);
            b.Offset = new Vector2(0f, 0.55f);
            b.IsTrigger = true;
        }).With<GlowPad>(g =>
        {
            g.Face = face.GetComponent<SpriteRenderer>();
            g.Halo = halo.GetComponent<SpriteRenderer>();
            g.Dim = Palette.Lavender.Lighter(0.55f);
            g.Lit = Palette.Butter;
        });
    }
}
