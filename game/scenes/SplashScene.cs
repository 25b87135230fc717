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
        scene.Create("Title").At(0, 1, 0)
            .With<TextLabel>(t => { t.Text = "Calmly"; t.Size = 1.4f; t.Colour = Palette.Ink; });
        scene.Create("Subtitle").At(0, -0.6f, 0)
            .With<TextLabel>(t => { t.Text = "breathe, play, relax"; t.Size = 0.5f; t.Colour = Palette.InkSoft; });
        scene.Create("BackKey").With<DontDest>();
        scene.Create("SoundManager").With<SoundManager>(m => m.sounds = [.. SoundLibrary.All]);
        scene.Create("AdsHandler").With<AdsHandler>(a => { a.isBannerShow = true; a.isBannerOnTop = false; });
        var startUp = scene.Create("StartUp").With<LoadNextScene>();
        startUp.With<BindingTimer>(t => t.OnTime.Add(new Binding(startUp, nameof(LoadNextScene), nameof(LoadNextScene.LoadNewLevel))));
    }
}
