namespace Calmly;

/// <summary>The names of the web pages the game opens, and the addresses it ships with; settings.json can change them.</summary>
public static class WebPages
{
    public const string Privacy = "privacy";
    public const string Terms = "terms";

    public static readonly IReadOnlyDictionary<string, string> Defaults = new Dictionary<string, string>
    {
        [Privacy] = "https://calmly.example.com/privacy",
        [Terms] = "https://calmly.example.com/terms",
    };
}
