using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>A coin that clinks through the scene's <see cref="ClinkVoice"/> when it lands on something fast enough.</summary>
public sealed class ClinkOnLanding : Component
{
    public float MinimumSpeed = 1.2f, LoudAtSpeed = 8f;
    ClinkVoice? voice;
    Rigidbody? body;
    float speedBeforeStep;

    protected override void OnCreate()
    {
        voice = Required(FindComponent<ClinkVoice>());
        body = Required(GetComponent<Rigidbody>());
    }

    // Called before each step, so it holds the speed the coin came in with.
    protected override void OnPhysicsStep() => speedBeforeStep = Required(body).Velocity.Length();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (speedBeforeStep >= MinimumSpeed) Required(voice).Clink(speedBeforeStep / LoudAtSpeed);
    }
}
