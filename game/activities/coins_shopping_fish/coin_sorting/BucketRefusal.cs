using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>
/// On a bucket's opening: a coin of another colour let go over the bucket makes the pail wobble, as if shaking its
/// head, and a soft "no" sounds. With calm motion the wobble is a small, slow sway.
/// </summary>
public sealed class BucketRefusal : Component
{
    public SceneObject? Pail;
    public AudioSource? Voice;
    public float Degrees = 9f, CalmDegrees = 3f, Seconds = 0.5f;

    /// <summary>Whether this bucket turns away <paramref name="coin"/>, let go at <paramref name="point"/>: another colour's, over its opening.</summary>
    public bool Refuses(SceneObject coin, Vector3 point)
    {
        if (GetComponent<CoinBucket>() is not { } bucket || coin.Tag == bucket.CoinTag) return false;
        var centre = Transform.Position;
        return Vector2.Distance(new Vector2(point.X, point.Z), new Vector2(centre.X, centre.Z)) <= BucketArt.TopRadius;
    }

    public void Refuse()
    {
        var pail = Required(Pail);
        Game.Tweens.Kill(pail);
        pail.Transform.LocalRotation = Quaternion.Identity;
        pail.Transform.LocalScale = Vector3.One;
        bool calm = Game.Settings.CalmMotion;
        pail.Transform.TweenPunchRotation(new Vector3(0f, 0f, calm ? CalmDegrees : Degrees), Seconds, vibrato: calm ? 2 : 5, elasticity: 0.6f);
        Required(Voice).Play();
    }
}
