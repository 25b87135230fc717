using System.Numerics;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Front;

/// <summary>The template of <see cref="WebAddressNote"/>: a low card along the foot of the designed column, above the
/// banner, where the front end keeps nothing to read or tap (below the consent card, Home's privacy link and the
/// carousel's page dots); it takes no pointer.</summary>
public static class WebAddressNoteTemplate
{
    // From the column's foot to the card's centre, and the card's height: it fits the carousel's 180 units under its dots.
    const float Rise = 94f, Height = 172f;

    public static SceneObject Build(SceneBuilder s)
    {
        var root = s.Canvas(WebAddressNote.Template, order: 120).With<WebAddressNote>();
        var card = s.Image("Card", root, new Vector2(0, Rise), new Vector2(960, Height), Panels.Card(9.6f, Height / 100f))
            .Anchored(new Vector2(0.5f, 0f));
        s.Label("Title", card, new Vector2(0, 46), new Vector2(860, 48), "This page can't open here", 40, Palette.Ink, bold: true);
        s.Label("Hint", card, new Vector2(0, 2), new Vector2(860, 36), "No web browser was found. Its address is:", 28, Palette.InkSoft);
        s.Label("Address", card, new Vector2(0, -44), new Vector2(860, 44), "", 32, Palette.Ink);
        return root;
    }
}
