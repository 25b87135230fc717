namespace Calmly.Art;

/// <summary>The four kinds of coin the player sorts, each with a bucket of its own colour.</summary>
public enum CoinMetal { Gold, Silver, Red, Gray }
