using Calmly.Platform;

namespace Calmly.Activities.Cleaning.CleaningRoom;

/// <summary>On the win screen: as it comes up, confetti flies over the finished piece and the view gives a little shake.</summary>
sealed class CheerOnShow : Component
{
    public ParticleEmitter? Confetti;

    protected override void OnEnable()
    {
        Required(Confetti).Play();
        Game.Haptics.MediumImpact();
    }
}
