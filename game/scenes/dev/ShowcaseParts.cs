using Calmly.App;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Scenes.Dev;

/// <summary>What every showcase screen is made of: its stage (camera, backdrop, heading), small captions and placed pictures.</summary>
static class ShowcaseParts
{
    /// <summary>A sound player for a scene opened straight from the command line; one that survives from the splash screen is kept.</summary>
    public static void SoundPlayer(SceneBuilder scene)
    {
        if (scene.Game.Objects.FindComponent<SoundManager>() == null)
            scene.Create("SoundManager").With<SoundManager>(m => m.sounds = [.. SoundLibrary.All]);
    }

    /// <summary>The orthographic main camera over the portrait view (with the back key), the gradient backdrop and the heading with its subheading.</summary>
    public static SceneObject Stage(SceneBuilder scene, string heading, string subheading, float headingY, int hiddenLayer = -1)
    {
        var camera = scene.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10)
            .With<Camera>(c =>
            {
                c.Orthographic = true;
                c.OrthographicSize = 9.6f;
                c.Background = Palette.Mist;
                if (hiddenLayer >= 0) c.CullingMask = ~(1 << hiddenLayer);
            })
            .With<CameraScreenResolution>()
            .With<ShowcaseBackKey>();
        scene.Create("Background").At(0, 0, 20)
            .With<SpriteRenderer>(r => { r.Sprite = Backgrounds.Dawn; r.SortingOrder = -100; });
        Label(scene, "Heading", heading, 0, headingY, 0.75f, Palette.Ink);
        Label(scene, "Subheading", subheading, 0, headingY - 0.7f, 0.3f, Palette.InkSoft);
        return camera;
    }

    public const float CaptionSize = 0.3f;

    /// <summary>Labels draw above every picture of the showcase.</summary>
    public const int LabelOrder = 20;

    public static SceneObject Caption(SceneBuilder scene, string text, float x, float y, TextAlign align = TextAlign.Center) =>
        Label(scene, "Caption " + text, text, x, y, CaptionSize, Palette.InkSoft, align);

    public static SceneObject Label(SceneBuilder scene, string name, string text, float x, float y, float size, Colour colour,
        TextAlign align = TextAlign.Center) =>
        scene.Create(name).At(x, y).With<TextLabel>(t =>
        {
            t.Text = text;
            t.Size = size;
            t.Colour = colour;
            t.Align = align;
            t.SortingOrder = LabelOrder;
        });

    public static SceneObject Picture(SceneBuilder scene, string name, Sprite sprite, float x, float y, float scale = 1f,
        Action<SpriteRenderer>? configure = null) =>
        scene.Create(name).At(x, y).Scaled(scale).With<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            configure?.Invoke(r);
        });
}
