namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>The physics layers coin sorting gives a meaning to (layer pairs are the scene's own: reset on every load).</summary>
static class CoinLayers
{
    /// <summary>Coins on the table that the player sorts.</summary>
    public const int Coins = 8;

    /// <summary>The coins shown piling up in a bucket: they pass through the coins still to sort.</summary>
    public const int SortedCoins = 9;
}
