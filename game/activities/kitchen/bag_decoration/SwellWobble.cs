using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>While its charm swells, it wobbles softly like something being blown up; when it is full it gives a happy bounce.</summary>
public sealed class SwellWobble : Component
{
    public float Squash = 0.04f, Rate = 7f;
    BubbleManager? bubble;
    float phase;
    bool wobbling, bounced;

    protected override void OnFirstFrame() => bubble = GetComponent<BubbleManager>();

    protected override void OnFrame()
    {
        if (bubble == null) return;
        bool running = ActiveCharm.Running(bubble);
        if (running)
        {
            phase += Time.FrameTime * Rate * MathF.Tau;
            float squash = Squash * MathF.Sin(phase);
            Transform.LocalScale = new Vector3(1f + squash, 1f - squash, 1f);
        }
        else if (wobbling) Transform.LocalScale = Vector3.One;
        wobbling = running;

        if (!bubble.reachedCompletionPoint || bounced) return;
        bounced = true;
        Transform.TweenPunchScale(new Vector3(0.18f, 0.18f, 0.1f), 0.35f, vibrato: 5);
    }
}
