using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// What mesh renderers share: the materials, one per sub-mesh (extra materials draw the last sub-mesh again,
/// over it), and the sorting order among see-through things. Opaque materials draw first, hidden by depth;
/// see-through ones are sorted with sprites by order, then far to near.
/// </summary>
public abstract class MeshRendererBase : Component, IScreenBounds
{
    /// <summary>Material i draws sub-mesh i; shared materials stay shared.</summary>
    public List<Material> Materials = new();

    /// <summary>Place among sprites and other see-through things (opaque materials are placed by depth alone).</summary>
    public int SortingOrder;

    /// <summary>The first material. Setting it replaces the first slot (or fills an empty list); null empties the list.</summary>
    public Material? Material
    {
        get => Materials.Count > 0 ? Materials[0] : null;
        set
        {
            if (value == null) Materials.Clear();
            else if (Materials.Count == 0) Materials.Add(value);
            else Materials[0] = value;
        }
    }

    /// <summary>The triangles to draw now, or null for none.</summary>
    public abstract Mesh? CurrentMesh { get; }

    protected override void OnEnable() => Drawables.Add(Game.Drawables.MeshList, this);
    protected override void OnDisable() => Game.Drawables.MeshList.Remove(this);

    public Vector4? ScreenRect(Camera camera)
    {
        var mesh = CurrentMesh;
        if (mesh == null || mesh.Vertices.Length == 0) return null;
        return ScreenBounds.OfLocalBox(camera, Transform, mesh.Bounds);
    }
}
