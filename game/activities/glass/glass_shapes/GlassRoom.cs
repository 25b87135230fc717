using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.Glass.GlassShapes;

/// <summary>
/// Where the jar stands: the camera that frames the jar on show, the background "bg" and the hint card riding with it, the ball parents "ball_p1" to "ball_p5",
/// the spoon "ball_spoon" with the beads in its bowl, the sparkles of a finished layer and the sounds "hit_s",
/// "joy_s" and "click_s".
/// </summary>
static class GlassRoom
{
    // The tallest jars stand between about y = -3.3 and 3.3; the camera leaves room for the controls below and Home above.
    const float CameraY = -0.9f, ViewHalfHeight = 5.4f;
    // The hint rides with the camera, in the top right corner beside Home.
    static readonly Vector2 HintAt = new(2.1f, 4.35f);
    const float HintHeight = 1.3f;

    public sealed record Parts(SceneObject Background, SceneObject Hint, SceneObject Spoon);

    public static Parts Build(SceneBuilder s)
    {
        var camera = s.Create("Main Camera").Tagged("MainCamera").At(0f, CameraY, -10f)
            .With<Camera>(c => { c.Orthographic = true; c.OrthographicSize = ViewHalfHeight; c.Background = Palette.Mist; })
            .With<JarFraming>();
        // Wide enough for a landscape window too.
        var bg = s.Create("bg", camera).At(0f, 0f, 30f).Scaled(2.1f)
            .With<SpriteRenderer>(r => r.SortingOrder = GlassLayers.Background);

        for (int colour = 1; colour <= GlassShapeLayers.ColourCount; colour++) s.Create("ball_p" + colour);

        s.Create("hit_s").With<AudioSource>(a => { a.Clip = JarSounds.Pour; a.Loop = true; a.Volume = 0.8f; });
        s.Create("joy_s").With<AudioSource>(a => a.Clip = SoundLibrary.YeahKids);
        s.Create("click_s").With<AudioSource>(a => a.Clip = SoundLibrary.ClickBtn);

        var hint = Hint(s, camera);
        var spoon = Spoon(s);
        return new Parts(bg, hint, spoon);
    }

    // The finished jar in a little card at the top right: what the player is making.
    static SceneObject Hint(SceneBuilder s, SceneObject camera)
    {
        s.Create("Hint Card", camera).At(HintAt.X, HintAt.Y, 4f)
            .With<SpriteRenderer>(r => { r.Sprite = Panels.Card(1.1f, 1.5f); r.SortingOrder = GlassLayers.Hint - 1; });
        return s.Create("hint", camera).At(HintAt.X, HintAt.Y, 3.9f).Inactive()
            .With<SpriteRenderer>(r => r.SortingOrder = GlassLayers.Hint)
            .With<HintFit>(h => h.Height = HintHeight);
    }

    static SceneObject Spoon(SceneBuilder s)
    {
        var spoon = s.Create("ball_spoon").At(0f, 3.6f, -6.5f)
            .With<SpriteRenderer>(r => { r.Sprite = BeadArt.Spoon; r.SortingOrder = GlassLayers.Spoon; });
        // A small heap of beads in the bowl, in the colour picked.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.15f, 0.02f), (0.04f, 0.03f), (0.22f, 0.0f), (-0.05f, 0.14f), (0.13f, 0.15f)])
            s.Create("Spoon Bead", spoon).At(BeadArt.BowlOffset.X + x, BeadArt.BowlOffset.Y + y, -0.01f)
                .With<SpriteRenderer>(r => r.SortingOrder = GlassLayers.SpoonBeads);

        var sparkles = s.Create("Layer Sparkles").At(0f, 0f, -7f)
            .With<ParticleEmitter>(e =>
            {
                e.Sprite = Shapes.Blob;
                e.Looping = false;
                e.Duration = 0.2f;
                e.Burst = 26;
                e.Rate = 0f;
                e.Shape = EmitterShape.Circle;
                e.ShapeRadius = 0.8f;
                e.StartSpeed = new FloatRange(0.3f, 1.1f);
                e.StartLifetime = new FloatRange(0.5f, 0.9f);
                e.StartSize = new FloatRange(0.08f, 0.2f);
                e.StartColour = new ColourRange(Palette.Butter.Lighter(0.4f), Colour.White);
                e.EndAlpha = 0f;
                e.SortingOrder = GlassLayers.Sparkles;
            })
            .With<AudioSource>(a => { a.Clip = SoundLibrary.Chime; a.Volume = 0.7f; });
        spoon.With<SpoonGuide>(g => g.Sparkles = sparkles.GetComponent<ParticleEmitter>());
        return spoon;
    }
}
