using System.Numerics;
using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying;

/// <summary>
/// The water screen: "Water" rolls in over two seconds with a little overshoot, then sweeps on up and away in one;
/// the finale buttons slide in seven seconds after the screen opens.
/// </summary>
public sealed class ODD3Screen10 : Component
{
    public const string WaterName = "Water";
    const float ButtonsDelay = 7f;

    protected override void OnFirstFrame()
    {
        var water = FindRequired(WaterName).Transform;
        water.TweenLocalMove(Vector3.Zero, 2f).SetEase(Ease.OutBack);
        water.TweenLocalMove(new Vector3(0, 10, 0), 1f).SetEase(Ease.Linear).SetDelay(2f);
        CompletionFinale.SlideButtonsIn(this, ButtonsDelay);
    }
}
