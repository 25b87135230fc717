namespace Calmly.Platform;

/// <summary>
/// A text label on its object's UI rectangle: lines split at '\n', <see cref="FontSize"/> in reference pixels,
/// aligned within the rectangle and centred on it vertically. By default it lets the pointer through.
/// </summary>
public sealed class UiText : UiGraphic
{
    public string Text = "";
    public float FontSize = 48f;
    public TextAlign Alignment = TextAlign.Center;
    public bool Bold;

    public UiText()
    {
        Colour = Colour.Black;
        RaycastTarget = false;
    }

    /// <summary>The letter height in screen pixels, with the canvas scale and the rectangles' own scales.</summary>
    public float ScreenFontSize => Rect?.Frame is { } frame ? FontSize * frame.Scale.Y : FontSize;
}
