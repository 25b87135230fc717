/*
 * Assembles the celebration under the camera and hands its pieces to a LastParticle, which does
 * the playing. The dusk and the face start inactive and the ribbons start with their renderers
 * off, so they stay hidden until switched on. Confetti and Drift only choose settings; Emitter
 * creates and attaches the particle components for both. Sorting orders stack the layers: dusk at
 * 500, particles at 502, ribbons and face at 510.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;
using Calmly.Toolkit;

namespace Calmly.Scenes;

/// <summary>
/// The end-of-activity celebration every satisfying screen places once: a <see cref="LastParticle"/> on "Celebration",
/// a child of the main camera just in front of it, so it covers the view wherever the camera looks. It holds the dusk
/// that darkens the screen, confetti fired from both lower corners, stars drifting down, glows rising, the two
/// message ribbons and the face. An activity plays it with <c>FindComponent&lt;LastParticle&gt;().PlayParticle()</c>.
/// </summary>
public static class Celebration
{
    public const string ObjectName = "Celebration";

    /// <summary>The celebration draws over everything of the activity.</summary>
    public const int SortingOrder = 500;

    /// <summary>Places the celebration in front of <paramref name="camera"/> (orthographic, the portrait layout's 9.6 half-height).</summary>
    public static SceneObject Place(SceneBuilder s, SceneObject camera, bool music = true)
    {
        // Children are placed from the centre of the view, which spans -9.6 to 9.6 in height, so
        // emitters at -10 and ±10.5 sit just outside it.
        var root = s.Create(ObjectName, camera).At(0, 0, 1);
        // Hidden twice over, inactive and with zero alpha: activating it shows nothing until the
        // alpha is raised too. The white tint leaves the sprite's own colours unchanged.
        var dusk = s.Create("BlackScreen", root).Inactive().With<SpriteRenderer>(r =>
        {
            r.Sprite = CelebrationArt.Dusk;
            r.Size = CelebrationArt.DuskSize;
            r.Colour = Colour.White.WithAlpha(0f);
            r.SortingOrder = SortingOrder;
        });
        ParticleEmitter[] emitters =
        [
            Confetti(s, root, "Confetti Left", -4.8f, -24f, new ColourRange(Palette.Rose, Palette.Butter)),
            Confetti(s, root, "Confetti Right", 4.8f, 24f, new ColourRange(Palette.Sky, Palette.Mint)),
            Drift(s, root, "Falling Stars", 10.5f, 180f, Stars.Filled, new ColourRange(Colour.White, Palette.Butter.Lighter(0.3f)),
                rate: 9f, size: new FloatRange(0.3f, 0.6f), speed: new FloatRange(1.2f, 2.4f)),
            Drift(s, root, "Rising Glow", -10.5f, 0f, Shapes.Blob, new ColourRange(Palette.Butter.Lighter(0.4f), Palette.Rose.Lighter(0.4f)),
                rate: 10f, size: new FloatRange(0.5f, 1.2f), speed: new FloatRange(1.4f, 2.6f)),
        ];
        var first = Message(s, root, "Message Well Done", CelebrationArt.Ribbon("Well done!", Palette.Rose), 2.6f);
        var second = Message(s, root, "Message All Done", CelebrationArt.Ribbon("All done!", Palette.Lavender), 4.4f);
        // The renderer gets no sprite here; the pictures go to LastParticle as FaceImage. Once
        // active, the face grows from 0.6 to 1.1.
        var face = s.Create("Face", root).At(0, 0.8f).Scaled(0.6f).Inactive()
            .With<SpriteRenderer>(r => r.SortingOrder = SortingOrder + 10)
            .With<TweenAnimation>(t =>
            {
                t.Kind = TweenAnimationKind.Scale;
                t.EndValue = new Vector3(1.1f);
                t.Duration = 0.5f;
                t.Ease = Ease.OutBack;
            });

        // Added last, because it takes references to the children built above.
        return root.With<LastParticle>(p =>
        {
            p.BlackScreen = dusk;
            p.myParticles = emitters;
            p.myTextImages = [first, second];
            p.FaceImage = Faces.All;
            p.face = face;
            // Only this flag follows the parameter; the clips are handed over either way.
            p.isPlayingMusic = music;
            p.chillMusic = [.. SoundLibrary.Music];
        });
    }

    /// <summary>
    /// An unturned emitter fires upwards and a positive turn leans it left, so -24 at x = -4.8 and
    /// 24 at x = 4.8 both aim inwards. Keep the signs of x and turn equal, or the confetti leaves
    /// the view.
    /// </summary>
    static ParticleEmitter Confetti(SceneBuilder s, SceneObject root, string name, float x, float turn, ColourRange colours) =>
        Emitter(s, root, name, x, -10f, turn, e =>
        {
            e.Sprite = Shapes.Confetti;
            e.StartColour = colours;
            e.Rate = 42f;
            // Even if the burst repeats in every one-second loop, about 42 × 3.6 + 40 × 4 = 311
            // pieces live at once, under the limit of 400 set in Emitter.
            e.Burst = 40;
            e.ShapeAngle = 22f;
            e.StartSpeed = new FloatRange(11f, 17f);
            e.StartLifetime = new FloatRange(3f, 3.6f);
            e.StartSize = new FloatRange(0.28f, 0.42f);
            e.StartRotation = new FloatRange(0f, 360f);
            e.Gravity = 0.85f;
            e.EndAlpha = 0.2f;
        });

    static ParticleEmitter Drift(SceneBuilder s, SceneObject root, string name, float y, float turn, Sprite sprite, ColourRange colours,
        float rate, FloatRange size, FloatRange speed) =>
        Emitter(s, root, name, 0f, y, turn, e =>
        {
            e.Sprite = sprite;
            e.StartColour = colours;
            e.Rate = rate;
            // Slightly more than the layout's half width of 5.4, so particles start across the
            // full column.
            e.ShapeRadius = 5.6f;
            e.ShapeAngle = 12f;
            e.StartSpeed = speed;
            e.StartLifetime = new FloatRange(6f, 8f);
            e.StartSize = size;
            e.StartRotation = new FloatRange(0f, 360f);
            // A slow star covers only 1.2 × 6 = 7.2 units and ends its life inside the view, so it
            // fades to nothing instead of vanishing suddenly.
            e.EndAlpha = 0f;
        });

    static ParticleEmitter Emitter(SceneBuilder s, SceneObject root, string name, float x, float y, float turn, Action<ParticleEmitter> configure)
    {
        // Shared defaults, set before configure runs so that a caller may override them.
        var emitter = new ParticleEmitter { Looping = true, Duration = 1f, SortingOrder = SortingOrder + 2, MaxParticles = 400 };
        configure(emitter);
        // Attached only after configuring, so the emitter enters the scene with its settings
        // complete.
        s.Create(name, root).At(x, y).Turned(0, 0, turn).AddComponent(emitter);
        return emitter;
    }

    static SpriteRenderer Message(SceneBuilder s, SceneObject root, string name, Sprite ribbon, float y) =>
        s.Create(name, root).At(0, y)
            .With<SpriteRenderer>(r =>
            {
                r.Sprite = ribbon;
                r.SortingOrder = SortingOrder + 10;
                // The object stays active and only its renderer is off, so a ribbon is shown by
                // enabling the returned renderer, not by activating the object.
                r.Enabled = false;
            })
            .With<PopWhenShown>()
            .GetComponent<SpriteRenderer>()!;
}
