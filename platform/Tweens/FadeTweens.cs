namespace Calmly.Platform;

/// <summary>
/// Opacity tweens of sprites, text labels and UI images and texts, started from the renderer: <c>sprite.TweenFade(0f, 1f)</c> tweens
/// <c>Colour.A</c> and leaves the tint alone. The tween ends with its renderer (or its object).
/// </summary>
public static class FadeTweens
{
    public static Tween TweenFade(this SpriteRenderer sprite, float alpha, float duration) =>
        new(TweenService.Rent(sprite, null, TweenChannel.SpriteAlpha, TweenPath.Line, TweenTargets.Single(alpha), duration));

    public static Tween TweenFade(this TextLabel label, float alpha, float duration) =>
        new(TweenService.Rent(label, null, TweenChannel.TextAlpha, TweenPath.Line, TweenTargets.Single(alpha), duration));

    public static Tween TweenFade(this UiGraphic graphic, float alpha, float duration) =>
        new(TweenService.Rent(graphic, null, TweenChannel.GraphicAlpha, TweenPath.Line, TweenTargets.Single(alpha), duration));
}
