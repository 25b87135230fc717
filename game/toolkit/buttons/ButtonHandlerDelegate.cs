namespace Calmly.Toolkit;

/// <summary>A callback of a <see cref="cs2dButton"/>, handed the button that fires.</summary>
public delegate void ButtonHandlerDelegate(cs2dButton button);
