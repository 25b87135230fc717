using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// A tool dragged with the grab offset kept (at depth 10) that draws while inside its area: a stroke starts on
/// entering, ends on leaving (coming back starts a new one) and on release, which puts the tool back at its parent's
/// origin. It can sound and run particles while drawing.
/// </summary>
public sealed class DragDrop2D : ToolStrokeDrawing
{
    const float Depth = 10f;

    public bool isPlayParticle;
    public SceneObject? objParticle;
    public bool IsSoundPlay;
    public AudioSource? playinclip;

    protected override void OnPress()
    {
        if (create_line) return;
        offset = Transform.Position - PointerAt(Depth);
        if (IsSoundPlay && playinclip is { IsPlaying: false })
        {
            playinclip.Play();
            Log.Info("play sound");
        }
    }

    protected override void OnDrag()
    {
        if (create_line) return;
        Transform.Position = PointerAt(Depth) + offset;
        if (InsideArea())
        {
            if (!initLine)
            {
                InitLine();
                initLine = true;
                if (isPlayParticle) EmitterOf(objParticle)?.Play();
            }
            DrawLine();
        }
        else
        {
            ResetLine();
            initLine = false;
            StopFeel();
        }
    }

    protected override void OnRelease()
    {
        ResetLine();
        initLine = false;
        ReturnTool();
        StopFeel();
    }

    /// <summary>The release without moving the tool, for a touch-release binding.</summary>
    public void ReleaseForTouch()
    {
        ResetLine();
        initLine = false;
        StopFeel();
    }

    void StopFeel()
    {
        if (IsSoundPlay && playinclip is { IsPlaying: true }) playinclip.Stop();
        if (isPlayParticle) EmitterOf(objParticle)?.Stop();
    }
}
