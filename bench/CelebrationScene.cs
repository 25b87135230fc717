using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Toolkit;

namespace Calmly.Bench;

/// <summary>
/// The end-of-activity celebration over a finished screen: the game's fitted 2D camera and backdrop, a treat and a
/// few toys, and the game's own celebration before the camera, as every satisfying screen places it.
/// </summary>
public sealed class CelebrationScene : ISceneBuilder
{
    public string Name => "Bench/Celebration";

    public void Build(SceneBuilder s)
    {
        var camera = s.MainCamera(Backgrounds.Kitchen);
        s.Create("Cake").At(0, 1.5f).Scaled(1.4f).With<SpriteRenderer>(r => r.Sprite = TreatArt.Cake);
        for (int i = 0; i < Palette.Toys.Count; i++)
            s.Create($"Toy {i}").At(-3.75f + 1.5f * i, -3f).With<SpriteRenderer>(r => r.Sprite = Shapes.GlossyBall(Palette.Toys[i]));
        Celebration.Place(s, camera);
    }

    /// <summary>Plays the celebration and runs it to its fullest (every emitter going, the longest-lived particles out), then holds it there.</summary>
    public static void RunToFullest(Game game, Action frame)
    {
        var party = game.Objects.FindComponent<LastParticle>()!;
        party.PlayParticle();
        // The emitters start 1.3 s in and stop 10.3 s in; the slowest particles live 8 s.
        for (int i = 0; i < 600; i++) frame();
        party.StopAllRoutines();
    }
}
