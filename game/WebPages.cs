namespace Calmly;

/// <summary>The names of the web pages the game opens, and the addresses it ships with; settings.json can change them.</summary>
public static class WebPages
{
    public const string Privacy = "privacy";
    public const string Terms = "terms";
    public const string PromoBrush = "promo-brush";
    public const string PromoGlass = "promo-glass";
    public const string StoreBrush = "store-brush";
    public const string StoreGlass = "store-glass";

    public static readonly IReadOnlyDictionary<string, string> Defaults = new Dictionary<string, string>
    {
        [Privacy] = "https://calmly.example.com/privacy",
        [Terms] = "https://calmly.example.com/terms",
        [PromoBrush] = "https://calmly.example.com/games/brush",
        [PromoGlass] = "https://calmly.example.com/games/glass",
        [StoreBrush] = "https://calmly.example.com/store/brush",
        [StoreGlass] = "https://calmly.example.com/store/glass",
    };
}
