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
        s.Image("Title", canvas, new Vector2(0, 580), new Vector2(TitleArt.Width, TitleArt.Height), TitleArt.Logo);
        s.Label("Tagline", canvas, new Vector2(0, 390), new Vector2(900, 80), "breathe, play, relax", 48, TitleArt.Tagline);
        s.Image("Picture", canvas, new Vector2(0, 20), new Vector2(560, 560), ActivityPictures.JarOfBalls);
        s.PillButton("Play", canvas, new Vector2(0, -460), new Vector2(620, 190), "Play", Palette.Mint,
            new Binding(home, nameof(ODD3Screen1), nameof(ODD3Screen1.PlayBtn)));
        s.PillButton("Privacy", canvas, new Vector2(0, -670), new Vector2(500, 140), "Privacy policy", Palette.Sky,
            new Binding(privacyButton, nameof(privacy), nameof(privacy.clickPrivacy)));
        s.SettingsGear(canvas);
    }
}
