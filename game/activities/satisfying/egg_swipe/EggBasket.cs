using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying.EggSwipe;

/// <summary>
/// A basket for one kind of egg (the copies' tag): each egg taken settles into its next place with a pop and a
/// bounce of the basket, and is counted towards the <see cref="goal"/>.
/// </summary>
public sealed class EggBasket : Component
{
    public string kind = "";
    public Sprite? picture;
    public Vector2[] places = [];
    public int sortingOrder;
    public AudioSource? pop;
    public EggGoal? goal;

    int taken;

    public void Take()
    {
        var place = places[taken % places.Length];
        taken++;
        var egg = Game.Objects.Create("Egg " + taken, Owner);
        egg.Transform.LocalPosition = new Vector3(place, -0.01f * taken);
        egg.Transform.LocalScale = Vector3.Zero;
        var sprite = egg.AddComponent<SpriteRenderer>();
        sprite.Sprite = Required(picture);
        sprite.SortingOrder = sortingOrder;
        egg.Transform.TweenScale(0.8f, 0.35f).SetEase(Ease.OutBack);
        Transform.TweenPunchScale(new Vector3(0.06f, -0.05f, 0), 0.35f, 6);
        Required(pop).Play();
        Required(goal).Taken();
    }
}
