using Calmly.App;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>Turns the shared toppings flag on, so that taps on the cake throw sprinkles.</summary>
public sealed class ToppingsOn : Component
{
    protected override void OnCreate() => GameManager.Instance.TopingActive = true;
}
