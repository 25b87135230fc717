using Calmly.Platform;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>Names the charm the machine is making, once the manager has picked it ("Star charm").</summary>
public sealed class CharmTitle : Component
{
    public LauguageBagManager? Manager;
    public UiText? Label;
    SceneObject? shown;

    protected override void OnFrame()
    {
        var charm = Manager?.currentDecoration;
        if (charm == null || charm == shown || Label == null) return;
        shown = charm;
        Label.Text = charm.Name + " charm";
    }
}
