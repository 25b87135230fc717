using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>
/// Shows the machine at work while the charm swells: the lamp glows and pulses, glitter sprinkles from the nozzle,
/// the turntable spins up, the head hums with a tiny shiver, and the gauge in its window fills with the charm's growth.
/// </summary>
public sealed class MachineRun : Component
{
    public SceneObject? Charms;
    public MeshRenderer? Lamp;
    public Colour LampOff, LampOn;
    public ParticleEmitter? Glitter;
    public SceneObject? Turntable, Head, Gauge;
    public float TurnSpeed = 160f, Spin = 500f, Hum = 0.012f;

    BubbleManager? bubble;
    float turning, angle;
    bool humming;

    protected override void OnFrame()
    {
        bubble ??= ActiveCharm.Of(Charms);
        if (bubble == null) return;
        bool running = ActiveCharm.Running(bubble);
        float dt = Time.FrameTime, now = (float)Time.Elapsed;

        if (Lamp?.Material is { } lamp)
            lamp.Colour = running ? Colour.Lerp(LampOn, Colour.White, 0.3f + 0.3f * MathF.Sin(now * 12f))
                : bubble.reachedCompletionPoint ? LampOn : LampOff;

        if (Glitter != null && running != Glitter.IsEmitting)
        {
            if (running) Glitter.Play();
            else Glitter.Stop();
        }

        turning = MoveTowards(turning, running ? TurnSpeed : 0f, Spin * dt);
        angle = (angle + turning * dt) % 360f;
        if (Turntable != null) Turntable.Transform.LocalEulerAngles = new Vector3(0f, angle, 0f);

        if (Head != null && (running || humming))
        {
            float shiver = running ? Hum * MathF.Sin(now * 55f) : 0f;
            Head.Transform.LocalScale = new Vector3(1f - shiver, 1f + shiver, 1f);
        }
        humming = running;

        if (Gauge != null && bubble.skinnedMesh is { } swelling)
            Gauge.Transform.LocalScale = new Vector3(MathF.Max(0.04f, swelling.GetBlendShapeWeight(0) / SkinnedMeshRenderer.FullWeight), 1f, 1f);
    }

    static float MoveTowards(float from, float to, float step) => from < to ? MathF.Min(from + step, to) : MathF.Max(from - step, to);
}
