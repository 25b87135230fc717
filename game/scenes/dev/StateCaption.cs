using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>Shows the name of an animator's current state in the text label on its object.</summary>
public sealed class StateCaption : Component
{
    public Animator? Animator;

    TextLabel? label;

    protected override void OnCreate() => label = GetComponent<TextLabel>();

    protected override void OnFrame()
    {
        var caption = Required(label);
        string name = Required(Animator).CurrentStateName;
        if (caption.Text != name) caption.Text = name;
    }
}
