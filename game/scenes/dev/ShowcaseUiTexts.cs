/*
 * Builds a card of text samples anchored a third of the way up the safe area. Row lays three texts
 * over one another in a shared box and lets alignment alone part them; Build does the same by hand
 * for the bold line and the two-line text.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>A card of text: three alignments in two sizes, a bold line and two lines in one text.</summary>
static class ShowcaseUiTexts
{
    /// <summary>
    /// Leaves 40 on each side of the 960 wide card.
    /// </summary>
    const float Width = 880;

    public static void Build(SceneBuilder s, SceneObject safe)
    {
        var card = ShowcaseUiParts.Card(s, "Texts Card", safe, new Vector2(0, 77), new Vector2(960, 300)).Anchored(new Vector2(0.5f, 1f / 3f));
        Row(s, card, 85, 56, Palette.Ink, "Left", "Centre", "Right");
        Row(s, card, 8, 32, Palette.InkSoft, "small left", "small centre", "small right");
        ShowcaseUiParts.Text(s, "Text Bold", card, new Vector2(0, -80), new Vector2(Width, 80), "Bold and calm", 48, Palette.Ink, TextAlign.Left, bold: true);
        ShowcaseUiParts.Text(s, "Text Two Lines", card, new Vector2(0, -80), new Vector2(Width, 80), "two lines\nin one text", 30, Palette.Lavender.Darker(0.2f),
            TextAlign.Right);
    }

    static void Row(SceneBuilder s, SceneObject card, float y, float size, Colour colour, string left, string centre, string right)
    {
        // The box is half as tall again as the font, 84 for size 56 and 48 for 32. Longer strings
        // would run into each other, since all three share it.
        var rowSize = new Vector2(Width, size * 1.5f);
        ShowcaseUiParts.Text(s, "Text " + left, card, new Vector2(0, y), rowSize, left, size, colour, TextAlign.Left);
        ShowcaseUiParts.Text(s, "Text " + centre, card, new Vector2(0, y), rowSize, centre, size, colour);
        ShowcaseUiParts.Text(s, "Text " + right, card, new Vector2(0, y), rowSize, right, size, colour, TextAlign.Right);
    }
}
