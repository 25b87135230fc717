using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Glass.GlassShapes;

/// <summary>Moves the camera up or down so the jar on show stands in the middle of the space between Home and the controls.</summary>
public sealed class JarFraming : Component
{
    /// <summary>How far below the jar's middle the camera looks: the controls under the jar take more room than Home above it.</summary>
    public float Below = 0.35f;

    int framed = -1;

    protected override void OnFrame()
    {
        int shape = glass_activity.itemShape;
        if (shape == framed || shape is < 1 or > GlassShapeLayers.ShapeCount) return;
        framed = shape;
        var (centre, _) = JarArt.Frame(shape);
        var at = Transform.Position;
        Transform.Position = new Vector3(at.X, centre.Y - Below, at.Z);
    }
}
