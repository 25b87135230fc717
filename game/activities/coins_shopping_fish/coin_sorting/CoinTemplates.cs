using System.Numerics;
using Calmly.Activities.CoinsShoppingFish;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>
/// The coins as templates: one to sort per colour (tagged, dragged, falling onto the table), and one per colour
/// that a bucket drops into itself for every coin sorted, so the sorted coins pile up there.
/// </summary>
public static class CoinTemplates
{
    public const string Gold = "Gold Coin", Silver = "Silver Coin", Red = "Red Coin", Gray = "Gray Coin";
    public const string GoldSorted = "Sorted Gold Coin", SilverSorted = "Sorted Silver Coin",
        RedSorted = "Sorted Red Coin", GraySorted = "Sorted Gray Coin";

    // A little heavier than a real coin, and a box a little thicker than the picture, so that a coin falling
    // from high up does not pass through another lying flat.
    const float Mass = 0.2f;
    static readonly Vector3 BoxSize = new(CoinArt.Radius * 1.9f, CoinArt.Thickness * 1.25f, CoinArt.Radius * 1.9f);

    public static void Register(TemplateLibrary templates)
    {
        templates.Register(Gold, s => ToSort(s, Gold, "gold", CoinMetal.Gold));
        templates.Register(Silver, s => ToSort(s, Silver, "silver", CoinMetal.Silver));
        templates.Register(Red, s => ToSort(s, Red, "red", CoinMetal.Red));
        templates.Register(Gray, s => ToSort(s, Gray, "gray", CoinMetal.Gray));
        templates.Register(GoldSorted, s => Sorted(s, GoldSorted, CoinMetal.Gold));
        templates.Register(SilverSorted, s => Sorted(s, SilverSorted, CoinMetal.Silver));
        templates.Register(RedSorted, s => Sorted(s, RedSorted, CoinMetal.Red));
        templates.Register(GraySorted, s => Sorted(s, GraySorted, CoinMetal.Gray));
    }

    static SceneObject ToSort(SceneBuilder s, string name, string tag, CoinMetal metal) =>
        Coin(s, name, metal).Tagged(tag).OnLayer(CoinLayers.Coins).With<DragForCoins>().With<StayInReach>();

    static SceneObject Sorted(SceneBuilder s, string name, CoinMetal metal) =>
        Coin(s, name, metal).OnLayer(CoinLayers.SortedCoins).With<TumbleIn>();

    static SceneObject Coin(SceneBuilder s, string name, CoinMetal metal) =>
        s.Create(name)
            .With<MeshRenderer>(r =>
            {
                r.Mesh = CoinArt.Mesh;
                r.Materials.AddRange(CoinArt.Materials(metal));
            })
            .With<BoxCollider>(b => b.Size = BoxSize)
            .With<Rigidbody>(r => r.Mass = Mass)
            .With<ClinkOnLanding>();
}
