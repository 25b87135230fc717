using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Brush.BrushParts;

/// <summary>A tuft that has just been set springs up out of its hole instead of simply appearing.</summary>
public sealed class TuftPop : Component
{
    public float Seconds = 0.22f;
    MeshRendererBase? tuft;

    protected override void OnFirstFrame() => tuft = Required(GetComponent<MeshRendererBase>());

    protected override void OnFrame()
    {
        if (tuft is not { Enabled: true }) return;
        Transform.LocalScale = new Vector3(0.75f, 0.15f, 0.75f);
        Transform.TweenScale(Vector3.One, Seconds).SetEase(Ease.OutBack);
        Enabled = false;
    }
}
