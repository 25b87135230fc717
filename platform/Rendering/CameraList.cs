namespace Calmly.Platform;

/// <summary>The enabled cameras, in the order they draw, and the main camera among them.</summary>
public sealed class CameraList
{
    readonly List<Camera> cameras = new();

    public IReadOnlyList<Camera> All => cameras;

    /// <summary>The first enabled camera on an object tagged "MainCamera", else the first camera, else null.</summary>
    public Camera? Main
    {
        get
        {
            foreach (var c in cameras)
                if (c.Owner.Tag == "MainCamera") return c;
            return cameras.Count > 0 ? cameras[0] : null;
        }
    }

    internal void Add(Camera camera)
    {
        if (cameras.Contains(camera)) return;
        int i = cameras.FindIndex(c => c.Depth > camera.Depth);
        if (i < 0) cameras.Add(camera);
        else cameras.Insert(i, camera);
    }

    internal void Remove(Camera camera) => cameras.Remove(camera);
}
