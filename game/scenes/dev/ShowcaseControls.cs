/*
 * Lays out two static groups: a row of buttons centred on the middle of the screen, and a card
 * with two rows of text over it. Build is the entry point, and the helpers place things through
 * ShowcaseParts. The text rows take their height and edges from the panel constants, so they
 * follow the card when it moves or changes width.
 */
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>The five round buttons, and a card of text in two sizes and three alignments.</summary>
static class ShowcaseControls
{
    const float ButtonSpacing = 1.7f, ButtonScale = 0.75f;
    const float PanelY = -1.95f, PanelWidth = 10f, PanelHeight = 2f, TextInset = 0.45f;

    public static void Build(SceneBuilder scene)
    {
        Buttons(scene);
        TextCard(scene);
    }

    static void Buttons(SceneBuilder scene)
    {
        ShowcaseParts.Caption(scene, "Round buttons", 0, 1.75f);
        var icons = Enum.GetValues<IconKind>();
        for (int i = 0; i < icons.Length; i++)
        {
            // Centres the row for however many icons there are: with five, i = 0 gives (0 - 2) *
            // 1.7 = -3.4 and i = 4 gives 3.4.
            float x = (i - (icons.Length - 1) / 2f) * ButtonSpacing;
            ShowcaseParts.Picture(scene, $"Button {icons[i]}", RoundButtons.For(icons[i]), x, 0.6f, ButtonScale);
        }
    }

    static void TextCard(SceneBuilder scene)
    {
        ShowcaseParts.Caption(scene, "Panels and text", 0, -0.55f);
        ShowcaseParts.Picture(scene, "Text Panel", Panels.Card(PanelWidth, PanelHeight), 0, PanelY);
        TextRow(scene, PanelY + 0.35f, 0.5f, "Left", "Centre", "Right");
        TextRow(scene, PanelY - 0.45f, 0.3f, "small left", "small centre", "small right");
    }

    static void TextRow(SceneBuilder scene, float y, float size, string left, string centre, string right)
    {
        float edge = PanelWidth / 2 - TextInset;
        ShowcaseParts.Label(scene, "Text " + left, left, -edge, y, size, Palette.Ink, TextAlign.Left);
        ShowcaseParts.Label(scene, "Text " + centre, centre, 0, y, size, Palette.Ink);
        ShowcaseParts.Label(scene, "Text " + right, right, edge, y, size, Palette.Ink, TextAlign.Right);
    }
}
