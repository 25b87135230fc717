using Calmly.App;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes;

/// <summary>Build index 0: the splash screen. It holds the persistent back-key handler.</summary>
public sealed class SplashScene : ISceneBuilder
{
    public string Name => "Splash";

    public void Build(SceneBuilder scene)
    {
        scene.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10)
            .With<Camera>(c => { c.Orthographic = true; c.OrthographicSize = 9.6f; c.Background = Palette.Mist; });
        scene.Create("Background").At(0, 0, 20)
            .With<SpriteRenderer>(r => { r.Sprite = Backgrounds.Dawn; r.SortingOrder = -100; });
        scene.Create("Title").At(0, 1, 0)
            .With<TextLabel>(t => { t.Text = "Calmly"; t.Size = 1.4f; t.Colour = Palette.Ink; });
        scene.Create("Subtitle").At(0, -0.6f, 0)
            .With<TextLabel>(t => { t.Text = "breathe, play, relax"; t.Size = 0.5f; t.Colour = Palette.InkSoft; });
        scene.Create("BackKey").With<DontDest>();
    }
}
