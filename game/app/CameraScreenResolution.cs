using System.Numerics;
using Calmly.Platform;

namespace Calmly.App;

/// <summary>
/// Keeps the main (orthographic) camera fitted to the screen shape: the visible width of the layout (or its height),
/// shifting it by <see cref="adaptPosition"/> so that one edge of the layout can stay put.
/// The layout is the camera as built, on the portrait reference screen, not on whatever shape the window had on the
/// first frame: a window resized mid-scene then shows just what a scene opened at the new size shows. Keeping the
/// width never shows less than the laid-out height, so a landscape window sees the whole layout with more beside it.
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
        defaultWidth = camera.OrthographicSize * Screen.ReferenceAspect;
    }

    protected override void OnFrame() => Fit();

    // A press in the frame the window changes goes through the new view.
    protected override void OnScreenResized() => Fit();

    void Fit()
    {
        var camera = Game.Cameras.Main!;
        if (maintainWidth)
        {
            camera.OrthographicSize = MathF.Max(defaultHeight, defaultWidth / camera.Aspect);
            camera.Transform.Position = new Vector3(CameraPos.X, CameraPos.Y + (defaultHeight - camera.OrthographicSize) * adaptPosition, CameraPos.Z);
        }
        else
        {
            camera.Transform.Position = new Vector3(CameraPos.X + (defaultWidth - camera.OrthographicSize * camera.Aspect) * adaptPosition, CameraPos.Y, CameraPos.Z);
        }
    }
}
