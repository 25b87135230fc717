using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying.HandZoom;

/// <summary>
/// Answers each speck of dirt the cotton bud takes (the bud's trigger removes them) with a pop and a glint where it
/// was, and once the last is gone puts the tools away and runs the completion finale.
/// </summary>
public sealed class NailsClean : Component
{
    public SceneObject? dirt;
    public AudioSource? pop;
    public ParticleEmitter? glint;
    /// <summary>The tools put away at the end, so they never cover the finale's buttons.</summary>
    public List<SceneObject> putAway = [];

    readonly List<SceneObject> left = [];
    bool done;

    // The specks are the pieces with a collider; the germ picture only shrinks.
    protected override void OnFirstFrame() => left.AddRange(Required(dirt).Children.Where(c => c.GetComponent<Collider>() != null));

    protected override void OnFrame()
    {
        if (done) return;
        for (int i = left.Count - 1; i >= 0; i--)
        {
            if (left[i].IsAlive) continue;
            Required(glint).Transform.Position = Required(pop).Transform.Position = left[i].Transform.Position;
            Required(glint).Play();
            Required(pop).Play();
            left.RemoveAt(i);
        }
        if (left.Count > 0) return;
        done = true;
        foreach (var tool in putAway) tool.SetActive(false);
        CompletionFinale.Run(this);
    }
}
