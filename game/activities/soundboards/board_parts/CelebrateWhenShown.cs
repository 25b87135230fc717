using Calmly.Platform;

namespace Calmly.Activities.Soundboards.BoardParts;

/// <summary>Celebrates the end of a board: the moment the object it watches shows, confetti bursts and the fanfare plays.</summary>
public sealed class CelebrateWhenShown : Component
{
    public SceneObject? Watched;
    public ParticleEmitter? Confetti;
    public AudioSource? Fanfare;

    bool shown;

    protected override void OnFrame()
    {
        bool now = Required(Watched).ActiveInHierarchy;
        if (now && !shown)
        {
            Required(Confetti).Play();
            Required(Fanfare).Play();
        }
        shown = now;
    }
}
