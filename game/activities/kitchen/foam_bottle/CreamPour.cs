using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.FoamBottle;

/// <summary>The ribbon of cream: it runs down from the lip while the finger fills the slices and draws back up when it lets go.</summary>
public sealed class CreamPour : Component
{
    public CurvyStainerManager? Manager;

    /// <summary>How much of its length the ribbon grows or draws back a second.</summary>
    public float Speed = 5f;

    float length;

    protected override void OnFrame()
    {
        float target = Required(Manager).slicesAnim ? 1f : 0f;
        if (length == target) return;
        length = target > length ? MathF.Min(target, length + Speed * Time.FrameTime) : MathF.Max(target, length - Speed * Time.FrameTime);
        Transform.LocalScale = new Vector3(1f, length, 1f);
    }
}
