using Calmly;
using Calmly.Activities.Glass.GlassShapes;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// The glass jars at their fullest: shape 6, the jar of the most beads (130, 140 and 40, 310 in all), as the game
/// builds it, with its bead templates registered as the game registers them and the shape stored before the first
/// frame reads it. <see cref="GlassJarPour"/> fills it through the pour control; a <see cref="BeadRecycler"/> then
/// keeps its top layer pouring for as long as the benchmark runs.
/// </summary>
public sealed class FullestGlassJarScene : ISceneBuilder
{
    public const int Shape = 6;

    readonly GlassActivityScene scene = new();

    public string Name => scene.Name;

    public void Build(SceneBuilder s)
    {
        if (!s.Game.Templates.Contains(BeadTemplates.Name(1))) BeadTemplates.Register(s.Game.Templates);
        s.Game.Prefs.SetInt("shapeVal", Shape);
        scene.Build(s);
        s.Create("Bench Recycler").With<BeadRecycler>();
    }
}
