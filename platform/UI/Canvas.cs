using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// The root of a screen overlay of UI, drawn over the world. Layouts are made for <see cref="ReferenceResolution"/>.
/// By default (<see cref="CanvasFit.Column"/>) the layout keeps its designed column: the reference scaled to fit inside
/// the window and centred, so a portrait layout stands whole in a landscape window, with the scene's background on
/// either side; a window narrower than the reference's shape gets a taller column, so edges anchored to the top and
/// bottom move apart and nothing meets. Children are placed in that column (<see cref="Frame"/>); a rectangle marked
/// <see cref="UiRect.WholeScreen"/> (a veil, a backdrop) is placed in the whole window instead (<see cref="ScreenFrame"/>).
/// With <see cref="CanvasFit.Match"/> the whole window is the frame and the scale blends (on a log scale) between
/// fitting the width and fitting the height, by <see cref="MatchWidthOrHeight"/> (0 width, 1 height).
/// Canvases draw in increasing <see cref="SortingOrder"/> and the later ones take the pointer first.
/// </summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceResolution = new(1080, 1920);
    public CanvasFit Fit = CanvasFit.Column;
    public float MatchWidthOrHeight = 0.5f;
    public int SortingOrder;

    /// <summary>Screen pixels per reference pixel for the current window.</summary>
    public float ScaleFactor
    {
        get
        {
            var screen = Game.Screen;
            if (ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0) return 1f;
            if (Fit == CanvasFit.Column) return MathF.Min(screen.Width / ReferenceResolution.X, SafeArea.W / ReferenceResolution.Y);
            float logWidth = MathF.Log2(screen.Width / ReferenceResolution.X);
            float logHeight = MathF.Log2(screen.Height / ReferenceResolution.Y);
            float match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
            return MathF.Pow(2f, logWidth + (logHeight - logWidth) * match);
        }
    }

    /// <summary>
    /// Where the canvas's children are placed, in reference pixels from its bottom-left corner: the designed column
    /// (the whole screen with <see cref="CanvasFit.Match"/>).
    /// </summary>
    public UiFrame Frame
    {
        get
        {
            if (Fit != CanvasFit.Column) return ScreenFrame;
            float scale = ScaleFactor;
            var safe = SafeArea;
            float width = MathF.Min(ReferenceResolution.X, safe.Z / scale);
            float left = safe.X + (safe.Z - width * scale) / 2f;
            return new UiFrame(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(left, safe.Y),
                new Vector4(0, 0, width, safe.W / scale));
        }
    }

    /// <summary>The part of the screen the designed column may use (x, y from the bottom left, width, height, in pixels):
    /// all of it but the advert banner's strip while one is shown.</summary>
    public Vector4 SafeArea
    {
        get
        {
            var screen = Game.Screen;
            if (Game.Ads.Banner is not { } banner) return new Vector4(0, 0, screen.Width, screen.Height);
            float strip = MathF.Min(banner.Height(screen), screen.Height - 1f);
            float bottom = banner.Position == BannerPosition.Bottom ? strip : 0f;
            return new Vector4(0, bottom, screen.Width, screen.Height - strip);
        }
    }

    /// <summary>The whole screen, in reference pixels at the canvas's scale, from its bottom-left corner.</summary>
    public UiFrame ScreenFrame
    {
        get
        {
            float scale = ScaleFactor;
            var screen = Game.Screen;
            return new UiFrame(Matrix3x2.CreateScale(scale), new Vector4(0, 0, screen.Width / scale, screen.Height / scale));
        }
    }

    protected override void OnEnable() => Game.Canvases.Add(this);
    protected override void OnDisable() => Game.Canvases.Remove(this);
}
