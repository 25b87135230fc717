using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// A piping tool: like <see cref="DragDrop2D"/>, but it adds a point on every drag step, leaving the area only stops
/// the "Particle_clr" sparkles (coming back joins the same stroke), and it sounds through the scene's "cream_s" and
/// "Stick" objects. On release the "ToolParent", if there is one, springs back to its rest.
/// </summary>
public sealed class DragDrop2D1 : ToolStrokeDrawing
{
    const float Depth = 10f;
    static readonly Vector3 ToolRest = new(0.52f, 3.64f, 0);

    protected override void OnPress()
    {
        if (create_line) return;
        offset = Transform.Position - PointerAt(Depth);
    }

    protected override void OnDrag()
    {
        if (create_line) return;
        Transform.Position = PointerAt(Depth) + offset;
        if (!InsideArea())
        {
            Sparkles().Stop();
            return;
        }
        if (!initLine)
        {
            InitLine();
            initLine = true;
            if (CreamSound() is { } cream) cream.Play();
        }
        AppendTip();
        if (!isDrawLine) return;
        PlayUnlessPlaying(SceneNeeds.Required(this, "Stick").GetComponent<AudioSource>());
        Sparkles().Play();
    }

    protected override void OnRelease()
    {
        ResetLine();
        initLine = false;
        CreamSound()?.Stop();
        Sparkles().Stop();
        Find("ToolParent")?.Transform.TweenLocalMove(ToolRest, 0.5f).SetEase(Ease.OutBack);
    }

    AudioSource? CreamSound()
    {
        var cream = Find("cream_s");
        if (cream == null) Log.Warning("Cream Sound Missing");
        return cream?.GetComponent<AudioSource>();
    }

    ParticleEmitter Sparkles() => SceneNeeds.Required<ParticleEmitter>(this, SceneNeeds.Required(this, "Particle_clr"), "\"Particle_clr\"");

    static void PlayUnlessPlaying(AudioSource? source)
    {
        if (source is { IsPlaying: false }) source.Play();
    }
}
