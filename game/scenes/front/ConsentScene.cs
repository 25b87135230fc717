/*
 * Lays out the consent screen in code: first the backdrop and the objects that act or sound, then
 * a canvas with the card, its text and three buttons. The buttons hold no logic. Each one's
 * binding names a method on the Policy component, so the Policy object has to be created before
 * them.
 */
using System.Numerics;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Scenes.Front;

/// <summary>Build index 1, the first-run consent screen: privacy and terms pages, and Let's play on to the home screen.</summary>
public sealed class ConsentScene : ISceneBuilder
{
    public string Name => "Consent";

    public void Build(SceneBuilder s)
    {
        s.MainCamera(Backgrounds.Dawn);
        s.Cloud("Cloud", new Vector3(-3.4f, 7.9f, 5), 1.1f, 0.7f, 7f);
        s.Cloud("Cloud 2", new Vector3(3.5f, -7.6f, 5), 0.9f, -0.6f, 6f);
        // The 2 is HomeScene's build index; if the scene order changes, this number must change
        // with it.
        var policy = s.Create("Policy").With<Policy>(p => { p.CallSceneWithName = false; p.MainMenuSceneNumber = 2; });
        s.Create("LetPlay").With<AudioSource>(a => a.Clip = SoundLibrary.Chime);
        s.Create("NoBanner").With<BannerFreeScreen>();

        var canvas = s.Canvas();
        // Panels.Card takes the size in hundredths, so 900 by 1180 becomes 9 by 11.8. The card
        // reaches down to 60 - 590 = -530, which leaves 30 units under Let's play, whose lower
        // edge is at -405 - 95 = -500.
        s.Image("Card", canvas, new Vector2(0, 60), new Vector2(900, 1180), Panels.Card(9f, 11.8f));
        s.Label("Welcome", canvas, new Vector2(0, 520), new Vector2(800, 120), "Welcome to Calmly", 72, Palette.Ink, bold: true);
        s.Label("Promise", canvas, new Vector2(0, 300), new Vector2(760, 300),
            "Little moments of calm:\nsort, pour, pop and polish.\n\nBefore you play, please read\nhow we look after your data.", 40, Palette.InkSoft);
        s.PillButton("Privacy", canvas, new Vector2(0, -20), new Vector2(620, 150), "Privacy policy", Palette.Sky,
            new Binding(policy, nameof(Policy), nameof(Policy.PrivacyPolicy)));
        s.PillButton("Terms", canvas, new Vector2(0, -190), new Vector2(620, 150), "Terms of use", Palette.Lavender,
            new Binding(policy, nameof(Policy), nameof(Policy.TermsAndCondition)));
        s.PillButton("LetsPlay", canvas, new Vector2(0, -405), new Vector2(680, 190), "Let's play", Palette.Peach,
            new Binding(policy, nameof(Policy), nameof(Policy.LetsPlay)));
    }
}
