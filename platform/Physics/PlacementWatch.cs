using System.Numerics;

namespace Calmly.Platform;

/// <summary>Notices when something other than the physics moved, turned or scaled an object since the physics last looked.</summary>
internal struct PlacementWatch
{
    Matrix4x4 seen;
    bool primed;

    public readonly bool Changed(Transform t) => !primed || t.LocalToWorld != seen;

    public void Accept(Transform t)
    {
        seen = t.LocalToWorld;
        primed = true;
    }
}
