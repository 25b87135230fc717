using System.Numerics;

namespace Calmly.Toolkit;

/// <summary>
/// A vertical slider that completes at y ≤ −2.5: it logs how far it is, removes a <see cref="Drag"/> of its object,
/// takes the object away and sends its completion message.
/// </summary>
public abstract class DownSlider : TrackSlider
{
    const float Step = 0.05f;

    protected override void Slide(Vector3 pointer)
    {
        float t = pointer.Y + offset.Y;
        PlayUnlessPlaying(Find("knife-slide"));
        if (t > LastPosition)
        {
            Log.Info("Incrementing");
            curpos = LastPosition - Step;
            StepDown(t);
        }
        Follow(t);
        LastPosition = Transform.Position.Y;
        if (LastPosition > -Limit)
        {
            Log.Info("In-Complete");
            return;
        }
        Log.Info("Complete");
        Destroy(GetComponent<Drag>());
        Destroy(Owner);
        SendCompletion();
    }

    /// <summary>The finger is above the last position: <see cref="TrackSlider.curpos"/> holds the next step down.</summary>
    protected virtual void StepDown(float t) { }

    /// <summary>Every step, after the step down: where the finger's height puts the object.</summary>
    protected virtual void Follow(float t) { }
}
