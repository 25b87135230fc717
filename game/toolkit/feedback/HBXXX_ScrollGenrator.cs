namespace Calmly.Toolkit;

/// <summary>The second scroll generator, alike in every step to <see cref="ScrollGenrator"/> (see <see cref="GeneratedScrollList"/>).</summary>
public sealed class HBXXX_ScrollGenrator : GeneratedScrollList;
