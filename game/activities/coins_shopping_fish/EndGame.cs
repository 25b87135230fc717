using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish;

/// <summary>The finish-line trigger: meeting the "End" mark opens the two doors and starts the run's completion.</summary>
public sealed class EndGame : Component
{
    const float DoorY = -9.395997f, DoorSeconds = 1f;

    public SceneObject? Level;
    public SceneObject? LeftDoor, RightDoor;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != "End") return;
        other.Owner.SetActive(false);
        Required(LeftDoor, nameof(LeftDoor)).Transform.TweenLocalMove(new Vector3(492f, DoorY, 0f), DoorSeconds);
        Required(RightDoor, nameof(RightDoor)).Transform.TweenLocalMove(new Vector3(1182f, DoorY, 0f), DoorSeconds);
        Part<ShopingCart>(Required(Level, nameof(Level))).StartRoutine("Completion");
    }
}
