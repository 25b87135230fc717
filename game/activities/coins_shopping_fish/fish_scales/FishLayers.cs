namespace Calmly.Activities.CoinsShoppingFish.FishScales;

/// <summary>The physics layers of the fish board: its scales pass through one another, so a falling scale never catches on those still on.</summary>
static class FishLayers
{
    public const int Scales = 9;
}
