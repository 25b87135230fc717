using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>A screen with nothing on it but its camera's clear colour: what a drawn frame costs before anything is drawn.</summary>
public sealed class EmptyScreenScene : ISceneBuilder
{
    public string Name => "Empty screen";

    public void Build(SceneBuilder scene) =>
        scene.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10)
            .With<Camera>(c => { c.Orthographic = true; c.OrthographicSize = 9.6f; c.Background = Palette.Mist; });
}
