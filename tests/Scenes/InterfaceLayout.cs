using System.Numerics;
using Calmly.Platform;

namespace Calmly.Tests.Scenes;

/// <summary>
/// What a player sees of a scene's interface, as screen rectangles: every shown image and text of every canvas
/// (a text by the room its letters take, which may reach past its rectangle), and the advert banner. Then what is
/// wrong with it: an element reaching off the screen, cut by a mask that is no scrolling list, or overlapping
/// another element of its layer without one holding the other (a text on its button, a button on its card; what a
/// screen-wide veil covers is a layer below, and the parts of one slider are one control).
/// The pieces a player plays with on a canvas (balloons, the egg rows) are play, not interface, and are left out, as
/// are the balls heaped in the home screen's jar.
/// </summary>
sealed class InterfaceLayout
{
    // Average letter widths, in font sizes, of the game's sans-serif (measured on drawn screens).
    const float LetterWidth = 0.52f, BoldLetterWidth = 0.6f, LineHeight = 1.15f;

    // Screen pixels a rectangle may stray past an edge or into another before it counts.
    const float Slack = 2f;

    // Canvas objects whose pieces float, rise, run across the screen or lie heaped by design (the home jar's balls).
    static readonly HashSet<string> PlayFields = ["Sky Field", "Bunch", "Painted Eggs Shelf", "Hen Eggs Shelf", "Picture Glass"];

    /// <summary>An element as drawn: its layer counts the screen-wide veils drawn before it (what lies under a veil is
    /// covered, not overlapped); the control is the slider or scrollbar it is a part of, if any.</summary>
    public sealed record Element(string Path, Vector4 Rect, bool Backdrop, int Layer, SceneObject? Control);

    readonly List<Element> elements = [];
    readonly List<string> faults = [];
    readonly Screen screen;

    public InterfaceLayout(Game game)
    {
        screen = game.Screen;
        foreach (var canvas in game.Canvases.All)
        {
            var graphics = new List<UiGraphic>();
            UiTree.Collect(canvas, graphics);
            foreach (var graphic in graphics) Add(graphic);
        }
        // The banner is drawn over everything, so it must stand clear of every layer.
        if (game.Ads.Banner is { } banner) elements.Add(new Element("advert banner", banner.Rect(screen), false, -1, null));
        FindOverlaps();
    }

    public IReadOnlyList<Element> Elements => elements;
    public IReadOnlyList<string> Faults => faults;

    void Add(UiGraphic graphic)
    {
        if (graphic.Rect?.Frame is not { } frame || graphic.DrawColour.A < 0.02f) return;
        if (graphic is UiImage image && (image.FillAmount <= 0f || (image.Sprite == null && image.Colour.A < 0.02f))) return;
        if (graphic is UiText { Text.Length: 0 } || InPlayField(graphic.Owner)) return;
        var rect = graphic is UiText text ? TextBounds(text, frame) : frame.ScreenBounds;
        if (rect.Z < 1f || rect.W < 1f) return;
        string path = graphic.Owner.Path;

        bool backdrop = Holds(rect, new Vector4(0, 0, screen.Width, screen.Height));
        if (graphic.ClipRect is { } clip)
        {
            if (!Overlap(rect, clip)) return;
            // Cut by a scrolling list's window is how a list shows there is more; any other mask must hold it whole.
            if (!Holds(clip, rect) && !ScrollsIntoView(graphic.Owner)) faults.Add($"{path} is cut by a mask: {Show(rect)} in {Show(clip)}");
            rect = Intersect(rect, clip);
        }
        if (!backdrop && !Holds(new Vector4(0, 0, screen.Width, screen.Height), rect))
            faults.Add($"{path} reaches off the {screen.Width} x {screen.Height} screen: {Show(rect)}");
        if (backdrop) layer++;
        elements.Add(new Element(path, rect, backdrop, layer, ControlOf(graphic.Owner)));
    }

    int layer;

    static SceneObject? ControlOf(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (o.GetComponent<UiTrack>() != null) return o;
        return null;
    }

    void FindOverlaps()
    {
        for (int i = 0; i < elements.Count; i++)
        for (int j = i + 1; j < elements.Count; j++)
        {
            var (a, b) = (elements[i], elements[j]);
            if (a.Backdrop || b.Backdrop || (a.Layer != b.Layer && a.Layer >= 0 && b.Layer >= 0) || (a.Control != null && a.Control == b.Control)) continue;
            if (!Overlap(a.Rect, b.Rect) || Holds(a.Rect, b.Rect) || Holds(b.Rect, a.Rect)) continue;
            faults.Add($"{a.Path} {Show(a.Rect)} overlaps {b.Path} {Show(b.Rect)}");
        }
    }

    static bool InPlayField(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (PlayFields.Contains(o.Name)) return true;
        return false;
    }

    static bool ScrollsIntoView(SceneObject obj)
    {
        for (var o = obj.Parent; o != null; o = o.Parent)
            if (o.GetComponent<UiMask>() != null) return o.GetComponent<UiScrollList>() != null;
        return false;
    }

    /// <summary>Where the letters of a text lie: its lines at their estimated widths, aligned in its rectangle.</summary>
    public static Vector4 TextBounds(UiText text, UiFrame frame)
    {
        var r = frame.Rect;
        float widest = 0f;
        int lines = 1;
        int start = 0;
        for (int i = 0; i <= text.Text.Length; i++)
        {
            if (i < text.Text.Length && text.Text[i] != '\n') continue;
            widest = MathF.Max(widest, (i - start) * text.FontSize * (text.Bold ? BoldLetterWidth : LetterWidth));
            start = i + 1;
            if (i < text.Text.Length) lines++;
        }
        float height = MathF.Min(r.W, lines * text.FontSize * LineHeight);
        float left = text.Alignment switch
        {
            TextAlign.Left => r.X,
            TextAlign.Right => r.X + r.Z - widest,
            _ => r.X + (r.Z - widest) / 2f,
        };
        return new UiFrame(frame.ToScreen, new Vector4(left, r.Y + (r.W - height) / 2f, widest, height)).ScreenBounds;
    }

    static bool Overlap(Vector4 a, Vector4 b) =>
        MathF.Min(a.X + a.Z, b.X + b.Z) - MathF.Max(a.X, b.X) > Slack && MathF.Min(a.Y + a.W, b.Y + b.W) - MathF.Max(a.Y, b.Y) > Slack;

    public static bool Holds(Vector4 outer, Vector4 inner) =>
        inner.X >= outer.X - Slack && inner.Y >= outer.Y - Slack &&
        inner.X + inner.Z <= outer.X + outer.Z + Slack && inner.Y + inner.W <= outer.Y + outer.W + Slack;

    static Vector4 Intersect(Vector4 a, Vector4 b)
    {
        float x = MathF.Max(a.X, b.X), y = MathF.Max(a.Y, b.Y);
        return new Vector4(x, y, MathF.Max(0f, MathF.Min(a.X + a.Z, b.X + b.Z) - x), MathF.Max(0f, MathF.Min(a.Y + a.W, b.Y + b.W) - y));
    }

    static string Show(Vector4 r) => $"({r.X:0},{r.Y:0} {r.Z:0}x{r.W:0})";
}
