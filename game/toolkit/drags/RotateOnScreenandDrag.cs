using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// A picked drag that snaps back on release and, with <see cref="isRotateWithScreen"/>, turns its object (and
/// <see cref="RotatingObject"/>) towards the half of the screen the finger is in.
/// </summary>
public sealed class RotateOnScreenandDrag : PickedDrag
{
    public bool isRotateWithScreen;
    public SceneObject? RotatingObject;

    protected override void Dragging()
    {
        if (!isRotateWithScreen) return;
        int half = Game.Screen.Width / 2;
        float x = Input.PointerPosition.X;
        if (x < half)
        {
            Log.Info("I m on left side");
            TurnBoth(-30f, -45f);
        }
        else if (x > half)
        {
            TurnBoth(30f, -145f);
        }
    }

    void TurnBoth(float rotatingY, float ownY)
    {
        if (RotatingObject is not { IsAlive: true }) return;
        RotatingObject.Transform.TweenRotate(new Vector3(0, rotatingY, 0), 1f, RotateMode.Shortest);
        Transform.TweenRotate(new Vector3(0, ownY, 0), 1f, RotateMode.Shortest);
    }
}
