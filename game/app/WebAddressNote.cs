using System.Numerics;
using Calmly.Platform;

namespace Calmly.App;

/// <summary>
/// The small card that tells the player a web page could not be opened (no browser on the system) and shows its
/// address, so it can be typed elsewhere; it goes away by itself. A new note replaces the one on screen. It stands at
/// the foot of the screen's column, or, where the screen shows something there (a result card), at the lowest place
/// above that covers none of the interface.
/// </summary>
public sealed class WebAddressNote : Component
{
    public const string Template = "WebAddressNote";

    /// <summary>Seconds the note stays up.</summary>
    public const float Seconds = 6f;

    // Reference units the card is tried higher each time, looking for a clear place.
    const float PlaceStep = 20f;

    static readonly ClassWide<WebAddressNote?> current = new();
    float shown;

    /// <summary>Puts a note with the address over the current scene.</summary>
    public static void Show(Game game, string address)
    {
        if (current.Value is { IsAlive: true } old) game.Objects.Destroy(old.Owner);
        var note = game.Objects.Instantiate(game.Templates.Get(Template));
        note.FindChild("Card/Address")!.GetComponent<UiText>()!.Text = address;
        Place(game, note);
        current.Value = note.GetComponent<WebAddressNote>();
    }

    static void Place(Game game, SceneObject note)
    {
        var card = note.FindChild("Card")!.GetComponent<UiRect>()!;
        float columnHeight = note.GetComponent<Canvas>()!.Frame.Rect.W;
        var shownBelow = ShownInterface(game, note);
        var foot = card.AnchoredPosition;
        for (var at = foot; at.Y + card.SizeDelta.Y / 2f <= columnHeight; at.Y += PlaceStep)
        {
            card.AnchoredPosition = at;
            var place = card.ScreenRect;
            if (!shownBelow.Exists(r => ScreenRects.Overlap(r, place))) return;
        }
        card.AnchoredPosition = foot;
    }

    // What the other canvases show, as screen rectangles: veils and fills over the whole screen are no interface.
    static List<Vector4> ShownInterface(Game game, SceneObject note)
    {
        var screen = new Vector4(0, 0, game.Screen.Width, game.Screen.Height);
        var graphics = new List<UiGraphic>();
        foreach (var canvas in game.Canvases.All)
            if (canvas.Owner != note) UiTree.Collect(canvas, graphics);
        var shown = new List<Vector4>();
        foreach (var graphic in graphics)
        {
            if (graphic.DrawColour.A < 0.02f || graphic is UiText { Text.Length: 0 } || graphic.Rect?.Frame is not { } frame) continue;
            var rect = graphic.ClipRect is { } clip ? ScreenRects.Intersect(frame.ScreenBounds, clip) : frame.ScreenBounds;
            if (rect.Z > 0f && rect.W > 0f && !ScreenRects.Holds(rect, screen)) shown.Add(rect);
        }
        return shown;
    }

    protected override void OnFrame()
    {
        shown += Time.FrameTime;
        if (shown >= Seconds) Destroy(Owner);
    }
}
