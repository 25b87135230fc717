using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// A tool that sits under the finger wherever it presses and draws wherever it goes (no area test), one medium
/// haptic pulse for every point taken. It watches the primary button itself; placed without a collider (as the
/// game does), its strokes stay drawn. With a collider its own release call would also clear the stroke just drawn.
/// </summary>
public sealed class TouchMousePosition : ToolStrokeDrawing
{
    public bool isPlayParticle;
    public SceneObject? objParticle;

    protected override void OnFrame()
    {
        if (Input.PointerWentDown) PressStep();
        if (Input.PointerWentUp)
        {
            initLine = false;
            UpdateLine();
            ResetLine();
        }
        if (Input.PointerHeld) DragStep();
    }

    protected override void OnPress() => PressStep();
    protected override void OnDrag() => DragStep();

    protected override void OnRelease()
    {
        ResetLine();
        UpdateLine();
        initLine = false;
        ReturnTool();
        Find("cream_s")?.GetComponent<AudioSource>()?.Stop();
        if (isPlayParticle) EmitterOf(objParticle)?.Stop();
    }

    /// <summary>The release for a touch-release binding: the stroke stays drawn.</summary>
    public void ReleaseForTouch()
    {
        initLine = false;
        UpdateLine();
        ResetLine();
    }

    void PressStep()
    {
        if (create_line) return;
        PlaceUnderFinger();
    }

    void DragStep()
    {
        if (create_line) return;
        PlaceUnderFinger();
        if (!initLine)
        {
            InitLine();
            initLine = true;
            Find("cream_s")?.GetComponent<AudioSource>()?.Play();
            if (isPlayParticle) EmitterOf(objParticle)?.Play();
        }
        if (DrawLine()) Game.Haptics.MediumImpact();
    }

    void PlaceUnderFinger()
    {
        var w = PointerAt(0f);
        var at = new Vector3(w.X, w.Y, 0);
        Transform.Position = at;
        if (startingPoint != null) startingPoint.Transform.Position = at;
    }
}
