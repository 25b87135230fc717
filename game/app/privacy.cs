using Calmly.Platform;

namespace Calmly.App;

/// <summary>A privacy-policy button for any screen.</summary>
public sealed class privacy : Component
{
    public void clickPrivacy() => Game.Browser.OpenPage(WebPages.Privacy);
}
