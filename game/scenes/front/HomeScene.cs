/*
 * Assembles the home screen: the two objects that answer its buttons come first, because the Play
 * and Privacy bindings need them as targets, and the canvas follows. JarOfBalls adds a picture
 * that JarSettle animates once the scene runs, and SettingsGear adds both the gear and the hidden
 * page it opens.
 */
using System.Numerics;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Front;

/// <summary>Build index 2, the home screen: it records the consent every time it opens; Play leads to the carousel.</summary>
public sealed class HomeScene : ISceneBuilder
{
    public string Name => "Home";

    public bool KeepsPictures => true;

    public void Build(SceneBuilder s)
    {
        s.MainCamera(Backgrounds.Meadow);
        var home = s.Create("Home").With<ODD3Screen1>();
        var privacyButton = s.Create("PrivacyLink").With<privacy>();

        var canvas = s.Canvas();
        s.Cloud("Cloud", new Vector3(-3.6f, 8.3f, 5), 0.9f, 0.6f, 7f);
        s.Cloud("Cloud 2", new Vector3(3.7f, -2.6f, 5), 0.8f, -0.5f, 6f);
        s.Image("Title", canvas, new Vector2(0, 580), new Vector2(TitleArt.Width, TitleArt.Height), TitleArt.Logo).Breathing();
        s.Label("Tagline", canvas, new Vector2(0, 390), new Vector2(900, 80), "breathe, play, relax", 48, TitleArt.Tagline);
        // At 560 units the jar spans -260 to 300, between the tagline's lower edge at 350 and
        // Play's upper edge at -365.
        s.JarOfBalls("Picture", canvas, new Vector2(0, 20), 560f);
        s.PillButton("Play", canvas, new Vector2(0, -460), new Vector2(620, 190), "Play", Palette.Mint,
            new Binding(home, nameof(ODD3Screen1), nameof(ODD3Screen1.PlayBtn)));
        s.PillButton("Privacy", canvas, new Vector2(0, -670), new Vector2(500, 140), "Privacy policy", Palette.Sky,
            new Binding(privacyButton, nameof(privacy), nameof(privacy.clickPrivacy)));
        s.SettingsGear(canvas);
    }
}
