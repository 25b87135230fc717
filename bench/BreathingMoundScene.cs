using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>One skinned mound of exactly 5,000 vertices (50 rings of 100), with its swell and a second shape to mix in.</summary>
public sealed class BreathingMoundScene : ISceneBuilder
{
    public const int Vertices = 5000;
    public const string ObjectName = "Mound";

    public string Name => "Breathing mound";

    public void Build(SceneBuilder scene)
    {
        var mesh = MeshShapes.Mound(1f, 0.3f, 1.2f, rings: 49, segments: 99);
        var swell = mesh.BlendShapes[0];
        mesh.BlendShapes.Add(new BlendShape("Lean", swell.NormalDeltas!, swell.VertexDeltas));
        scene.Create(ObjectName).With<SkinnedMeshRenderer>(r => r.Mesh = mesh);
    }
}
