namespace Calmly.Platform;

/// <summary>Which way a slider or scrollbar grows from its lowest value to its highest.</summary>
public enum UiDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }
