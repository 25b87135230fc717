using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// The root of a screen overlay of UI, drawn over the world. Layouts are made for <see cref="ReferenceResolution"/>
/// and scaled with the window: the scale blends (on a log scale) between fitting the width and fitting the height,
/// by <see cref="MatchWidthOrHeight"/> (0 width, 1 height), so a layout holds on any window shape.
/// Canvases draw in increasing <see cref="SortingOrder"/> and the later ones take the pointer first.
/// </summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceResolution = new(1080, 1920);
    public float MatchWidthOrHeight = 0.5f;
    public int SortingOrder;

    /// <summary>Screen pixels per reference pixel for the current window.</summary>
    public float ScaleFactor
    {
        get
        {
            var screen = Game.Screen;
            if (ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0) return 1f;
            float logWidth = MathF.Log2(screen.Width / ReferenceResolution.X);
            float logHeight = MathF.Log2(screen.Height / ReferenceResolution.Y);
            float match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
            return MathF.Pow(2f, logWidth + (logHeight - logWidth) * match);
        }
    }

    /// <summary>The whole screen, in reference pixels from its bottom-left corner.</summary>
    public UiFrame Frame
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
