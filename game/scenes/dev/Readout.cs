using System.Globalization;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>A caption that reports named messages: <see cref="Count"/> counts them, <see cref="Show"/> shows the number sent.</summary>
public sealed class Readout : Component
{
    /// <summary>The caption's text, with {0} where the number goes.</summary>
    public string Format = "{0}";
    public int Counted;

    public void Count() => Show(++Counted);

    public void Show(int value)
    {
        var text = string.Format(CultureInfo.InvariantCulture, Format, value);
        if (GetComponent<TextLabel>() is { } label) label.Text = text;
        else if (GetComponent<UiText>() is { } uiText) uiText.Text = text;
        else throw new MissingObjectException($"\"{Name}\" has no caption");
    }
}
