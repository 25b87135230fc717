using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Routes the primary pointer: a press picks the object under it and calls its press handlers;
/// while held, its drag handlers every frame, wherever the pointer goes; on release, its release handlers.
/// </summary>
public sealed class PointerRouter
{
    readonly Game game;
    readonly List<IPointerPicker> pickers = new();
    SceneObject? hoveredUi;
    int hoveredFrame = -1;

    internal PointerRouter(Game game) => this.game = game;

    /// <summary>The object pressed and still held, if any.</summary>
    public SceneObject? Pressed { get; private set; }

    public void AddPicker(IPointerPicker picker)
    {
        pickers.Add(picker);
        pickers.Sort((a, b) => a.Priority.CompareTo(b.Priority));
    }

    /// <summary>The press held now went to a UI element, which also gets OnPointerDown and OnPointerUp.</summary>
    public bool PressedOnUi { get; private set; }

    /// <summary>
    /// The UI element the pointer is over this frame (the one a press there would go to, if it is UI), or null. Looked up
    /// once a frame, when first asked, so any number of buttons can follow the pointer for the cost of one look.
    /// </summary>
    public SceneObject? HoveredUi
    {
        get
        {
            if (hoveredFrame == game.Time.FrameCount) return hoveredUi;
            hoveredFrame = game.Time.FrameCount;
            hoveredUi = null;
            foreach (var picker in pickers)
                if (picker is UiPicker ui && ui.TryPick(game.Input.PointerPosition, out var hit, out _)) hoveredUi = hit;
            return hoveredUi;
        }
    }

    /// <summary>The object the pointer would press at a screen point, or null.</summary>
    public SceneObject? Pick(Vector2 screen) => Pick(screen, out _);

    SceneObject? Pick(Vector2 screen, out IPointerPicker? by)
    {
        by = null;
        SceneObject? best = null;
        float bestDistance = float.PositiveInfinity;
        int bestPriority = int.MaxValue;
        foreach (var picker in pickers)
        {
            if (best != null && picker.Priority > bestPriority) break;
            if (!picker.TryPick(screen, out var hit, out var distance) || hit == null) continue;
            if (distance < bestDistance)
            {
                best = hit;
                bestDistance = distance;
                bestPriority = picker.Priority;
                by = picker;
            }
        }
        return best;
    }

    internal void Route()
    {
        var input = game.Input;
        if (input.PointerWentDown)
        {
            Pressed = Pick(input.PointerPosition, out var by);
            PressedOnUi = by is UiPicker;
            if (Pressed != null) Call(Pressed, Step.Press);
            if (Pressed != null && PressedOnUi) Call(Pressed, Step.PointerDown);
        }
        if (Pressed == null) return;
        if (!Pressed.IsLive || !Pressed.ActiveInHierarchy) { Pressed = null; return; }
        if (input.PointerHeld) Call(Pressed, Step.Drag);
        else if (input.PointerWentUp)
        {
            var released = Pressed;
            Pressed = null;
            Call(released, Step.Release);
            if (PressedOnUi) Call(released, Step.PointerUp);
        }
    }

    void Call(SceneObject obj, Step step)
    {
        var list = obj.ComponentList;
        for (int i = 0; i < list.Count; i++)
            if (list[i].IsOn) game.Guard.Call(list[i], step);
    }
}
