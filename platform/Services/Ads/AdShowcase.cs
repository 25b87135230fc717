namespace Calmly.Platform;

/// <summary>One of the game's own activities that adverts show: its scene, a caption and, in windowed runs, a picture.</summary>
public sealed record AdShowcase(string SceneName, string Caption, Sprite? Picture = null);
