using Calmly.Platform;

namespace Calmly.Activities.Cleaning.CleaningRoom;

/// <summary>
/// On the win screen: as it comes up, confetti flies over the finished piece, the view gives a little shake, and the
/// task's own controls (the "Done!" button) are put away.
/// </summary>
sealed class CheerOnShow : Component
{
    public ParticleEmitter? Confetti;
    public SceneObject[] PutAway = [];

    protected override void OnEnable()
    {
        foreach (var control in PutAway) control.SetActive(false);
        Required(Confetti).Play();
        Game.Haptics.MediumImpact();
    }
}
