using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;

namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>
/// The screen over the table: Home, the level badge and the countdown at the top, the drag hint, and the win and
/// lose cards with their Next and Replay buttons at the cards' foot. Next comes after Replay, so that it covers Replay
/// on a win that follows a lost countdown.
/// </summary>
static class CoinsScreen
{
    static readonly Vector2 CardAt = new(0, 120), ButtonAt = CardAt + ActivityScreenParts.CardButtonRow;

    public sealed record Parts(UiText LevelCountText, UiText TimeCounter, SceneObject Hint,
        SceneObject Win, SceneObject Lose, SceneObject Replay, SceneObject Next);

    public static Parts Build(SceneBuilder s, CoinsActivity activity)
    {
        var canvas = s.Canvas();
        var home = s.HomeButton(canvas);
        // Home first puts the level back to 1, then leaves for the carousel.
        home.GetComponent<UiButton>()!.OnClick.Insert(0, Bind(activity, nameof(CoinsActivity.HomeButton)));

        var levelBadge = s.Badge("Level Badge", canvas, new Vector2(0, -110), new Vector2(440, 140), Palette.Lavender).Anchored(new Vector2(0.5f, 1));
        var level = s.Label("LevelCountText", levelBadge, Vector2.Zero, new Vector2(400, 120), "Level : 1", 58, Colour.White, bold: true);

        var timeBadge = s.Badge("Time Badge", canvas, new Vector2(-150, -110), new Vector2(260, 140), Palette.White).Anchored(new Vector2(1, 1));
        s.Image("Clock", timeBadge, new Vector2(-62, 0), new Vector2(96, 96), Badges.Clock);
        var time = s.Label("TimeCounter", timeBadge, new Vector2(38, 0), new Vector2(120, 110), "", 62, Palette.Ink, bold: true);
        timeBadge.With<CountdownPulse>(p => p.Counter = time.GetComponent<UiText>());

        // A finger that slides down towards the buckets, over a line saying what to do.
        var hint = s.HintFinger(canvas, new Vector2(0, 430), "Drag each coin into its bucket", new Vector3(-80, -90, 0));
        var lose = s.ResultCard("Lose", canvas, CardAt, Badges.Clock, "Time's up!", "Let's sort them again, nice and easy.", SoundLibrary.TimeUp);
        var replay = s.PillButton("Replay", canvas, ButtonAt, ActivityScreenParts.CardButtonSize, "Replay", Palette.Mint, Bind(activity, nameof(CoinsActivity.ReaplayButtonFun))).Inactive();
        var win = s.ResultCard("Win", canvas, CardAt, Badges.Trophy, "Well done!", "Every coin is in its bucket.", SoundLibrary.Fanfare);
        s.ThreeStars(win);
        var next = s.PillButton("Next", canvas, ButtonAt, ActivityScreenParts.CardButtonSize, "Next", Palette.Peach, Bind(activity, nameof(CoinsActivity.NextButtonFun))).Inactive();
        foreach (var button in (ReadOnlySpan<SceneObject>)[replay, next]) button.PopIn(0.25f);

        return new Parts(level.GetComponent<UiText>()!, time.GetComponent<UiText>()!, hint, win, lose, replay, next);
    }

    static Binding Bind(CoinsActivity activity, string operation) => new(activity.Owner, nameof(CoinsActivity), operation);
}
