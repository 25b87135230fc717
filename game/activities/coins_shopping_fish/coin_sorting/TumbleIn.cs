using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>
/// Gives a coin dropped into a bucket a little spin and drift, so that the sorted coins land every which way and
/// pile up as coins do, instead of stacking into one neat column that looks like a single coin from above.
/// </summary>
public sealed class TumbleIn : Component
{
    public float Spin = 7f, Drift = 0.5f;

    protected override void OnFirstFrame()
    {
        var body = Required(GetComponent<Rigidbody>());
        body.AngularVelocity = new Vector3(Random.Range(-Spin, Spin), Random.Range(-Spin, Spin), Random.Range(-Spin, Spin));
        body.Velocity += new Vector3(Random.Range(-Drift, Drift), 0f, Random.Range(-Drift, Drift));
    }
}
