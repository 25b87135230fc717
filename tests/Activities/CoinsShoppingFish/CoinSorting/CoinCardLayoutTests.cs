/*
 * Plays the first level to a win or to a loss in each window shape, then measures the card that
 * comes up. Both tests end in AssertHolds, which checks the whole interface for layout faults,
 * then the button against the card, then each piece of text through AssertRoomRound. Bounds are
 * compared in screen pixels, so the margins are scaled to the window first.
 */
using Calmly.Tests.Support;
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Scenes;

namespace Calmly.Tests.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>The win and lose cards, reached by play in every window shape: each holds its button and its lines with room round
/// them, the button its caption.</summary>
public class CoinCardLayoutTests
{

    [Theory]
    [MemberData(nameof(WindowShapes.Each), MemberType = typeof(WindowShapes))]
    public void The_win_card_holds_next_with_room_round_its_caption(int width, int height)
    {
        using var table = CoinTable.Open(width: width, height: height).Settled();
        table.SortAll();
        table.Host.Step(60);

        AssertHolds(table, "Win Card", "Next");
    }

    [Theory]
    [MemberData(nameof(WindowShapes.Each), MemberType = typeof(WindowShapes))]
    public void The_lose_card_holds_replay_with_room_round_its_caption(int width, int height)
    {
        // No coin is touched, and 26 seconds outlast the 25 that the first level gives.
        using var table = CoinTable.Open(width: width, height: height);
        table.Host.StepSeconds(26);

        AssertHolds(table, "Lose Card", "Replay");
    }

    // Margins in reference pixels: the button and the lines inside the card's face, the caption inside the button's face.
    const float CardMargin = 40f, CaptionMargin = 30f;

    static void AssertHolds(CoinTable table, string card, string button)
    {
        Assert.True(table.Shown(card) && table.Shown(button), $"{card} and {button} are not both shown");
        var faults = new InterfaceLayout(table.Host.Game).Faults;
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        var cardFrame = table.Host.Find(card)!.GetComponent<UiRect>()!.Frame!.Value;
        var buttonFrame = table.Host.Find(button)!.GetComponent<UiRect>()!.Frame!.Value;
        // Margins are written in reference pixels, so they are multiplied by the card's scale: at
        // a scale of 0.5 the 40 becomes 20 on screen.
        float scale = cardFrame.Scale.X;
        var face = Inset(cardFrame.ScreenBounds, CardMargin * scale);
        Assert.True(InterfaceLayout.Holds(face, buttonFrame.ScreenBounds), $"{button} {buttonFrame.ScreenBounds} is not well inside {card} {face}");

        AssertRoomRound(table, button + " Text", Inset(buttonFrame.ScreenBounds, CaptionMargin * scale));
        // Cuts "Win Card" down to "Win", which gives the object names "Win Title" and "Win Line";
        // renaming any of these in the scene breaks the lookup.
        string name = card[..^" Card".Length];
        AssertRoomRound(table, name + " Title", face);
        AssertRoomRound(table, name + " Line", face);
    }

    static void AssertRoomRound(CoinTable table, string label, Vector4 room)
    {
        var text = table.Host.Find(label)!.GetComponent<UiText>()!;
        var letters = InterfaceLayout.TextBounds(text, text.Rect!.Frame!.Value);
        Assert.True(InterfaceLayout.Holds(room, letters), $"{label} {letters} has no room round it in {room}");
    }

    /// <summary>
    /// The rectangle is x, y, width, height, so the size shrinks by twice the margin: 100 wide
    /// inset by 20 starts 20 further in and is 60 wide.
    /// </summary>
    static Vector4 Inset(Vector4 r, float by) => new(r.X + by, r.Y + by, r.Z - 2 * by, r.W - 2 * by);
}
