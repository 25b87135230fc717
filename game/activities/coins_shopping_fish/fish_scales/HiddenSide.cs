using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.FishScales;

/// <summary>
/// Draws only the coat of scales on the side of the fish that faces the viewer: the far side's lies behind the
/// body. The sides swap half way through the turn; scales already off are drawn by themselves either way.
/// </summary>
public sealed class HiddenSide : Component
{
    public ScaleCoat? Near, Far;

    protected override void OnFrame()
    {
        bool nearFaces = Transform.Forward.Z >= 0f;
        Required(Near).Shown = nearFaces;
        Required(Far).Shown = !nearFaces;
    }
}
