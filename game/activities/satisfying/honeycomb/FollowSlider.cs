using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying.Honeycomb;

/// <summary>
/// Keeps a picture at the height of a slider that carries none (the knife's blade over its handle), so the picture
/// stays where the slider left it when the slider removes itself at the end of its track.
/// </summary>
public sealed class FollowSlider : Component
{
    public SceneObject? slider;

    protected override void OnAfterFrame()
    {
        if (slider is not { IsAlive: true } live) return;
        var at = Transform.Position;
        Transform.Position = new Vector3(at.X, live.Transform.Position.Y, at.Z);
    }
}
