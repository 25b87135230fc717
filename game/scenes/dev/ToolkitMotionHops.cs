/*
 * Sets up four small motion demos side by side at height Y, each with a caption below. The work
 * here is wiring: the toolkit components do the moving, and get the objects, sounds and method
 * names they act on. The hop and the bounce both end in a call to Readout.Count on a label above
 * the ball, the hop straight from JumpOver and the bounce through an animation event. In each case
 * the helper objects are made first, since the moving object refers to them.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;
using Calmly.Toolkit;

namespace Calmly.Scenes.Dev;

/// <summary>
/// The lower row: a ball that hops in as the scene opens and lands in sparkles (<see cref="JumpOver"/>), a ball
/// bouncing on an animation whose event is relayed and counted (<see cref="AnimationComplete"/>), a star fading in
/// (<see cref="ChildFade"/>), and a ball the arrow keys tilt between two stops (<see cref="AccelerationScript"/>).
/// </summary>
static class ToolkitMotionHops
{
    public const float Y = -1.7f;
    const float CaptionY = -2.75f, ReadoutY = -0.75f;

    public static void Build(SceneBuilder scene)
    {
        Hop(scene, -3.6f);
        Bouncer(scene, -1.05f);
        // ChildFade sits on the frame and the star is its child, starting at alpha 0 so that there
        // is something to fade in.
        scene.Create("Fade Frame").At(1.05f, Y).With<ChildFade>()
            .WithChild(scene, "Faded Star", star => star.Scaled(0.9f)
                .With<SpriteRenderer>(r => { r.Sprite = Stars.Filled; r.Colour = Colour.White.WithAlpha(0f); r.SortingOrder = 4; }));
        ShowcaseParts.Caption(scene, "fades in", 1.05f, CaptionY);
        // The stops lie 1.3 either side of the starting x: 3.6 - 1.3 = 2.3 and 3.6 + 1.3 = 4.9.
        // Move all three together.
        ShowcaseParts.Picture(scene, "Tilt Ball", Shapes.GlossyBall(Palette.Butter), 3.6f, Y, 0.7f, r => r.SortingOrder = 4)
            .With<AccelerationScript>(a => { a.speed = 3f; a.minimum = 2.3f; a.maximum = 4.9f; });
        ShowcaseParts.Caption(scene, "arrow keys tilt it", 3.6f, CaptionY);
    }

    static void Hop(SceneBuilder scene, float x)
    {
        var sparkles = scene.Create("Hop Sparkles").At(x, Y - 0.3f).With<ParticleEmitter>(e =>
        {
            e.Sprite = Stars.Filled;
            e.StartColour = new ColourRange(Palette.Butter, Palette.Rose.Lighter(0.3f));
            e.Looping = false;
            e.Duration = 0.3f;
            // With a rate of 0 and no looping, these 18 particles are all that one play gives: a
            // single puff, not a stream.
            e.Burst = 18;
            e.Rate = 0f;
            e.ShapeAngle = 70f;
            e.StartSpeed = new FloatRange(1.5f, 3.2f);
            e.StartLifetime = new FloatRange(0.5f, 0.9f);
            e.StartSize = new FloatRange(0.15f, 0.3f);
            e.Gravity = 0.4f;
            e.EndAlpha = 0f;
            e.SortingOrder = 7;
        }).GetComponent<ParticleEmitter>();
        // The hint and the readout share one spot. The readout starts empty and the hint is handed
        // over as the object to switch off, so the two texts need not overlap.
        var hint = ShowcaseParts.Caption(scene, "watch it hop", x, ReadoutY);
        var landed = ShowcaseParts.Picture(scene, "Hop Star", Stars.Filled, x + 0.55f, Y + 0.45f, 0.35f, r => r.SortingOrder = 6).Inactive();
        var readout = ShowcaseParts.Label(scene, "Hop Readout", "", x, ReadoutY, ShowcaseParts.CaptionSize, Palette.Ink)
            .With<Readout>(r => r.Format = "landed {0}×");
        // Both sources go on one object, where a lookup by type could not tell them apart, so the
        // references are kept and passed on directly.
        var start = new AudioSource { Clip = SoundLibrary.Whoosh };
        var end = new AudioSource { Clip = SoundLibrary.Pop };
        var sounds = scene.Create("Hop Sounds");
        sounds.AddComponent(start);
        sounds.AddComponent(end);
        ShowcaseParts.Picture(scene, "Hopper", Shapes.GlossyBall(Palette.Rose), x, Y, 0.7f, r => r.SortingOrder = 5)
            .With<JumpOver>(j =>
            {
                // Starts 1.4 to the left at the resting height; for x = -3.6 that is -5.0.
                j.JumpFrom = new Vector3(x - 1.4f, Y, 0f);
                j.delay = 0.8f;
                j.time = 1.4f;
                j.fpower = 0.9f;
                j.ijump = 3;
                j.EndParticle = sparkles;
                j.StartSound = start;
                j.EndSound = end;
                j.SetActiveObject = landed;
                j.SetFalseObject = hint;
                j.TargetObject = readout;
                j.Message = nameof(Readout.Count);
            });
        ShowcaseParts.Caption(scene, "hops in", x, CaptionY);
    }

    static void Bouncer(SceneBuilder scene, float x)
    {
        var readout = ShowcaseParts.Label(scene, "Bounce Readout", "", x, ReadoutY, ShowcaseParts.CaptionSize, Palette.Ink)
            .With<Readout>(r => r.Format = "bounces: {0}");
        // The ball is highest at 0 and 0.9 and lowest at 0.45, where the event fires, so the count
        // goes up on the bounce. The first and last keys match, so the loop has no jump.
        var bounce = new AnimationClip { Name = "Bounce", Length = 0.9f, Looping = true }
            .Animate("Ball", AnimatedProperty.LocalPosition, Lift(0f, 0.5f), Lift(0.45f, 0f), Lift(0.9f, 0.5f))
            .Event(0.45f, nameof(AnimationComplete.Complete));
        // The clip moves the child by its name, "Ball", so the two must stay the same. It moves
        // within this parent, between 0 and 0.5 above Y - 0.2.
        scene.Create("Bouncer").At(x, Y - 0.2f)
            .With<Animator>(a => a.States = [new AnimatorState { Name = "Bounce", Clip = bounce }])
            .With<AnimationComplete>(c => { c.Receiver = readout; c.MethodName = nameof(Readout.Count); })
            .WithChild(scene, "Ball", ball => ball.Scaled(0.6f)
                .With<SpriteRenderer>(r => { r.Sprite = Shapes.GlossyBall(Palette.Mint); r.SortingOrder = 4; }));
        ShowcaseParts.Caption(scene, "animation event", x, CaptionY);
    }

    /// <summary>
    /// Keys hold the whole local position, so x and z are fixed at 0; shift the parent to move the
    /// bounce sideways.
    /// </summary>
    static Keyframe Lift(float time, float y) => new(time, new Vector3(0f, y, 0f));
}
