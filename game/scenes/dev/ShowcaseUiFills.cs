/*
 * Builds a card in which a bar, a column, a ring and a star show one slider's value. Build creates
 * the pictures first, then the slider, and last hands their components to ShowcaseUiFillDriver on
 * the card, which listens to the slider and writes the fill amounts and the percentage. Bar and
 * Slider each pair a track with a coloured fill of the same size.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>A card of fills: a horizontal bar, a vertical bar, a radial ring and a star filling from below, all following a slider.</summary>
static class ShowcaseUiFills
{
    const float StartValue = 0.65f;

    public static void Build(SceneBuilder s, SceneObject safe)
    {
        // Anchored two thirds of the way up the safe area, so the card keeps its share of the
        // height as the area is resized.
        var card = ShowcaseUiParts.Card(s, "Fills Card", safe, new Vector2(0, 28), new Vector2(960, 430)).Anchored(new Vector2(0.5f, 2f / 3f));
        ShowcaseUiParts.Text(s, "Fills Caption", card, new Vector2(-180, 162), new Vector2(560, 50), "Fills and a slider", 40, Palette.InkSoft, TextAlign.Left);

        var track = Palette.Mist.Darker(0.1f);
        var horizontal = Bar(s, card, "Horizontal", new Vector2(-170, 62), new Vector2(560, 36), track, Palette.Mint, FillMethod.Horizontal);
        var vertical = Bar(s, card, "Vertical", new Vector2(190, 0), new Vector2(36, 280), track, Palette.Peach, FillMethod.Vertical);

        // The ring is three discs on one centre: pale track, radial fill, then a white one of 118
        // over 170, leaving a band 26 wide. They must be created in this order for the hole to
        // cover the fill.
        ShowcaseUiParts.Picture(s, "Ring Track", card, new Vector2(360, 68), new Vector2(170), Shapes.Disc, Palette.Lavender.Lighter(0.6f));
        var ring = ShowcaseUiParts.Picture(s, "Ring Fill", card, new Vector2(360, 68), new Vector2(170), Shapes.Disc, Palette.Lavender,
            i => { i.FillMethod = FillMethod.Radial360; i.FillOrigin = FillOrigin.Top; });
        ShowcaseUiParts.Picture(s, "Ring Hole", card, new Vector2(360, 68), new Vector2(118), Shapes.Disc, Palette.White);
        var value = ShowcaseUiParts.Text(s, "Fill Value", card, new Vector2(360, 68), new Vector2(118, 60), "", 38, Palette.Ink, bold: true);

        ShowcaseUiParts.Picture(s, "Star Empty", card, new Vector2(360, -108), new Vector2(150), Stars.Empty);
        var star = ShowcaseUiParts.Picture(s, "Star Fill", card, new Vector2(360, -108), new Vector2(150), Stars.Filled,
            configure: i => i.FillMethod = FillMethod.Vertical);

        var (slider, sliderFill) = Slider(s, card, new Vector2(-170, -52), track);
        ShowcaseUiParts.Text(s, "Slider Caption", card, new Vector2(-170, -140), new Vector2(560, 44), "drag the ball, or tap the track", 30, Palette.InkSoft, TextAlign.Left);

        card.With<ShowcaseUiFillDriver>(d =>
        {
            d.Slider = slider.GetComponent<UiSlider>();
            d.Fills = [horizontal.GetComponent<UiImage>()!, vertical.GetComponent<UiImage>()!, ring.GetComponent<UiImage>()!, star.GetComponent<UiImage>()!];
            d.SliderFill = sliderFill.GetComponent<UiImage>();
            // The shadow's margin as a share of the whole picture's width; 560 must match the face
            // width in Slider. Were the margin 20, this would be 20 / 600 = 0.033, and a share of
            // 0.65 would fill 0.033 + 0.65 * 0.933 = 0.64 of the picture.
            d.SliderInset = ShowcaseUiParts.CardMargin / (560 + 2 * ShowcaseUiParts.CardMargin);
            d.Value = value.GetComponent<UiText>();
        });
        // This setter is the one that does not notify, so the fills get the value from the
        // driver's first Show, in its OnEnable.
        slider.GetComponent<UiSlider>()!.SetValueWithoutNotify(StartValue);
    }

    /// <summary>A rounded track and, over it, the same bar in colour showing the filled part.</summary>
    static SceneObject Bar(SceneBuilder s, SceneObject card, string name, Vector2 at, Vector2 face, Colour track, Colour fill, FillMethod method)
    {
        ShowcaseUiParts.Card(s, name + " Track", card, at, face, track);
        return ShowcaseUiParts.Card(s, name + " Fill", card, at, face, fill, i => i.FillMethod = method);
    }

    static (SceneObject Slider, SceneObject Fill) Slider(SceneBuilder s, SceneObject card, Vector2 at, Colour track)
    {
        var face = new Vector2(560, 24);
        // Picture switches raycasts off by default; the track needs them on to take taps and
        // drags, while the handle leaves them off.
        var slider = ShowcaseUiParts.Card(s, "Slider", card, at, face, track, i => i.RaycastTarget = true);
        var fill = ShowcaseUiParts.Card(s, "Slider Fill", slider, Vector2.Zero, face, Palette.Lavender, i => i.FillMethod = FillMethod.Horizontal);
        var area = s.Fill("Handle Area", slider);
        // Takes the shadow margin off both ends, so the handle's area is as wide as the track's
        // visible face.
        area.GetComponent<UiRect>()!.SizeDelta = new Vector2(-2f * ShowcaseUiParts.CardMargin, 0);
        var handle = ShowcaseUiParts.Picture(s, "Handle", area, Vector2.Zero, new Vector2(84), Shapes.GlossyBall(Palette.Lavender));
        slider.With<UiSlider>(sl => sl.Handle = handle.GetComponent<UiRect>());
        return (slider, fill);
    }
}
