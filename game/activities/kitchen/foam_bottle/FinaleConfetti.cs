using Calmly.Platform;

namespace Calmly.Activities.Kitchen.FoamBottle;

/// <summary>Fires the confetti over the board whenever the finale (the replay button and its ribbon) comes up.</summary>
public sealed class FinaleConfetti : Component
{
    public ParticleEmitter? Confetti;

    protected override void OnEnable() => Required(Confetti).Play();
}
