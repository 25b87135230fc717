using System.Numerics;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Front;

/// <summary>The template of <see cref="WebAddressNote"/>: a card near the top of the screen, clear of the banner, that takes no pointer.</summary>
public static class WebAddressNoteTemplate
{
    public static SceneObject Build(SceneBuilder s)
    {
        var root = s.Canvas(WebAddressNote.Template, order: 120).With<WebAddressNote>();
        var card = s.Image("Card", root, new Vector2(0, 720), new Vector2(960, 300), Panels.Card(9.6f, 3f));
        s.Label("Title", card, new Vector2(0, 60), new Vector2(860, 80), "This page can't open here", 46, Palette.Ink, bold: true);
        s.Label("Hint", card, new Vector2(0, 0), new Vector2(860, 60), "No web browser was found. Its address is:", 32, Palette.InkSoft);
        s.Label("Address", card, new Vector2(0, -70), new Vector2(860, 70), "", 34, Palette.Ink);
        return root;
    }
}
