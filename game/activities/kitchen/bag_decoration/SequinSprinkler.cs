using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>
/// While the machine runs, the nozzle lets fall a sequin now and then, in a toy colour, drifting a little to one side;
/// the dish on the turntable catches them. A sequin that is not caught is gone after a few seconds.
/// </summary>
public sealed class SequinSprinkler : Component
{
    public SceneObject? Charms;
    public SceneObject? Sequin;
    public float Every = 0.2f, Drift = 0.8f, Lasts = 3f;
    BubbleManager? bubble;
    float due;

    protected override void OnFrame()
    {
        bubble ??= ActiveCharm.Of(Charms);
        if (bubble == null || Sequin == null || !ActiveCharm.Running(bubble)) return;
        due -= Time.FrameTime;
        if (due > 0f) return;
        due = Every;
        var at = Transform.Position + new Vector3(Random.Range(-0.15f, 0.15f), 0f, 0f);
        var sequin = Instantiate(Sequin, at with { Z = Sequin.Transform.Position.Z }, Quaternion.Identity);
        sequin.GetComponent<SpriteRenderer>()!.Colour = Palette.Toys[Random.Range(0, Palette.Toys.Count)].Lighter(0.15f);
        sequin.SetActive(true);
        if (sequin.GetComponent<Rigidbody2D>() is { } body) body.Velocity = new Vector2(Random.Range(-Drift, Drift), -0.5f);
        Destroy(sequin, Lasts);
    }
}
