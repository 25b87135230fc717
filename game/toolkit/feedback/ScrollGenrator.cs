namespace Calmly.Toolkit;

/// <summary>Fills a scrolling list with one button per sprite and reports the tapped entry's number (see <see cref="GeneratedScrollList"/>).</summary>
public sealed class ScrollGenrator : GeneratedScrollList;
