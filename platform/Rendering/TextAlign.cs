/*
 * Says whether a label's text starts, centres or ends at its object's origin.
 */
namespace Calmly.Platform;

public enum TextAlign { Left, Center, Right }
