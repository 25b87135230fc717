using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Writes world placements from the physics into transforms as local ones. Bodies are mostly siblings (a jar's beads
/// under one parent), so the parent's inverse is worked out once and kept while the parent stays where it was,
/// instead of once for every body of every step.
/// </summary>
internal sealed class PlacementWriter
{
    Transform? parent;
    Matrix4x4 parentPlacement;
    Matrix4x4 parentInverse;
    Quaternion parentTurnBack;

    /// <summary>Places <paramref name="t"/> at a world position and rotation, as setting both would.</summary>
    public void Place(Transform t, Vector3 position, Quaternion rotation)
    {
        var p = t.Object.Parent?.Transform;
        if (p == null)
        {
            t.LocalPosition = position;
            t.LocalRotation = rotation;
            return;
        }
        var placement = p.LocalToWorld;
        if (p != parent || placement != parentPlacement)
        {
            parent = p;
            parentPlacement = placement;
            Matrix4x4.Invert(placement, out parentInverse);
            parentTurnBack = Quaternion.Inverse(p.Rotation);
        }
        t.LocalPosition = Vector3.Transform(position, parentInverse);
        t.LocalRotation = parentTurnBack * rotation;
    }

    /// <summary>Lets go of the parent kept, so that a destroyed one is not held.</summary>
    public void Forget() => parent = null;
}
