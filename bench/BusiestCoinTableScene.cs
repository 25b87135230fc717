using Calmly.Platform;
using Calmly.Activities.CoinsShoppingFish.CoinSorting;

namespace Calmly.Bench;

/// <summary>
/// The coin-sorting scene as a player meets it at level 10 with 26 coins: four buckets, every coin falling onto
/// the table. Its coin templates are registered as the game registers them, and the level is stored before the
/// scene's first frame reads it.
/// </summary>
public sealed class BusiestCoinTableScene : ISceneBuilder
{
    readonly CoinsActivityScene scene = new();

    public string Name => scene.Name;

    public void Build(SceneBuilder s)
    {
        if (!s.Game.Templates.Contains(CoinTemplates.Gold)) CoinTemplates.Register(s.Game.Templates);
        s.Game.Prefs.SetInt("level", 10);
        s.Game.Prefs.SetInt("Coin", 26);
        scene.Build(s);
    }
}
