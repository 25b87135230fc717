/*
 * Checks what the player sees and hears while carrying a coin. The coin's own renderer is switched
 * off during the carry and a separate "Held Coin" object is drawn in its place, so the tests watch
 * both. PickUpAndCarry does the press and the movement and leaves the finger down; each test then
 * either carries on into the right bucket or lets go over a wrong one.
 */
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Tests.Activities.CoinsShoppingFish.CoinSorting;

public class CoinFeelTests
{
    static MeshRenderer Look(SceneObject obj) => obj.GetComponent<MeshRenderer>()!;

    /// <summary>Presses on a coin and moves the finger to <paramref name="to"/>, still held.</summary>
    static (SceneObject coin, Vector3 pickedUpAt) PickUpAndCarry(CoinTable table, Func<SceneObject, Vector2> to)
    {
        var (coin, at) = table.NextVisibleCoin();
        // Read before the press, so that a test can later tell whether the coin went back to where
        // it lay.
        var pickedUpAt = coin.Transform.Position;
        table.Host.Press(at);
        table.Host.Step();
        var target = to(coin);
        // Twelve equal moves, one a frame, so the game sees a drag and not a jump; at i = 12 the
        // pointer is exactly on the target.
        for (int i = 1; i <= 12; i++)
        {
            table.Host.MovePointer(Vector2.Lerp(at, target, i / 12f));
            table.Host.Step();
        }
        table.Host.Step(3);
        return (coin, pickedUpAt);
    }

    static Vector2 BucketOnScreen(CoinTable table, string colour) => table.ScreenOf(table.Bucket(colour).Transform.Position);

    [Fact]
    public void A_held_coin_shows_lifted_larger_and_under_the_finger_over_a_shadow_and_bursts_into_sparkles_in_its_bucket()
    {
        using var table = CoinTable.Open().Settled();
        var held = table.Host.Find("Held Coin")!;
        var (coin, _) = PickUpAndCarry(table, c => table.ScreenOf(c.Transform.Position) + new Vector2(0, 60));

        var eye = table.Camera.Transform.Position;
        Assert.True(Look(held).Enabled);
        Assert.False(Look(coin).Enabled);
        Assert.InRange(Vector3.Distance(eye, held.Transform.Position), 0f, Vector3.Distance(eye, coin.Transform.Position) - 0.3f);
        Assert.InRange(held.Transform.LocalScale.X, 1.05f, 1.1f);
        Assert.InRange(Vector2.Distance(table.ScreenOf(held.Transform.Position), table.Host.PointerPosition), 0f, 20f);
        var shadow = table.Host.Find("Held Coin Shadow")!.GetComponent<SpriteRenderer>()!;
        Assert.True(shadow.Enabled && shadow.Colour.A > 0.2f);

        // On into its own bucket, still held.
        var bucket = BucketOnScreen(table, coin.Tag);
        // Each frame halves the distance left to the bucket, so twelve frames would leave 1/4096
        // of it. The loop ends as soon as the coin goes inactive: there is no release, so reaching
        // the bucket must be enough to count it.
        for (int i = 0; i < 12 && coin.ActiveInHierarchy; i++)
        {
            table.Host.MovePointer(Vector2.Lerp(table.Host.PointerPosition, bucket, 0.5f));
            table.Host.Step();
        }

        Assert.False(coin.ActiveInHierarchy);
        Assert.Equal(1, table.Activity.Count);
        Assert.True(table.Host.Find("Drop Sparkle")!.GetComponent<ParticleEmitter>()!.IsPlaying);
        Assert.False(Look(held).Enabled || shadow.Enabled);
    }

    [Theory]
    [InlineData(false, 6f, 10f)]
    [InlineData(true, 1f, 3.5f)]
    public void A_coin_let_go_over_another_colours_bucket_wobbles_it_says_no_and_glides_back(bool calmMotion, float least, float widest)
    {
        using var table = CoinTable.Open().Settled();
        table.Host.Game.Settings.CalmMotion = calmMotion;
        var held = table.Host.Find("Held Coin")!;
        string other = "";
        // The bucket depends on the colour of the coin picked up, so the callback chooses it and
        // stores it in other; the pail can be looked up only after this call.
        var (coin, pickedUpAt) = PickUpAndCarry(table, c => BucketOnScreen(table, other = c.Tag == "gold" ? "silver" : "gold"));
        var pail = table.Host.Find(table.Bucket(other).Name + " Pail")!.Transform;

        table.Host.Release();
        table.Host.Step();
        var no = table.Host.Find("Refusal")!.GetComponent<AudioSource>()!;
        Assert.True(no.IsPlaying);
        Assert.Equal("coinNo", no.Clip!.Name);
        // The coin is back at once; only its stand-in is still on its way, from over the bucket.
        Assert.InRange(Vector3.Distance(pickedUpAt, coin.Transform.Position), 0f, 0.05f);
        Assert.True(Look(held).Enabled);
        Assert.InRange(Vector3.Distance(held.Transform.Position, coin.Transform.Position), 1f, 20f);

        float tilt = 0f;
        for (int i = 0; i < 40; i++)
        {
            // An angle above 180 is read as a turn the other way, so 354 degrees becomes -6 and
            // counts as a tilt of 6. Without this a small lean to one side would read as nearly a
            // full turn.
            tilt = MathF.Max(tilt, MathF.Abs(Euler.FromQuaternion(pail.LocalRotation).Z is var z && z > 180 ? z - 360 : z));
            table.Host.Step();
        }
        Assert.InRange(tilt, least, widest);
        // An exact comparison: the pail must be set upright again, not merely come close to it.
        Assert.Equal(Quaternion.Identity, pail.LocalRotation);
        Assert.False(Look(held).Enabled);
        Assert.True(Look(coin).Enabled);
        Assert.Equal(0, table.Activity.Count);
    }
}
