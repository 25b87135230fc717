using System.Numerics;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;

namespace Calmly.Activities.Kitchen.FoamBottle;

/// <summary>
/// The screen over the kitchen: Home, the two hints (tap to pipe the foam, shown from the start; hold to pour, shown
/// on the slicing stage), and the finale: a ribbon and the Replay button, which reloads the scene.
/// </summary>
static class FoamScreen
{
    public sealed record Parts(SceneObject TapHint, SceneObject HoldHint, SceneObject Finale);

    public static Parts Build(SceneBuilder s, ParticleEmitter confetti)
    {
        var canvas = s.Canvas();
        s.HomeButton(canvas);

        var tap = Hint(s, canvas, "Tap Hint", "Tap to squeeze out the foam", new Vector3(0, 40, 0));
        tap.SetActive(true);
        var hold = Hint(s, canvas, "Hold Hint", "Hold to pour the cream", new Vector3(0, -45, 0));

        var finale = s.Fill("Finale", canvas).Inactive()
            .With<AudioSource>(a => { a.Clip = SoundLibrary.Fanfare; a.PlayOnEnable = true; })
            .With<FinaleConfetti>(f => f.Confetti = confetti);
        // The ribbon hangs from the top and the button stands on the bottom, so both show in a landscape window too.
        s.Image("Ribbon", finale, new Vector2(0, -330), new Vector2(820, 260), CelebrationArt.Ribbon("Yummy!", Palette.Rose))
            .Anchored(new Vector2(0.5f, 1f)).PopIn(0.1f);
        var nav = s.Create("Replay Navigation").With<BtnNavigation>();
        s.PillButton("Replay", finale, new Vector2(0, 320), new Vector2(560, 180), "Replay", Palette.Mint,
            new Binding(nav, nameof(BtnNavigation), nameof(BtnNavigation.RestartLevel))).Anchored(new Vector2(0.5f, 0f)).PopIn(0.35f);
        return new Parts(tap, hold, finale);
    }

    // A hint bubble over a finger that taps (or presses and holds) in the lower middle of the screen.
    static SceneObject Hint(SceneBuilder s, SceneObject canvas, string name, string line, Vector3 move)
    {
        var hint = s.HintFinger(canvas, new Vector2(0, 360), line, move).Anchored(new Vector2(0.5f, 0f));
        hint.Name = name;
        return hint;
    }
}
