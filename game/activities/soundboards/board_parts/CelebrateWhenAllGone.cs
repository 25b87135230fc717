using System.Numerics;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;

namespace Calmly.Activities.Soundboards.BoardParts;

/// <summary>Celebrates the end of a board: the moment the last of the things it watches is gone, confetti bursts and the fanfare plays.</summary>
public sealed class CelebrateWhenAllGone : Component
{
    public List<SceneObject> Watched = new();
    public ParticleEmitter? Confetti;
    public AudioSource? Fanfare;

    bool celebrated;

    protected override void OnFrame()
    {
        if (celebrated) return;
        foreach (var obj in Watched)
            if (Required(obj).ActiveSelf) return;
        celebrated = true;
        Required(Confetti).Play();
        Required(Fanfare).Play();
    }

    /// <summary>Puts the celebration on <paramref name="on"/>: a burst of confetti from the foot of the view and the fanfare.</summary>
    public static void Add(SceneBuilder s, SceneObject on, List<SceneObject> watched)
    {
        var confetti = s.Confetti("Confetti", new Vector3(0, -9f, 0), 3f);
        on.With<AudioSource>(a => a.Clip = SoundLibrary.Fanfare).With<CelebrateWhenAllGone>(c =>
        {
            c.Watched = watched;
            c.Confetti = confetti.GetComponent<ParticleEmitter>();
            c.Fanfare = on.GetComponent<AudioSource>();
        });
    }
}
