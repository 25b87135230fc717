/*
 * Checks that particles die on colliders and that emitter and collider both hear of it, with a
 * simple plane in place of a physics world. Start builds the scene and registers a Pane as the
 * collision world; each test then plays the emitter and steps the host, and the Hits component on
 * both objects records whom it was told about. A particle needs about 0.2 s to reach the pane (1
 * unit at speed 5), so a shorter run would see no hits.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Particles;

public class ParticleCollisionTests
{
    /// <summary>A stream shooting up at a pane at y = 1 owned by "Glass" (layer 3), through a stand-in collision world.</summary>
    static HeadlessHost Start(Action<ParticleEmitter>? configure = null)
    {
        var host = TestContent.WithScene("S", s =>
        {
            s.Create("Glass").OnLayer(3).With<Hits>();
            s.Create("Air").With<Hits>().With<ParticleEmitter>(e =>
            {
                e.Rate = 100f;
                e.StartSpeed = 5f;
                e.ShapeAngle = 0f;
                e.CollidesWithWorld = true;
                configure?.Invoke(e);
            });
        }).Start();
        // Pane needs the live "Glass" object, so it can only be registered once the scene has
        // started, and must be before a test calls Play.
        host.Game.Services.Add<IParticleCollisionWorld>(new Pane(host.Find("Glass")!));
        return host;
    }

    static ParticleEmitter Air(HeadlessHost host) => host.Find("Air")!.GetComponent<ParticleEmitter>()!;
    static Hits HitsOn(HeadlessHost host, string name) => host.Find(name)!.GetComponent<Hits>()!;

    [Fact]
    public void Particles_die_on_a_collider_and_both_sides_hear_of_it_once_a_frame()
    {
        using var host = Start();
        Air(host).Play();
        host.StepSeconds(1);

        var glass = HitsOn(host, "Glass");
        var air = HitsOn(host, "Air");
        // After 0.2 s of flight 0.8 s remain. About 80 particles arrive in that time, but at 60
        // frames a second it holds only some 48 frames, so one call per particle would overshoot
        // the range.
        Assert.InRange(air.Others.Count, 45, 55);
        Assert.Equal(air.Others.Count, glass.Others.Count);
        Assert.All(air.Others, o => Assert.Equal("Glass", o.Name));
        Assert.All(glass.Others, o => Assert.Equal("Air", o.Name));
        Assert.All(Air(host).Particles.ToArray(), p => Assert.True(p.Position.Y < 1f));
    }

    /// <summary>
    /// Layer 3 is the bit worth 8: the mask 1 &lt;&lt; 2 (4) lacks it, while 1 &lt;&lt; 3 | 1
    /// &lt;&lt; 5 (40) holds it.
    /// </summary>
    [Theory]
    [InlineData(false, ~0, false)]
    [InlineData(true, ~0, true)]
    [InlineData(true, 1 << 2, false)]
    [InlineData(true, 1 << 3 | 1 << 5, true)]
    public void Only_emitters_set_to_collide_hit_and_only_colliders_on_their_layers(bool collides, int layers, bool hits)
    {
        using var host = Start(e => { e.CollidesWithWorld = collides; e.CollisionLayers = layers; });
        Air(host).Play();
        host.StepSeconds(0.5);
        Assert.Equal(hits, HitsOn(host, "Air").Others.Count > 0);
    }

    [Fact]
    public void A_receiver_may_stop_and_clear_the_emitter_and_a_throwing_one_is_logged()
    {
        using var host = Start();
        HitsOn(host, "Air").StopAndClearAfter = 3;
        // Glass throws on every call, yet Air must still reach its third hit, where it stops and
        // clears the emitter from inside the callback.
        HitsOn(host, "Glass").Throws = true;
        Air(host).Play();
        host.StepSeconds(1);

        Assert.Equal(3, HitsOn(host, "Air").Others.Count);
        Assert.Equal((false, false), (Air(host).IsEmitting, Air(host).IsPlaying));
        Assert.True(host.Log.Contains("ParticleCollision: InvalidOperationException", LogLevel.Error));
    }

    sealed class Pane(SceneObject glass) : IParticleCollisionWorld
    {
        public bool Cast(Vector3 from, Vector3 to, int layerMask, out ParticleHit hit)
        {
            hit = new ParticleHit(glass, new Vector3(to.X, 1f, to.Z), -Vector3.UnitY);
            // Only upward crossings count: 0.95 to 1.03 hits, 1.0 to 1.08 does not.
            return (layerMask & (1 << glass.Layer)) != 0 && from.Y < 1f && to.Y >= 1f;
        }
    }

    sealed class Hits : Component
    {
        public readonly List<SceneObject> Others = new();
        public int StopAndClearAfter = int.MaxValue;
        public bool Throws;

        protected override void OnParticleCollision(SceneObject other)
        {
            // Recorded before the throw, so a throwing receiver still keeps its count.
            Others.Add(other);
            if (Throws) throw new InvalidOperationException("cracked");
            if (Others.Count < StopAndClearAfter) return;
            var emitter = GetComponent<ParticleEmitter>()!;
            emitter.Stop();
            emitter.Clear();
        }
    }
}
