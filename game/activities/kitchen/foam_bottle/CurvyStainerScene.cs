using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;

namespace Calmly.Activities.Kitchen.FoamBottle;

/// <summary>
/// "CurvyStainer": the foam and cream bottle. Three taps pipe three mounds of foam into a winding cream dish; then the
/// camera turns to a rack of cream slices beside it, and holding the finger down opens the dish's lid and pours the
/// cream until the slices are full and drop onto the board.
/// </summary>
public sealed class CurvyStainerScene : ISceneBuilder
{
    public const string SceneName = "CurvyStainer";

    // Blend-shape units a second: a mound swells in about three quarters of a second, the slices fill in about four
    // seconds of holding at sixty frames a second.
    const float MoundSpeed = 120f, SliceSpeed = 10f;

    public string Name => SceneName;

    public void Build(SceneBuilder s)
    {
        var manager = s.Create("CurvyStainerManager").With<CurvyStainerManager>().GetComponent<CurvyStainerManager>()!;
        var camera = FoamKitchen.Build(s);
        var station = FoamStation.Build(s);
        var slices = CreamSlices.Build(s, station.Dish);
        slices.Pour.With<CreamPour>(p => p.Manager = manager);
        var confetti = s.Confetti("Confetti", new Vector3(-1.3f, 1.2f, 0f), spread: 1.6f);
        var sparkles = Sparkles(s);
        var serve = s.Create("Serve Voice").With<AudioSource>();
        slices.SlicesParent.With<ServeAway>(a =>
        {
            a.FirstSlice = slices.Slices[0].GetComponent<Rigidbody>();
            a.Sparkles = sparkles;
            a.Voice = serve.GetComponent<AudioSource>();
            a.PopSound = SoundLibrary.Pop;
        });
        slices.SlicesParent.With<BottleAway>(a => a.Bottle = station.Bottle);
        var screen = FoamScreen.Build(s, confetti.GetComponent<ParticleEmitter>()!);

        manager.bottleParent = station.Bottle;
        manager.foams = station.Foams;
        manager.foamsParent = station.FoamsParent;
        manager.foamSlices = slices.Slices;
        manager.slicesParent = slices.SlicesParent;
        manager.curveStainer = station.Dish;
        manager.camera = camera;
        manager.speed = MoundSpeed;
        manager.sliceSpeed = SliceSpeed;
        manager.txtHint = screen.HoldHint;
        manager.txtTapHint = screen.TapHint;
        manager.btnReply = screen.Finale;
    }

    // Soft white sparkles over the board as the slices pop away.
    static ParticleEmitter Sparkles(SceneBuilder s) =>
        s.Create("Sparkles").At(-1.3f, 0.6f, 0f).With<ParticleEmitter>(e =>
        {
            e.Sprite = Stars.Filled;
            e.Looping = false;
            e.Duration = 0.3f;
            e.Burst = 60;
            e.Rate = 0f;
            e.Shape = EmitterShape.Sphere;
            e.ShapeRadius = 2.4f;
            e.StartSpeed = new FloatRange(0.6f, 1.6f);
            e.StartLifetime = new FloatRange(0.6f, 1.1f);
            e.StartSize = new FloatRange(0.08f, 0.18f);
            e.StartColour = new ColourRange(Colour.White, Palette.Butter.Lighter(0.4f));
            e.EndAlpha = 0f;
            e.SortingOrder = 6;
        }).GetComponent<ParticleEmitter>()!;
}
