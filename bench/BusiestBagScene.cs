using Calmly.Activities.Kitchen;
using Calmly.Activities.Kitchen.BagDecoration;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// The bag decoration scene at its busiest: the flower charm (two skinned meshes re-mixed every frame) nearly full
/// while the finger is held, so the machine runs (glitter, the spinning turntable, the humming head, the gauge), the
/// twinkles round the charm show and the view shivers with every tick. The charm is started at 90 and grows so
/// slowly that it never fills while measured.
/// </summary>
public sealed class BusiestBagScene : ISceneBuilder
{
    const int Flower = 2;
    readonly LuguageBagScene scene = new();

    public string Name => scene.Name;

    public void Build(SceneBuilder s)
    {
        s.Game.Prefs.SetInt("PFdecorationIndex", Flower);
        scene.Build(s);
        var charm = s.Game.Objects.Find("DecorationObject")!.Children[Flower];
        var bubble = charm.GetComponent<BubbleManager>()!;
        bubble.speed = 0.05f;
        bubble.completionPoint = 0f;
        charm.GetComponent<SkinnedMeshRenderer>()!.SetBlendShapeWeight(0, 90f);
    }
}
