using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.ShoppingRun;

/// <summary>The arm buttons' feel: a soft swish and a light pulse as an arm swings out.</summary>
public sealed class ArmSwish : Component
{
    public AudioClip? Clip;

    public void Swing()
    {
        GetComponent<AudioSource>()?.PlayOneShot(Clip);
        Game.Haptics.LightImpact();
    }
}
