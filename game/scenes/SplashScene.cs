using System.Numerics;
using Calmly.Activities;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Scenes;

/// <summary>
/// Build index 0: the splash screen. A timer starts the start-up routine; the sound manager, the advert handler
/// and the back-key handler made here survive every later scene load.
/// </summary>
public sealed class SplashScene : ISceneBuilder
{
    public string Name => "Splash";

    public void Build(SceneBuilder scene)
    {
        scene.MainCamera(Backgrounds.Dawn);
        scene.Create("Title").At(0, 1.2f, 0).With<SpriteRenderer>(r => r.Sprite = TitleArt.Logo).Breathing();
        scene.Create("Subtitle").At(0, -0.6f, 0)
            .With<TextLabel>(t => { t.Text = "breathe, play, relax"; t.Size = 0.5f; t.Colour = TitleArt.Tagline; });
        scene.Cloud("Cloud", new Vector3(-3.2f, 6.2f, 5), 1.2f, 0.8f, 6f);
        scene.Cloud("Cloud 2", new Vector3(3.4f, -5.8f, 5), 1f, -0.7f, 7f);
        scene.Create("BackKey").With<DontDest>();
        scene.Create("SoundManager").With<SoundManager>(m => m.sounds = [.. ActivityCatalogue.EveryClip]);
        scene.Create("AdsHandler").With<AdsHandler>(a => { a.isBannerShow = true; a.isBannerOnTop = false; });
        // After the handler, so that it is the one the accessor finds: the splash shows no advert.
        scene.Create("NoBanner").With<BannerFreeScreen>();
        var startUp = scene.Create("StartUp").With<LoadNextScene>();
        startUp.With<BindingTimer>(t => t.OnTime.Add(new Binding(startUp, nameof(LoadNextScene), nameof(LoadNextScene.LoadNewLevel))));
    }
}
