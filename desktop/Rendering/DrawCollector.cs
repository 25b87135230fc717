using System.Numerics;
using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Sorts what one camera sees into its two passes: opaque mesh materials, drawn first and hidden by depth; then
/// everything else (sprites, labels, see-through mesh materials, lines, particles) in <see cref="DrawKey"/> order.
/// The lists are kept from frame to frame, so nothing is allocated.
/// </summary>
sealed class DrawCollector
{
    DrawItem[] opaque = new DrawItem[64];
    DrawItem[] sorted = new DrawItem[256];
    DrawKey[] keys = new DrawKey[256];
    int opaqueCount, sortedCount;

    public ReadOnlySpan<DrawItem> Opaque => opaque.AsSpan(0, opaqueCount);

    /// <summary>The keys in drawing order; each one's <see cref="DrawKey.Index"/> picks its item with <see cref="ItemAt"/>.</summary>
    public ReadOnlySpan<DrawKey> Order => keys.AsSpan(0, sortedCount);

    public ref readonly DrawItem ItemAt(in DrawKey key) => ref sorted[key.Index];

    /// <summary>True when a sprite seen is cut by masks, so the camera's mask layer is needed.</summary>
    public bool HasMaskedSprites { get; private set; }

    public void Collect(Camera camera, Drawables drawables, in CameraView view)
    {
        opaqueCount = sortedCount = 0;
        HasMaskedSprites = false;
        int mask = camera.CullingMask;
        var sprites = drawables.Sprites;
        for (int i = 0; i < sprites.Count; i++)
        {
            var s = sprites[i];
            if (s.Sprite == null || s.Colour.A <= 0f || !Sees(mask, s.Owner)) continue;
            HasMaskedSprites |= s.MaskInteraction != SpriteMaskInteraction.None;
            AddSorted(new DrawItem(s, DrawKind.Sprite), s.SortingOrder, view.DepthOf(s.Transform.Position));
        }
        var labels = drawables.Labels;
        for (int i = 0; i < labels.Count; i++)
        {
            var l = labels[i];
            if (l.Text.Length > 0 && l.Colour.A > 0f && Sees(mask, l.Owner))
                AddSorted(new DrawItem(l, DrawKind.Label), l.SortingOrder, view.DepthOf(l.Transform.Position));
        }
        var meshes = drawables.Meshes;
        for (int i = 0; i < meshes.Count; i++)
            if (Sees(mask, meshes[i].Owner)) CollectMesh(meshes[i], view);
        var lines = drawables.Lines;
        for (int i = 0; i < lines.Count; i++)
        {
            var l = lines[i];
            if (l.PositionCount >= 2 && Sees(mask, l.Owner))
                AddSorted(new DrawItem(l, DrawKind.Line), l.SortingOrder, view.DepthOf(l.Transform.Position));
        }
        var emitters = drawables.Particles;
        for (int i = 0; i < emitters.Count; i++)
        {
            var e = emitters[i];
            if (e.ParticleCount > 0 && Sees(mask, e.Owner))
                AddSorted(new DrawItem(e, DrawKind.Particles), e.SortingOrder, view.DepthOf(e.Transform.Position));
        }
        keys.AsSpan(0, sortedCount).Sort();
    }

    void CollectMesh(MeshRendererBase renderer, in CameraView view)
    {
        var materials = renderer.Materials;
        if (materials.Count == 0) return;
        var mesh = renderer.CurrentMesh;
        if (mesh == null || mesh.Vertices.Length == 0) return;
        float depth = float.NaN;
        for (int slot = 0; slot < materials.Count; slot++)
        {
            var material = materials[slot];
            if (material is null || material.Colour.A <= 0f) continue;
            var item = new DrawItem(renderer, DrawKind.Mesh, slot);
            if (!material.Transparent)
            {
                if (opaqueCount == opaque.Length) Array.Resize(ref opaque, opaque.Length * 2);
                opaque[opaqueCount++] = item;
                continue;
            }
            if (float.IsNaN(depth)) depth = view.DepthOf(Vector3.Transform(mesh.Bounds.Center, renderer.Transform.LocalToWorld));
            AddSorted(item, renderer.SortingOrder, depth);
        }
    }

    static bool Sees(int mask, SceneObject obj) => (mask & (1 << obj.Layer)) != 0;

    void AddSorted(in DrawItem item, int sortingOrder, float depth)
    {
        if (sortedCount == sorted.Length)
        {
            Array.Resize(ref sorted, sorted.Length * 2);
            Array.Resize(ref keys, keys.Length * 2);
        }
        sorted[sortedCount] = item;
        keys[sortedCount] = new DrawKey(sortingOrder, depth, sortedCount);
        sortedCount++;
    }

    /// <summary>Lets go of this frame's references, so that destroyed objects aren't kept alive by the lists.</summary>
    public void Clear()
    {
        Array.Clear(opaque, 0, opaqueCount);
        Array.Clear(sorted, 0, sortedCount);
        opaqueCount = sortedCount = 0;
    }
}
