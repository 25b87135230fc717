using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying.EggSwipe;

/// <summary>
/// A dragged egg copy. A copy taken in its area is moved to the taken place just before it goes; when that is
/// where it goes from, the <see cref="EggBasket"/> of its kind shows an egg settling in.
/// </summary>
public sealed class EggCopy : Component
{
    public static readonly Vector3 TakenAt = new(0.03f, 3.46f, 0);

    protected override void OnDestroy()
    {
        if (Transform.Position != TakenAt) return;
        foreach (var basket in Owner.Game.Objects.FindComponents<EggBasket>())
            if (basket.kind == Tag) basket.Take();
    }
}
