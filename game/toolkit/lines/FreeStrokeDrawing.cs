using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// Draws with the finger itself, no tool: every press anywhere on the screen starts a stroke that follows the
/// pointer at the camera's near plane, one point each time it has moved more than <see cref="StrokeDrawing.threshold"/>.
/// </summary>
public abstract class FreeStrokeDrawing : StrokeDrawing
{
    protected override void OnFrame()
    {
        if (Input.PointerWentDown) StartStroke(PointerAt(0f));
        if (Input.PointerHeld)
        {
            var camera = ViewCamera;
            var p = camera.ScreenToWorldPoint(new Vector3(Input.PointerPosition, camera.NearClip));
            if (Vector3.Distance(lastPos, p) <= threshold) return;
            lastPos = p;
            Log.Info(AsText(p));
            AddPoint(p);
        }
        if (Input.PointerWentUp) ResetLine();
    }
}
