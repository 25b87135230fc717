using Calmly.Activities;
using System.Numerics;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Scenes.Dev;

/// <summary>
/// The screen's UI along the bottom: "Celebrate" (plays the scene's <see cref="LastParticle"/>) beside a wobbling star
/// (<see cref="ButtonRotation"/>), "Hop again" (reopens the scene), and two scrolling rows made at run time, one by
/// <see cref="ScrollGenrator"/> (pictures on the entries) and one by <see cref="HBXXX_ScrollGenrator"/> (faces on cards),
/// both reporting the tapped entry's number to the caption above them.
/// </summary>
static class ToolkitMotionScreen
{
    const float ButtonsY = 600, ReadoutY = 470, FirstRowY = 330, SecondRowY = 150;
    static readonly Vector2 Bottom = new(0.5f, 0f);

    public static void Build(SceneBuilder s, SceneObject celebration)
    {
        // Under one parent, so that the celebration can hide them all.
        var canvas = s.Fill("Controls", s.Canvas());
        s.PillButton("Celebrate", canvas, new Vector2(-180, ButtonsY), new Vector2(320, 120), "Celebrate", Palette.Rose,
            new Binding(celebration, nameof(LastParticle), nameof(LastParticle.PlayParticle))).Anchored(Bottom);
        var navigation = s.Create("Navigation").With<BtnNavigation>();
        s.PillButton("Hop Again", canvas, new Vector2(180, ButtonsY), new Vector2(320, 120), "Hop again", Palette.Mint,
            new Binding(navigation, nameof(BtnNavigation), nameof(BtnNavigation.RestartLevel))).Anchored(Bottom);
        // In the world, level with the buttons (reference pixels over 100 are world units from the bottom edge).
        ShowcaseParts.Picture(s, "Party Star", Stars.Filled, -4.3f, ButtonsY / 100f - 9.6f, 0.8f, r => r.SortingOrder = 4)
            .With<ButtonRotation>();

        var readout = s.Label("List Readout", canvas, new Vector2(0, ReadoutY), new Vector2(1000, 50), "tap an entry below", 34, Palette.Ink)
            .Anchored(Bottom).With<Readout>(r => r.Format = "tapped entry {0}");
        var pictures = s.Create("List Pictures").With<MixiSprite>(m =>
            m.MySprites = [.. ActivityCatalogue.Tiles.Take(10).Select(t => t.TilePicture)]);
        var sprites = pictures.GetComponent<MixiSprite>()!.MySprites;

        var first = Row(s, canvas, "Picture Row", FirstRowY);
        s.Create("Picture Row Maker").With<ScrollGenrator>(g =>
        {
            g.ScrollItemTemplate = s.Template(ToolkitMotionTemplates.Tile);
            g.SetToChild = first;
            g.ItemImageList = sprites;
            g.ScriptObject = readout;
            g.methodName = nameof(Readout.Show);
        });
        var second = Row(s, canvas, "Face Row", SecondRowY);
        s.Create("Face Row Maker").With<HBXXX_ScrollGenrator>(g =>
        {
            g.ScrollItemTemplate = s.Template(ToolkitMotionTemplates.Card);
            g.IsChildSpriteChange = true;
            g.SetToChild = second;
            g.ItemImageList = [.. Faces.All, .. Faces.All];
            g.ScriptObject = readout;
            g.methodName = nameof(Readout.Show);
        });
        s.Create("Curtain").With<CelebrationCurtain>(c =>
        {
            c.Celebration = celebration.GetComponent<LastParticle>();
            c.Hidden = [canvas];
        });
    }

    /// <summary>A masked row that scrolls sideways; returns its content, where the entries go.</summary>
    static SceneObject Row(SceneBuilder s, SceneObject canvas, string name, float y)
    {
        var list = s.Rect(name, canvas, new Vector2(0, y), new Vector2(1000, ToolkitMotionTemplates.EntrySize + 10))
            .Anchored(Bottom)
            // An unseen graphic, so that a press between the entries still takes hold of the row.
            .With<UiImage>(i => i.Colour = Colour.Clear)
            .With<UiMask>();
        var content = s.Rect(name + " Content", list, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(0, 1), new Vector2(0, 0.5f))
            .With<UiListLayout>(l => { l.Spacing = 18; l.Padding = 10; });
        list.With<UiScrollList>(l => { l.Content = content.GetComponent<UiRect>(); l.Vertical = false; });
        return content;
    }
}
