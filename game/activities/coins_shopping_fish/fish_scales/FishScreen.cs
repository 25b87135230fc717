using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;

namespace Calmly.Activities.CoinsShoppingFish.FishScales;

/// <summary>
/// The screen over the board: Home and the "Level = " badge at the top, the brushing hint at the start, and the
/// "NextButton" shown for a clean fish: a ribbon of praise over the Next button, popping in with a fanfare.
/// </summary>
static class FishScreen
{
    public sealed record Parts(UiText FishCount, SceneObject NextButton, SceneObject Hint);

    public static Parts Build(SceneBuilder s, FishActivity activity)
    {
        var canvas = s.Canvas();
        var home = s.HomeButton(canvas);
        // Home first does the board's own step (nothing), then leaves for the carousel.
        home.GetComponent<UiButton>()!.OnClick.Insert(0, Bind(activity, nameof(FishActivity.HomeButtonFun)));

        var badge = s.Badge("Level Badge", canvas, new Vector2(0, -110), new Vector2(440, 140), Palette.Lavender).Anchored(new Vector2(0.5f, 1));
        var level = s.Label("FishCount", badge, Vector2.Zero, new Vector2(400, 120), "Level = 1", 58, Colour.White, bold: true);

        // Under the level badge, clear of the fish and the brush in either window shape.
        var hint = s.HintFinger(canvas, new Vector2(0, -415), "Brush every scale off", new Vector3(-220, 0, 0)).Anchored(new Vector2(0.5f, 1));
        hint.SetActive(true);

        // Above the board, clear of the clean fish and the brush at rest.
        var next = s.Rect("NextButton", canvas, new Vector2(0, -330), new Vector2(900, 360)).Anchored(new Vector2(0.5f, 1)).Inactive()
            .With<AudioSource>(a => { a.Clip = SoundLibrary.Fanfare; a.PlayOnEnable = true; });
        var ribbon = s.Badge("Clean Ribbon", next, new Vector2(0, 90), new Vector2(760, 150), Palette.White);
        s.Label("Clean Text", ribbon, Vector2.Zero, new Vector2(700, 120), "Sparkling clean!", 62, Palette.Ink, bold: true);
        var button = s.PillButton("Next", next, new Vector2(0, -85), new Vector2(520, 170), "Next", Palette.Peach, Bind(activity, nameof(FishActivity.NextButtonFun)));
        // The whoosh of the fish sliding out lives outside the panel, which Next hides.
        var slide = s.Create("Slide Sound").With<AudioSource>(a => a.Clip = SoundLibrary.Whoosh);
        button.GetComponent<UiButton>()!.OnClick.Insert(0, new Binding(slide, nameof(AudioSource), nameof(AudioSource.Play)));
        next.PopIn(0.1f);
        return new Parts(level.GetComponent<UiText>()!, next, hint);
    }

    static Binding Bind(FishActivity activity, string operation) => new(activity.Owner, nameof(FishActivity), operation);
}
