using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>"Dev/Showcase": what the renderer can draw, for developers and the windowed smoke test.</summary>
public sealed class ShowcaseScene : ISceneBuilder
{
    public string Name => "Dev/Showcase";

    public void Build(SceneBuilder scene)
    {
        scene.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10)
            .With<Camera>(c => { c.Orthographic = true; c.OrthographicSize = 9.6f; });
        scene.Create("Heading").At(0, 8, 0).With<TextLabel>(t => { t.Text = "Showcase"; t.Size = 0.8f; });
    }
}
