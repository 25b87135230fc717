using System.Numerics;
using Calmly.Platform;

namespace Calmly.App;

/// <summary>
/// Keeps the main (orthographic) camera fitted to the screen shape: the visible width it had on the first frame
/// (or its height), shifting it by <see cref="adaptPosition"/> so that one edge of the layout can stay put.
/// </summary>
public sealed class CameraScreenResolution : Component
{
    public bool maintainWidth = true;
    public int adaptPosition;
    public float defaultWidth;
    public float defaultHeight;
    public Vector3 CameraPos;

    protected override void OnFirstFrame()
    {
        var camera = Game.Cameras.Main!;
        CameraPos = camera.Transform.Position;
        defaultHeight = camera.OrthographicSize;
        defaultWidth = camera.OrthographicSize * camera.Aspect;
    }

    protected override void OnFrame()
    {
        var camera = Game.Cameras.Main!;
        if (maintainWidth)
        {
            camera.OrthographicSize = defaultWidth / camera.Aspect;
            camera.Transform.Position = new Vector3(CameraPos.X, CameraPos.Y + (defaultHeight - camera.OrthographicSize) * adaptPosition, CameraPos.Z);
        }
        else
        {
            camera.Transform.Position = new Vector3(CameraPos.X + (defaultWidth - camera.OrthographicSize * camera.Aspect) * adaptPosition, CameraPos.Y, CameraPos.Z);
        }
    }
}
