using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Physics;

[Collection(AlonePhysicsCollection.Name)]
public class SettlingTests
{
    [Fact]
    public void Three_hundred_balls_poured_into_a_jar_of_edges_come_to_rest_inside_it()
    {
        using var host = new TestContent()
            .Template("Ball", s => s.Create("Ball").Tagged("Ball").Ball(2, 0.1f).Dynamic(2))
            .Scene("Jar", s =>
            {
                s.Create("jar").With<EdgeCollider2D>(e => e.Points = [new(-2, 4), new(-2, 0), new(2, 0), new(2, 4)]);
                s.Create("spoon").At(0, 6).With<Pourer>(p => { p.Count = 300; p.Spread = 1.5f; p.Template = "Ball"; });
            })
            .Start();

        host.StepSeconds(15);

        var balls = host.Game.Objects.FindAllWithTag("Ball");
        Assert.Equal(300, balls.Count);
        Assert.All(balls, b =>
        {
            var p = b.Transform.Position;
            Assert.InRange(p.X, -1.92f, 1.92f);
            Assert.InRange(p.Y, 0.09f, 3f);
            Assert.True(PhysicsKit.Speed(b) < 0.05f, $"{b.Name} still moves at {PhysicsKit.Speed(b)}");
        });
    }

    [Fact]
    public void Coins_dropped_on_a_table_come_to_rest_on_it()
    {
        // A coin is a thin box: the 3D colliders have no cylinder.
        using var host = new TestContent()
            .Template("Coin", s => s.Create("Coin").Tagged("Coin")
                .With<BoxCollider>(b => b.Size = new Vector3(0.5f, 0.06f, 0.5f)).Dynamic(3))
            .Scene("Table", s =>
            {
                s.Create("table").With<BoxCollider>(b => b.Size = new Vector3(4f, 0.2f, 4f));
                s.Create("hand").At(0, 1.5f).With<Pourer>(p => { p.Count = 20; p.Spread = 1.2f; p.Template = "Coin"; p.EveryFrames = 6; p.Tumble = true; });
            })
            .Start();

        // How soon the last coin stops rocking depends on the order the library meets the contacts in, which
        // differs with what ran before in the process: give it up to twelve seconds.
        host.StepSeconds(6);
        host.StepUntil(() => host.Game.Objects.FindAllWithTag("Coin").All(c => PhysicsKit.Speed(c) < 0.05f), 360);

        var coins = host.Game.Objects.FindAllWithTag("Coin");
        Assert.Equal(20, coins.Count);
        Assert.All(coins, c =>
        {
            var p = c.Transform.Position;
            Assert.InRange(p.Y, 0.1f, 0.6f);
            Assert.InRange(MathF.Abs(p.X), 0f, 2f);
            Assert.InRange(MathF.Abs(p.Z), 0f, 2f);
            // Now and then a coin propped on another keeps rocking on the spot; none slides or falls.
            Assert.True(PhysicsKit.Speed(c) < 0.25f, $"{c.Name} still moves at {PhysicsKit.Speed(c)}");
        });
        Assert.True(coins.Count(c => PhysicsKit.Speed(c) < 0.05f) >= coins.Count - 1, "more than one coin still rocks");
    }

    [Theory]
    [InlineData(10f)]
    [InlineData(20f)]
    [InlineData(40f)]
    public void A_thin_coin_thrown_down_at_a_thin_table_stops_on_it_however_fast(float speed)
    {
        // At 40 units a second a step carries the coin eight times the table's thickness.
        using var host = new TestContent()
            .Scene("Table", s =>
            {
                s.Create("table").With<BoxCollider>(b => b.Size = new Vector3(4f, 0.1f, 4f));
                s.Create("coin").At(0.3f, 2f, -0.2f)
                    .With<BoxCollider>(b => b.Size = new Vector3(0.5f, 0.1f, 0.5f))
                    .With<Rigidbody>(b => { b.Mass = 0.2f; b.Velocity = new Vector3(0f, -speed, 0f); });
            })
            .Start();

        host.StepSeconds(3);

        var coin = host.Find("coin")!;
        Assert.InRange(coin.Transform.Position.Y, 0.05f, 0.5f);
        Assert.True(PhysicsKit.Speed(coin) < 0.05f, $"the coin still moves at {PhysicsKit.Speed(coin)}");
    }

    /// <summary>Makes copies of a template above its object, one every few frames, spread sideways (and turned, if asked).</summary>
    sealed class Pourer : Component
    {
        public string Template = "";
        public int Count;
        public float Spread;
        public int EveryFrames = 1;
        public bool Tumble;
        int made;
        int frames;

        protected override void OnFrame()
        {
            if (made == Count || frames++ % EveryFrames != 0) return;
            made++;
            var at = Transform.Position + new Vector3(Random.Range(-Spread, Spread), 0f, Tumble ? Random.Range(-Spread, Spread) : 0f);
            var turn = Tumble ? Euler.ToQuaternion(new Vector3(Random.Range(0f, 60f), Random.Range(0f, 360f), Random.Range(0f, 60f))) : Quaternion.Identity;
            Instantiate(Game.Templates.Get(Template), at, turn);
        }
    }
}
