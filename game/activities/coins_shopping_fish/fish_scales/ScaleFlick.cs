using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.FishScales;

/// <summary>
/// Feel for the brush: each scale it knocks off springs away from the fish with a little spin, with a glint by the
/// brush and a soft tick (a little apart in time and pitch, so a sweep of dozens sounds like a rustle, not a rattle).
/// It sits before <see cref="Brush"/> on the brush, so it sees the scale's tag before the brush retags it. A falling
/// scale that has left the brush stops being solid, so it never comes between the finger and the brush.
/// </summary>
public sealed class ScaleFlick : Component
{
    public ParticleEmitter? Glints;
    public AudioSource? Ticks;
    public AudioClip? Tick;
    public float MinimumGap = 0.04f;

    /// <summary>Below this height a falling scale has left the view: it is no longer drawn while it waits to go.</summary>
    public float OutOfView = -4.3f;

    readonly List<Rigidbody> knocked = new(64);
    readonly List<Rigidbody> falling = new(256);
    double lastTickAt = double.NegativeInfinity;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag is not ("wing" or "wing1")) return;
        if (other.Owner.GetComponent<Rigidbody>() is { } body) knocked.Add(body);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == "none" && other.Owner.GetComponent<Rigidbody>() is { IsKinematic: false }) other.Enabled = false;
    }

    // By now the brush has let the scales go: they are free to be flicked.
    protected override void OnFrame()
    {
        HideFallen();
        if (knocked.Count == 0) return;
        foreach (var body in knocked)
        {
            if (!body.IsAlive || body.IsKinematic) continue;
            body.Velocity = new Vector3(Random.Range(-0.8f, 0.8f), Random.Range(0.4f, 1.4f), Random.Range(-2.2f, -1.2f));
            body.AngularVelocity = new Vector3(Random.Range(-9f, 9f), Random.Range(-9f, 9f), Random.Range(-14f, 14f));
            falling.Add(body);
        }
        knocked.Clear();
        Required(Glints).Play();
        if (Time.Elapsed - lastTickAt < MinimumGap) return;
        lastTickAt = Time.Elapsed;
        var ticks = Required(Ticks);
        ticks.Pitch = Random.Range(0.85f, 1.25f);
        ticks.PlayOneShot(Required(Tick), Random.Range(0.5f, 0.9f));
    }

    void HideFallen()
    {
        for (int i = falling.Count - 1; i >= 0; i--)
        {
            var body = falling[i];
            if (body.IsAlive && body.Transform.Position.Y > OutOfView) continue;
            if (body.IsAlive && body.GetComponent<MeshRenderer>() is { } look) look.Enabled = false;
            falling[i] = falling[^1];
            falling.RemoveAt(falling.Count - 1);
        }
    }
}
