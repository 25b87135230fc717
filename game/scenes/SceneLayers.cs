namespace Calmly.Scenes;

/// <summary>
/// The physics layers the scenes give their own meaning to. Layer pairs told to pass through each other stay so
/// for the whole game run, so every number here has one purpose in every scene.
/// </summary>
public static class SceneLayers
{
    /// <summary>Coins on the table that the player sorts.</summary>
    public const int Coins = 8;

    /// <summary>The coins shown piling up in a bucket: they pass through the coins still to sort.</summary>
    public const int SortedCoins = 9;
}
