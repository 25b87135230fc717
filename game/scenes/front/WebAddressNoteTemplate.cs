using System.Numerics;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Front;

/// <summary>The template of <see cref="WebAddressNote"/>: a card at the top of the screen, clear of the banner and of the
/// consent card (whose links are the pages most often opened), that takes no pointer.</summary>
public static class WebAddressNoteTemplate
{
    public static SceneObject Build(SceneBuilder s)
    {
        var root = s.Canvas(WebAddressNote.Template, order: 120).With<WebAddressNote>();
        var card = s.Image("Card", root, new Vector2(0, 805), new Vector2(960, 280), Panels.Card(9.6f, 2.8f));
        s.Label("Title", card, new Vector2(0, 65), new Vector2(860, 80), "This page can't open here", 46, Palette.Ink, bold: true);
        s.Label("Hint", card, new Vector2(0, 5), new Vector2(860, 60), "No web browser was found. Its address is:", 32, Palette.InkSoft);
        s.Label("Address", card, new Vector2(0, -65), new Vector2(860, 70), "", 34, Palette.Ink);
        return root;
    }
}
