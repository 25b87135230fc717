/*
 * Builds the water scene by creating its objects and filling in their components; the movement and
 * the washing away are left to those components. Build first makes the object holding ODD3Screen10
 * and the shared stage, then the hint, the beach pieces, the sparkle emitter, the scuffs and the
 * wave. The scuffs must come after the emitter, because their WashAway is handed that very
 * component. Sorting orders stack the picture: sand 1, scuffs 3, shell and starfish 4, sparkle 8,
 * wave 20 over them.
 */
using System.Numerics;
using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Activities.Satisfying.WaterSweep;

/// <summary>
/// "OOD3Screen10": a stretch of beach scuffed with footprints and scribbles, a shell and a starfish on it. A glossy
/// wave rolls up over it with a rush of surf and sweeps on away, leaving the sand smooth and glinting.
/// </summary>
public sealed class WaterSweepScene : ISceneBuilder
{
    public const string SceneName = "OOD3Screen10";
    /// <summary>
    /// Far beneath the beach pieces, whose centres lie between y −3.8 and 1.6.
    /// </summary>
    public static readonly Vector3 WaterStart = new(0, -24f, 0);

    public string Name => SceneName;

    public void Build(SceneBuilder s)
    {
        s.Create("ODD3Screen10").With<ODD3Screen10>();
        var stage = SatisfyingStage.Build(s, Backgrounds.Vertical(Palette.Butter.Lighter(0.55f), Palette.Peach.Lighter(0.45f)));
        var hint = s.Badge("Hint", stage.Canvas, SatisfyingStage.HintAt, new Vector2(700, 130), Palette.Sky).Anchored(new Vector2(0.5f, 1));
        s.Label("Hint Words", hint, Vector2.Zero, new Vector2(660, 110), "Here comes the wave…", 36, Colour.White, bold: true);

        s.Create("Sand").At(0, 0, 2).With<SpriteRenderer>(r => { r.Sprite = WaterArt.Sand; r.SortingOrder = 1; });
        s.Create("Shell").At(-2.4f, -3.8f).Turned(0, 0, 12).With<SpriteRenderer>(r => { r.Sprite = WaterArt.Shell; r.SortingOrder = 4; });
        s.Create("Starfish").At(2.3f, 1.6f).Turned(0, 0, -15).With<SpriteRenderer>(r => { r.Sprite = WaterArt.Starfish; r.SortingOrder = 4; });
        var sparkle = s.Create("Sparkle").At(0, -0.5f).With<ParticleEmitter>(e =>
        {
            // With no looping and a rate of zero, the burst of 26 is the emitter's whole output.
            e.Looping = false;
            e.Duration = 0.6f;
            e.Rate = 0f;
            e.Burst = 26;
            e.Sprite = Stars.Filled;
            e.StartColour = new ColourRange(Colour.White, Palette.Butter.Lighter(0.5f));
            e.StartSize = new FloatRange(0.2f, 0.5f);
            e.StartSpeed = new FloatRange(0.1f, 0.5f);
            e.StartLifetime = new FloatRange(0.8f, 1.6f);
            e.Shape = EmitterShape.Circle;
            e.ShapeRadius = 5.5f;
            e.EndAlpha = 0f;
            e.SortingOrder = 8;
        }).GetComponent<ParticleEmitter>()!;
        s.Create("Scuffs").At(0, -0.5f).With<SpriteRenderer>(r => { r.Sprite = WaterArt.Scuffs; r.SortingOrder = 3; })
            .With<WashAway>(w => w.sparkle = sparkle);

        // The name comes from ODD3Screen10's constant, so both stay in step. The sound starts on
        // enabling and swells for 1.9 seconds, so a change to the wave's timing needs the clip
        // changed too.
        s.Create(ODD3Screen10.WaterName).At(WaterStart)
            .With<SpriteRenderer>(r => { r.Sprite = WaterArt.Wave; r.SortingOrder = 20; })
            .With<AudioSource>(a => { a.Clip = WaterSounds.Wave; a.PlayOnEnable = true; });
    }
}
