using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish;

/// <summary>
/// The brush's trigger: every scale it touches drops off with a light pulse and counts for its side of the fish on
/// <see cref="Level"/>. A knocked scale is retagged "none", so it never counts again, and goes 2 s later.
/// </summary>
public sealed class Brush : Component
{
    const string FirstSide = "wing", SecondSide = "wing1", Knocked = "none";

    public SceneObject? Level;

    protected override void OnTriggerEnter(Collider other)
    {
        var scale = other.Owner;
        if (scale.Tag == FirstSide)
        {
            Game.Haptics.LightImpact();
            Activity().count++;
            KnockOff(scale);
        }
        if (scale.Tag == SecondSide)
        {
            Game.Haptics.LightImpact();
            Activity().count1++;
            KnockOff(scale);
        }
    }

    FishActivity Activity() => Part<FishActivity>(Required(Level));

    void KnockOff(SceneObject scale)
    {
        Part<Rigidbody>(scale).IsKinematic = false;
        scale.Tag = Knocked;
        Destroy(scale, 2f);
    }
}
