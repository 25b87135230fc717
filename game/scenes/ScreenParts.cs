using System.Numerics;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Scenes;

/// <summary>The pieces every 2D screen is made of: the fitted camera and background, and UI images, labels and buttons in reference pixels.</summary>
public static class ScreenParts
{
    /// <summary>An orthographic main camera showing the 10.8 × 19.2 units of the portrait layout, kept fitted to the window.</summary>
    public static SceneObject MainCamera(this SceneBuilder s, Sprite background) =>
        s.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10)
            .With<Camera>(c => { c.Orthographic = true; c.OrthographicSize = 9.6f; c.Background = Palette.Mist; })
            .With<CameraScreenResolution>()
            .WithChild(s, "Background", b => b.At(0, 0, 30)
                .With<SpriteRenderer>(r => { r.Sprite = background; r.SortingOrder = -100; }).With<BackdropCover>());

    /// <summary>Builds a child under <paramref name="parent"/> and returns the parent, so a layout reads on.</summary>
    public static SceneObject WithChild(this SceneObject parent, SceneBuilder s, string name, Action<SceneObject> build)
    {
        build(s.Create(name, parent));
        return parent;
    }

    public static SceneObject Image(this SceneBuilder s, string name, SceneObject parent, Vector2 at, Vector2 size, Sprite? sprite,
        Colour? colour = null, bool takesPointer = false) =>
        s.Rect(name, parent, at, size).With<UiImage>(i =>
        {
            i.Sprite = sprite;
            i.Colour = colour ?? Colour.White;
            i.RaycastTarget = takesPointer;
        });

    public static SceneObject Label(this SceneBuilder s, string name, SceneObject parent, Vector2 at, Vector2 size, string text,
        float fontSize, Colour colour, bool bold = false) =>
        s.Rect(name, parent, at, size).With<UiText>(t =>
        {
            t.Text = text;
            t.FontSize = fontSize;
            t.Colour = colour;
            t.Bold = bold;
        });

    /// <summary>A plain veil of <paramref name="colour"/> over the whole window, past the canvas's designed column.</summary>
    public static SceneObject Veil(this SceneBuilder s, string name, SceneObject parent, Colour colour, bool takesPointer = false) =>
        s.ScreenFill(name, parent).With<UiImage>(i =>
        {
            i.Colour = colour;
            i.RaycastTarget = takesPointer;
        });

    /// <summary>A button with a picture that answers hover and press (<see cref="ButtonFeel"/>); <paramref name="onClick"/> names the operation it is wired to.</summary>
    public static SceneObject Button(this SceneBuilder s, string name, SceneObject parent, Vector2 at, Vector2 size, Sprite sprite, Binding onClick)
    {
        var button = s.Rect(name, parent, at, size)
            .With<UiImage>(i => i.Sprite = sprite)
            .With<UiButton>(b => b.OnClick.Add(onClick))
            .With<AudioSource>(a => { a.Clip = SoundLibrary.ClickBtn; a.Volume = 0.6f; });
        return button.With<ButtonFeel>(f => f.Voice = button.GetComponent<AudioSource>());
    }

    /// <summary>A wide rounded button with a caption.</summary>
    public static SceneObject PillButton(this SceneBuilder s, string name, SceneObject parent, Vector2 at, Vector2 size, string caption,
        Colour fill, Binding onClick)
    {
        // The pill's picture is larger than its face by a margin for the lip and shadow.
        var face = size / 100f - new Vector2(2 * ScreenArt.Margin);
        var button = s.Button(name, parent, at, size, ScreenArt.Pill(face.X, face.Y, fill), onClick);
        s.Label(name + " Text", button, Vector2.Zero, size, caption, face.Y * 100f * 0.6f, Colour.White, bold: true);
        return button;
    }

    /// <summary>The round Home button of a screen, top left, back to the carousel.</summary>
    public static SceneObject HomeButton(this SceneBuilder s, SceneObject canvas)
    {
        var nav = s.Create("Navigation").With<BtnNavigation>();
        return s.Button("Home", canvas, new Vector2(110, -110), new Vector2(170, 170), RoundButtons.For(IconKind.Home),
            new Binding(nav, nameof(BtnNavigation), nameof(BtnNavigation.SelectionScreen)))
            .Anchored(new Vector2(0, 1));
    }

    /// <summary>Anchors a rectangle to a point of its parent (0..1 from the bottom left).</summary>
    public static SceneObject Anchored(this SceneObject obj, Vector2 anchor)
    {
        var rect = obj.GetComponent<UiRect>()!;
        rect.AnchorMin = rect.AnchorMax = anchor;
        return obj;
    }
}
