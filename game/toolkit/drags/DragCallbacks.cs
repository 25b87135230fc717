using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// What every pointer drag shares: the conversion point (its depth is <see cref="screenPoint"/>'s z, which nothing
/// assigns, so 0), the grab offset, and the press, move and release callback lists that other code may subscribe to.
/// </summary>
public abstract class DragCallbacks : Component
{
    protected Vector3 screenPoint;
    protected Vector3 offset;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    protected void RaiseDown() => ActionDownEvent?.Invoke();
    protected void RaiseMove() => ActionMoveEvent?.Invoke();
    protected void RaiseUp() => ActionUpEvent?.Invoke();

    /// <summary>The pointer's world point through the main camera at the depth of <see cref="screenPoint"/>.</summary>
    protected Vector3 PointerWorld() =>
        SceneNeeds.MainCamera(this).ScreenToWorldPoint(new Vector3(Input.PointerPosition, screenPoint.Z));

    /// <summary>Takes the grab offset: the object's position minus the pointer's world point.</summary>
    protected void TakeOffset() => offset = Transform.Position - PointerWorld();
}
