namespace Calmly.Platform;

/// <summary>How a UI button looks: at rest, held down, or not interactable.</summary>
public enum UiButtonState { Normal, Pressed, Disabled }
